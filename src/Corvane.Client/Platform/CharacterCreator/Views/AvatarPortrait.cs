using SkiaSharp;

namespace Corvane.Mono;

/// <summary>
/// A player's face for rows and cards; make one with <see cref="Kit.Portrait"/>. The avatar is photographed when it is first seen and
/// leaves nothing in the scene, and all who show the same avatar share the photograph.
/// </summary>
public sealed class AvatarPortrait : Component
{
    private const int Side = 128;

    public required Image face;

    /// <summary>White, tinted for each avatar.</summary>
    public required Image ground;

    /// <summary>The radius of the corners as a share of the side; a half makes a circle.</summary>
    public float rounding;

    /// <summary>The bare photograph, for a frame of one's own.</summary>
    public static Sprite PictureOf(CCD avatar, float rounding = 0) => Stage.Current.Service<Album>().Find(avatar, rounding);

    /// <param name="background">Without one, each avatar has a cheerful colour of its own.</param>
    public void Show(CCD avatar, Color? background = null)
    {
        face.Sprite = PictureOf(avatar, rounding);
        ground.Color = background ?? PortraitColors.For(avatar.CIS_Head + 3 * avatar.CIS_Body + 5 * avatar.CIS_Hair + avatar.CIS_SkinColor);
    }

    /// <summary>Shows a group's picture in place of a face; null leaves the tile empty.</summary>
    public void ShowPicture(Sprite? picture) => (face.Sprite, ground.Color) = (picture, picture is null ? Theme.Raised : Color.Clear);

    private static Sprite Photograph(CCD avatar, float rounding) => Sprite.Painted(new Vector2(Side), canvas =>
    {
        using var frame = new SKRoundRect(SKRect.Create(Side, Side), rounding * Side);
        canvas.ClipRoundRect(frame, antialias: true);
        new ModelPicture(() => Sitter(avatar)).Paint(canvas, frame.Rect);
    });

    private static SceneObject Sitter(CCD avatar)
    {
        var sitter = AvatarProfileCharacter.Build();
        sitter.cam.TargetTexture = new RenderTexture(Side, Side);
        sitter.ChangeCameraMode(CharacterCameraViewMode.Face, 0, 0);
        return SkinedMeshContainer.For(avatar.gender).CreateCharacterWithData(sitter.Object, avatar).parent;
    }

    /// <summary>The latest photographs. One that drops out lives on only in the images that still show it.</summary>
    private sealed class Album
    {
        private const int Capacity = 128;

        private readonly OrderedDictionary<(CCD, float), Sprite> _photographs = [];

        public Sprite Find(CCD avatar, float rounding)
        {
            _photographs.Remove((avatar, rounding), out var photograph);
            if (_photographs.Count == Capacity)
            {
                _photographs.RemoveAt(0);
            }

            return _photographs[(avatar, rounding)] = photograph ?? Photograph(avatar, rounding);
        }
    }
}
