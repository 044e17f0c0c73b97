namespace Corvane.Games.Soccer;

/// <summary>The channel's names. An aim goes to the other player only; a shot comes back to both as its replay.</summary>
public static class Message
{
    public const string Aim = "aim";
    public const string Move = "move";
    public const string TutorialStep = "tutorialStep";
    public const string Game = "game";
    public const string Result = "result";
}
