/*
 * Paints the textures of a face from a recipe's shape, colours and sizes. Complexion, Brows and
 * Beard each hand Mirrored a routine that draws one half in degrees; Mirrored sets up the canvas
 * and runs it once per side. PlaceOf gives the texture coordinates that belong to the same
 * projection, so the two must change together. Eye stands apart and draws in pixels.
 */
using SkiaSharp;

namespace Corvane.Art;

/// <summary>
/// The pictures that lie on a face, drawn in degrees of longitude and latitude. Brows and beards are masks: alpha is cover, and red
/// stands for the second colour.
/// </summary>
internal static class FacePaint
{
    private const float HalfWidth = 112;
    private const float Top = 50;
    /// <summary>
    /// Top - Height is the lowest latitude, -90, which the clip in Mirrored and the fade in Beard
    /// write out as a number.
    /// </summary>
    private const float Height = 140;

    /// <summary>
    /// Longitude runs against the picture: 112 falls at x = 0, 0 at 0.5 and -112 at 1. Latitude 50
    /// is at y = 0 and -90 at y = 1.
    /// </summary>
    public static Vector2 PlaceOf(float longitude, float latitude) => new(0.5f - longitude / HalfWidth / 2, (Top - latitude) / Height);

    /// <summary>Cheeks and freckles, on white, to be multiplied by the skin colour.</summary>
    public static Texture Complexion(ShapeRecipe recipe) => Mirrored(256, (canvas, paint) =>
    {
        var blush = Color.Hex(0xFF6E78, 0.36f * recipe.Size("blush"));
        // The colour is even out to a quarter of the radius, 4.25 degrees, and reaches zero alpha
        // at the circle's edge, so no rim shows. Both stops share one hue, so only the cover
        // fades.
        using var glow = SKShader.CreateRadialGradient(new(41, -24), 17, [blush, blush.WithAlpha(0)], [0.25f, 1], SKShaderTileMode.Clamp);
        paint.Shader = glow;
        canvas.DrawCircle(41, -24, 17, paint);
        // A shader overrides the paint's colour, so it has to go before the freckles set theirs.
        paint.Shader = null;
        if (recipe.Size("freckles", 0) > 0)
        {
            paint.Color = Color.Hex(0xB06038, 0.7f);
            Freckles(canvas, paint);
        }
    });

    public static Texture Brows(ShapeRecipe recipe) => Mirrored(384, (canvas, paint) =>
    {
        var (weight, arch, slant) = (2.3f * recipe.Size("weight"), recipe.Size("arch", 3), recipe.Size("slant", 0));
        var (length, taper) = (11 * recipe.Size("length"), recipe.Size("taper", 0.6f));
        // The brow is a row of overlapping circles. At the usual length it runs from longitude 13
        // to 35 in steps of 0.22 degrees, far below the radius of 2.3, so the edge looks smooth.
        // Arch lowers both ends, a positive slant raises the outer one, and the taper starts at t
        // = -0.5.
        for (var t = -1f; t <= 1; t += 0.02f)
        {
            canvas.DrawCircle(
                24 + length * t, 21.5f - arch * t * t + slant * t, weight * float.Lerp(1, taper, Skull.Ease(-0.5f, 1, t)), paint);
        }
    });

