using SkiaSharp;

namespace Corvane.Engine;

/// <summary>A picture for materials, painted when it is first drawn and never changed. It can be shown in the interface too.</summary>
public sealed class Texture : Sprite
{
    private readonly Action<SKCanvas> _painter;
    private readonly Sprite _inInterface;

    private Texture(int width, int height, Action<SKCanvas> painter, bool repeats)
    {
        (Width, Height, Repeats, _painter) = (width, height, repeats, painter);
        _inInterface = Painted(Size, painter);
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Tiles beyond its edges instead of smearing them.</summary>
    public bool Repeats { get; }

    public override Vector2 Size => new(Width, Height);

    /// <summary>The painter works in pixels, from the top left, which is texture coordinate (0, 0).</summary>
    public static Texture Painted(int width, int height, Action<SKCanvas> painter, bool repeats = false) =>
        new(width, height, painter, repeats);

    /// <summary>Paints the picture onto any canvas, for use inside another painter.</summary>
    public void Paint(SKCanvas canvas, SKRect area)
    {
        var saved = canvas.Save();
        canvas.ClipRect(area);
        canvas.Translate(area.Left, area.Top);
        canvas.Scale(area.Width / Width, area.Height / Height);
        _painter(canvas);
        canvas.RestoreToCount(saved);
    }

    public SKBitmap Rasterize()
    {
        var bitmap = new SKBitmap(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        Stage.Guard(_painter, canvas);
        return bitmap;
    }

    public override void Draw(PaintContext context, SKRect area, Color tint) => _inInterface.Draw(context, area, tint);
}
