/*
 * Builds the playing pieces as scene objects from meshes that are made once and shared. Each
 * public method pairs such a mesh with a new material and, for all but the card, a blob shadow. A
 * pawn takes its colour from the material, while checkers and marbles carry theirs in the mesh
 * under a white one. The card and the ball are instead covered by textures that the private
 * methods paint.
 */
using SkiaSharp;

namespace Corvane.Art;

/// <summary>The playing pieces that stand for the games in illustrations. Each rests on y = 0, about one unit wide.</summary>
public static class Toys
{
    public static readonly Color Red = Color.Hex(0xF5483F);
    public static readonly Color Yellow = Color.Hex(0xFFC531);
    public static readonly Color Green = Color.Hex(0x2CC957);
    public static readonly Color Blue = Color.Hex(0x2B8FF5);
    public static readonly Color Ivory = Color.Hex(0xFFF1D6);
    public static readonly Color Ebony = Color.Hex(0x3A2C55);

    private static readonly Mesh CardMesh = MeshKit.Extrude(Outlines.RoundedRectangle(1, 1.5f, 0.13f), 0.035f, 0.012f, 1);

    /// <summary>
    /// The profile stops at radius 0.16 instead of closing on the axis. The collar, from 0.91 to
    /// 1.01, and the head, from 0.95 up, cover the open end.
    /// </summary>
    private static readonly Mesh PawnMesh = Mesh.Merge(
        MeshKit.Lathe(Outlines.Smooth([new Vector2(0, 0), new(0.4f, 0.01f), new(0.46f, 0.13f), new(0.33f, 0.3f), new(0.2f, 0.65f),
            new(0.16f, 1)]), 20),
        MeshKit.Disc(0.28f, 0.1f, 0.05f, 20).Moved(0, 0.96f, 0),
        MeshKit.Sphere(0.33f, 20).Moved(0, 1.28f, 0));

    /// <summary>
    /// The disc fills y = 0 to 0.2, the same step by which Checkers raises each piece, so a pile
    /// has no gaps. The ring reaches 0.23 and sinks into the checker above.
    /// </summary>
    private static readonly Mesh CheckerMesh =
        Mesh.Merge(MeshKit.Disc(0.5f, 0.2f, 0.07f, 28).Moved(0, 0.1f, 0), MeshKit.Torus(0.31f, 0.035f, 24, 6).Moved(0, 0.195f, 0));

    private static readonly Mesh BallMesh = MeshKit.Sphere(0.5f, 28).Rotated(25, 20, 10).Moved(0, 0.5f, 0);

    internal static readonly Texture BallSkin = Texture.Painted(384, 192, PaintBall);

    /// <summary>An upright card that reads from -z, centred on its object.</summary>
    public static SceneObject Card(Color color, string value) =>
        CardMesh.Shown(new Material { Texture = Texture.Painted(200, 300, canvas => PaintCard(canvas, color, value)), Gloss = 0 });

    public static SceneObject Pawn(Color color) => PawnMesh.Shown(Lacquer(color)).With(new BlobShadow(1.6f));

    /// <summary>A pile of checkers, the first colour at the bottom.</summary>
    public static SceneObject Checkers(params Color[] colors) =>
        Mesh.Merge(colors.Select((color, i) => CheckerMesh.Tinted(color).Moved(i % 2 * 0.05f, i * 0.2f, 0)))
            .Shown(Lacquer(Color.White)).With(new BlobShadow(1.7f));

    public static SceneObject Ball() => BallMesh.Shown(new Material { Texture = BallSkin, Gloss = 0.7f }).With(new BlobShadow(1.2f));

    public static SceneObject Marble(Color color) => Mesh.Merge(
            MeshKit.Disc(0.5f, 0.14f, 0.05f, 28).Moved(0, 0.07f, 0),
            MeshKit.Disc(0.5f, 0.16f, 0.07f, 28).Moved(0, 0.2f, 0).Tinted(color),
            MeshKit.Torus(0.32f, 0.025f, 24, 6).Moved(0, 0.28f, 0),
            MeshKit.Extrude(Outlines.Star(0.22f, 0.1f), 0.04f, 0.01f, 1).Rotated(90, 0, 0).Moved(0, 0.28f, 0))
        .Shown(Lacquer(Color.White)).With(new BlobShadow(1.6f));

