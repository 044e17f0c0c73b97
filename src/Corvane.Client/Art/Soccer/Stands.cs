/*
 * Lays out seats round the pitch and fills them with painted spectators. FindSeats works out the
 * places once, and the sorted list serves both Terraces, which puts a tinted plane under each
 * seat, and Spectators, which puts a fan on it. Fans share one texture, the atlas, and differ by
 * the cell they show. What looks like chance comes from a seat's index in the list, so adding or
 * reordering seats changes who sits where.
 */
using Corvane.Games.Soccer;
using SkiaSharp;

namespace Corvane.Art;

/// <summary>The terraces round the pitch, and the crowd on them: painted cut-outs, two triangles each, that face the camera.</summary>
internal static class Stands
{
    private const int Looks = 16;
    private const int Groups = 3;
    private const int Cell = 64;
    private const float SeatWidth = 0.64f;
    private const float RowDepth = 0.66f;
    private const float SideBegins = Field.HalfWidth + 0.72f;
    private const float EndBegins = Field.HalfLength + 1.5f;

    private static readonly Color[] Shirts =
        [SoccerArt.Sides[0], Toys.Red, SoccerArt.Sides[1], Theme.Accent, Toys.Yellow, Color.Hex(0xFF7AC0), Color.White, Toys.Blue];

    private static readonly Color[] Skins = [Color.Hex(0xFFD7B5), Color.Hex(0xE0A878), Color.Hex(0x9C6642)];
    private static readonly Color[] Hair =
        [Color.Hex(0x33221C), Color.Hex(0x7A4524), Color.Hex(0xE8B84A), Color.Hex(0x1C1C2C), Color.Hex(0xC4502A)];

    private static readonly Texture Atlas = Texture.Painted(Looks * Cell, Cell, canvas =>
    {
        for (var look = 0; look < Looks; look++)
        {
            PaintFan(canvas, look);
            // The shifts add up, so PaintFan can draw each look between 0 and 64 and still land in
            // its own cell.
            canvas.Translate(Cell, 0);
        }
    });

    /// <summary>The middle of every seat, farthest first, which is the order in which cut-outs must be drawn.</summary>
    private static readonly (Vector3 Place, int Row)[] Seats = [.. FindSeats().OrderByDescending(seat => seat.Place.Z)];

    public static SceneObject Terraces() => Mesh.Merge(Seats.Select(seat => MeshKit.Plane(SeatWidth, RowDepth).Moved(seat.Place)
        .Tinted(Shaded(seat.Row % 2 == 0 ? Theme.Raised : Theme.Panel, seat.Row)))).Shown(new Material { Unlit = true }, "Terraces");

    public static SceneObject Spectators()
    {
        var material = new Material { Texture = Atlas, Unlit = true, Transparent = true };
        // The second Scatter starts past the last index, so that a fan's group does not follow
        // from its look. GroupBy keeps the order of its source, so each merged mesh still runs
        // from the farthest seat to the nearest.
        var fans = Seats
            .Select((seat, index) => (Mesh: Fan(seat.Place, seat.Row, Scatter(index)), Group: Scatter(index + Seats.Length) % Groups));
        return new SceneObject("Spectators")
            .With([.. fans.GroupBy(fan => fan.Group, fan => fan.Mesh).Select(group => Mesh.Merge(group).Shown(material, "Group"))]);
    }

    private static IEnumerable<(Vector3 Place, int Row)> FindSeats()
    {
        for (var z = -EndBegins - 4 * RowDepth; z < 17; z += RowDepth)
        {
            // The view widens towards the far end.
            for (var x = SideBegins - 9 * SeatWidth; x < 7.4f + 0.13f * z; x += SeatWidth)
            {
                // Keeps the ground behind the goals clear: beyond an end line, seats need x past
                // 2.3 or, at the far end only, z past 11.9, where the turf stops.
                var behindGoal = MathF.Max(x - 2.3f, z - 11.9f);
                // The distance outside the clear area, which also sets the row and its height: one
                // seat past SideBegins gives 0.64, so row 1 at 0.21. The small tolerance keeps
                // front seats whose summed steps land just under zero. Only x above 0 is taken, as
                // each seat is also yielded at -x.
                var outside = MathF.Max(x - SideBegins, MathF.Min(MathF.Abs(z) - EndBegins, behindGoal));
                if (x > 0 && outside > -0.01f)
                {
                    var row = (int)MathF.Round(outside / RowDepth);
                    yield return (new Vector3(x, 0.05f + 0.16f * row, z), row);
                    yield return (new Vector3(-x, 0.05f + 0.16f * row, z), row);
                }
            }
        }
    }

    /// <summary>
    /// Squeezes the picture's width into one cell of the atlas: luck 37 gives look 5, from 5/16 to
    /// 6/16. luck must not be negative, or the remainder would point outside the atlas. The shift
    /// in depth is at most 0.08, far less than RowDepth, so the rows stay in drawing order.
    /// </summary>
    private static Mesh Fan(Vector3 seat, int row, int luck) => MeshKit.Quad(0.72f, 0.72f)
        .Remapped(uv => new Vector2((luck % Looks + uv.X) / Looks, uv.Y))
        .Rotated(58, 0, 0).Moved(seat + new Vector3(luck % 7 * 0.02f - 0.06f, 0.3f, luck % 5 * 0.02f))
        .Tinted(Shaded(Color.White, row));

    /// <summary>The back rows fade into the night, so that the eye stays on the pitch and the players' cards can be read.</summary>
    private static Color Shaded(Color color, int row) =>
        color * Color.Lerp(Color.Hex(0xC4CAEA), Color.Hex(0x2A3468), MathF.Min(1, row / 5f));

    /// <summary>Looks random, and is the same every night.</summary>
    private static int Scatter(int index) => (int)(MathF.Abs(MathF.Sin(index * 12.9898f)) * 43758) % 1000;

    private static void PaintFan(SKCanvas canvas, int look)
    {
        // Looks eight apart share a shirt but never a skin, so all sixteen differ.
        var (shirt, skin) = (Shirts[look % Shirts.Length], Skins[look % Skins.Length]);
        // Seven of the sixteen looks raise their arms, which go on first so that the body covers
        // the shoulders.
        if (look % 5 < 2)
        {
            canvas.Shape("M18 48 L9 24 M46 48 L55 24", Brush.Stroke(shirt.Darker(0.15f), 8));
            canvas.Disc(8, 19, 5, Brush.Solid(skin));
            canvas.Disc(56, 19, 5, Brush.Solid(skin));
        }

        var body = new SKRect(13, 36, 51, 63);
        canvas.Box(body, 13, Brush.Vertical(body, shirt, shirt.Darker(0.4f)));
        canvas.Disc(32, 21, 16, Brush.Solid(Hair[look % Hair.Length]));
        canvas.Box(new SKRect(18, 15, 46, 40), 13, Brush.Radial(new SKPoint(28, 22), 22, skin, skin.Darker(0.12f)));
        canvas.Disc(26.5f, 26, 2, Brush.Solid(Theme.Ink));
        canvas.Disc(37.5f, 26, 2, Brush.Solid(Theme.Ink));
        canvas.Shape("M28 32 Q32 38 36 32 Z", Brush.Solid(Color.Hex(0x8F1A33)));
    }
}
