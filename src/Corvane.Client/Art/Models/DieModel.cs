using SkiaSharp;

namespace Corvane.Art;

/// <summary>The rounded die of all games, one unit wide. A skin is a texture of its six faces.</summary>
public static class DieModel
{
    /// <summary>The side of one face in a skin.</summary>
    public const int FaceSide = 128;

    // The values on +x, -x, +y, -y, +z and -z. Opposite faces add up to seven.
    private static readonly int[] Faces = [4, 3, 2, 5, 6, 1];
    private static readonly Vector3[] FaceUp = [new(90, 0, 0), new(0, 0, 0), new(0, 0, -90), new(0, 0, 90), new(180, 0, 0), new(-90, 0, 0)];

    public static Mesh Mesh { get; } = MeshKit.RoundedBox(Vector3.One, 0.17f, segments: 3, atlas: true);

    public static Texture Classic { get; } = Skin(Color.Hex(0xFFFFFF), Theme.Ink);

    /// <summary>The Euler angles that turn a value, from 1 to 6, upwards.</summary>
    public static Vector3 RotationFor(int value) => FaceUp[value - 1];

    public static SceneObject Build(Texture? skin = null) =>
        new SceneObject("Die").With(new MeshRenderer(Mesh, new Material("Die") { Texture = skin ?? Classic, Gloss = 0.7f }));

    /// <summary>A die that lies on the plane y = 0 with a value up, on its shadow.</summary>
    public static SceneObject Resting(int value, Texture? skin = null) => new SceneObject("Resting Die")
        .With(Build(skin).Turned(RotationFor(value)).Placed(0, 0.5f, 0))
        .With(BlobShadow.Square(1.1f, 1.1f));

    /// <summary>A skin in plain colours; with a second body colour, each face glows towards its middle.</summary>
    public static Texture Skin(Color body, Color pips, Color? middle = null) => Skin((canvas, value) =>
    {
        const float half = FaceSide / 2f;
        canvas.Box(new SKRect(0, 0, FaceSide, FaceSide), 0, Brush.Radial(new SKPoint(half, half), half, middle ?? body, body));
        PaintPips(canvas, new SKRect(0, 0, FaceSide, FaceSide), value, pips);
    });

    /// <summary>A skin whose painter draws each value in a square of <see cref="FaceSide"/>.</summary>
    public static Texture Skin(Action<SKCanvas, int> paintFace) => Texture.Painted(FaceSide * 3, FaceSide * 2, canvas =>
    {
        for (var face = 0; face < Faces.Length; face++)
        {
            canvas.Save();
            canvas.Translate(face % 3 * FaceSide, face / 3 * FaceSide);
            canvas.ClipRect(new SKRect(0, 0, FaceSide, FaceSide));
            paintFace(canvas, Faces[face]);
            canvas.Restore();
        }
    });

    /// <summary>The sunken pips of a value, for a skin or for a flat picture of a die.</summary>
    public static void PaintPips(SKCanvas canvas, SKRect face, int value, Color color)
    {
        foreach (var (center, radius) in PipsOf(face, value))
        {
            var reach = new SKPoint(0, radius);
            canvas.Disc(center.X, center.Y, radius,
                Brush.Linear(center - reach, center + reach, color.Darker(0.25f), color.Lighter(0.14f)));
        }
    }

    public static IEnumerable<(SKPoint Center, float Radius)> PipsOf(SKRect face, int value) =>
        from row in Enumerable.Range(-1, 3)
        from column in Enumerable.Range(-1, 3)
        where HasPip(value, row, column)
        select (new SKPoint(face.MidX + column * face.Width * 0.225f, face.MidY + row * face.Height * 0.225f),
            face.Width * (value == 1 ? 0.13f : 0.092f));

    private static bool HasPip(int value, int row, int column) => (row, column) switch
    {
        (0, 0) => value % 2 == 1,
        (0, _) => value == 6,
        (_, 0) => false,
        _ => value >= (row == column ? 4 : 2),
    };
}
