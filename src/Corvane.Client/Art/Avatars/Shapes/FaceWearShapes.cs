/*
 * Builds what is worn on the face as tinted meshes, chosen by the recipe's shape: "none" gives an
 * empty mesh and an unknown name throws. Glasses are modelled flat for one eye, moved out to Lens,
 * curved and then paired. Masks are placed by longitude and latitude on the skull, either as small
 * flat pieces through OnSkin or as surfaces and lines that follow the head.
 */
namespace Corvane.Art;

/// <summary>Glasses and masks, about the middle of the head.</summary>
internal static class FaceWearShapes
{
    private static readonly Vector3 Lens = new(0.102f, -0.012f, 0);

    public static Mesh Glasses(ShapeRecipe recipe)
    {
        if (recipe.Shape == "none")
        {
            return Mesh.Empty;
        }

        var outline = recipe.Shape switch
        {
            "round" => Outlines.Circle(0.08f, 16),
            "square" => Outlines.RoundedRectangle(0.162f, 0.14f, 0.04f, 3),
            "winged" =>
                Loop(new(-0.076f, 0.04f), new(0, 0.068f), new(0.098f, 0.078f), new(0.068f, -0.04f), new(0, -0.072f), new(-0.064f, -0.04f)),
            "pilot" => Loop(
                new(-0.076f, 0.046f), new(0, 0.066f), new(0.08f, 0.046f), new(0.076f, -0.04f), new(0.02f, -0.078f), new(-0.056f, -0.034f)),
            "heart" =>
                Loop(new(0, 0.05f), new(0.048f, 0.08f), new(0.086f, 0.026f), new(0, -0.086f), new(-0.086f, 0.026f), new(-0.048f, 0.08f)),
            "star" => Outlines.Smooth(Outlines.Star(0.104f, 0.066f), 2, closed: true),
            _ => throw recipe.Unknown("pair of glasses"),
        };
        var (frame, weight) = (recipe.Color("frame"), 0.0105f * recipe.Size("weight"));
        // A missing colour reads as white, so the glass depends on whether the "lens" key is
        // present; without it the frames stay open.
        var front = Mesh.Merge(
            MeshKit.Tube([.. outline.Select(point => new Vector3(point, 0))], weight, 4, closed: true).Moved(Lens).Tinted(frame),
            recipe.Colors.ContainsKey("lens") ? DarkLens(outline, recipe.Color("lens")).Moved(Lens) : Mesh.Empty);
        // The arm and bridge are given in their final places and skip the curve below, but must
        // meet it: at x = 0.184 the front lies at 0.272 - 1.3 * 0.184² = 0.228, just where the arm
        // starts.
        var arm = MeshKit.Tube([new(0.184f, 0.008f, 0.228f), new(0.245f, 0.012f, 0.14f), new(0.272f, 0.008f, 0.01f)], weight * 0.9f, 4);
        var bridge = MeshKit.Tube([new(-0.026f, 0.004f, 0.27f), new(0, 0.014f, 0.273f), new(0.026f, 0.004f, 0.27f)], weight * 0.9f, 4);
        return Mesh.Merge(
            front.Deformed(point => point with { Z = point.Z + 0.272f - 1.3f * point.X * point.X }).Paired(),
            Mesh.Merge(arm.Paired(), bridge).Tinted(frame));
    }

    public static Mesh Mask(ShapeRecipe recipe)
    {
        var (main, trim) = (recipe.Color("main"), recipe.Color("trim"));
        return recipe.Shape switch
        {
            "none" => Mesh.Empty,
            "stars" => Mesh.Merge(Sticker(43, -25, 0.032f).Tinted(main), Sticker(-43, -25, 0.032f).Tinted(trim)),
            "plaster" => Plaster(main, trim),
            "whiskers" => Mesh.Merge(Nose(new Vector3(0.04f, 0.031f, 0.03f)).Tinted(trim), Whiskers().Paired().Tinted(main)),
            "clown" => Nose(new Vector3(0.048f)).Tinted(main),
            "hero" => Mesh.Merge(EyeMask().Paired(), Strap(0, 48)).Tinted(main),
            "medical" => Mesh.Merge(Veil(58, -64, 0).Tinted(main), Mesh.Merge(Strap(-18, 54), Strap(-44, 54)).Tinted(trim)),
            "bandana" => Mesh.Merge(Veil(180, -58, 0.13f).Tinted(main), Sticker(0, -40, 0.04f, 0.062f).Tinted(trim)),
            "ninja" => Mesh.Merge(HatShapes.Hood(32, 24).Tinted(main), HatShapes.Edging(32, 24).Tinted(trim)),
            _ => throw recipe.Unknown("mask"),
        };
    }

    private static Vector2[] Loop(params Vector2[] points) => Outlines.Smooth(points, 3, closed: true);

