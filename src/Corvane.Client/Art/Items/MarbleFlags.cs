/*
 * Paints the marble flags and keeps them by item id. Flag gives each painter a centred canvas of
 * 200 units and fills the ground, and Rounded and Around help with outlines and repeated shapes.
 * Marbles show only a circle of the square, so what matters belongs near the middle.
 */
using SkiaSharp;

namespace Corvane.Art;

/// <summary>The flags that marbles wear: those of lands that exist only here. Each is seen through a circle, at any angle.</summary>
public static class MarbleFlags
{
    public const string Group = "flags";
    /// <summary>
    /// MarbleModel.Build looks this id up in All when it gets no flag, so the entry must exist.
    /// </summary>
    public const string DefaultId = "marble_D2";

    private const int Side = 192;
    private const string Star = "M0 -60 L16 -21 L57 -19 L25 8 L35 49 L0 26 L-35 49 L-25 8 L-57 -19 L-16 -21 Z";

    /// <summary>
    /// These colours must stay above All: static fields are initialised in textual order, and All
    /// passes Orange and Navy on while it is being built.
    /// </summary>
    private static readonly Color Crimson = Color.Hex(0xE2283F);
    private static readonly Color Navy = Color.Hex(0x16276E);
    private static readonly Color Orange = Color.Hex(0xFF8A1F);
    private static readonly Color Teal = Color.Hex(0x0FB9B1);

    /// <summary>By item id.</summary>
    public static IReadOnlyDictionary<string, Texture> All { get; } = new Dictionary<string, Texture>
    {
        // Its ground is clear, so that two sides who both wear it still differ by their own colours.
        [DefaultId] = Flag(Color.Clear, canvas =>
        {
            // The stroke reaches 14 units beyond the star and the white one in Rounded 5, which
            // leaves a dark border 9 wide against any side's colour.
            canvas.Shape(Star, Brush.Stroke(Theme.Ink.WithAlpha(0.6f), 28));
            Rounded(canvas, Star, Color.White);
        }),
        ["marble_sunrise"] = Flag(Orange, canvas =>
        {
            canvas.Disc(0, 8, 70, Brush.Solid(Theme.Gold));
            canvas.Disc(0, 8, 46, Brush.Solid(Toys.Ivory));
            canvas.Shape("M-100 50 L-50 6 L-8 44 L40 16 L100 62 V100 H-100 Z", Brush.Solid(Color.Hex(0x6A2470)));
        }),
        ["marble_tide"] = Flag(Color.Hex(0x8FE6FF), canvas =>
        {
            Color[] waves = [Toys.Blue, Color.White, Navy];
            // The waves start at y -36, 2 and 40. Each fills all below it, so the next must be
            // painted over it. Flag's Restore undoes the moves.
            canvas.Translate(0, -36);
            foreach (var color in waves)
            {
                canvas.Shape("M-120 0 Q-90 -34 -60 0 T0 0 T60 0 T120 0 V200 H-120 Z", Brush.Solid(color));
                canvas.Translate(0, 38);
            }
        }),
        ["marble_checker"] = Flag(Color.White, canvas =>
        {
            // With five cells to a row, every second index makes the rows alternate: 0, 2 and 4 in
            // the first, then 6 and 8 in columns 1 and 3. Cell 6 starts at (-60, -60).
            for (var cell = 0; cell < 25; cell += 2)
            {
                canvas.Box(SKRect.Create(cell % 5 * 40 - 100, cell / 5 * 40 - 100, 40, 40), 0, Brush.Solid(Theme.Ink));
            }
        }),
        ["marble_blossom"] = Flag(Color.Hex(0xF0508F), canvas =>
        {
            Around(canvas, 6, _ => canvas.Shape("M0 0 C-50 -50 -24 -82 0 -82 C24 -82 50 -50 0 0 Z", Brush.Solid(Color.White)));
            canvas.Disc(0, 0, 24, Brush.Solid(Theme.Gold));
        }),
        ["marble_whirl"] = Flag(Color.White, canvas =>
        {
            const string blade = "M0 0 Q-46 -60 10 -120 L74 -104 Q-4 -76 0 0 Z";
            // The number of blades must be even, or the last and the first would share a colour.
            Around(canvas, 6, i => canvas.Shape(blade, Brush.Solid(i % 2 == 0 ? Teal : Crimson)));
            canvas.Disc(0, 0, 15, Brush.Solid(Theme.Ink));
        }),
        ["marble_bolt"] = Flag(Navy, canvas =>
        {
            // The gradient ends in the ground's own navy, so the disc shows no edge.
            canvas.Disc(0, 0, 100, Brush.Radial(default, 100, Toys.Blue, Navy));
            Rounded(canvas, "M20 -74 L-42 12 H-6 L-20 74 L42 -16 H6 Z", Theme.Gold);
        }),
        ["marble_flame"] = Flag(Color.Hex(0x4A0F24), canvas =>
        {
            canvas.Shape("M4 -82 C14 -44 58 -24 58 20 A58 56 0 0 1 -58 20 C-58 -4 -46 -20 -34 -32 L-24 -12 C-22 -44 -16 -62 4 -82 Z",
                Brush.Linear(new(0, -80), new(0, 70), Crimson, Orange));
            canvas.Shape("M4 -18 C12 6 32 16 32 40 A31 30 0 0 1 -30 40 C-30 18 -6 10 4 -18 Z", Brush.Solid(Theme.Gold.Lighter(0.4f)));
        }),
        ["marble_crown"] = Flag(Color.Hex(0x5B1FB5), canvas =>
        {
            canvas.Disc(0, 0, 84, Brush.Stroke(Theme.Gold, 9));
            Rounded(canvas, "M-44 36 L-54 -26 L-24 -2 L0 -48 L24 -2 L54 -26 L44 36 Z", Theme.Gold);
            canvas.Disc(0, 14, 12, Brush.Solid(Crimson));
        }),
    };

    /// <summary>The painter works from -100 to 100 both ways.</summary>
    private static Texture Flag(Color ground, Action<SKCanvas> paint) => Texture.Painted(Side, Side, canvas =>
    {
        canvas.Save();
        canvas.Translate(Side / 2f, Side / 2f);
        // Turns 200 units into 192 pixels, a scale of 0.96.
        canvas.Scale(Side / 200f);
        canvas.Box(new SKRect(-100, -100, 100, 100), 0, Brush.Solid(ground));
        paint(canvas);
        canvas.Restore();
    });

    private static void Rounded(SKCanvas canvas, string outline, Color color)
    {
        canvas.Shape(outline, Brush.Solid(color));
        // Half of the stroke falls outside, so the shape grows by 5 units all round.
        canvas.Shape(outline, Brush.Stroke(color, 10));
    }

    private static void Around(SKCanvas canvas, int count, Action<int> paint)
    {
        for (var i = 0; i < count; i++)
        {
            paint(i);
            // The turns add up instead of being restored. After count of them the canvas has gone
            // full circle, so what the caller paints next stands upright.
            canvas.RotateDegrees(360f / count);
        }
    }
}
