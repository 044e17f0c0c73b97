/*
 * Paints white pictures in which only the alpha varies, so the colour comes from whoever draws
 * them. Static initializers make the pictures, which their users then share. The round ones go
 * through Radial, while the others draw one shape on the canvas.
 */
using SkiaSharp;

namespace Corvane.Engine;

/// <summary>White pictures with soft edges, to be tinted as shadows, glows and particles.</summary>
public static class SoftTextures
{
    private const int Side = 64;
    private const float Middle = Side / 2f;

    /// <summary>Fades from its centre outwards.</summary>
    public static Texture Glow { get; } = Radial((0, 1), (0.3f, 0.8f), (0.65f, 0.25f), (1, 0));

    public static Texture Dot { get; } = Radial((0.75f, 1), (0.95f, 0));

    public static Texture Ring { get; } = Radial((0.45f, 0), (0.72f, 0.45f), (0.8f, 1), (0.86f, 1), (0.98f, 0));

    public static Texture Box { get; } = Texture.Painted(Side, Side, canvas =>
    {
        // The blurred box spans 46 of the 64 pixels to leave room for its fade. A quad must
        // therefore exceed its object: at the 1.45 of BlobShadow.Square the box covers 1.45 * 46 /
        // 64, about 1.04 of the width.
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 3.5f);
        using var paint = new SKPaint { Color = SKColors.White, MaskFilter = blur, IsAntialias = true };
        canvas.DrawRoundRect(9, 9, Side - 18, Side - 18, 6, 6, paint);
    });

    /// <summary>A star with four thin points.</summary>
    public static Texture Sparkle { get; } = Texture.Painted(Side, Side, canvas =>
    {
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        using var star = SKPath.ParseSvgPathData("M32 1Q35 29 63 32Q35 35 32 63Q29 35 1 32Q29 29 32 1Z");
        canvas.DrawPath(star, paint);
    });

    private static Texture Radial(params (float At, float Alpha)[] stops) => Texture.Painted(Side, Side, canvas =>
    {
        SKColor[] colors = [.. stops.Select(stop => SKColors.White.WithAlpha((byte)(stop.Alpha * 255)))];
        float[] places = [.. stops.Select(stop => stop.At)];
        // Stops are shares of a 31-pixel radius, in rising order. Clamp carries the last stop into
        // the corners, so it must have alpha 0.
        using var shader = SKShader.CreateRadialGradient(new SKPoint(Middle, Middle), Middle - 1, colors, places, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawPaint(paint);
    });
}
