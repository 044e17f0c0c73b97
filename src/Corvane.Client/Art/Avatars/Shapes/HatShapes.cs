/*
 * Builds a hat as one coloured mesh from simple solids, most of them profiles turned about the
 * vertical axis. Build picks the parts by name, tints them, and passes most hats through Worn,
 * which takes them from a level frame with the rim at height 0 to their place on the head.
 * Headphones, scarf and bear skip Worn and are placed from the middle of the head directly. Rim
 * and Up describe where a worn hat lies, and HairShapes.UnderHat relies on them to press the hair
 * down.
 */
namespace Corvane.Art;

/// <summary>The hats, about the middle of the head. Each is made level and then tipped back, clear of the brows.</summary>
internal static class HatShapes
{
    /// <summary>How far along <see cref="Up"/> a hat begins.</summary>
    public const float Rim = 0.095f;

    /// <summary>
    /// Degrees about the X axis. Worn and Up both use it, so that hair is flattened along the same
    /// slope on which the hat sits.
    /// </summary>
    private const float Tip = -13;
    /// <summary>
    /// The radius at the rim that most crowns, brims and ribbons are fitted to, before Worn narrows
    /// them from front to back.
    /// </summary>
    private const float Girth = 0.276f;

    public static Vector3 Up { get; } = Maths.Euler(Tip, 0, 0).Rotate(Vector3.UnitY);

    public static Mesh Build(ShapeRecipe recipe)
    {
        // Both colours are read before the shape is looked at, so every recipe is asked for them,
        // even "none".
        var (main, trim) = (recipe.Color("main"), recipe.Color("trim"));
        return recipe.Shape switch
        {
            "none" => Mesh.Empty,
            "cap" => Worn(
                Dome(0.2f).Tinted(main), Peak().Tinted(trim), Ball(0.024f, 0.205f).Tinted(trim), Badge(0.1f, 0.247f, -24).Tinted(trim)),
            "beanie" =>
                Worn(Dome(0.225f).Tinted(main), Ribbon(Girth + 0.012f, -0.005f, 0.085f).Tinted(trim), Ball(0.062f, 0.26f).Tinted(trim)),
            "bucket" => Worn(Drum(0.2f, 0.235f).Tinted(main), Brim(0.37f, -0.045f).Tinted(main), Ribbon(Girth, 0.015f, 0.06f).Tinted(trim)),
            "sun" => Worn(Dome(0.2f).Tinted(main), Brim(0.47f, -0.02f).Tinted(main), Ribbon(Girth, 0.012f, 0.07f).Tinted(trim)),
            "cowboy" =>
                Worn(Drum(0.25f, 0.21f).Tinted(main), Curled(Brim(0.45f, 0)).Tinted(main), Ribbon(Girth, 0.012f, 0.06f).Tinted(trim)),
            "top" =>
                Worn(Drum(0.36f, 0.27f).Tinted(main), Brim(0.38f, 0.02f).Tinted(main), Ribbon(Girth + 0.004f, 0.015f, 0.1f).Tinted(trim)),
            "wizard" => Worn(Cone().Tinted(main), Brim(0.43f, -0.01f).Tinted(main), Badge(0.12f, 0.245f, -24).Tinted(trim)),
            "beret" => Worn(Beret().Tinted(main), Ribbon(Girth - 0.008f, 0, 0.04f).Tinted(trim)),
            "crown" => Worn(Crown(main, trim)),
            "bow" => Worn(Hoop().Tinted(trim), Bow().Rotated(0, 0, -28).Moved(0.13f, 0.185f, 0.04f).Tinted(main)),
            "ears" => Worn(Hoop().Tinted(main), CatEar(main, trim).Paired()),
            "headphones" => Mesh.Merge(Hoop().Scaled(1.04f, 1.04f, 2).Moved(0, Rim, 0).Tinted(trim), Earcup(main, trim).Paired()),
            "scarf" => Mesh.Merge(Hood(44, 66).Tinted(main), Edging(44, 66).Tinted(trim), Drape().Tinted(main.Darker(0.08f))),
            "bear" => Mesh.Merge(Hood(44, 66).Tinted(main), Edging(44, 66).Tinted(trim), BearEar(main, trim).Paired()),
            _ => throw recipe.Unknown("hat"),
        };
    }

    /// <summary>Wraps the whole head but for an opening that reaches the given degrees above and below the nose.</summary>
    public static Mesh Hood(float above, float below) =>
        MeshKit.Surface(
            22, 9, (u, v) => HoodPoint(u, v * v * 0.4f + v * 0.6f, above, below, float.Lerp(0, 0.052f, Skull.Ease(0, 0.2f, v))));

