using SkiaSharp;

namespace Corvane.Engine;

/// <summary>
/// What a camera sees, as a sprite. It is drawn only while an image shows it and only when the view has changed, with as many pixels
/// as it is shown at; its own size gives the proportions.
/// </summary>
public sealed class RenderTexture(int width, int height) : Sprite
{
    private float _density;

    public int Width { get; } = Math.Max(width, 1);

    public int Height { get; } = Math.Max(height, 1);

    public override Vector2 Size => new(Width, Height);

    public bool IsReleased { get; private set; }

    internal Camera? Camera { get; set; }

    /// <summary>Frees the pixels for good. They are also freed some time after the camera is destroyed.</summary>
    public void Release()
    {
        (IsReleased, Camera) = (true, null);
        Stage.InvalidateCurrent();
    }

    public override void Draw(PaintContext context, SKRect area, Color tint)
    {
        // It only ever grows, or two images of different sizes would have it drawn anew in turn.
        _density = MathF.Max(_density, context.PixelScale * MathF.Max(area.Width / Width, area.Height / Height));
        var pixels = new SKSizeI(FrameRenderer.Pixels(Width * _density), FrameRenderer.Pixels(Height * _density));
        if (!IsReleased && FrameRenderer.Drawing?.PictureOf(this, pixels) is { } picture)
        {
            context.DrawImage(picture, area, tint);
        }
    }
}
