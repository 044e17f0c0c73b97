using System.Collections.Concurrent;
using SkiaSharp;
using Topten.RichTextKit;

namespace Corvane.Engine;

/// <summary>The bundled fonts. The machine's own are never used, so text looks and measures the same everywhere.</summary>
public static class Fonts
{
    internal const string EmojiFamily = "Emoji";

    private static readonly ConcurrentDictionary<string, SKTypeface> Loaded = new();

    static Fonts() => FontFallback.CharacterMatcher = new BundledFonts();

    internal static FontMapper Mapper { get; } = new BundledFonts();

    internal static SKTypeface Emoji => Named(EmojiFamily);

    /// <summary>The text font, for painting digits and Latin letters. Anything else needs a <see cref="TextLayout"/>.</summary>
    public static SKTypeface Typeface(FontWeight weight) => Named(weight.ToString());

    internal static SKTypeface Named(string name) => Loaded.GetOrAdd(name, Load);

    internal static string AssetPath(string folder, string file) => Path.Combine(AppContext.BaseDirectory, "assets", folder, file);

    private static SKTypeface Load(string name)
    {
        var path = AssetPath("fonts", name + ".ttf");
        return SKTypeface.FromFile(path) ?? throw new FileNotFoundException($"The font {path} is missing; build the app again.", path);
    }

    private sealed class BundledFonts : FontMapper, ICharacterMatcher
    {
        public override SKTypeface TypefaceFromStyle(IStyle style, bool ignoreFontVariants) => Named(style.FontFamily);

        // Emoji get runs of their own before shaping, and for any other missing letter there is nothing to fall back on.
        public SKTypeface? MatchCharacter(string family, int weight, int width, SKFontStyleSlant slant, string[] languages, int letter) =>
            null;
    }
}
