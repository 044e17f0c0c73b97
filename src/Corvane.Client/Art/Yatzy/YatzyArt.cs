/*
 * Supplies the looks of the Yatzy table as sprites from Surfaces, plus dice that it paints itself.
 * A cell's state picks the member: idle, open and chosen cells look the same for both seats, while
 * used and waiting ones, bars and titles take a seat's style from Sides. Most properties ask
 * Surfaces again at each read; Faces is built once.
 */
using SkiaSharp;

namespace Corvane.Art;

/// <summary>The cells, trays and little dice of the Yatzy table.</summary>
internal static class YatzyArt
{
    private const float CellRadius = 30;
    private const float SlotRadius = 44;

    /// <summary>By seat, to go with the players' cards.</summary>
    public static readonly ButtonStyle[] Sides = [ButtonStyle.Magic, new(Color.Hex(0x84C81E), Color.Hex(0x5A9A06), Color.Hex(0x386300))];

    public static TextLook CellText => TextLook.Title.Outlined(Theme.Well.WithAlpha(0.7f));

    public static Sprite Ground => Surfaces.Backdrop(Color.Hex(0x4A34B8), Theme.GroundMiddle, Theme.Ground);

    public static Sprite IdleCell => Surfaces.Flat(Theme.Ground, CellRadius);

    public static Sprite OpenCell =>
        Surfaces.Glossy(new ButtonStyle(Color.Hex(0x3559C4), Theme.GroundLight, Theme.Ink), CellRadius, 6, 0.2f);

    public static Sprite ChosenCell => Surfaces.Glossy(ButtonStyle.Reward, CellRadius, lip: 6);

    public static Sprite FreeSlot => Surfaces.Flat(Theme.Well, SlotRadius);

    public static Sprite HeldSlot => Surfaces.Glossy(ButtonStyle.Reward, SlotRadius, lip: 8);

    public static Sprite Bubble => Surfaces.Glossy(new ButtonStyle(Color.White, Color.Hex(0xE9EEFF), Theme.Quiet), Theme.Radius);

    /// <summary>Flat dice showing 1 to 6.</summary>
    public static IReadOnlyList<Sprite> Faces { get; } = [.. Enumerable.Range(1, 6).Select(Face)];

    /// <summary>
    /// Glossy in the seat's full colours, where WaitingCell is flat and only hints at them.
    /// </summary>
    public static Sprite UsedCell(ButtonStyle side) => Surfaces.Glossy(side, CellRadius, 6, 0.3f);

    /// <summary>
    /// Three tenths of the way from the dark ground to the seat's colour.
    /// </summary>
    public static Sprite WaitingCell(ButtonStyle side) => Surfaces.Flat(Color.Lerp(Theme.Ground, side.Bottom, 0.3f), CellRadius);

    public static Sprite Bar(ButtonStyle side) => Surfaces.Glossy(side, Surfaces.Round, lip: 0);

    public static Color TitleColor(ButtonStyle side) => side.Top.Lighter(0.45f);

    /// <summary>
    /// Runs for the values 1 to 6 in order, so the die showing n is at index n - 1 of Faces.
    /// </summary>
    private static Sprite Face(int value) => Sprite.Painted(new Vector2(100), canvas =>
    {
        var face = new SKRect(4, 2, 96, 92);
        // The side of the die, painted first: it reaches down to 99 and the face only to 92, so 7
        // units of it show below.
        canvas.Box(face with { Top = 10, Bottom = 99 }, 22, Brush.Solid(Theme.Quiet));
        canvas.Box(face, 22, Brush.Vertical(face, Color.White, Color.Hex(0xEDF1FF)));
        // The pips are placed within the face alone, without the side, or they would sit too low.
        DieModel.PaintPips(canvas, face, value, Theme.Ink);
    });
}
