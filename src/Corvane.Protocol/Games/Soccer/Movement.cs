namespace Corvane.Games.Soccer;

/// <summary>How the pieces move in a replay: the ball first, then marbles 1 to 10.</summary>
public sealed class Movement
{
    public List<Marble> marbles = [];
}

/// <summary>The way of one piece. It stays where its last frame leaves it.</summary>
public sealed class Marble
{
    public int id;
    public List<Frame> frames = [];
}

/// <summary>One step of a piece.</summary>
public sealed class Frame
{
    /// <summary>The x and y at which it ends, the radians by which the face turns, and its seconds.</summary>
    public float[] p = [];
    public bool sound;
}

/// <summary>Something that happens in a replay.</summary>
public sealed class EventFrame
{
    /// <summary>The scorer of a goal; otherwise the shooter.</summary>
    public int userId;
    public int frame;
    public EventType type;
    public float volume;
}

/// <summary>The number is also the place of the event's sound in the table's list.</summary>
public enum EventType
{
    None,
    MarbleToMarble,
    MarbleToBall,
    MarbleToWall,
    MarbleToPosts,
    BallToWall,
    BallToPosts,
    Goal,
    Foul,
}
