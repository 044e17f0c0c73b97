/*
 * Builds a hair style as one mesh, laid out in degrees over the plain skull. Build picks the style
 * by name and merges a Cap with the locks, curls or tied bunches that the private builders place
 * through On. Longitude 0 is the face, 180 the back, and positive longitudes lie towards positive
 * X. Pigtail and Braid shape one side only, and Build mirrors them with Paired. UnderHat is a
 * separate step for a finished mesh, and learns where a hat lies from HatShapes.Rim and
 * HatShapes.Up.
 */
using static Corvane.Art.HairKit;

namespace Corvane.Art;

/// <summary>The hair styles, about the middle of the head.</summary>
internal static class HairShapes
{
    /// <summary>
    /// The band colour is read only for styles that wear a band. A ring of curls that starts at 0
    /// goes all the way round, while (17, 78, 8) sets eight curls from 78 to 282, 204 / 7 or about
    /// 29 degrees apart, and leaves the face free.
    /// </summary>
    public static Mesh Build(ShapeRecipe recipe) => recipe.Shape switch
    {
        "none" => Mesh.Empty,
        "swept" => Mesh.Merge(Cap(0.034f), SweptFringe(), Crown()),
        "quiff" => Mesh.Merge(Cap(0.024f), Quiff()),
        "spiky" => Mesh.Merge(Cap(0.028f), Spikes()),
        "curly" => Mesh.Merge(Cap(0.03f), Curls(0.078f, 0.02f, (90, 0, 1), (66, 0, 6), (43, 0, 11), (17, 78, 8))),
        "cropped" => Cap(0.02f, 40),
        "crest" => Mesh.Merge(Cap(0.008f, 42), Crest()),
        "mop" => Mesh.Merge(Cap(), Fringe(), Curtain(-0.07f, 0.98f, from: 80)),
        "topknot" => Mesh.Merge(Cap(0.026f), CombedBack(), Bun(180, 66, 0.085f, recipe.Color("band"))),
        "bob" => Mesh.Merge(Cap(), Fringe(), Curtain(-0.26f, 0.86f)),
        "long" => Mesh.Merge(Cap(), Parting(), Curtain(-0.52f, 0.84f)),
        "wavy" => Mesh.Merge(Cap(), SweptFringe(), Curtain(-0.38f, 1.02f, -0.05f)),
        "ponytail" => Mesh.Merge(Cap(0.034f), SweptFringe(), Ponytail(recipe.Color("band"))),
        "pigtails" => Mesh.Merge(Cap(0.034f), Fringe(), Pigtail(recipe.Color("band")).Paired()),
        "bun" => Mesh.Merge(Cap(0.034f), Parting(), Bun(180, 72, 0.115f, recipe.Color("band"))),
        "buns" => Mesh.Merge(Cap(0.034f), Fringe(), Bun(100, 48, 0.1f, recipe.Color("band")).Paired()),
        "braids" => Mesh.Merge(Cap(0.034f), Parting(), Braid(recipe.Color("band")).Paired()),
        "cloud" => Mesh.Merge(Cap(0.05f), Curls(0.105f, 0.045f, (90, 0, 1), (54, 0, 8), (22, 68, 8), (-10, 88, 7), (-36, 118, 4))),
        _ => throw recipe.Unknown("hair"),
    };

    /// <summary>The same hair flattened wherever a hat would lie on it.</summary>
    public static Mesh UnderHat(Mesh hair) => hair.Deformed(point =>
    {
        var scalp = Skull.Plain.Towards((point / Skull.Radii).Normalized());
        // Both lengths are taken from the middle of the head, so the hair must not have been moved
        // from there yet.
        var lift = point.Length() - scalp.Length();
        // Rises from 0 at 0.02 along the hat's axis to 1 at 0.09, just short of the rim at 0.095,
        // so the hair narrows gradually into the hat instead of in a step.
        var covered = Skull.Ease(HatShapes.Rim - 0.075f, HatShapes.Rim - 0.005f, Vector3.Dot(point, HatShapes.Up));
        // Tanh holds a covered lift below 0.024 yet keeps the order of the layers: 0.05 becomes
        // about 0.018, and 0.1 about 0.023. Points on or inside the scalp stay put.
        return lift <= 0 ? point : scalp + scalp.Normalized() * float.Lerp(lift, 0.024f * MathF.Tanh(lift / 0.05f), covered);
    });

