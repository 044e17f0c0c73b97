using SkiaSharp;

namespace Corvane.Art;

/// <summary>The app's icon: a tilted die on a blue tile. It is plain shapes, so that the window can have it before anything loads.</summary>
public static class AppIcon
{
    /// <summary>Red, green, blue and straight alpha, a byte each.</summary>
    public static SKBitmap Paint(int side)
    {
        using var surface = SKSurface.Create(new SKImageInfo(side, side));
        var canvas = surface.Canvas;
        canvas.Scale(side / 100f);
        var tile = new SKRect(2, 2, 98, 98);
        canvas.Box(tile, 24, Brush.Vertical(tile, ButtonStyle.Secondary.Bottom, Theme.GroundLight));

        canvas.Translate(50, 47);
        canvas.RotateDegrees(-12);
        var face = new SKRect(-29, -29, 29, 29);
        canvas.Box(face with { Bottom = 36 }, 14, Brush.Solid(ButtonStyle.Paper.Lip));
        canvas.Box(face, 14, Brush.Vertical(face, ButtonStyle.Paper.Top, ButtonStyle.Paper.Bottom));
        canvas.Disc(0, 0, 6.5f, Brush.Solid(ButtonStyle.Danger.Bottom));
        foreach (var (x, y) in new[] { (-15, -15), (15, -15), (-15, 15), (15, 15) })
        {
            canvas.Disc(x, y, 5.5f, Brush.Solid(Theme.Ink));
        }

        var icon = new SKBitmap(side, side, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        surface.ReadPixels(icon.Info, icon.GetPixels(), icon.RowBytes, 0, 0);
        return icon;
    }
}
