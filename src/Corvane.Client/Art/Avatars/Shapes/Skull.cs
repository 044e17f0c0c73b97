namespace Corvane.Art;

/// <summary>
/// The surface of a head, about its middle. Longitude is 0 at the nose and 90 at the right ear; latitude is 90 at the crown. Heads
/// differ only below the eyes, so every hair and hat fits them all.
/// </summary>
internal readonly record struct Skull(float Jaw, float Chin)
{
    public const float EyeLatitude = -3;
    public const float MouthLatitude = -33;

    public static readonly Vector3 Radii = new(0.26f, 0.245f, 0.24f);
    public static readonly Skull Plain = new(0.1f, 0);

    /// <summary>Holds every head, for what is worn over the lower face.</summary>
    public static readonly Skull Widest = new(0.26f, 0.07f);

    public static float Ease(float from, float to, float value)
    {
        var share = Maths.InverseLerp(from, to, value);
        return share * share * (3 - 2 * share);
    }

    /// <summary>The point at a longitude and latitude in degrees, lifted off the skin by a distance.</summary>
    public Vector3 At(float longitude, float latitude, float lift = 0)
    {
        var (ring, height) = (float.CosPi(latitude / 180), float.SinPi(latitude / 180));
        return Towards(new Vector3(float.SinPi(longitude / 180) * ring, height, float.CosPi(longitude / 180) * ring), lift);
    }

    public Vector3 Towards(Vector3 direction, float lift = 0)
    {
        var low = Ease(0, 0.9f, -direction.Y);
        return direction * (Radii + new Vector3(lift)) * new Vector3(1 + Jaw * low, 1 + Chin * low, 1 + 0.1f * low);
    }

    /// <summary>
    /// A thin shape lying on the skin. Its outline is in degrees about its middle, for each direction as someone facing it sees them;
    /// its texture coordinates put that outline on a circle that fills the picture.
    /// </summary>
    public Mesh Patch(
        float longitude, float latitude, Func<Vector2, Vector2> outline, float lift, float dome = 0, int sides = 12, int rings = 1)
    {
        var skull = this;
        static Vector2 Round(float turn) => new(float.SinPi(2 * turn), -float.CosPi(2 * turn));

        return MeshKit.Surface(sides, rings, (u, v) =>
        {
            var offset = outline(Round(u)) * v;
            return skull.At(longitude - offset.X, latitude + offset.Y, lift + dome * (1 - v * v));
        }).Remapped(uv => new Vector2(0.5f) + Round(uv.X) * new Vector2(0.5f, -0.5f) * uv.Y);
    }

    /// <summary>A raised line on the skin, through the longitude and latitude given for each place from -1 to 1 along it.</summary>
    public Mesh Line(Func<float, Vector2> course, float radius, float lift = 0.002f, int steps = 6, float endRadius = 0.65f)
    {
        var skull = this;
        var path = Enumerable.Range(0, steps + 1).Select(step => course(2f * step / steps - 1))
            .Select(place => skull.At(place.X, place.Y, lift));
        return MeshKit.Tube([.. path], along => radius * float.Lerp(endRadius, 1, float.SinPi(along)), sides: 4);
    }
}