    private static Material Lacquer(Color color) => new() { Color = color, Gloss = 0.85f };

    private static void PaintCard(SKCanvas canvas, Color color, string value)
    {
        var face = new SKRect(13, 13, 187, 287);
        canvas.Clear(Color.White);
        canvas.Box(face, 18, Brush.Vertical(face, color.Lighter(0.08f), color));
        canvas.Shape("M100 68 L168 110 V190 L100 232 L32 190 V110 Z", Brush.Solid(Color.White.WithAlpha(0.24f)));
        // Drawn first and 5 pixels lower than the white copy, so that only its lower edge shows,
        // like a raised lip.
        canvas.Lettering(value, 100, 154, value.Length > 1 ? 112 : 150, Brush.Solid(color.Darker(0.25f)));
        canvas.Lettering(value, 100, 149, value.Length > 1 ? 112 : 150, Brush.Solid(Color.White));
        // The centre moves right as the text grows, to keep it clear of the edge: x is 44 for "7"
        // and 54 for "+2".
        canvas.Lettering(value, 34 + 10 * value.Length, 46, 46, Brush.Solid(Color.White));
    }

    // Each point of the ball takes the colour of the nearest of its 12 dark and 20 light patches, with a seam where two meet.
    private static void PaintBall(SKCanvas canvas)
    {
        // Must match the size that BallSkin asks for, since the image is drawn unscaled at the
        // corner.
        const int width = 384, height = 192;
        var golden = (1 + MathF.Sqrt(5)) / 2;
        Vector3[] dark = [.. Turns(0, 1, golden)];
        Vector3[] patches = [.. dark, .. Turns(1, 1, 1), .. Turns(0, golden, 1 / golden)];
        var pixels = new SKColor[width * height];
        Parallel.For(0, height, y =>
        {
            var (ring, up) = MathF.SinCos(MathF.PI * (y + 0.5f) / height);
            for (var x = 0; x < width; x++)
            {
                var (sin, cos) = MathF.SinCos(MathF.Tau * (x + 0.5f) / width);
                var point = new Vector3(ring * sin, up, ring * cos);
                var (best, second, nearest) = (-1f, -1f, 0);
                for (var i = 0; i < patches.Length; i++)
                {
                    // Dark patches give up 0.02 of their closeness, which makes them smaller than
                    // the light ones. The index test works because the dark ones come first in the
                    // list.
                    var closeness = Vector3.Dot(patches[i], point) - (i < dark.Length ? 0.02f : 0);
                    (best, second, nearest) = closeness > best ? (closeness, best, i) : (best, MathF.Max(second, closeness), nearest);
                }

                var patch = nearest < dark.Length ? Theme.Panel : Color.White;
                // On a seam the two nearest patches tie and the colour is Theme.Quiet. A lead of
                // 1/70, about 0.014, gives the full patch colour. Each row writes only its own
                // stretch of the array, so the rows need no lock.
                pixels[y * width + x] = Color.Lerp(Theme.Quiet, patch, Maths.Clamp01((best - second) * 70));
            }
        });

        // The pixels are set all at once: one at a time, each would go through a canvas of its own.
        using var bitmap = new SKBitmap(width, height) { Pixels = pixels };
        using var image = SKImage.FromBitmap(bitmap);
        canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default);
    }

    /// <summary>
    /// Unit vectors for every choice of signs in three cyclic orders, 24 in all, less the
    /// duplicates. A zero equals its negative, so (0, 1, golden) leaves 12; (1, 1, 1) looks the
    /// same in each order and leaves 8.
    /// </summary>
    private static IEnumerable<Vector3> Turns(float x, float y, float z) => (
        from signs in Enumerable.Range(0, 8)
        let p = Vector3.Normalize(new Vector3((signs & 1) == 0 ? x : -x, (signs & 2) == 0 ? y : -y, (signs & 4) == 0 ? z : -z))
        from turned in new[] { p, new(p.Y, p.Z, p.X), new(p.Z, p.X, p.Y) }
        select turned).Distinct();
}
