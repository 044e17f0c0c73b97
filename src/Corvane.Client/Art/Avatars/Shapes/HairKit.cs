namespace Corvane.Art;

/// <summary>
/// What hair is sculpted from: a cap over the scalp, and locks laid on it. All is white, shaded a little, to take any colour.
/// </summary>
internal static class HairKit
{
    public static Vector3 On(float longitude, float latitude, float lift = 0.03f) => Skull.Plain.At(longitude, latitude, lift);

    public static Color Shade(float brightness) => new(brightness, brightness, brightness);

    /// <summary>Covers the scalp down to a hairline, which passes the forehead and the temples at the given latitudes.</summary>
    public static Mesh Cap(float thickness = 0.03f, float forehead = 44, float temple = -6)
    {
        var hairline = Keys.Of((0f, forehead), (36, forehead - 4), (75, temple), (92, temple + 10), (135, -38), (180, -46));
        return MeshKit.Surface(24, 7, (u, v) =>
        {
            var longitude = (0.5f - u) * 360;
            var latitude = float.Lerp(90, hairline(MathF.Abs(longitude)), 1 - MathF.Pow(1 - v, 1.6f));
            return On(longitude, latitude, float.Lerp(thickness, -0.008f, Skull.Ease(0.72f, 1, v)));
        }).Tinted(point => Shade(Maths.Lerp(0.74f, 0.92f, (point.Y + 0.1f) / 0.35f)));
    }

    /// <summary>A flat lock along a curve. Its tip is as wide as <paramref name="tip"/> times its root.</summary>
    public static Mesh Lock(float width, float thickness, float tip, params Vector3[] through)
    {
        var curve = Outlines.Smooth(through, 8);
        Vector3 Along(float share)
        {
            var place = Maths.Clamp01(share) * (curve.Length - 1.001f);
            return Vector3.Lerp(curve[(int)place], curve[(int)place + 1], place % 1);
        }

        return MeshKit.Surface(8, 4 + through.Length, (u, v) =>
        {
            var share = (1 - float.CosPi(v)) / 2;
            var center = Along(share);
            var ahead = (Along(share + 0.05f) - Along(share - 0.05f)).Normalized();
            var side = Vector3.Cross(ahead, center with { Y = MathF.Max(center.Y, 0) }).Normalized();
            var girth = MathF.Pow(MathF.Max(0, float.SinPi(v)), 0.7f) * float.Lerp(1, tip, share * share);
            return center + (Vector3.Cross(side, ahead) * thickness * float.CosPi(2 * u) + side * width * float.SinPi(2 * u)) * girth;
        }).Tinted(point => Shade(Maths.Lerp(0.8f, 1, (point.Y + 0.25f) / 0.4f)));
    }

    /// <summary>Locks that fall from the crown all round the back, from one cheek to the other, to a height.</summary>
    public static Mesh Curtain(float bottom, float flare = 0.92f, float wave = 0, float from = 76)
    {
        const int Count = 8;
        return Mesh.Merge(Enumerable.Range(0, Count).Select(i =>
        {
            var longitude = float.Lerp(from, 360 - from, i / (Count - 1f));
            var level = On(longitude, 0, 0.028f);

            // Long hair passes behind the shoulders.
            var back = new Vector3(0, 0, -0.09f * Skull.Ease(-0.25f, -0.45f, bottom) * Skull.Ease(-0.2f, 0.05f, level.Z));
            var middle = level * (1.03f - wave) + back / 2;
            var end = level * flare + back;
            Vector3[] course =
                [On(longitude, 74, 0.01f), On(longitude, 38, 0.026f), level, middle with { Y = bottom * 0.55f }, end with { Y = bottom }];
            return Lock(0.108f, 0.046f, 0.85f, course);
        }));
    }

    /// <summary>A bunch of hair tied off and hanging free: fat near its root, pointed at its end.</summary>
    public static Mesh Tail(float radius, params Vector3[] through) =>
        MeshKit.Tube(Outlines.Smooth(through, 2), t => radius * (0.16f + 0.84f * float.SinPi(0.12f + 0.88f * MathF.Pow(t, 0.8f))), 8)
            .Tinted(Shade(0.95f));

    /// <summary>A band that keeps its own colour, around the direction it points in.</summary>
    public static Mesh Band(Vector3 place, Vector3 direction, float radius, Color color) => MeshKit.Torus(radius, 0.02f, 10, 4)
        .Rotated(90, 0, 0).Rotated(Maths.LookRotation(direction)).Moved(place).Tinted(color.WithAlpha(0));

    /// <summary>Round curls in rings over the scalp, each ring given by its latitude, its first longitude and its count.</summary>
    public static Mesh Curls(float radius, float lift, params (float Latitude, float From, int Count)[] rings)
    {
        var curl = MeshKit.Sphere(radius, 7);
        return Mesh.Merge(rings.SelectMany(ring => Enumerable.Range(0, ring.Count).Select(i =>
        {
            var longitude = ring.From + (360 - 2 * ring.From) * i / Math.Max(1, ring.From == 0 ? ring.Count : ring.Count - 1);
            var place = On(longitude, ring.Latitude + 3 * MathF.Sin(i * 2.4f), lift);
            return curl.Rotated(i * 50, longitude, 0).Moved(place).Tinted(Shade(0.93f + 0.07f * MathF.Sin(i * 1.7f)));
        })));
    }
}
