using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Corvane.Engine;

/// <summary>Tells right-to-left letters and emoji from other text.</summary>
public static partial class Scripts
{
    /// <summary>Put first, it keeps an English sentence that opens with a Persian name running left to right.</summary>
    public const char LeftToRightMark = '\u200E';

    /// <summary>An invisible right-to-left letter: what stands on either side of it is laid right to left.</summary>
    internal const string RightToLeftMark = "\u200F";

    public static bool HasRightToLeftLetter(string text) => text.Any(IsRightToLeftLetter);

    /// <summary>For a sentence in a language that is not known: the script of most of its words decides.</summary>
    public static bool IsMostlyRightToLeft(string text)
    {
        var words = Array.FindAll(text.Split(' '), word => word.Any(char.IsLetter));
        return words.Length > 0 && 2 * words.Count(HasRightToLeftLetter) >= words.Length;
    }

    /// <summary>
    /// The direction of a text. In a right-to-left interface one such letter settles it, so that a Persian sentence may
    /// open with a Latin name; elsewhere the first letter does. Text without such letters, like "+50", runs left to right.
    /// </summary>
    public static bool ReadsRightToLeft(string text, bool inRightToLeftInterface) =>
        inRightToLeftInterface
            ? HasRightToLeftLetter(text)
            : !text.StartsWith(LeftToRightMark) && IsRightToLeftLetter(text.FirstOrDefault(char.IsLetter));

    /// <summary>Makes the numbers of "59:01" or "100/30" follow one another from right to left.</summary>
    internal static string SplitNumberGroups(string text) => NumberSeparator().Replace(text, RightToLeftMark + "$0" + RightToLeftMark);

    /// <summary>
    /// Disarms control characters, unit for unit so that positions hold. Direction overrides would let a player's name turn the
    /// sentence around it, and half an emoji cannot be shaped.
    /// </summary>
    internal static string Printable(string text) => string.Concat(text.EnumerateRunes().Select(letter => letter.Value switch
    {
        '\n' or '\u2028' or '\u2029' => "\n",
        '\t' => " ",
        (>= '\u202A' and <= '\u202E') or (>= '\u2066' and <= '\u2069') => "\u2060",
        _ => Rune.IsControl(letter) ? "\u2060" : letter.ToString(),
    }));

    /// <summary>Cuts a text into stretches that are all emoji or hold none.</summary>
    internal static IEnumerable<(Range Range, bool IsEmoji)> SplitEmoji(string text)
    {
        var start = 0;
        for (int at = 0, length; at < text.Length; at += length)
        {
            length = StringInfo.GetNextTextElementLength(text, at);
            if (IsEmoji(text.AsSpan(at, length)))
            {
                if (at > start)
                {
                    yield return (start..at, false);
                }

                start = at + length;
                yield return (at..start, true);
            }
        }

        if (start < text.Length)
        {
            yield return (start.., false);
        }
    }

    private static bool IsRightToLeftLetter(char letter) =>
        letter is (>= '\u0590' and <= '\u08FF') or (>= '\uFB1D' and <= '\uFEFC') && char.IsLetter(letter);

    private static bool IsEmoji(ReadOnlySpan<char> cluster)
    {
        Rune.DecodeFromUtf16(cluster, out var first, out _);
        if (cluster.ContainsAny('\uFE0F', '\u20E3'))
        {
            return Covers(Fonts.Emoji, first);
        }

        return first.Value >= 0x203C && !Covers(Fonts.Typeface(FontWeight.Medium), first) && Covers(Fonts.Emoji, first);
    }

    private static bool Covers(SKTypeface typeface, Rune letter)
    {
        using var font = new SKFont(typeface);
        return font.ContainsGlyph(letter.Value);
    }

    [GeneratedRegex(@"(?<=\d)[:/](?=\d)")]
    private static partial Regex NumberSeparator();
}
