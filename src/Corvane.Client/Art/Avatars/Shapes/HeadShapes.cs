namespace Corvane.Art;

/// <summary>A head from its measures: the skin, with ears, nose, lashes and every expression, and apart from it the two eyes.</summary>
internal sealed class HeadShapes(ShapeRecipe recipe)
{
    private static readonly Color Ink = Color.Hex(0x2A1620);
    private static readonly Color Throat = Color.Hex(0x6B1626);
    private static readonly Color Tongue = Color.Hex(0xFF7080);
    private static readonly Color Flush = Color.Hex(0xFFD6CC);
    private static readonly Color Hollow = Color.Hex(0xD0907E);

    private readonly Skull _skull = new(recipe.Size("jaw", 0.1f), recipe.Size("chin", 0));
    private readonly float _eyeLongitude = 23.5f * recipe.Size("eyeGap");
    private readonly Vector2 _eye = new(12.2f * recipe.Size("eyeWidth"), 14.6f * recipe.Size("eyeHeight"));
    private readonly float _mouth = 17 * recipe.Size("mouth");
    private readonly Color _lips = recipe.Colors.ContainsKey("lips") ? recipe.Color("lips") : Throat;

    public Mesh Skin()
    {
        var face = MeshKit.Surface(26, 15, (u, v) => _skull.At((0.5f - u) * 360, 90 - 180 * v))
            .Remapped(uv => FacePaint.PlaceOf((0.5f - uv.X) * 360, 90 - 180 * uv.Y));
        var features = Mesh.Merge(
            Mesh.Merge(Ear().Paired(), Nose()).BoundTo((int)Bone.Head),
            Lashes().Paired().BoundTo((int)Bone.OpenEyes),
            ClosedEye().Paired().BoundTo((int)Bone.ClosedEyes),
            RestingMouth().BoundTo((int)Bone.Smile),
            OpenMouth(_mouth * 1.15f, 22).BoundTo((int)Bone.Laugh),
            ClosedMouth(-5.5f, _mouth * 0.75f).BoundTo((int)Bone.Frown),
            Fixed(_skull.Patch(0, Skull.MouthLatitude - 2, way => way * new Vector2(7.5f, 7.5f), 0.003f), Throat).BoundTo((int)Bone.Gasp));

        // The corner of the face's pictures is blank, so no brow or beard shows on the features.
        return Mesh.Merge(face.BoundTo((int)Bone.Head), features.Remapped(_ => Vector2.Zero)).Moved(AvatarRig.Face);
    }

    public Mesh Eyes() => Mesh.Merge(Eye(-1), Eye(1)).BoundTo((int)Bone.OpenEyes).Moved(AvatarRig.Face);

    /// <summary>A vertex without alpha keeps its colour whatever the skin's is.</summary>
    private static Mesh Fixed(Mesh mesh, Color color) => mesh.Tinted(color.WithAlpha(0));

    /// <summary>Shaded as if it faced the light, though it lies on the underside of the head.</summary>
    private static Mesh Bright(Mesh mesh, Color color) =>
        Fixed(new Mesh(mesh.Positions, Array.ConvertAll(mesh.Normals, _ => new Vector3(0, 0.6f, 0.8f)), mesh.Indices), color);

    /// <summary>The iris is nudged towards the nose; centred on a round head, the eyes would seem to look apart.</summary>
    private Mesh Eye(float side) => _skull.Patch(side * _eyeLongitude, Skull.EyeLatitude, way => way * _eye, 0.002f, 0.009f, 18, 2)
        .Remapped(uv => uv with { X = uv.X - side * 0.06f });

