using SkiaSharp;

namespace Corvane.Engine;

/// <summary>A picture for the interface. Making one costs nothing: it is painted when it is first drawn.</summary>
public abstract class Sprite
{
    public string Name { get; set; } = "";

    /// <summary>The natural size, which gives the proportions.</summary>
    public abstract Vector2 Size { get; }

    /// <summary>Artwork painted in a space of the given size (origin top left, y down), sharp at whatever size it is shown.</summary>
    public static Sprite Painted(Vector2 size, Action<SKCanvas> painter) => Scaled(size, painter, keptAs: null);

    /// <summary>
    /// Artwork as above that is costly to paint, such as a photograph of a model, whose pixels are kept in the data folder for the
    /// next run. <paramref name="keptAs"/> names it among the sprites of its painter's build; what else it depends on, the name says.
    /// </summary>
    public static Sprite Painted(Vector2 size, Action<SKCanvas> painter, string keptAs) =>
        Scaled(size, painter, $"{keptAs}|{painter.Method.Module.ModuleVersionId}");

    /// <summary>A background painted anew for each size it is shown at, so that corners and edges keep their shape.</summary>
    /// <param name="overhang">How far a shadow or glow reaches outside the rectangle.</param>
    public static Sprite Surface(Action<SKCanvas, SKRect> painter, float overhang = 0) => new PaintedSprite(Vector2.One, overhang, painter);

    /// <summary>A decoded picture. The sprite keeps it.</summary>
    public static Sprite From(SKImage image) => Painted(
        new Vector2(image.Width, image.Height),
        canvas => canvas.DrawImage(image, 0, 0, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear)));

    internal static Sprite Scaled(Vector2 size, Action<SKCanvas> painter, string? keptAs) => new PaintedSprite(size, 0, (canvas, shown) =>
    {
        canvas.Scale(shown.Width / size.X, shown.Height / size.Y);
        painter(canvas);
    }, keptAs);

    public abstract void Draw(PaintContext context, SKRect area, Color tint);
}
