namespace Corvane.Games.Yatzy;

/// <summary>The steps of the tutorial, as the "tutorial" event numbers them.</summary>
public enum YatzyLesson
{
    Welcome,
    Roll,
    Hold,
    LastRoll,
    Score,
    Bonus,
    Watch,
    OnYourOwn,
    Farewell,
}
