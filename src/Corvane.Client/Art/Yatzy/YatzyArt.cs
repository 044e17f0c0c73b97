using SkiaSharp;

namespace Corvane.Art;

/// <summary>The cells, trays and little dice of the Yatzy table. The player's side is violet, the opponent's green.</summary>
internal static class YatzyArt
{
    public const float CellRadius = 30;
    public const float SlotRadius = 44;

    public static readonly ButtonStyle You = ButtonStyle.Magic;
    public static readonly ButtonStyle Them = new(Color.Hex(0x84C81E), Color.Hex(0x5A9A06), Color.Hex(0x386300));

    public static Sprite Ground => Surfaces.Backdrop(Color.Hex(0x4A34B8), Theme.GroundMiddle, Theme.Ground);

    public static Sprite IdleCell => Surfaces.Flat(Theme.Ground, CellRadius);

    public static Sprite OpenCell => Surfaces.Glossy(new ButtonStyle(Color.Hex(0x3559C4), Theme.GroundLight, Theme.Ink), CellRadius, 6, 0.2f);

    public static Sprite OpponentsOpenCell => Surfaces.Flat(Color.Hex(0x1D4A4E), CellRadius);

    public static Sprite ChosenCell => Surfaces.Glossy(ButtonStyle.Reward, CellRadius, lip: 6);

    public static Sprite YourCell => Surfaces.Glossy(You, CellRadius, 6, 0.3f);

    public static Sprite TheirCell => Surfaces.Glossy(Them, CellRadius, 6, 0.3f);

    public static Sprite FreeSlot => Surfaces.Flat(Theme.Well, SlotRadius);

    public static Sprite HeldSlot => Surfaces.Glossy(ButtonStyle.Reward, SlotRadius, lip: 8);

    public static Sprite Bubble => Surfaces.Glossy(new ButtonStyle(Color.White, Color.Hex(0xE9EEFF), Theme.Quiet), Theme.Radius);

    /// <summary>Flat dice showing 1 to 6.</summary>
    public static IReadOnlyList<Sprite> Faces { get; } = [.. Enumerable.Range(1, 6).Select(Face)];

    /// <summary>A row of rising bars, one for each die of a straight.</summary>
    public static Sprite Stairs(int steps) => Sprite.Painted(new Vector2(100), canvas =>
    {
        const float pitch = 19;
        for (var step = 0; step < steps; step++)
        {
            var left = 50 + ((step - (steps / 2f)) * pitch) + 2;
            var bar = new SKRect(left, 64 - (step * 13), left + pitch - 4, 86);
            canvas.Box(bar, 6, Brush.Vertical(bar, Color.White, Theme.Accent));
        }
    });

    private static Sprite Face(int value) => Sprite.Painted(new Vector2(100), canvas =>
    {
        var face = new SKRect(4, 2, 96, 92);
        canvas.Box(face with { Top = 10, Bottom = 99 }, 22, Brush.Solid(Theme.Quiet));
        canvas.Box(face, 22, Brush.Vertical(face, Color.White, Color.Hex(0xEDF1FF)));
        DieModel.PaintPips(canvas, face, value, Theme.Ink);
    });
}
