namespace Corvane.Engine;

/// <summary>Where lines stand across their box. Start and End swap sides in a mirrored layout; Left and Right never do.</summary>
public enum TextAlign
{
    Start,
    Center,
    End,
    Left,
    Right,
}

/// <summary>Where the lines stand in a box that is taller than they are.</summary>
public enum VerticalAlign
{
    Top,
    Middle,
    Bottom,
}
