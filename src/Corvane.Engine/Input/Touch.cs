namespace Corvane.Engine;

public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
    Canceled,
}

/// <summary>One finger in one frame, in canvas units. The mouse is finger 0 while its button is down.</summary>
/// <param name="OverInterface">It came down on something of the interface that takes the pointer.</param>
public readonly record struct Touch(int Id, Vector2 Position, Vector2 Delta, TouchPhase Phase, bool OverInterface);
