/*
 * Paints the gem and coin bundles on a 100 by 100 canvas and lists them by id. Each entry but the
 * gift emoji pairs a container painter with a piece painter, so the same containers serve gems and
 * coins. Painted lays a shadow first; then Sack, Pot and Chest call Heap before they draw their
 * fronts, which hide the heap's lower part.
 */
using SkiaSharp;

namespace Corvane.Art;

/// <summary>Heaps of gems and coins, from a handful to a chest.</summary>
public static class BundleArt
{
    private static readonly Color Wood = Color.Hex(0xB5622B);

    public static IReadOnlyList<(string Id, Sprite Picture)> All { get; } =
    [
        ("gems_1", Painted(canvas => Heap(canvas, Gem, rows: 1, size: 64, floor: 88))),
        ("gems_2", Painted(canvas => Heap(canvas, Gem, rows: 2, size: 48, floor: 90))),
        ("gems_3", Painted(canvas => Heap(canvas, Gem, rows: 3, size: 38, floor: 90))),
        ("gems_4", Painted(canvas => Sack(canvas, Gem, Color.Hex(0xE8488A)))),
        ("gems_5", Painted(canvas => Pot(canvas, Gem, Theme.Gold))),
        ("gems_6", Painted(canvas => Chest(canvas, Gem, Color.Hex(0xC22B5A)))),
        ("daily_gift", Icons.Emoji("🎁")),
        ("coins_1", Painted(canvas => Heap(canvas, Coin, rows: 2, size: 42, floor: 84))),
        ("coins_2", Painted(canvas => Heap(canvas, Coin, rows: 4, size: 28, floor: 88))),
        ("coins_3", Painted(canvas => Sack(canvas, Coin, Color.Hex(0xC4502E)))),
        ("coins_4", Painted(canvas => Pot(canvas, Coin, Color.Hex(0x3A3F6B)))),
        ("coins_5", Painted(canvas => Chest(canvas, Coin, Wood))),
    ];

    private static Sprite Painted(Action<SKCanvas> painter) => Sprite.Painted(new Vector2(100), canvas =>
    {
        // Painted before the picture, so it lies under it: it spans x 14 to 86 and y 83 to 93,
        // around the floor of the plain heaps.
        using (var shadow = Brush.Blurred(Theme.Well.WithAlpha(0.35f), 3))
        {
            canvas.DrawOval(50, 88, 36, 5, shadow);
        }

        painter(canvas);
    });

    private static void Gem(SKCanvas canvas, SKRect area) =>
        Icons.PaintEmoji(canvas, "💎", SKRect.Inflate(area, area.Width * 0.06f, area.Height * 0.06f));

    private static void Coin(SKCanvas canvas, SKRect area)
    {
        canvas.Save();
        // The move comes before the scaling, so the offset stays in the caller's units. Only the
        // width sets the scale, 0.42 for a piece 42 wide, so the area must be square, as it is
        // from Heap and Sack.
        canvas.Translate(area.Left, area.Top);
        canvas.Scale(area.Width / 100);
        Currencies.PaintCoin(canvas);
        canvas.Restore();
    }

    /// <summary>A pyramid, painted from its top down so that each row lies in front of the one above.</summary>
    private static void Heap(SKCanvas canvas, Action<SKCanvas, SKRect> piece, int rows, float size, float floor, int top = 1)
    {
        for (var row = 0; row < rows; row++)
        {
            var count = top + row;
            for (var i = 0; i < count; i++)
            {
                // Centres the row: three pieces get -1, 0 and 1, two get -0.5 and 0.5. With an
                // integer divisor, even rows would sit half a step to the right.
                var across = i - (count - 1) / 2f;
                canvas.Save();
                // Steps of less than a full size make the pieces overlap. Three rows of size 38 on
                // floor 90 have their centres at y 28.4, 49.7 and 71.
                canvas.Translate(50 + across * size * 0.78f, floor - size / 2 - (rows - 1 - row) * size * 0.56f);
                canvas.RotateDegrees(across * 16);
                piece(canvas, SKRect.Create(-size / 2, -size / 2, size, size));
                canvas.Restore();
            }
        }
    }

    private static void Sack(SKCanvas canvas, Action<SKCanvas, SKRect> piece, Color cloth)
    {
        Heap(canvas, piece, rows: 2, size: 23, floor: 38, top: 2);
        canvas.Shape("M36 42 C8 60 8 91 36 91 H64 C92 91 92 60 64 42 Z", Shaded(cloth, 42, 91));
        canvas.Shape("M21 29 Q35 37 50 32 Q65 37 79 29 Q74 42 64 46 H36 Q26 42 21 29 Z", Shaded(cloth.Lighter(0.12f), 28, 48));
        canvas.Box(new SKRect(32, 42, 68, 49), 4, Shaded(Theme.Gold, 42, 49));
        piece(canvas, SKRect.Create(36, 56, 28, 28));
    }

    private static void Pot(SKCanvas canvas, Action<SKCanvas, SKRect> piece, Color metal)
    {
        Heap(canvas, piece, rows: 3, size: 23, floor: 52, top: 2);
        canvas.Shape("M27 82 l-3 9 M73 82 l3 9", Brush.Stroke(metal.Darker(0.35f), 8));
        canvas.Shape("M17 50 C0 76 20 90 50 90 C80 90 100 76 83 50 Z", Shaded(metal, 50, 90));
        canvas.Shape("M20 63 Q18 75 30 81", Brush.Stroke(Color.White.WithAlpha(0.35f), 4));
        canvas.Box(new SKRect(9, 45, 91, 56), 6, Shaded(metal.Lighter(0.12f), 45, 56));
    }

    private static void Chest(SKCanvas canvas, Action<SKCanvas, SKRect> piece, Color body)
    {
        // Goes from back to front: lid, dark inside, treasure, then the box from y 54. The heap's
        // floor at 60 sinks behind that box, so the pieces seem to lie in it.
        canvas.Box(new SKRect(11, 8, 89, 58), 14, Shaded(Theme.Gold, 8, 58));
        canvas.Box(new SKRect(16, 13, 84, 58), 10, Brush.Solid(body.Darker(0.45f)));
        Heap(canvas, piece, rows: 3, size: 21, floor: 60, top: 3);
        canvas.Box(new SKRect(7, 54, 93, 92), 7, Shaded(body, 54, 92));
        canvas.Shape("M9 68 H91 M9 80 H91", Brush.Stroke(body.Darker(0.3f), 1.2f));
        canvas.Box(new SKRect(17, 54, 26, 92), 1, Shaded(Theme.Gold, 54, 92));
        canvas.Box(new SKRect(74, 54, 83, 92), 1, Shaded(Theme.Gold, 54, 92));
        canvas.Box(new SKRect(4, 52, 96, 61), 4, Shaded(Theme.Gold, 52, 61));
        canvas.Box(new SKRect(41, 56, 59, 77), 6, Shaded(Theme.Gold, 56, 77));
        canvas.Shape("M50 64 v6", Brush.Stroke(Theme.Ink, 4));
    }

    /// <summary>
    /// Callers pass the top and bottom of the shape they fill, so that the light and dark ends of
    /// the gradient meet its edges.
    /// </summary>
    private static SKPaint Shaded(Color color, float top, float bottom) =>
        Brush.Vertical(new SKRect(0, top, 0, bottom), color.Lighter(0.25f), color, color.Darker(0.22f));
}
