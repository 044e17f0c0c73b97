namespace Corvane.Games.Yatzy.Client;

/// <summary>One of the five dice.</summary>
public sealed class Dice
{
    /// <summary>The face, 1 to 6; 0 before the turn's first roll.</summary>
    public int value;
    public bool locked;
}

/// <summary>The points that the player on turn wrote into a category.</summary>
public sealed class ActionPlay
{
    public int actionNumber;
    public int score;
}
