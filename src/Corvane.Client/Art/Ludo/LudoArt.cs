/*
 * Makes the colours, materials, mesh tweaks, turn marker and particle effects of the Ludo table.
 * The two painted textures and the looping clip are made once and shared, while the materials,
 * markers and effects are built anew on each request, so a caller keeps what it wants to reuse.
 * The star effects go through one burst recipe, and those that stand as scene objects are wrapped
 * at a height above their root. The marker and the clip that moves it are tied together only by
 * the names of the child objects.
 */
using SkiaSharp;

namespace Corvane.Art;

/// <summary>The colours, marks and effects of the Ludo table.</summary>
internal static class LudoArt
{
    public static readonly Color Water = Color.Hex(0x1E8FE0);

    /// <summary>
    /// White, so that a burst's palette can colour each star. Stroking the outline before filling
    /// it thickens the shape by half the stroke, 3.5 units.
    /// </summary>
    private static readonly Texture Star = Texture.Painted(64, 64, canvas =>
    {
        const string outline = "M32 8 L39 24 L56 25 L43 37 L47 54 L32 45 L17 54 L21 37 L8 25 L25 24 Z";
        canvas.Shape(outline, Brush.Stroke(Color.White, 7));
        canvas.Shape(outline, Brush.Solid(Color.White));
    });

    /// <summary>
    /// Painted from the widest layer to the narrowest: the strokes reach 10 and 5.5 units past the
    /// outline, leaving 4.5 of ink around the white. The outline keeps 12 units or more from the
    /// edges to make room for them.
    /// </summary>
    private static readonly Texture Arrow = Texture.Painted(96, 96, canvas =>
    {
        const string outline = "M34 12 H62 V42 H82 L48 84 L14 42 H34 Z";
        canvas.Shape(outline, Brush.Stroke(Theme.Ink, 20));
        canvas.Shape(outline, Brush.Stroke(Color.White, 11));
        // The gradient runs from 12 to 84, the outline's own top and bottom, so change them
        // together.
        canvas.Shape(outline, Brush.Vertical(new SKRect(0, 12, 96, 84), ButtonStyle.Reward.Top, ButtonStyle.Reward.Bottom));
    });

    /// <summary>
    /// The tracks find their targets by the child names in Highlight. SinPi goes 0, 1, 0 over 0,
    /// 0.35 and 0.7 seconds, so the loop closes without a jump; the length and both divisors must
    /// stay equal.
    /// </summary>
    private static readonly AnimationClip Beckon = new AnimationClip("beckon", 0.7f, loop: true)
        .Move("Arrow", time => Vector3.UnitY * 0.45f * float.SinPi(time / 0.7f))
        .Scale("Halo", time => new Vector3(1 + (0.18f * float.SinPi(time / 0.7f))));

    /// <summary>For the areas of a seat that nobody has.</summary>
    public static Material EmptySeat => new("Empty Seat") { Color = Color.Hex(0x6577B8), Gloss = 0 };

    /// <summary>The seat's colour, a little lighter, since the light takes some of it away.</summary>
    public static Color SeatColor(int seat) => CorvaneGame.GetPlayerColor(seat).Lighter(seat == 0 ? 0.2f : 0.04f);

    public static Material SeatMaterial(int seat) => new($"Seat {seat}") { Color = SeatColor(seat), Gloss = 0.3f };

    /// <summary>Gives part of a mesh a colour that the seat's material leaves alone.</summary>
    public static Mesh Always(this Mesh mesh, Color color) => mesh.Tinted(color.WithAlpha(0));

    /// <summary>Lays a shape down that was drawn upright, with its top towards +z.</summary>
    public static Mesh Lying(this Mesh mesh) => mesh.Rotated(90, 0, 0);