    /// <summary>
    /// Takes the same angles as the Hood it trims, and the same 22 steps, so that the tube follows
    /// the hood's edge. The last point stops one step short of the first because the tube is
    /// closed.
    /// </summary>
    public static Mesh Edging(float above, float below) =>
        MeshKit.Tube([.. Enumerable.Range(0, 22).Select(i => HoodPoint(i / 22f, 0, above, below, 0.008f))], 0.022f, 5, closed: true);

    /// <summary>
    /// Finds a point by its turn around the opening, from below the chin at 0 to above the brow at
    /// 0.5, and by how far back it lies, from the edge at 0 to the back of the head at 1.
    /// </summary>
    private static Vector3 HoodPoint(float turn, float back, float above, float below, float lift)
    {
        var (across, up) = (float.SinPi(2 * turn), -float.CosPi(2 * turn));
        // The radius of an ellipse in degrees, with separate upper and lower halves: for 44 and 66
        // it gives 44 straight up, 66 straight down and 63 to either side. Both angles must be
        // above zero.
        var opening = 1 / MathF.Sqrt(MathF.Pow(across / 63, 2) + MathF.Pow(up / (up > 0 ? above : below), 2));
        // Divided by 180 because SinPi and CosPi count in half turns. At 1 all turns meet in a
        // single point opposite the nose.
        var angle = float.Lerp(opening, 180, back) / 180;
        // A skull with fixed measures, so a hood does not follow the jaw or chin of the head that
        // wears it.
        return new Skull(0.18f, 0.04f)
            .Towards(new Vector3(-across * float.SinPi(angle), up * float.SinPi(angle), float.CosPi(angle)), lift);
    }

    /// <summary>
    /// The order matters: raising the hat before turning it puts its level origin at Rim along Up.
    /// Turned first, it would be raised straight up instead and miss the plane that UnderHat
    /// expects.
    /// </summary>
    private static Mesh Worn(params Mesh[] parts) => Mesh.Merge(parts).Scaled(1, 1, 0.95f).Moved(0, Rim, 0).Rotated(Tip, 0, 0);

    private static Mesh Turned(params Vector2[] profile) => MeshKit.Lathe(profile, 24);

    private static Mesh Dome(float height) =>
        Turned([new(0.22f, 0), .. Outlines.Arc(Vector2.Zero, 1, 0, 90, 5).Select(point => point * new Vector2(Girth, height))]);

    /// <summary>
    /// The rounded shoulder takes up the last 0.05 of the height, so a drum must be taller than
    /// that.
    /// </summary>
    private static Mesh Drum(float height, float top) =>
        Turned(
            new(Girth, 0), new(top + 0.005f, height - 0.05f), new(top - 0.01f, height - 0.015f), new(top - 0.05f, height), new(0, height));

    /// <summary>
    /// Runs out along the underside and back along the top. Both ends lie inside Girth, where the
    /// crown of the hat hides them.
    /// </summary>
    private static Mesh Brim(float radius, float rise) =>
        Turned(new(0.22f, -0.005f), new(radius - 0.015f, rise - 0.012f), new(radius, rise), new(radius - 0.015f, rise + 0.013f),
            new(0.26f, 0.025f));

    private static Mesh Ribbon(float radius, float bottom, float top) =>
        Turned(new(radius - 0.04f, bottom), new(radius + 0.008f, bottom + 0.008f), new(radius, top - 0.008f), new(radius - 0.04f, top));

    private static Mesh Ball(float radius, float height) => MeshKit.Sphere(radius, 12).Moved(0, height, 0);

    /// <summary>
    /// Lifts the sides and leaves front and back alone: at X 0.45 the edge rises by about 0.12. It
    /// needs the brim still level, before Worn.
    /// </summary>
    private static Mesh Curled(Mesh brim) => brim.Deformed(point => point with { Y = point.Y + 1.3f * MathF.Pow(MathF.Abs(point.X), 3) });

    private static Mesh Peak() => MeshKit.Ellipsoid(new Vector3(0.215f, 0.018f, 0.2f), 16).Moved(0, 0.028f, 0.225f)
        .Deformed(point => point with { Y = point.Y - 0.7f * point.X * point.X });

    private static Mesh Badge(float height, float reach, float lean) =>
        MeshKit.Extrude(Outlines.Star(0.055f, 0.028f), 0.024f, 0.005f, 1).Rotated(lean, 0, 0).Moved(0, height, reach);

