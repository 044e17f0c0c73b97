namespace Corvane.Games.Backgammon.Client;

/// <summary>The verdict over the board.</summary>
public sealed class WinnerText : Component
{
    public const string Won = "You win";
    public const string Lost = "You lose";

    public required LocalizedText txt;

    /// <summary>Shown with <see cref="Won"/> only.</summary>
    public required SceneObject trophy;

    public void SetText(string key)
    {
        txt.Key = key;
        trophy.SetActive(key == Won);
    }

    public void SetEnable() => Object.SetActive(true);

    public void SetDisable() => Object.SetActive(false);
}
