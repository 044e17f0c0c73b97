using SkiaSharp;

namespace Corvane.Engine;

// The text is rasterised once for each look and pixel scale; a redraw, a move or a fade only draws that picture.
public sealed partial class Label
{
    private const int LongestSide = 8192;

    private SKImage? _picture;
    private Look _pictured;

    /// <summary>How far the text is moved from its aligned place, y down.</summary>
    internal SKPoint Scroll { get; set => SetVisual(ref field, value); }

    /// <summary>The side as seen: 0 is left and 1 is right.</summary>
    internal float Side => Align switch
    {
        TextAlign.Center => 0.5f,
        TextAlign.Start => Rect.IsMirrored ? 1 : 0,
        TextAlign.End => Rect.IsMirrored ? 0 : 1,
        _ => Align == TextAlign.Right ? 1 : 0,
    };

    /// <summary>Where the layout's top-left corner lies from the rectangle's, y down.</summary>
    internal SKPoint Origin =>
        Scroll + new SKPoint((Rect.Width - Layout.Width) * Side, (Rect.Height - Layout.Height) * (int)VerticalAlign / 2);

    public override void Paint(PaintContext context)
    {
        if (_text.Length == 0)
        {
            return;
        }

        var look = new Look(Layout, Side, Color.WithAlpha(1), Outline, OutlineWidth, context.PixelScale);
        if (_picture is null || look != _pictured)
        {
            DropPicture();
            (_picture, _pictured) = (context.Keep(Rasterise(look)), look);
        }

        var corner = Origin - new SKPoint(look.Margin, look.Margin);
        var area = SKRect.Create(corner, new SKSize(_picture.Width / look.Scale, _picture.Height / look.Scale));
        context.DrawImage(_picture, area, Color.White.WithAlpha(Alpha));
    }

    protected internal override void OnCopied() => _picture = null;

    protected override void OnDisabled() => DropPicture();

    private static SKImage Rasterise(Look look)
    {
        int Pixels(float length) => Math.Clamp((int)MathF.Ceiling((length + 2 * look.Margin) * look.Scale), 1, LongestSide);

        var info = new SKImageInfo(Pixels(look.Layout.Width), Pixels(look.Layout.Height), SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info);
        surface.Canvas.Scale(look.Scale);
        surface.Canvas.Translate(look.Margin, look.Margin);
        look.Layout.Paint(surface.Canvas, look.Side, look.Color, look.Outline, look.OutlineWidth);
        return surface.Snapshot();
    }

    private void DropPicture()
    {
        _picture?.Dispose();
        _picture = null;
    }

    private readonly record struct Look(TextLayout Layout, float Side, Color Color, Color Outline, float OutlineWidth, float Scale)
    {
        /// <summary>Room for the outline, and for tails and marks that reach outside their line.</summary>
        public float Margin => OutlineWidth + Layout.Style.Size * 0.15f;
    }
}