    /// <summary>
    /// The cubic bend leaves the lower part nearly upright and carries the tip about 0.15 to one
    /// side.
    /// </summary>
    private static Mesh Cone() =>
        Turned(new(Girth, 0), new(0.225f, 0.13f), new(0.14f, 0.25f), new(0.07f, 0.37f), new(0.025f, 0.47f), new(0, 0.49f))
        .Deformed(point => point with { X = point.X - 1.3f * MathF.Pow(MathF.Max(0, point.Y), 3) });

    private static Mesh Beret() =>
        Mesh.Merge(MeshKit.Ellipsoid(new Vector3(0.32f, 0.115f, 0.32f), 18), MeshKit.Capsule(0.014f, 0.07f, 5).Moved(0, 0.12f, 0))
        .Rotated(0, 0, -8).Moved(0.02f, 0.1f, 0);

    private static Mesh Crown(Color gold, Color jewel)
    {
        var point = Mesh.Merge(
            MeshKit.Extrude([new(-0.085f, 0), new(0.085f, 0), new(0, 0.125f)], 0.026f, 0.006f, 1).Tinted(gold),
            MeshKit.Sphere(0.023f, 6).Moved(0, 0.125f, 0).Tinted(jewel)).Rotated(10, 0, 0).Moved(0, 0.085f, 0.238f);
        // The point already stands at the front, away from the axis, so turning it in steps of 45
        // degrees sets eight around the ring. Their feet start at 0.085, below the ribbon's top at
        // 0.105, which closes the join.
        return Mesh.Merge([Ribbon(0.26f, 0.025f, 0.105f).Tinted(gold), .. Enumerable.Range(0, 8).Select(i => point.Rotated(0, 45 * i, 0))]);
    }

    /// <summary>
    /// An arch from ear to ear. Its centre lies Rim below the origin, so that raising it by Rim, as
    /// Worn and the headphones do, brings it back to about the middle of the head.
    /// </summary>
    private static Mesh Hoop() =>
        MeshKit.Tube(
            [.. Outlines.Arc(new(0, -Rim), 0.283f, 4, 176, 10).Select(point => new Vector3(point.X, point.Y - 0.012f, 0.01f))], 0.018f, 6);

    private static Mesh Bow() => Mesh.Merge(
        MeshKit.Sphere(0.038f, 8),
        MeshKit.Tube([new(0.02f, 0, 0), new(0.07f, 0.008f, 0), new(0.105f, 0.014f, 0)], t => 0.025f + 0.05f * t, 8).Scaled(1, 1, 0.55f)
            .Paired());

    private static Mesh CatEar(Color outside, Color inside)
    {
        // The inner ear is a smaller copy pushed forward by 0.02, just enough to break through the
        // front of the flattened outer one.
        var ear = MeshKit.Tube([Vector3.Zero, new(0, 0.06f, 0), new(0, 0.125f, 0)], t => 0.078f - 0.062f * t * t, 8).Scaled(1, 1, 0.42f);
        return Mesh.Merge(ear.Tinted(outside), ear.Scaled(0.62f).Moved(0, 0.025f, 0.02f).Tinted(inside)).Rotated(0, 0, -30)
            .Moved(0.15f, 0.14f, 0.01f);
    }

    private static Mesh BearEar(Color outside, Color inside) => Mesh.Merge(
        MeshKit.Ellipsoid(new Vector3(0.085f, 0.085f, 0.045f), 10).Tinted(outside),
        MeshKit.Ellipsoid(new Vector3(0.048f, 0.048f, 0.02f), 8).Moved(0.005f, 0.008f, 0.032f).Tinted(inside)).Moved(0.21f, 0.25f, 0);

    /// <summary>
    /// Stacked along Y, then laid over by -90 degrees, which turns the shell outwards and the pad
    /// to the head.
    /// </summary>
    private static Mesh Earcup(Color shell, Color pad) => Mesh.Merge(
        MeshKit.Disc(0.098f, 0.06f, 0.026f, 12).Tinted(pad),
        MeshKit.Disc(0.078f, 0.06f, 0.026f, 12).Moved(0, 0.034f, 0).Tinted(shell)).Rotated(0, 0, -90).Moved(0.29f, -0.03f, 0.01f);

    private static Mesh Drape() => Mesh.Merge(
        MeshKit.Torus(0.13f, 0.066f, 14, 6).Rotated(10, 0, 0).Moved(0, -0.275f, 0.005f),
        MeshKit.Ellipsoid(new Vector3(0.06f, 0.1f, 0.028f), 10).Rotated(-8, 0, 18).Moved(0.07f, -0.36f, 0.155f));
}
