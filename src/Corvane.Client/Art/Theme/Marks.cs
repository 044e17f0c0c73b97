namespace Corvane.Art;

/// <summary>Bold white strokes for the signs that the glyph font only has inside a box.</summary>
public static class Marks
{
    public static Sprite Cross { get; } = Stroked("M16 16 L84 84 M84 16 L16 84");

    public static Sprite Tick { get; } = Stroked("M12 54 L38 80 L88 24");

    public static Sprite Plus { get; } = Stroked("M50 12 V88 M12 50 H88");

    public static Sprite More { get; } = Stroked("M50 14 V15 M50 50 V51 M50 85 V86");

    public static Sprite Arc { get; } = Stroked("M50 12 A38 38 0 1 1 12 50", 14);

    private static Sprite Stroked(string pathData, float width = 22) =>
        Sprite.Painted(new Vector2(100), canvas => canvas.Shape(pathData, Brush.Stroke(Color.White, width)));
}
