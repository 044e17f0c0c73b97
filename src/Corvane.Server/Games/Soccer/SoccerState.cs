using System.Numerics;

namespace Corvane.Server.Games.Soccer;

/// <summary>A soccer match between two shots. A seat's number is its side.</summary>
public sealed class SoccerState
{
    /// <summary>By piece id.</summary>
    public Vector2[] Pieces { get; set; } = [];

    public int[] Goals { get; set; } = [0, 0];

    public int Turn { get; set; }

    /// <summary>The side that kicked off first.</summary>
    public int Opener { get; set; }

    /// <summary>Nobody has shot since the pieces were lined up.</summary>
    public bool IsKickOff { get; set; } = true;

    /// <summary>The clock ran out on a level match: the next goal decides it.</summary>
    public bool IsExtraTime { get; set; }

    /// <summary>The step of the last record that was sent.</summary>
    public int GameStep { get; set; }

    /// <summary>Absent outside the tutorial.</summary>
    public SoccerLesson? Lesson { get; set; }
}

/// <summary>What a player decides on. Nothing is hidden in this game.</summary>
public sealed record SoccerView(bool MayShoot, int Side, Vector2[] Pieces, bool IsKickOff);