    /// <summary>
    /// The tint is 0.32 lighter at y = -0.07 and fades to the plain colour at 0.05. The tilted
    /// capsule is a streak of reflected light.
    /// </summary>
    private static Mesh DarkLens(Vector2[] outline, Color color) => Mesh.Merge(
        MeshKit.Extrude(outline, 0.006f, 0, 1).Tinted(point => color.Lighter(Maths.Lerp(0.32f, 0, (point.Y + 0.07f) / 0.12f))),
        MeshKit.Capsule(0.006f, 0.06f, 4).Rotated(0, 0, 38).Moved(0.022f, 0.016f, 0.006f).Tinted(color.Lighter(0.75f)));

    /// <summary>
    /// Takes a mesh modelled about the origin and facing +z. It has to be turned before it is
    /// moved, or it would swing round the middle of the head.
    /// </summary>
    private static Mesh OnSkin(Mesh mesh, float longitude, float latitude, float lift) =>
        mesh.Rotated(-latitude, longitude, 0).Moved(Skull.Plain.At(longitude, latitude, lift));

    /// <summary>
    /// The star leans by a third of its longitude, about 14 degrees at 43 and the opposite way at
    /// -43, and stands upright in the middle.
    /// </summary>
    private static Mesh Sticker(float longitude, float latitude, float radius, float lift = 0) =>
        OnSkin(MeshKit.Extrude(Outlines.Star(radius, radius * 0.52f), 0.026f, 0.003f, 1).Rotated(0, 0, longitude / 3), longitude, latitude,
            lift);

    private static Mesh Plaster(Color strip, Color pad)
    {
        // The pad is extruded deeper than the strip, 0.029 against 0.024, so that their faces do
        // not coincide.
        var plaster = Mesh.Merge(
            MeshKit.Extrude(Outlines.RoundedRectangle(0.095f, 0.038f, 0.016f, 2), 0.024f, 0.003f, 1).Tinted(strip),
            MeshKit.Extrude(Outlines.RoundedRectangle(0.032f, 0.028f, 0.005f, 1), 0.029f, 0.002f, 1).Tinted(pad));
        return OnSkin(plaster.Rotated(0, 0, 24), 42, -26, -0.002f);
    }

    private static Mesh Nose(Vector3 radii) => MeshKit.Ellipsoid(radii, 12).Moved(Skull.Plain.At(0, -17, 0.014f));

    private static Mesh Whiskers() =>
        Mesh.Merge(
            ((float[])[-1, 0, 1]).Select(fan => Skull.Widest.Line(t => new(43 + 12 * t, -26 + fan * (5 + 2 * t) + t), 0.005f, -0.002f, 2)));

    private static Mesh EyeMask() => MeshKit.Surface(16, 2, (u, v) =>
    {
        var way = new Vector2(-float.SinPi(2 * u), -float.CosPi(2 * u));
        // The sixth power keeps the 12 extra degrees to the upper outer corner: 45 degrees away
        // from it only about 1.5 are left.
        var wing = 12 * MathF.Pow(MathF.Max(0, Vector2.Dot(way, new Vector2(0.92f, 0.38f))), 6);
        var place = way * Vector2.Lerp(new Vector2(14.5f, 15.5f), new Vector2(26 + wing, 20 + wing), v);
        // The inner side reaches 23.5 - 26 = -2.5 degrees, past the middle, so the paired halves
        // overlap over the nose.
        return Skull.Plain.At(23.5f + place.X, Skull.EyeLatitude + place.Y, 0.005f + 0.008f * float.SinPi(v));
    });

    private static Mesh Strap(float latitude, float from) =>
        Skull.Widest.Line(t => new(180 + (180 - from) * t, float.Lerp(-8, latitude, t * t * t * t)), 0.008f, 0.001f, 14, 1);

    /// <summary>Cloth over the nose and mouth, out to a longitude and down to a latitude, with a point that hangs below the chin.</summary>
    private static Mesh Veil(float reach, float bottom, float point) => MeshKit.Surface(reach > 90 ? 24 : 10, 6, (u, v) =>
    {
        var longitude = (1 - 2 * u) * reach;
        // Front is 1 at the middle of the face, 0.37 at 30 degrees and almost nothing at 60, and
        // confines the bulge and the hanging point to the front.
        var front = MathF.Exp(-longitude * longitude / 900);
        // The upper edge climbs from -20 at the sides to -10 over the nose, while the lower edge
        // ends 12 degrees higher at the sides than in front.
        var latitude = float.Lerp(-20 + 10 * MathF.Exp(-longitude * longitude / 250), bottom + 12 * (1 - front), v);
        var lift = 0.006f + 0.042f * front * Skull.Ease(-0.1f, 0.2f, v) * (1 - 0.7f * v);
        // The square of v leaves the upper cloth nearly still. With a point of 0.13, the lowest
        // tip drops by 0.13 and comes forward by 0.052.
        return Skull.Widest.At(longitude, latitude, lift) + new Vector3(0, -point, point * 0.4f) * front * v * v;
    });
}
