namespace Corvane.Games.Backgammon.Client;

/// <summary>The verdict over the board: the words of the table's <see cref="MatchEnd"/>.</summary>
public sealed class WinnerText : Component
{
    public required LocalizedText txt;

    public void SetText(string key) => txt.Key = key;

    public void SetEnable() => Object.SetActive(true);

    public void SetDisable() => Object.SetActive(false);
}
