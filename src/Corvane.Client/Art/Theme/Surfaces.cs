using System.Collections.Concurrent;
using SkiaSharp;

namespace Corvane.Art;

/// <summary>The backgrounds that the interface is made of. Equal requests give the same sprite, and so share one cached picture.</summary>
public static class Surfaces
{
    /// <summary>A radius that makes any rectangle a pill, and a square a circle.</summary>
    public const float Round = 9999;

    private const float Edge = 4;

    private static readonly ConcurrentDictionary<object, Sprite> Made = new();

    /// <summary>The night-blue table behind every page.</summary>
    public static Sprite Ground => Backdrop(Theme.GroundLight, Theme.GroundMiddle, Theme.Ground);

    public static Sprite Panel => Glossy(new ButtonStyle(Theme.Panel.Lighter(0.02f), Theme.Panel, Theme.Well), Theme.Radius, shine: 0.16f);

    /// <summary>A list row or a card that lies on a panel or on the ground.</summary>
    public static Sprite Card => Glossy(ButtonStyle.Quiet, 42, lip: 8, shine: 0.14f);

    public static Sprite Well => Flat(Theme.Well, 42);

    public static Sprite Pill => Flat(Theme.Well, Round);

    /// <summary>A well with a rim, so that a text field shows on any ground.</summary>
    public static Sprite Field { get; } = Sprite.Surface((canvas, area) =>
    {
        canvas.Box(area, 38, Brush.Solid(Theme.Raised));
        canvas.Box(SKRect.Inflate(area, -Edge, -Edge), 38 - Edge, Brush.Solid(Theme.Well));
    });

    /// <summary>A soft white spot to tint, for light behind a prize or a shadow under a figure.</summary>
    public static Sprite Spot { get; } = Sprite.Painted(new Vector2(100), canvas => canvas.Disc(50, 50, 50,
        Brush.Radial(new SKPoint(50, 50), 50, Color.White, Color.White.WithAlpha(0.38f), Color.White.WithAlpha(0))));

    /// <summary>White rays to tint and turn behind something won.</summary>
    public static Sprite Rays { get; } = Sprite.Painted(new Vector2(100), canvas =>
    {
        for (var ray = 0; ray < 12; ray++)
        {
            canvas.Shape("M50 50 L43 0 L57 0 Z", Brush.Radial(new SKPoint(50, 50), 50, Color.White, Color.White.WithAlpha(0)));
            canvas.RotateDegrees(30, 50, 50);
        }
    });

    /// <summary>A full-screen ground, lit from above its middle.</summary>
    public static Sprite Backdrop(Color light, Color middle, Color dark) => Once((nameof(Backdrop), light, middle, dark), (canvas, area) =>
    {
        using var paint = Brush.Radial(new SKPoint(area.MidX, area.Height * 0.06f), area.Height * 0.8f, light, middle, dark);
        canvas.DrawPaint(paint);
    });

    /// <summary>A plain rounded shape. Make it white to tint it through its image.</summary>
    public static Sprite Flat(Color color, float radius = Theme.SmallRadius) =>
        Once((nameof(Flat), color, radius), (canvas, area) => canvas.Box(area, radius, Brush.Solid(color)));

    /// <summary>A white rounded outline to tint, drawn inside the rectangle.</summary>
    public static Sprite Outline(float radius, float width = 8) => Once((nameof(Outline), radius, width), (canvas, area) =>
        canvas.Box(SKRect.Inflate(area, -width / 2, -width / 2), radius - width / 2, Brush.Stroke(Color.White, width)));

    /// <summary>A white halo to tint, reaching outside the rectangle: behind whatever can be tapped, or black as a shadow.</summary>
    public static Sprite Glow(float radius = Theme.SmallRadius, float reach = 40) => Once((nameof(Glow), radius, reach),
        (canvas, area) => canvas.Box(SKRect.Inflate(area, reach / 6, reach / 6), radius, Brush.Blurred(Color.White, reach / 3.2f)), reach);

    /// <summary>A face with a light top edge, standing on a dark lip.</summary>
    public static Sprite Glossy(ButtonStyle style, float radius = 42, float lip = Theme.Lip, float shine = 0.5f) =>
        Once((nameof(Glossy), style, radius, lip, shine), (canvas, area) =>
            Stand(canvas, area, radius, lip, style.Lip, style.Top.Lighter(shine), face => Brush.Vertical(face, style.Top, style.Bottom)));

    /// <summary>A large coloured tile, lit where its illustration stands.</summary>
    public static Sprite Tile(Color color, float radius = Theme.Radius) => Once((nameof(Tile), color, radius), (canvas, area) =>
        Stand(canvas, area, radius, Theme.Lip, color.Darker(0.4f), color.Lighter(0.4f), face => Brush.Radial(
            new SKPoint(face.Width * 0.7f, face.Height * 0.72f), MathF.Max(face.Width, face.Height) * 0.75f, Sunlit(color), color)));

    private static Color Sunlit(Color color) => new(color.R * 1.1f + 0.24f, color.G * 1.1f + 0.24f, color.B * 1.1f + 0.06f);

    private static void Stand(SKCanvas canvas, SKRect area, float radius, float lip, Color lipColor, Color edge, Func<SKRect, SKPaint> paint)
    {
        var face = area with { Bottom = area.Bottom - lip };
        canvas.Box(area with { Top = lip }, radius, Brush.Solid(lipColor));
        canvas.Box(face with { Bottom = face.Bottom - 1 }, radius, Brush.Solid(edge));
        canvas.Box(face with { Top = Edge }, radius, paint(face));
    }

    private static Sprite Once(object key, Action<SKCanvas, SKRect> painter, float overhang = 0) =>
        Made.GetOrAdd(key, _ => Sprite.Surface(painter, overhang));
}
