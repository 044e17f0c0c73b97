namespace Corvane.Engine;

/// <summary>
/// Shows a text in its rectangle, in any mix of directions and with colour emoji. A text that does not fit shrinks, and then
/// ends in an ellipsis. Nothing in it is read as markup, so a player's words can be shown as they come.
/// </summary>
public sealed partial class Label : Graphic, ILayoutElement
{
    private string _text = "";
    private string? _markedText;

    public Label(string text = "") => _text = text;

    [System.Diagnostics.CodeAnalysis.AllowNull]
    public string Text
    {
        get => _text;
        set => SetText(value ?? "", null);
    }

    public float FontSize { get; set => Reshape(ref field, value); } = 42;

    /// <summary>The size down to which the text shrinks before it is cut.</summary>
    public float MinFontSize { get; set => Reshape(ref field, value); } = 27;

    public FontWeight Weight { get; set => Reshape(ref field, value); } = FontWeight.Medium;

    public TextAlign Align { get; set => SetVisual(ref field, value); }

    public VerticalAlign VerticalAlign { get; set => SetVisual(ref field, value); } = VerticalAlign.Middle;

    /// <summary>Breaks lines at the rectangle's width. Without it only line feeds break them.</summary>
    public bool Wrap { get; set => Reshape(ref field, value); }

    /// <summary>The number of lines after which the text ends in an ellipsis; 0 for as many as the rectangle holds.</summary>
    public int MaxLines { get; set => Reshape(ref field, value); }

    public Color Outline { get; set => SetVisual(ref field, value); } = Color.Black;

    public float OutlineWidth { get; set => SetVisual(ref field, value); }

    /// <summary>The direction of the text as a whole; null leaves it to its letters and the language.</summary>
    public bool? RightToLeft { get; set => Reshape(ref field, value); }

    /// <summary>Lays the text right to left even if it has no such letters; "59:01" then shows as 01:59.</summary>
    public bool ForceFix { get; set => Reshape(ref field, value); }

    /// <summary>
    /// Sets a text whose consecutive parts, of the given lengths, follow one another from right to left, whatever their
    /// script. It holds for this text only.
    /// </summary>
    public void SetRightToLeftParts(string text, int[] partLengths)
    {
        var (marked, end) = (Scripts.RightToLeftMark + text, 0);
        foreach (var length in partLengths)
        {
            end += length;
            if (end < text.Length)
            {
                marked = marked.Insert(marked.Length - (text.Length - end), Scripts.RightToLeftMark);
            }
        }

        SetText(text, marked);
    }

    private void SetText(string text, string? marked)
    {
        Reshape(ref _text, text);
        Reshape(ref _markedText, marked);
    }

    private void Reshape<T>(ref T stored, T value)
    {
        if (SetLayout(ref stored, value))
        {
            (_natural, _wrapped, _fitted) = (null, null, null);
        }
    }
}
