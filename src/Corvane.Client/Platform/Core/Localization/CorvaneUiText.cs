namespace Corvane.Mono;

/// <summary>Sets label texts: shortened with an ellipsis, or joined from parts in the reading order of the current language.</summary>
public static class CorvaneUiText
{
    private const char Tatweel = '\u0640';

    private const string NonJoining =
        "\u0621\u0622\u0623\u0624\u0627\u062F\u0630\u0631\u0632\u0648\u064B\u064C\u064D\u0651\u0654\u0698\u061F";

    public static void UpdateText(Label label, string text) => label.Text = text;

    /// <summary>Sets a text cut to <paramref name="characterCount"/> 16-bit units; a negative count cuts nothing.</summary>
    public static void UpdateText(Label label, string? text, int characterCount)
    {
        if (Shorten(text, characterCount) is { } shortened)
        {
            label.Text = shortened;
        }
    }

    public static void UpdateText(Label label, string first, string second, string separationText, int characterCount) =>
        UpdateJoined(label, [first, separationText, second], characterCount);

    public static void UpdateText(Label label, string first, string second, string third, string separationText, int characterCount) =>
        UpdateJoined(label, [first, separationText, second, separationText, third], characterCount);

    /// <summary>The two-part join as a string, never shortened. A label shows its numbers in order with force-fix on.</summary>
    public static string LocalizeSeperatedText(string first, string second, string separationText, int characterCount) =>
        CorvaneLocalization.IsPersian ? second + separationText + first : first + separationText + second;

    // In Persian the last part comes first and the label lays the parts right to left, so a clock still reads 01:59.
    private static void UpdateJoined(Label label, string?[] parts, int characterCount)
    {
        if (!CorvaneLocalization.IsPersian)
        {
            UpdateText(label, string.Concat(parts), characterCount);
            return;
        }

        Array.Reverse(parts);
        if (Shorten(string.Concat(parts), characterCount) is { } shortened)
        {
            label.SetRightToLeftParts(shortened, [.. parts.Select(part => part?.Length ?? 0)]);
        }
    }

    private static string? Shorten(string? text, int characterCount)
    {
        if (characterCount == 0 || text == null)
        {
            Log.Error(characterCount == 0 ? "Character count must be natural number! (from 1 to infinity)" : "Text should not be null!");
            return null;
        }

        if (characterCount < 0 || text.Length <= characterCount)
        {
            return text;
        }

        // Half an emoji would be drawn as a box.
        var last = text[characterCount - 1];
        var kept = text[..(char.IsHighSurrogate(last) ? characterCount - 1 : characterCount)];
        var joinsOnward = last is >= '\u0600' and <= '\u06FF' && !NonJoining.Contains(last);
        return joinsOnward ? kept + Tatweel + "..." : kept + "...";
    }
}
