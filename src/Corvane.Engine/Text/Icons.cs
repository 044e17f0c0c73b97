using System.Collections.Concurrent;
using System.Globalization;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Corvane.Engine;

/// <summary>The bundled icons, as sprites. An unknown one is a fault.</summary>
public static partial class Icons
{
    private const float Side = 256;

    private static readonly ConcurrentDictionary<string, Sprite> Made = new();
    private static readonly ConcurrentDictionary<string, Dictionary<string, string>> GlyphTables = new();

    /// <summary>The colour icon of an emoji such as "🎁". The build bundles the icon of every emoji that the sources hold.</summary>
    public static Sprite Emoji(string emoji) => Made.GetOrAdd(emoji, MakeEmoji);

    /// <summary>
    /// A white glyph by name, to be tinted. Signs made of strokes ("caret-left", "x", "plus", "check", arrows) are bold
    /// lines; everything else ("gear", "lock", "play") is solid.
    /// </summary>
    public static Sprite Glyph(string name) => Made.GetOrAdd(name, MakeGlyph);

    /// <summary>Paints an emoji's colour icon into other artwork.</summary>
    public static void PaintEmoji(SKCanvas canvas, string emoji, SKRect area)
    {
        using var image = SKImage.FromEncodedData(EmojiPath(emoji)) ?? throw new FileNotFoundException($"There is no icon for {emoji}.");
        using var pixels = image.ToRasterImage(ensurePixelData: true);
        canvas.DrawImage(pixels, area, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
    }

    /// <summary>Paints a glyph into other artwork.</summary>
    public static void PaintGlyph(SKCanvas canvas, string name, SKRect area, SKColor color)
    {
        using var font = new SKFont(Fonts.Named(FontOf(name)), area.Height) { Subpixel = true, Hinting = SKFontHinting.None };
        using var paint = new SKPaint { IsAntialias = true, Color = color };
        var baseline = area.MidY - (font.Metrics.Ascent + font.Metrics.Descent) / 2;
        canvas.DrawText(LetterOf(name)!, area.MidX, baseline, SKTextAlign.Center, font, paint);
    }

    private static Sprite MakeEmoji(string emoji) =>
        Make(emoji, File.Exists(EmojiPath(emoji)), canvas => PaintEmoji(canvas, emoji, new SKRect(0, 0, Side, Side)));

    private static Sprite MakeGlyph(string name) =>
        Make(name, LetterOf(name) is not null, canvas => PaintGlyph(canvas, name, new SKRect(0, 0, Side, Side), SKColors.White));

    private static Sprite Make(string name, bool exists, Action<SKCanvas> painter)
    {
        if (!exists)
        {
            Log.Fault($"There is no icon \"{name}\".");
        }

        var sprite = Sprite.Painted(new Vector2(Side), exists ? painter : _ => { });
        sprite.Name = name;
        return sprite;
    }

    private static string EmojiPath(string emoji)
    {
        var codes = emoji.EnumerateRunes().Where(rune => rune.Value != 0xFE0F).Select(rune => $"{rune.Value:x}");
        return Fonts.AssetPath("icons", string.Join('-', codes) + ".webp");
    }

    // The solid font draws these signs cut out of a square, or as wedges.
    private static string FontOf(string name) => StrokeSign().IsMatch(name) ? "LineGlyphs" : "SolidGlyphs";

    private static string? LetterOf(string name) => GlyphTables.GetOrAdd(FontOf(name), ReadGlyphTable).GetValueOrDefault(name);

    private static Dictionary<string, string> ReadGlyphTable(string font) =>
        GlyphRule().Matches(File.ReadAllText(Fonts.AssetPath("fonts", font + ".css"))).ToDictionary(
            rule => rule.Groups[1].Value,
            rule => char.ConvertFromUtf32(int.Parse(rule.Groups[2].ValueSpan, NumberStyles.HexNumber)));

    [GeneratedRegex(@"^(x|plus|minus|checks?|list|link|power|magnifying-glass|translate|circle-notch|spinner.*|"
        + "(exclamation|question)-mark|sign-(in|out)|caret-(double-)?(left|right|up|down)|dots-.*|arrows?-(?!fat|circle|square).*)$")]
    private static partial Regex StrokeSign();

    [GeneratedRegex(@"\.ph-([a-z0-9-]+):before \{\s*content: ""\\([0-9a-f]+)""")]
    private static partial Regex GlyphRule();
}