    public static Texture Beard(ShapeRecipe recipe) => Mirrored(384, (canvas, paint) =>
    {
        // The paths that touch the middle begin at longitude -1, outside the clip, so that the two
        // halves meet without a soft edge between them.
        const string Jaw = "M-1 -47 Q18 -47 25 -33 Q46 -38 57 -22 Q66 -10 68 12 L86 10 L90 -40 L100 -90 L-1 -90 Z";
        const string Lip = "M-1 -24.5 Q8 -20.5 17 -24 Q26 -27 28 -38 L21 -38 Q20 -29 12 -28.6 Q5 -29.5 -1 -27.6 Z";
        const string Handlebar = "M-1 -24 Q8 -19.5 16 -24.5 Q24 -28 30 -20 Q31 -31 17 -31 Q6 -31.5 -1 -27.5 Z";
        const string Chin = "M-1 -46 Q8 -44 14 -47 Q20 -58 14 -80 L-1 -84 Z";
        const string Ring = "M-1 -47 Q18 -47 21 -36 L28 -36 Q36 -56 26 -80 L-1 -84 Z";
        // A strip down from the temple in front of the ear, ending just below its lobe: any wider, and from the side it reads as a
        // hole.
        const string Sideburn = "M62 22 L90 22 L88 -8 Q85 -24 75 -26 Q66 -24 64 -10 Q62 4 62 22 Z";
        string[] parts = recipe.Shape switch
        {
            "none" or "freckles" => [],
            "stubble" or "full" => [Jaw, Lip],
            "moustache" => [Handlebar],
            "goatee" => [Ring, Lip],
            "tuft" => [Chin],
            "sideburns" => [Sideburn],
            _ => throw recipe.Unknown("beard"),
        };
        paint.Color = SKColors.Black.WithAlpha(recipe.Shape == "stubble" ? (byte)70 : (byte)255);
        // Src replaces what is there instead of adding to it. Jaw and Lip overlap, and under
        // normal blending stubble would darken there from alpha 70 to about 121.
        paint.BlendMode = SKBlendMode.Src;
        // Sideburns have soft edges, and thin out into the hair, or on a bald head into the temple.
        using var soft = recipe.Shape == "sideburns" ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 0.8f) : null;
        using var thinning = recipe.Shape == "sideburns"
            ? SKShader.CreateLinearGradient(
                new(0, 22), new(0, 8), [SKColors.Black.WithAlpha(0), SKColors.Black], SKShaderTileMode.Clamp)
            : null;
        (paint.MaskFilter, paint.Shader) = (soft, thinning);
        foreach (var part in parts)
        {
            using var path = SKPath.ParseSvgPathData(part);
            canvas.DrawPath(path, paint);
        }

        if (recipe.Shape == "freckles")
        {
            Freckles(canvas, paint);
        }

        (paint.MaskFilter, paint.Shader) = (null, null);

        // The second colour comes in softly towards the chin.
        using var fade =
            SKShader.CreateLinearGradient(new(0, -35), new(0, -70), [SKColors.Black, new SKColor(150, 0, 0)], SKShaderTileMode.Clamp);
        (paint.Color, paint.Shader, paint.BlendMode) = (SKColors.Black, fade, SKBlendMode.SrcIn);
        // SrcIn keeps the cover already drawn and changes only its colour, from black at latitude
        // -35 to red 150 at -70. The paint's alpha multiplies the shader's, so it is first set
        // back to opaque; left at 70, stubble would thin to about 19. Freckles lie above -35 and
        // stay black.
        canvas.DrawRect(0, -90, HalfWidth, 55, paint);
    });

    /// <summary>One eye, filling the picture.</summary>
    public static Texture Eye(ShapeRecipe recipe) => Texture.Painted(128, 128, canvas =>
    {
        var (color, iris) = (recipe.Color("iris"), 49 * recipe.Size("iris"));
        canvas.Clear(SKColors.White);
        canvas.Translate(64, 61);
        canvas.Scale(0.98f, 1.06f);
        using var paint = new SKPaint { IsAntialias = true, Color = color.Darker(0.62f) };
        canvas.DrawCircle(0, 0, iris, paint);
        using var depth = SKShader.CreateLinearGradient(
            new(0, -iris * 0.6f), new(0, iris), [color.Darker(0.45f), color, color.Lighter(0.3f)], SKShaderTileMode.Clamp);
        paint.Shader = depth;
        // The disc is 4 units smaller than the one below, which leaves a dark ring round the iris.
        canvas.DrawCircle(0, 0, iris - 4, paint);
        (paint.Shader, paint.Color) = (null, Color.Hex(0x140A14));
        canvas.DrawCircle(0, 0, iris * 0.6f * recipe.Size("pupil"), paint);
        paint.Color = SKColors.White;
        if (recipe.Shape == "starry")
        {
            using var star = SKPath.ParseSvgPathData("M-14 -40 Q-11 -19 8 -16 Q-11 -13 -14 8 Q-17 -13 -36 -16 Q-17 -19 -14 -40 Z");
            canvas.DrawPath(star, paint);
        }
        else
        {
            // This highlight grows with the iris, whereas the star has a fixed size. Any shape but
            // "starry" ends up here, and no name is refused.
            canvas.DrawCircle(-iris * 0.36f, -iris * 0.4f, iris * 0.3f, paint);
        }

        canvas.DrawCircle(iris * 0.38f, iris * 0.4f, iris * 0.12f, paint);
    });

    private static void Freckles(SKCanvas canvas, SKPaint paint)
    {
        foreach (var spot in (SKPoint[])[new(24, -22), new(31, -21), new(38, -20), new(28, -26), new(35, -25.5f), new(42, -24)])
        {
            canvas.DrawCircle(spot, 1.15f, paint);
        }
    }

    /// <summary>Draws the half of a face with positive longitudes, and again as its mirror image.</summary>
    private static Texture Mirrored(int pixels, Action<SKCanvas, SKPaint> drawHalf) => Texture.Painted(pixels * 4 / 3, pixels, canvas =>
    {
        // Each side gets its own paint, so settings that drawHalf leaves behind do not reach the
        // other half.
        foreach (var side in (float[])[-1, 1])
        {
            using var paint = new SKPaint { IsAntialias = true, Color = SKColors.Black };
            canvas.Save();
            canvas.Translate(pixels * 4 / 3 / 2, pixels * Top / Height);
            // The negative height turns latitude upwards, and side = -1 flips the half across the
            // middle.
            canvas.Scale(side * (pixels * 4 / 3 / 2) / HalfWidth, -pixels / Height);
            canvas.ClipRect(new SKRect(0, -90, HalfWidth, Top));
            drawHalf(canvas, paint);
            canvas.Restore();
        }
    });
}
