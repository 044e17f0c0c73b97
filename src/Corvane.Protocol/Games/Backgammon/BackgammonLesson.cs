namespace Corvane.Games.Backgammon;

/// <summary>The steps of the tutorial, as the "tutorial" event numbers them.</summary>
public enum BackgammonLesson
{
    Welcome,
    Direction,
    Roll,
    Move,
    Undo,
    MoveAgain,
    MakePoint,
    Confirm,
    Watch,
    RollToHit,
    Hit,
    ConfirmHit,
    WatchHit,
    RollToEnter,
    Enter,
    SkipAhead,
    RollToBearOff,
    BearOff,
    BearOffLast,

    /// <summary>Has no overlay: it clears the screen for the verdict.</summary>
    Done,
}
