using System.Globalization;

namespace Corvane.Engine;

/// <summary>A text being edited, with its caret and selection. Positions are logical, and never fall inside a letter or emoji.</summary>
public sealed class TextEditor : ICopiedWithObject
{
    public string Text { get; private set; } = "";

    public int Caret { get; private set; }

    /// <summary>The other end of the selection; equal to <see cref="Caret"/> when nothing is selected.</summary>
    public int Anchor { get; private set; }

    /// <summary>The greatest length in 16-bit units; 0 for no limit.</summary>
    public int Limit { get; set; }

    /// <summary>Takes digits of any script and nothing else, and stores them as 0 to 9.</summary>
    public bool DigitsOnly { get; set; }

    public bool MultiLine { get; set; }

    public int SelectionStart => Math.Min(Caret, Anchor);

    public int SelectionEnd => Math.Max(Caret, Anchor);

    public string Selection => Text[SelectionStart..SelectionEnd];

    public void Reset(string text)
    {
        Text = "";
        MoveTo(0);
        Insert(text);
    }

    public void MoveTo(int position, bool extend = false)
    {
        Caret = Math.Clamp(position, 0, Text.Length);
        Anchor = extend ? Anchor : Caret;
    }

    public void SelectAll() => (Anchor, Caret) = (0, Text.Length);

    /// <summary>Moves the caret by a letter or a word. Without <paramref name="extend"/> a selection collapses to that side.</summary>
    public void Step(bool forward, bool byWord = false, bool extend = false)
    {
        var edge = forward ? SelectionEnd : SelectionStart;
        MoveTo(Caret != Anchor && !extend ? edge : Neighbour(forward, byWord), extend);
    }

    /// <summary>Removes the selection, or else the letter or word beside the caret.</summary>
    public void Erase(bool forward, bool byWord = false)
    {
        if (Caret == Anchor)
        {
            Anchor = Neighbour(forward, byWord);
        }

        Insert("");
    }

    /// <summary>Replaces the selection with as much of a text as the field takes.</summary>
    public void Insert(string typed)
    {
        var accepted = Filter(typed);
        if (accepted.Length == 0 && typed.Length > 0)
        {
            return;
        }

        var room = Limit - Text.Length + Selection.Length;
        if (Limit > 0 && accepted.Length > room)
        {
            accepted = accepted[..StringInfo.ParseCombiningCharacters(accepted).LastOrDefault(start => start <= room)];
        }

        var start = SelectionStart;
        Text = Text[..start] + accepted + Text[SelectionEnd..];
        MoveTo(start + accepted.Length);
    }

    private string Filter(string typed) => DigitsOnly
        ? string.Concat(typed.Where(char.IsDigit).Select(digit => (char)('0' + char.GetNumericValue(digit))))
        : string.Concat(typed.ReplaceLineEndings(MultiLine ? "\n" : " ").Where(letter => letter == '\n' || !char.IsControl(letter)));

    private int Neighbour(bool forward, bool byWord)
    {
        var stops = StringInfo.ParseCombiningCharacters(Text).Where(start => !byWord || StartsWord(start));
        return forward ? stops.FirstOrDefault(stop => stop > Caret, Text.Length) : stops.LastOrDefault(stop => stop < Caret);
    }

    private bool StartsWord(int position) => position == 0 || (char.IsWhiteSpace(Text[position - 1]) && !char.IsWhiteSpace(Text[position]));
}
