/*
 * Paints one texture for each formation, keyed by its id; a repeated id would make ToDictionary
 * throw. Paint sets up a canvas in pitch units, then draws the board, the markings and the marbles
 * over one another.
 */
using Corvane.Games.Soccer;
using SkiaSharp;

namespace Corvane.Art;

/// <summary>Each formation as a coach's board: one half of the pitch, with its five marbles on it.</summary>
public static class FormationPictures
{
    private const int Side = 256;

    /// <summary>By item id.</summary>
    public static IReadOnlyDictionary<string, Texture> All { get; } =
        Formation.All.ToDictionary(formation => formation.Id, formation => Texture.Painted(Side, Side, canvas => Paint(canvas, formation)));

    private static void Paint(SKCanvas canvas, Formation formation)
    {
        var half = new SKRect(-Field.HalfWidth, -1.2f, Field.HalfWidth, Field.HalfLength);
        canvas.Save();
        // The middle of the halfway line becomes the origin, with 22 pixels to a unit. Since y is
        // negated for the marbles, a place at (0, -3) lands at pixel (128, 120).
        canvas.Translate(Side / 2f, 54);
        canvas.Scale(22);
        canvas.Box(SKRect.Inflate(half with { Bottom = half.Bottom + 0.4f }, 0.35f, 0.35f), 1.3f, Brush.Solid(Theme.Quiet));
        canvas.Box(SKRect.Inflate(half, 0.35f, 0.35f), 1.3f, Brush.Solid(Color.White));
        canvas.Box(half, 1, Brush.Vertical(half, Toys.Green, Toys.Green.Darker(0.28f)));
        // These markings are literal pitch units and do not follow Field if its size changes.
        canvas.Shape("M-5 0 H5 M-1.5 0 A1.5 1.5 0 0 0 1.5 0 M-2.9 7.6 V5.2 H2.9 V7.6", Brush.Stroke(Color.White.WithAlpha(0.65f), 0.14f));
        canvas.Disc(0, 0, 0.4f, Brush.Solid(Color.White));
        foreach (var place in formation.Places)
        {
            canvas.Disc(place.X, 0.2f - place.Y, 0.8f, Brush.Solid(Theme.Well.WithAlpha(0.35f)));
            canvas.Disc(place.X, -place.Y, 0.78f, Brush.Solid(Color.White));
            canvas.Disc(place.X, -place.Y, 0.6f, Brush.Solid(Toys.Red));
        }

        canvas.Restore();
    }
}
