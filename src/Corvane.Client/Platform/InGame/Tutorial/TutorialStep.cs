namespace Corvane.Mono;

/// <summary>
/// The lesson that the server has reached, as every tutorial reads it. The games send it in two forms, which outside clients
/// know, so each link reads its own form into this one.
/// </summary>
public readonly record struct TutorialStep(int Number)
{
    /// <summary>The card game and soccer send a record that holds the number.</summary>
    public static TutorialStep Of(CorvaneUNO.UNOTutorial sent) => new(sent.step);

    /// <summary>Yatzy and Backgammon send the bare number.</summary>
    public static TutorialStep Of(int sent) => new(sent);
}