    private Mesh Lashes()
    {
        Vector2 Rim(float degrees, float reach = 1) =>
            new Vector2(_eyeLongitude, Skull.EyeLatitude) + new Vector2(
                float.SinPi(degrees / 180), float.CosPi(degrees / 180)) * _eye * reach;

        var flicks = Enumerable.Range(0, (int)recipe.Size("lashes", 0)).Select(i => 74 - 23f * i)
            .Select(angle => new[] { Rim(angle - 6), Rim(angle + 3, 1.2f), Rim(angle + 1, 1.4f) })
            .Select(places => MeshKit.Tube([.. places.Select(place => _skull.At(place.X, place.Y, 0.004f))], t => 0.008f - 0.0055f * t, 3));
        var weight = recipe.Size("lashes", 0) > 0 ? 0.011f : 0.008f;
        return Fixed(Mesh.Merge([_skull.Line(t => Rim(4 + 84 * t, 0.97f), weight, 0.004f, 8, 0.4f), .. flicks]), Ink);
    }

    /// <summary>The mouth a face wears when it shows no feeling in particular: what tells one head from another first.</summary>
    private Mesh RestingMouth() => recipe.Shape switch
    {
        "smiling" => ClosedMouth(7.5f, _mouth),
        "grinning" => OpenMouth(_mouth, 14),
        "beaming" => OpenMouth(_mouth * 1.2f, 19),
        // One corner lifted higher than the other.
        "smirk" => Mouth(t => new(t * _mouth, Skull.MouthLatitude + 5.5f * (t * t - 0.45f) + 3.2f * t * (t + 1) / 2)),
        // A small "w": up in the middle and at the corners.
        "cat" => Mouth(t => new(t * _mouth * 0.8f, Skull.MouthLatitude + 1.8f + 2.6f * float.CosPi(2 * t)), steps: 16),
        _ => throw recipe.Unknown("head"),
    };

    private Mesh ClosedEye() =>
        Fixed(_skull.Line(t => new(_eyeLongitude + t * _eye.X * 0.9f, Skull.EyeLatitude + 3 - 8 * t * t), 0.01f), Ink);

    private Mesh ClosedMouth(float curve, float width) => Mouth(t => new(t * width, Skull.MouthLatitude + curve * (t * t - 0.45f)));

    private Mesh Mouth(Func<float, Vector2> course, int steps = 6) =>
        Fixed(_skull.Line(course, _lips == Throat ? 0.0075f : 0.0095f, steps: steps), _lips);

    private Mesh OpenMouth(float width, float height)
    {
        var top = Skull.MouthLatitude + 2.5f;
        Mesh Bowl(float latitude, float across, float depth, float lift) => _skull.Patch(
            0,
            latitude - depth * 0.4f,
            way => new(way.X * across, depth * (0.4f + (way.Y > 0 ? 0.04f : 1) * way.Y) + 2 * MathF.Pow(way.X * across / width, 2)),
            lift,
            sides: 14);

        return Mesh.Merge(
            Fixed(Bowl(top, width, height, 0.003f), Throat.Darker(0.35f)),
            Bright(Bowl(top - 0.7f, width * 0.8f, 4.6f, 0.006f), Color.White),
            Bright(
                _skull.Patch(0, top - height * 0.76f, way => way * new Vector2(width * 0.48f, height * 0.19f), 0.006f, sides: 8), Tongue));
    }

    private Mesh Nose()
    {
        var radii = new Vector3(0.03f * recipe.Size("noseWidth"), 0.024f * recipe.Size("noseHeight"), 0.028f * recipe.Size("noseDepth"));
        return MeshKit.Ellipsoid(radii, 10).Tinted(Flush).Moved(_skull.At(0, -17.5f, 0.001f));
    }

    private Mesh Ear()
    {
        var ear = MeshKit.Lathe([new(0, -0.026f), new(0.04f, -0.016f), new(0.05f, 0.004f), new(0.036f, 0.021f), new(0, 0.008f)], 12)
            .Tinted(point => point.Y is > 0.006f and < 0.01f ? Hollow : Color.White).Rotated(90, 0, 0).Scaled(0.94f, 1.16f, 1);
        return ear.Scaled(recipe.Size("ears")).Rotated(0, 28, -8).Moved(_skull.At(88, -11, 0.004f));
    }
}
