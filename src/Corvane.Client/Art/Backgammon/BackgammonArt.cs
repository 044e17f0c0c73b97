/*
 * Builds what the Backgammon table shows beside the board itself: one mesh for the pieces, two
 * lacquers to cover it, the cloth beneath and a few sprites. The mesh and the lacquers depend on
 * each other, since the mesh maps its top onto the square picture that Lacquer paints. Members
 * with an initializer are made once and kept, while those written as an arrow run their expression
 * at each use.
 */
using SkiaSharp;

namespace Corvane.Art;

/// <summary>The pieces, highlights and surroundings of the Backgammon table.</summary>
internal static class BackgammonArt
{
    /// <summary>
    /// The widest ring of the lathe's profile. The mapping divides by it, so that this ring touches
    /// the edges of the picture.
    /// </summary>
    private const float PieceRadius = 0.247f;

    public static readonly Color Highlight = Color.Hex(0x00C8FF);

    /// <summary>Turned with a rounded rim around a shallow dish; nobody sees its underside.</summary>
    public static Mesh PieceMesh { get; } = MeshKit.Lathe(
            [new(0.238f, 0), new(PieceRadius, 0.075f), new(0.232f, 0.113f), new(0.198f, 0.125f), new(0.165f, 0.102f), new(0, 0.112f)], 22)
        .Mapped(point => new Vector2(0.5f + (point.X / PieceRadius / 2), 0.5f - (point.Z / PieceRadius / 2)));

    public static Material Ivory { get; } = Lacquer(Color.Hex(0xDCC9A2), Color.Hex(0x8A5514));

    public static Material Onyx { get; } = Lacquer(Color.Hex(0x20142B), Marquetry.Brass);

    /// <summary>A night-blue cloth with a lattice of stars, darkened where the board's shadow falls.</summary>
    public static Texture Cloth { get; } = Texture.Painted(540, 960, canvas =>
    {
        const int pitch = 60;
        var area = new SKRect(0, 0, 540, 960);
        canvas.Box(area, 0, Brush.Radial(new SKPoint(270, 380), 660, Theme.GroundLight, Theme.Panel, Theme.Ground));
        // Both loops include the far edge, giving 10 columns and 17 rows, with the outermost stars
        // cut by the picture's border.
        for (var y = 0; y <= area.Height; y += pitch)
        {
            for (var x = 0; x <= area.Width; x += pitch)
            {
                canvas.Star(x, y, pitch / 2f, 8, Brush.Stroke(Theme.Quiet.WithAlpha(0.1f), 1.5f));
                canvas.Star(x, y, pitch / 5f, 8, Brush.Solid(Theme.Quiet.WithAlpha(0.06f)), turned: true);
            }
        }

        canvas.Box(new SKRect(10, 160, 534, 806), 12, Brush.Blurred(Color.Black.WithAlpha(0.7f), 12));
    });

    public static Sprite TurnBar =>
        Surfaces.Glossy(new ButtonStyle(Color.White, Color.White.Darker(0.2f), Color.White), Surfaces.Round, lip: 0);

    public static Sprite Frame => Surfaces.Outline(Theme.SmallRadius, 9);

    /// <summary>The way round the board, from the far right corner to the home board.</summary>
    public static Sprite Course { get; } = Sprite.Painted(new Vector2(900, 640), canvas =>
    {
        const string course = "M850 70 H300 A240 240 0 0 0 300 550 H800 M740 485 L820 550 L740 615";
        // The wider dark stroke goes first and leaves a rim of 9 on either side of the white one.
        canvas.Shape(course, Brush.Stroke(Theme.Well, 44));
        canvas.Shape(course, Brush.Stroke(Color.White, 26));
    });

    public static Color TurnBarColor(float share) => Color.Lerp(MatchArt.RingEmpty, MatchArt.RingFull, share);

    /// <summary>
    /// Radii here are pixels, of which 64 match PieceRadius. The inlaid ring reaches 42.5, or 0.164
    /// units, and so stays just inside the dish, which begins at 0.165.
    /// </summary>
    private static Material Lacquer(Color body, Color inlay) => new("Piece")
    {
        Gloss = 0.9f,
        Texture = Texture.Painted(128, 128, canvas =>
        {
            canvas.Clear(body.Darker(0.5f));
            canvas.Disc(64, 64, 61, Brush.Blurred(body, 1.5f));
            canvas.Disc(64, 64, 44, Brush.Radial(new SKPoint(64, 64), 44, body.Lighter(0.06f), body, body.Darker(0.2f)));
            canvas.Disc(64, 64, 41, Brush.Stroke(inlay, 3));
            canvas.Star(64, 64, 24, 8, Brush.Stroke(inlay, 3));
            canvas.Disc(64, 64, 7, Brush.Solid(inlay));
        }),
    };
}
