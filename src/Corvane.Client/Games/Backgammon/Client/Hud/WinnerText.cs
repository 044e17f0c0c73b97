namespace Corvane.Games.Backgammon.Client;

/// <summary>The verdict over the board.</summary>
public sealed class WinnerText : Component
{
    public const string Won = "You win";
    public const string Lost = "You lose";

    public required LocalizedText txt;
    public required Verdict verdict;

    public void SetText(string key) => txt.Key = key;

    public void SetEnable() => Object.SetActive(true);

    public void SetDisable() => Object.SetActive(false);
}
