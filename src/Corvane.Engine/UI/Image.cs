/*
 * Paints a sprite or a plain rectangle, cut down to the filled share of its bounds. Paint stops
 * early at a fill of zero; below one it has ClipToFill save the canvas and narrow the clip, then
 * flips if asked, draws, and restores the canvas. Radial fills get their clip from ClipToWedge.
 */
using SkiaSharp;

namespace Corvane.Engine;

public enum FillMethod
{
    /// <summary>From the side on which reading begins.</summary>
    Horizontal,

    /// <summary>From the bottom up.</summary>
    Vertical,

    /// <summary>Clockwise from the top.</summary>
    Radial,

    RadialAnticlockwise,
}

/// <summary>Shows a sprite, or a plain rectangle while it has none; wholly, or up to <see cref="FillAmount"/>.</summary>
public sealed class Image(Sprite? sprite = null) : Graphic
{
    public Sprite? Sprite { get; set => SetVisual(ref field, value); } = sprite;

    /// <summary>Keeps the sprite's proportions, and shows nothing while there is no sprite.</summary>
    public bool PreserveAspect { get; set => SetVisual(ref field, value); }

    /// <summary>Flips where the layout mirrors, as an arrow must.</summary>
    public bool FlipsWhenMirrored { get; set => SetVisual(ref field, value); }

    public FillMethod FillMethod { get; set => SetVisual(ref field, value); }

    /// <summary>
    /// NaN, as 0 / 0 gives for a progress without a total, counts as empty.
    /// </summary>
    public float FillAmount { get; set => SetVisual(ref field, float.IsNaN(value) ? 0 : Maths.Clamp01(value)); } = 1;

    public override void Paint(PaintContext context)
    {
        if (FillAmount <= 0)
        {
            return;
        }

        // The clip is set before the flip, since ClipToFill already picks its side by IsMirrored
        // and a flip would swap it back. -1 marks that nothing was saved.
        var saved = FillAmount < 1 ? ClipToFill(context.Canvas, context.Bounds) : -1;
        if (FlipsWhenMirrored && Rect.IsMirrored)
        {
            context.Transform(SKMatrix.CreateScale(-1, 1, context.Bounds.MidX, 0));
        }

        if (Sprite is { } shown)
        {
            shown.Draw(context, PreserveAspect ? Fitted(context.Bounds, shown.Size) : context.Bounds, Color);
        }
        else if (!PreserveAspect)
        {
            context.Canvas.DrawRect(context.Bounds, context.Solid(Color));
        }

        if (saved >= 0)
        {
            context.Canvas.RestoreToCount(saved);
        }
    }

    private static SKRect Fitted(SKRect bounds, Vector2 natural)
    {
        // The smaller ratio fits both sides: a 50 x 50 sprite in 200 x 100 is scaled by min(4, 2)
        // = 2 to 100 x 100.
        var size = natural * MathF.Min(bounds.Width / natural.X, bounds.Height / natural.Y);
        return SKRect.Create(bounds.MidX - size.X / 2, bounds.MidY - size.Y / 2, size.X, size.Y);
    }

    private int ClipToFill(SKCanvas canvas, SKRect bounds)
    {
        var saved = canvas.Save();
        switch (FillMethod)
        {
            case FillMethod.Horizontal:
                // At a width of 200 and a fill of 0.25 this keeps 0 to 50, or 150 to 200 where
                // mirrored. The clip counts on bounds that start at (0, 0).
                var width = bounds.Width * FillAmount;
                canvas.ClipRect(SKRect.Create(Rect.IsMirrored ? bounds.Right - width : 0, 0, width, bounds.Height));
                break;
            case FillMethod.Vertical:
                canvas.ClipRect(bounds with { Top = bounds.Height * (1 - FillAmount) });
                break;
            default:
                ClipToWedge(canvas, bounds, FillAmount * (FillMethod == FillMethod.Radial ? 360 : -360));
                break;
        }

        return saved;
    }

    private static void ClipToWedge(SKCanvas canvas, SKRect bounds, float degrees)
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(bounds.MidX, bounds.MidY);
        // Inflating by half on each side doubles the oval's width and height, so the corners of
        // the bounds lie inside it. -90 is the top.
        builder.ArcTo(SKRect.Inflate(bounds, bounds.Width / 2, bounds.Height / 2), -90, degrees, false);
        using var wedge = builder.Detach();
        canvas.ClipPath(wedge);
    }
}
