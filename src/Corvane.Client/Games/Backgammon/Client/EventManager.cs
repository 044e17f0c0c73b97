namespace Corvane.Games.Backgammon;

/// <summary>Names the variant of the rules that the table is for.</summary>
public sealed record Rule(string ruleName);

/// <summary>Carries a chosen move from the touch reactions to the connection.</summary>
public static class EventManager
{
    /// <summary>The selected piece is to move so many pips.</summary>
    public static event Action<int>? OnMovePiece;

    public static event Action<Rule>? OnPlayRandom;

    public static void MovePiece(int steps) => OnMovePiece?.Invoke(steps);

    public static void PlayRandom(Rule rule) => OnPlayRandom?.Invoke(rule);
}