    /// <summary>
    /// The roots start at a lift of 0.015 or 0.02, lower than the cap is thick, so each lock seems
    /// to grow out of it before its middle rises clear.
    /// </summary>
    private static Mesh SweptFringe() => Mesh.Merge(
        Lock(0.085f, 0.045f, 0.4f, On(44, 58, 0.015f), On(8, 50, 0.04f), On(-32, 37, 0.032f), On(-66, 15, 0.016f)),
        Lock(0.09f, 0.048f, 0.45f, On(66, 64, 0.015f), On(-8, 72, 0.042f), On(-58, 49, 0.036f), On(-84, 16, 0.02f)),
        Lock(0.055f, 0.034f, 0.3f, On(40, 54, 0.02f), On(18, 42, 0.03f), On(-8, 30, 0.014f)),
        Lock(0.07f, 0.038f, 0.4f, On(38, 60, 0.015f), On(56, 38, 0.03f), On(73, 6, 0.014f)));

    private static Mesh Crown() => Mesh.Merge(
        Lock(0.1f, 0.04f, 0.5f, On(92, 60, 0.015f), On(190, 74, 0.036f), On(250, 46, 0.03f), On(252, 14, 0.016f)),
        Lock(0.09f, 0.036f, 0.5f, On(70, 62, 0.015f), On(105, 42, 0.03f), On(122, 8, 0.016f)));

    /// <summary>
    /// Tips end lower towards the temples: at latitude 27 in the middle, and at 20.25 for longitude
    /// 54.
    /// </summary>
    private static Mesh Fringe() => Mesh.Merge(((float[])[-54, -27, 0, 27, 54]).Select(longitude =>
        Lock(0.07f, 0.032f, 0.85f, On(longitude * 0.8f, 80, 0.016f), On(longitude, 52, 0.032f),
            On(longitude * 1.04f, 27 - MathF.Abs(longitude) / 8, 0.014f))));

    /// <summary>
    /// Roots lie a few degrees past the middle, so the mirrored halves overlap and leave no bare
    /// line between them.
    /// </summary>
    private static Mesh Parting() => Mesh.Merge(
        Lock(0.075f, 0.04f, 0.55f, On(-3, 56, 0.018f), On(28, 45, 0.034f), On(56, 24, 0.03f), On(73, -12, 0.014f)),
        Lock(0.085f, 0.036f, 0.6f, On(-6, 76, 0.018f), On(58, 58, 0.036f), On(84, 32, 0.03f), On(98, 4, 0.016f))).Paired();

    /// <summary>
    /// The middle locks stand highest: the second point lifts by about 0.059 at longitude 12, but
    /// by 0.039 at 34. Ending at 180 less the longitude keeps each lock on its own side.
    /// </summary>
    private static Mesh Quiff() => Mesh.Merge(((float[])[-34, -12, 12, 34]).Select(longitude => Lock(
        0.07f,
        0.058f,
        0.5f,
        On(longitude, 34, -0.01f),
        On(longitude - 4, 48, 0.07f - MathF.Abs(longitude) / 1100),
        On(longitude * 2.2f, 72 - MathF.Abs(longitude) / 3, 0.06f - MathF.Abs(longitude) / 1400),
        On(180 - longitude * 1.4f, 54, 0.016f))));

