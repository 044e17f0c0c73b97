using SkiaSharp;

namespace Corvane.Art;

/// <summary>The icons of catalogue items: each item photographed on a plain mannequin.</summary>
public static class AvatarIcons
{
    private const float Side = 200;

    private static readonly ShapeRecipe PlainHead = new() { Shape = "smiling" };

    // The share of a head's tile that its width takes up, whatever its shape, so that the widest leaves the edges free.
    private const float HeadWidth = 0.84f;

    /// <summary>
    /// The face, close to: seen bald and whole, every head is the same egg. Each is as wide as the next, and a tall one loses
    /// some of its crown instead of a wide one its cheeks.
    /// </summary>
    public static Sprite Head(Template head) =>
        CloseUp(() => Mannequin(head()), zoom: 1.3f, rise: -0.07f, yaw: 186, fitsWidth: true);

    public static Sprite Body(Template body) => ModelPicture.Of(() => Mannequin(body()), pitch: 8, yaw: 198);

    public static Sprite Accessory(Template accessory) => ModelPicture.Of(() => Wearing(accessory), pitch: 4, yaw: 195);

    /// <summary>A plain head, at the height of an avatar's, with an accessory on it.</summary>
    public static SceneObject Wearing(Template? accessory)
    {
        var mannequin = Mannequin(AvatarParts.Head(PlainHead)());
        mannequin.Find(nameof(Bone.Head))!.With(accessory is null ? [] : [accessory().Placed(AvatarParts.HeadCenter)]);
        return mannequin;
    }

    public static Sprite Eyes(Texture eyes) => CloseUp(PlainFace(face => face.Materials[1].Texture = eyes), zoom: 1.6f, rise: 0);

    public static Sprite Brows(Texture brows) =>
        CloseUp(PlainFace(face => face.Material.SetTexture("_MaskEyebrowMap", brows)), zoom: 1.5f, rise: 0.06f);

    /// <summary>Turned a little, so that what grows on the cheeks shows as well as what grows on the chin.</summary>
    public static Sprite Beard(Texture beard) =>
        CloseUp(PlainFace(face => face.Material.SetTexture("_MaskBeardMap", beard)), zoom: 1, rise: 0, yaw: 202);

    private static Template PlainFace(Action<MeshRenderer> paint) => () => Mannequin(AvatarParts.Head(PlainHead)().Set(paint));

    private static Sprite CloseUp(Template model, float zoom, float rise, float yaw = 180, bool fitsWidth = false) =>
        Sprite.Painted(new Vector2(Side), canvas =>
        {
            using var circle = new SKRoundRect(SKRect.Create(Side, Side), zoom > 1 ? Side / 2 : 0);
            canvas.ClipRoundRect(circle, antialias: true);
            var area = SKRect.Create(Side * (1 - zoom) / 2, Side * ((1 - zoom) / 2 + rise), Side * zoom, Side * zoom);
            var picture = fitsWidth
                ? new ModelPicture(model, Pitch: 0, Yaw: yaw, Margin: 1 - HeadWidth / zoom) { FitsWidth = true }
                : new ModelPicture(model, Pitch: 0, Yaw: yaw);
            picture.Paint(canvas, area);
        });

    private static SceneObject Mannequin(SceneObject part)
    {
        // A picture is framed by the meshes as they were modelled, so no bone may enlarge them.
        var armature = AvatarRig.Armature();
        armature.Find(nameof(Bone.Root))!.Scaled(1).Find(nameof(Bone.Head))!.Scaled(1);
        part.Require<MeshRenderer>().Skeleton = part.Add(new Skeleton
        {
            Bones = Array.ConvertAll(AvatarRig.BoneNames, armature.Find),
            InverseBindMatrices = AvatarRig.InverseBindMatrices,
        });
        return new SceneObject("Mannequin").With(armature, part);
    }
}
