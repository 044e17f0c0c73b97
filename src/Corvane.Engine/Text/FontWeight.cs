namespace Corvane.Engine;

/// <summary>The weights of the text font, numbered as type designers number them.</summary>
public enum FontWeight
{
    Medium = 500,
    Bold = 700,
    Black = 900,
}
