namespace Corvane.Engine;

/// <summary>Everything apart from the text itself that decides where its letters go.</summary>
/// <param name="Size">The font size.</param>
/// <param name="Weight">The font weight.</param>
/// <param name="RightToLeft">The direction in which the words of a line follow one another.</param>
/// <param name="MaxWidth">The width at which lines break; null for no limit.</param>
/// <param name="MaxLines">The number of lines after which the text ends in an ellipsis; null for no limit.</param>
public readonly record struct TextStyle(
    float Size,
    FontWeight Weight = FontWeight.Medium,
    bool RightToLeft = false,
    float? MaxWidth = null,
    int? MaxLines = null);
