/*
 * Paints two flags as 90 by 60 sprites: each property hands its shapes to Flag, which clips the
 * canvas to rounded corners before they go on, from back to front.
 */
using SkiaSharp;

namespace Corvane.Art;

/// <summary>The small flags that stand for the two languages.</summary>
public static class Flags
{
    private static readonly Color Red = Color.Hex(0xE2384F);

    public static Sprite Persian { get; } = Flag(canvas =>
    {
        canvas.Shape("M0 0 H90 V60 H0 Z", Brush.Solid(Color.White));
        canvas.Shape("M0 0 H90 V20 H0 Z", Brush.Solid(Color.Hex(0x22B14C)));
        canvas.Shape("M0 40 H90 V60 H0 Z", Brush.Solid(Red));
    });

    public static Sprite English { get; } = Flag(canvas =>
    {
        const string Diagonals = "M0 0 L90 60 M90 0 L0 60";
        const string Cross = "M45 0 V60 M0 30 H90";
        canvas.Shape("M0 0 H90 V60 H0 Z", Brush.Solid(Color.Hex(0x1B3C9E)));
        // White goes down first and a thinner red over it: 12 under 4 leaves a white edge of 4 on
        // each side, and the cross gets 4.5 from 20 under 11.
        canvas.Shape(Diagonals, Brush.Stroke(Color.White, 12));
        canvas.Shape(Diagonals, Brush.Stroke(Red, 4));
        canvas.Shape(Cross, Brush.Stroke(Color.White, 20));
        canvas.Shape(Cross, Brush.Stroke(Red, 11));
    });

    private static Sprite Flag(Action<SKCanvas> paint) => Sprite.Painted(new Vector2(90, 60), canvas =>
    {
        using var outline = new SKRoundRect(new SKRect(0, 0, 90, 60), 12);
        canvas.ClipRoundRect(outline, antialias: true);
        paint(canvas);
    });
}