    /// <summary>A golden halo round the feet and an arrow over the head.</summary>
    public static SceneObject Highlight() => new SceneObject("Playable").With(
        new SceneObject("Halo").Placed(0, 0.06f, 0).Turned(90, 0, 0)
            .With(new SpriteRenderer(SoftTextures.Ring) { Color = Theme.Gold, Size = new(1.55f) }),
        new SceneObject("Arrow").Placed(0, 3.05f, 0).With(
            new SpriteRenderer(new Material { Texture = Arrow, Unlit = true, Transparent = true, DoubleSided = true, DrawsOnTop = true })
            {
                Size = new(0.8f),
                FacesCamera = true,
                SortOrder = 10,
            }))
        .With(new ClipPlayer(Beckon) { PlayAutomatically = true });

    /// <summary>Motes that keep rising from a circle.</summary>
    public static ParticleEffect Ring(float radius, float size, float rate) => new(SoftTextures.Sparkle)
    {
        PlaysWhenEnabled = true,
        Loops = true,
        FromRim = true,
        Radius = radius,
        Rate = rate,
        Size = size,
        Growth = 0.3f,
        Speed = radius,
        Spread = 6,
        Lifetime = 0.8f,
    };

    /// <summary>
    /// Emits at a steady rate until stopped. Unlike Ring, it leaves PlaysWhenEnabled at its
    /// default.
    /// </summary>
    public static ParticleEffect RollReady() => new(SoftTextures.Sparkle)
    {
        Loops = true,
        FromRim = true,
        Radius = 1.05f,
        Rate = 22,
        Size = 0.6f,
        Growth = 0.4f,
        Speed = 2.2f,
        Spread = 25,
        Spin = 120,
        StartColor = Theme.Gold.Lighter(0.45f),
    };

    /// <summary>
    /// Does not start on being enabled; its holder has to play it.
    /// </summary>
    public static ParticleEffect RollBurst() => Burst(Star, count: 12, speed: 7, size: 0.36f, [Color.White, Theme.Gold], atOnce: false);

    /// <summary>
    /// A narrow jet: at speed 13 for 0.3 seconds, a spark covers about 3.9 units if nothing slows
    /// it.
    /// </summary>
    public static ParticleEffect Muzzle() => new(SoftTextures.Sparkle)
    {
        Duration = 0.05f,
        Burst = 14,
        Speed = 13,
        Spread = 7,
        Size = 0.7f,
        Lifetime = 0.3f,
        StartColor = Theme.Gold.Lighter(0.4f),
    };

    /// <summary>A puff of smoke with stars, in which a piece vanishes.</summary>
    public static SceneObject Hit() => Effect("Hit", 0.9f,
        new ParticleEffect(SoftTextures.Dot)
        {
            PlaysWhenEnabled = true,
            Duration = 0.05f,
            Burst = 16,
            Speed = 4,
            Spread = 180,
            Drag = 6,
            Size = 0.8f,
            Growth = 1.3f,
            Lifetime = 0.6f,
        },
        Burst(Star, count: 12, speed: 8, size: 0.5f, [Theme.Gold, Toys.Yellow, Toys.Red], atOnce: true));

    public static SceneObject Victory() => Effect("Victory", 1.4f,
        Burst(Star, count: 44, speed: 10, size: 0.34f, [.. MatchArt.SeatColors, Theme.Gold, Color.White], atOnce: true));

    /// <summary>
    /// Lifetime grows with speed, so faster stars also fly longer: speed 8 gives 1 second, speed 10
    /// gives 1.25.
    /// </summary>
    private static ParticleEffect Burst(Texture shape, int count, float speed, float size, Color[] colors, bool atOnce) => new(shape)
    {
        PlaysWhenEnabled = atOnce,
        Duration = 0.05f,
        Burst = count,
        Speed = speed,
        Spread = 75,
        Drag = 3,
        Gravity = new Vector3(0, -6, 0),
        Size = size,
        Spin = 300,
        Lifetime = speed / 8,
        Palette = colors,
        SortOrder = 5,
    };

    /// <summary>
    /// The height lifts the children and not the root, so the root can be placed at ground level.
    /// </summary>
    private static SceneObject Effect(string name, float height, params ParticleEffect[] parts) =>
        new SceneObject(name).With([.. parts.Select(part => new SceneObject("Particles").Placed(0, height, 0).With(part))]);
}