    private static Mesh CombedBack() => Mesh.Merge(((float[])[-52, -18, 18, 52]).Select(longitude =>
        Lock(0.075f, 0.03f, 0.6f, On(longitude, 42 - MathF.Abs(longitude) / 4, 0), On(longitude * 1.3f, 62, 0.028f),
            On(180 - longitude, 70, 0.016f))));

    private static Mesh Spikes()
    {
        (float Longitude, float Latitude)[] roots =
            [(0, 47), (34, 44), (-34, 44), (68, 40), (-68, 40), (24, 68), (-30, 68), (105, 54), (-105, 54), (180, 72), (148, 38),
                (-148, 38)];
        return Mesh.Merge(roots.Select(root => Spike(On(root.Longitude, root.Latitude, -0.005f), 0.068f, 0.115f)));
    }

    /// <summary>
    /// Angles above 90 carry on over the crown and down the back. The spikes stand on the middle
    /// plane, so scaling X thickens them without spreading them apart.
    /// </summary>
    private static Mesh Crest() =>
        Mesh.Merge(((float[])[48, 70, 92, 114, 136, 158]).Select(angle => Spike(On(0, angle, -0.01f), 0.066f, 0.11f)))
            .Scaled(1.7f, 1, 1);

    private static Mesh Spike(Vector3 root, float radius, float length)
    {
        var outward = root.Normalized();
        // The lower half points straight out from the head; only the tip bends upwards and a
        // little to one side.
        Vector3[] course = [root, root + outward * length * 0.5f, root + (outward + new Vector3(-0.12f, 0.5f, 0)).Normalized() * length];
        return MeshKit.Tube(course, t => float.Lerp(radius, 0.012f, MathF.Pow(t, 1.4f)), 6);
    }

    /// <summary>
    /// Lifting the ball by 0.85 of its radius leaves it slightly sunk in the scalp, so no gap
    /// shows.
    /// </summary>
    private static Mesh Bun(float longitude, float latitude, float radius, Color band) => Mesh.Merge(
        MeshKit.Sphere(radius, 12).Moved(On(longitude, latitude, radius * 0.85f)),
        Band(On(longitude, latitude, 0.045f), On(longitude, latitude), radius * 0.8f, band));

    private static Mesh Ponytail(Color band) => Mesh.Merge(
        Tail(0.1f, On(180, 48, 0.02f), new(0.05f, 0.29f, -0.29f), new(0.13f, 0.12f, -0.39f), new(0.17f, -0.12f, -0.33f),
            new(0.24f, -0.3f, -0.33f)),
        Band(On(177, 47, 0.05f), On(177, 47), 0.06f, band));

    private static Mesh Pigtail(Color band) => Mesh.Merge(
        Tail(0.078f, On(102, 26, 0.02f), new(0.345f, 0.1f, -0.06f), new(0.365f, -0.07f, -0.06f), new(0.335f, -0.22f, -0.04f),
            new(0.37f, -0.3f, -0.03f)),
        Band(On(102, 26, 0.045f), On(102, 22), 0.052f, band));

    private static Mesh Braid(Color band)
    {
        var course = Outlines.Smooth([On(106, -18, 0.01f), new(0.235f, -0.21f, 0.04f), new(0.19f, -0.35f, 0.15f)], 2);
        // Alternating tilt and shade make separate beads read as a plait. Each is 6% of the first
        // smaller than the last, so the course must stay within 17 points, or the size would turn
        // negative.
        var knots = course.Select((place, i) => MeshKit.Ellipsoid(new Vector3(0.058f, 0.07f, 0.056f) * (1 - 0.06f * i), 7)
            .Rotated(0, 0, i % 2 == 0 ? 25 : -25).Moved(place).Tinted(Shade(i % 2 == 0 ? 0.88f : 1)));
        var tie = course[^1] + new Vector3(0, -0.05f, 0.012f);
        return Mesh.Merge([.. knots, Band(tie, new(0, -1, 0.2f), 0.026f, band), Tail(0.036f, tie, tie + new Vector3(0, -0.09f, 0.02f))]);
    }
}
