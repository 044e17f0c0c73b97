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

    /// <summary>Opens a stretch that takes its direction from its own first letter and lends none to what stands around it.</summary>
    internal const char FirstStrongIsolate = '\u2068';

    /// <summary>Closes the stretch that <see cref="FirstStrongIsolate"/> opened.</summary>
    internal const char PopDirectionalIsolate = '\u2069';

    public static bool HasRightToLeftLetter(string text) => text.Any(IsRightToLeftLetter);

    /// <summary>For a sentence in a language that is not known: the script of most of its words decides.</summary>
    public static bool IsMostlyRightToLeft(string text)
    {
        var words = Array.FindAll(text.Split(' '), word => word.Any(char.IsLetter));
        return words.Length > 0 && 2 * words.Count(HasRightToLeftLetter) >= words.Length;
    }

    /// <summary>
    /// The direction of a text. In a right-to-left interface one such letter settles it, so that a Persian sentence may
    /// open with a Latin name; elsewhere the first letter does, leaving out what is set apart as a player's words. Text
    /// without such letters, like "+50", runs left to right.
    /// </summary>
    public static bool ReadsRightToLeft(string text, bool inRightToLeftInterface) =>
        inRightToLeftInterface
            ? HasRightToLeftLetter(text)
            : !text.StartsWith(LeftToRightMark) && StartsRightToLeft(OutsideIsolates(text));

    /// <summary>
    /// Sets a player's words, such as a name, apart from the sentence around them: they keep their own order, and their
    /// direction moves none of their neighbours. Nothing inside can close the stretch early.
    /// </summary>
    public static string Isolate(string text) => FirstStrongIsolate + Printable(text) + PopDirectionalIsolate;

    /// <summary>Makes the numbers of "59:01" or "100/30" follow one another from right to left.</summary>
    internal static string SplitNumberGroups(string text) => NumberSeparator().Replace(text, RightToLeftMark + "$0" + RightToLeftMark);

    /// <summary>
    /// Disarms control characters, unit for unit so that positions hold. Direction overrides would let a player's name turn the
    /// sentence around it, and half an emoji cannot be shaped. Only isolates that are closed again stay: they confine a
    /// stretch, and cannot reach past it.
    /// </summary>
    internal static string Printable(string text)
    {
        var closed = text.AsSpan().IndexOfAny(FirstStrongIsolate, PopDirectionalIsolate) < 0 ? null : ClosedIsolates(text);
        var (printable, at) = (new StringBuilder(text.Length), 0);
        foreach (var letter in text.EnumerateRunes())
        {
            printable.Append(letter.Value switch
            {
                '\n' or '\u2028' or '\u2029' => "\n",
                '\t' => " ",
                FirstStrongIsolate or PopDirectionalIsolate when closed?.Contains(at) == true => letter.ToString(),
                (>= '\u202A' and <= '\u202E') or (>= '\u2066' and <= '\u2069') => WordJoiner,
                _ => Rune.IsControl(letter) ? WordJoiner : letter.ToString(),
            });
            at += letter.Utf16SequenceLength;
        }

        return printable.ToString();
    }

    /// <summary>The positions of the isolates, and of the ends that close them, in pairs: where each stretch begins and ends.</summary>
    internal static List<(int Start, int End)> Isolates(string text)
    {
        if (!text.Contains(FirstStrongIsolate))
        {
            return [];
        }

        var (open, pairs) = (new Stack<int>(), new List<(int, int)>());
        for (var at = 0; at < text.Length; at++)
        {
            if (text[at] == FirstStrongIsolate)
            {
                open.Push(at);
            }
            else if (text[at] == PopDirectionalIsolate && open.Count > 0)
            {
                pairs.Add((open.Pop(), at));
            }
        }

        return pairs;
    }

    /// <summary>The text with every isolated stretch left out.</summary>
    internal static string OutsideIsolates(string text)
    {
        if (!text.Contains(FirstStrongIsolate))
        {
            return text;
        }

        var pairs = Isolates(text);
        var outermost = pairs.Where(pair => !pairs.Any(outer => outer.Start < pair.Start && pair.End < outer.End));
        var (outside, from) = (new StringBuilder(text.Length), 0);
        foreach (var (start, end) in outermost.OrderBy(pair => pair.Start))
        {
            outside.Append(text, from, start - from);
            from = end + 1;
        }

        return outside.Append(text, from, text.Length - from).ToString();
    }

    /// <summary>Whether a stretch has right-to-left letters before any other letter.</summary>
    internal static bool StartsRightToLeft(ReadOnlySpan<char> text)
    {
        foreach (var unit in text)
        {
            if (char.IsLetter(unit))
            {
                return IsRightToLeftLetter(unit);
            }
        }

        return false;
    }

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

    private const string WordJoiner = "\u2060";

    private static HashSet<int> ClosedIsolates(string text) => [.. Isolates(text).SelectMany(pair => new[] { pair.Start, pair.End })];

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
