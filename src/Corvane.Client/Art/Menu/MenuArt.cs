using SkiaSharp;

namespace Corvane.Art;

/// <summary>The artwork of the menu's shell: the bottom bar, its marker, and confetti.</summary>
public static class MenuArt
{
    public static Sprite BottomBar { get; } = Sprite.Surface((canvas, area) =>
    {
        canvas.Box(area, 0, Brush.Vertical(area, Theme.Ground, Theme.Well));
        canvas.Box(area with { Bottom = 5 }, 0, Brush.Solid(Theme.GroundLight));
    });

    /// <summary>Rounded at the top only: its lower corners lie outside the picture.</summary>
    public static Sprite TabMarker { get; } = Sprite.Surface((canvas, area) =>
    {
        var blue = ButtonStyle.Secondary;
        var tab = area with { Bottom = area.Bottom + Theme.Radius };
        canvas.Box(tab, Theme.Radius, Brush.Solid(blue.Top));
        canvas.Box(tab with { Top = 4 }, Theme.Radius, Brush.Vertical(area, blue.Bottom, blue.Lip));
    });

    public static Sprite Confetto { get; } =
        Sprite.Painted(new Vector2(100, 56), canvas => canvas.Box(new SKRect(2, 2, 98, 54), 14, Brush.Solid(Color.White)));

    public static Color[] ConfettiColors { get; } = [Theme.Gold, Theme.Good, Theme.Bad, Theme.Accent, ButtonStyle.Magic.Top, Color.White];
}
