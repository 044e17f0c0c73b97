/*
 * Builds the scenery of the card table from generated meshes, along with the painted backdrop.
 * Shapes are drawn flat as outlines or profiles, then turned, moved and tinted, so one material
 * given by the caller can serve parts of several colours. Table and Deck are in table units with y
 * = 0 as the surface that things lie on, while Chair is in an avatar's units and needs PeopleScale
 * to match them.
 */
using SkiaSharp;

namespace Corvane.Art;

/// <summary>The card room: a round felt table with a wooden rim, whose top is the plane y = 0, and the chairs around it.</summary>
internal static class CardRoom
{
    public const float FeltRadius = 12.2f;

    /// <summary>Avatars and chairs are modelled at a person's size, and the table is far larger.</summary>
    public const float PeopleScale = 7.6f;
    /// <summary>
    /// The floor lies 0.68 of an avatar's units below the table top, which is -5.168 in table
    /// units.
    /// </summary>
    public const float FloorHeight = -0.68f * PeopleScale;

    private static readonly Color Wood = Color.Hex(0xD98F48);
    private static readonly Color Velvet = Color.Hex(0x8A3FD8);

    public static Texture Backdrop { get; } = Texture.Painted(360, 640, canvas =>
    {
        canvas.Box(new SKRect(0, 0, 360, 640), 0,
            Brush.Radial(new SKPoint(180, 290), 400, Color.Hex(0x6536C2), Color.Hex(0x33207C), Color.Hex(0x14123C)));
        // The products wrap around the picture, which scatters the discs but puts them in the same
        // places each time: disc 1 is at (137.5, 89.3) with radius 10, disc 3 at (52.5, 267.9)
        // with radius 13. One in three is gold.
        for (var i = 0; i < 34; i++)
        {
            var (x, y, radius) = (i * 137.5f % 360, i * 89.3f % 640, 3 + (i * 7 % 11));
            canvas.Disc(x, y, radius, Brush.Blurred((i % 3 == 0 ? Theme.Gold : Color.Hex(0xC58CFF)).WithAlpha(0.13f), 1.6f));
        }
    });

    private static Texture Felt { get; } = Texture.Painted(512, 512, canvas =>
    {
        canvas.Box(new SKRect(0, 0, 512, 512), 0,
            Brush.Radial(new SKPoint(256, 256), 258, Color.Hex(0x22B39A), Color.Hex(0x16957F), Color.Hex(0x0B6660)));
        canvas.Disc(256, 256, 232, Brush.Stroke(Color.White.WithAlpha(0.13f), 2));
        // The ring is centred just beyond the edge at 256, so only its inner part and its blur
        // darken the border of the felt.
        canvas.Disc(256, 256, 258, Brush.Blurred(Theme.Well.WithAlpha(0.5f), 6).Stroked(14));
    });

    public static SceneObject Table(Material wood)
    {
        // Pairs of radius and height, from the underside outwards and up over the rounded top. The
        // arc ends near radius 12.06 and height -0.11, inside the felt's 12.2 and below it, so no
        // gap shows between them. The three points before the arc lie under -0.45 and get the
        // darker wood.
        Vector2[] rim =
            [new(12.6f, -1.9f), new(13.1f, -1.7f), new(13.2f, -0.5f), .. Outlines.Arc(new Vector2(12.7f, 0), 0.65f, -20, 190, 6)];
        // A sheet reads from -z; the quarter turn about x makes it face up. The same turn serves
        // the deck and the arrows.
        var felt = MeshKit.Sheet(Outlines.Circle(FeltRadius, 48)).Rotated(90, 0, 0);
        return new SceneObject("Furniture").With(
            felt.Shown(new Material { Texture = Felt, Unlit = true }, "Felt"),
            MeshKit.Lathe(rim, 56).Tinted(point => point.Y < -0.45f ? Wood.Darker(0.42f) : Wood).Shown(wood, "Rim"));
    }

    /// <summary>In an avatar's own units, facing +z.</summary>
    public static SceneObject Chair(Material lacquer) => Mesh.Merge(
        MeshKit.Disc(0.34f, 0.14f, 0.06f, 14, 1).Moved(0, Gesture.SeatHeight - 0.07f, 0).Tinted(Velvet),
        MeshKit.RoundedBox(new Vector3(0.7f, 0.62f, 0.14f), 0.07f, 1).Moved(0, 0.66f, -0.3f).Tinted(Velvet),
        MeshKit.Lathe([new(0.24f, 0), new(0.05f, 0.06f), new(0.05f, 0.25f)], 10).Tinted(Theme.Gold)).Shown(lacquer, "Chair");

    /// <summary>A stack of cards on y = 0, showing the back of the top one.</summary>
    public static SceneObject Deck(Material top, Vector3 size)
    {
        const int layers = 5;
        var layer = MeshKit.Extrude(Outlines.RoundedRectangle(size.X, size.Z, 0.4f, 3), size.Y / layers, 0.05f, 1).Rotated(90, 0, 0);
        // Layers are turned by 1.6, 0, 3.2, 1.6 and 0 degrees from the bottom up, for an untidy
        // stack. Counting from the top keeps the last one straight, in line with the picture laid
        // on it.
        var stack = Mesh.Merge(Enumerable.Range(0, layers).Select(i =>
            layer.Rotated(0, (layers - 1 - i) % 3 * 1.6f, 0).Moved(0, (i + 0.5f) * size.Y / layers, 0)
                .Tinted(i % 2 == 0 ? Color.White : Theme.Quiet)));
        // The picture lies 0.01 above the stack, as two surfaces at one height would flicker.
        return new SceneObject("Stack").With(new MeshRenderer(stack, new Material { Gloss = 0 })
            .Add(CardModel.Sheet(size.X, size.Z, 0.4f).Rotated(90, 0, 0).Moved(0, size.Y + 0.01f, 0), top));
    }

    /// <summary>Two flat arrows that chase each other clockwise.</summary>
    /// <param name="margin">Grows them on every side, for an edge to lie under them.</param>
    public static Mesh Arrows(float radius, float margin = 0)
    {
        const int segments = 16;
        // A length along the circle, as an angle: a margin of 0.5 at radius 10 is about 2.9
        // degrees. The radius must not be zero.
        var marginDegrees = margin / radius * Maths.RadiansToDegrees;
        var (tail, neck, barb) = (125 + marginDegrees, 9 + marginDegrees, 1.05f + (2 * margin));
        // One closed loop: along the outer edge from tail to neck, out to a barb, to the tip, in
        // to the other barb, and back along the inner edge. Without the reversal the outline would
        // cross itself.
        Vector2[] outline =
            [.. Shaft(side: 1), Around(radius + barb, neck), Around(radius, -2 - (1.8f * marginDegrees)), Around(radius - barb, neck),
                .. Shaft(side: -1).Reverse()];
        var arrow = MeshKit.Sheet(outline).Rotated(90, 0, 0);
        return Mesh.Merge(arrow, arrow.Rotated(0, 180, 0));

        // The shaft widens on the way, from 0.08 to 0.43 on either side of the radius, before the
        // margin.
        IEnumerable<Vector2> Shaft(int side) => Enumerable.Range(0, segments + 1).Select(i => (float)i / segments)
            .Select(way => Around(radius + (side * (margin + float.Lerp(0.08f, 0.43f, way))), float.Lerp(tail, neck, way)));

        // CosPi and SinPi count in half turns, hence the division by 180.
        static Vector2 Around(float distance, float degrees) =>
            new Vector2(float.CosPi(degrees / 180), float.SinPi(degrees / 180)) * distance;
    }
}
