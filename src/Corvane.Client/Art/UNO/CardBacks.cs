/*
 * Builds the card backs as textures that match the faces in size and border. Back lays the stock
 * of CardFaces.PaintStock, strews the motif faintly over the field, then adds a frame and a
 * hexagon with the motif large in it; a skin is just two field colours, an ink and a path. Classic
 * must stand above All, because static initialisers run in textual order and All stores its value.
 */
using SkiaSharp;

namespace Corvane.Art;

/// <summary>The card skins: the backs that a player's hand shows to the others.</summary>
public static class CardBacks
{
    public const string Group = "cards";

    private const string Hexagon = "M0 -50 L43 -25 V25 L0 50 L-43 25 V-25 Z";

    public static Texture Classic { get; } = Back(Color.Hex(0x3350B8), Color.Hex(0x1B2766), Theme.Accent, "M0 -30 L20 0 L0 30 L-20 0 Z");

    /// <summary>By item id. A texture is also the item's picture.</summary>
    public static IReadOnlyDictionary<string, Texture> All { get; } = new Dictionary<string, Texture>
    {
        ["cards_classic"] = Classic,
        ["cards_sunset"] =
            Back(Color.Hex(0xFF9A3C), Color.Hex(0xD8307A), Toys.Ivory, "M-24 14 A24 24 0 1 1 24 14 Z M-18 20 H18 V26 H-18 Z"),
        ["cards_turquoise"] = Back(Color.Hex(0x19C9C0), Color.Hex(0x0A6C94), Color.White,
            "M0 -30 L9 -21 H21 V-9 L30 0 L21 9 V21 H9 L0 30 L-9 21 H-21 V9 L-30 0 L-21 -9 V-21 H-9 Z"),
        ["cards_royal"] =
            Back(Color.Hex(0x6A22B8), Color.Hex(0x24093F), Theme.Gold, "M-24 18 L-29 -16 L-12 -2 L0 -24 L12 -2 L29 -16 L24 18 Z"),
    };

    private static Texture Back(Color top, Color bottom, Color ink, string motif) =>
        Texture.Painted(CardFaces.Width, CardFaces.Height, canvas =>
    {
        var field = CardFaces.PaintStock(canvas, top, bottom);
        // Rows hold four and three motifs in turn, the odd ones shifted by 26, half the step of
        // 52. Even rows run from x = 50 to 206 and the seven rows from y = 54 to 330, so the
        // pattern is centred on a card of 256 by 384.
        for (var row = 0; row < 7; row++)
        {
            for (var column = 0; column < 4 - (row % 2); column++)
            {
                canvas.At(50 + (52 * column) + (26 * (row % 2)), 54 + (46 * row), 52, () =>
                    canvas.Shape(motif, Brush.Solid(ink.WithAlpha(0.2f))));
            }
        }

        canvas.Box(SKRect.Inflate(field, -11, -11), 12, Brush.Stroke(ink.WithAlpha(0.7f), 3));
        canvas.At(field.MidX, field.MidY, 170, () =>
        {
            // Filled first with the opaque field colour, to hide the small motifs behind the large
            // one.
            canvas.Shape(Hexagon, Brush.Solid(bottom));
            canvas.Shape(Hexagon, Brush.Stroke(ink, 4));
            canvas.Shape(motif, Brush.Solid(ink));
        });
    });
}
