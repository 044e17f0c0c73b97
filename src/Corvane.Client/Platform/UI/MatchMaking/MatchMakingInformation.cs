/*
 * Shows a description and, while enabled, lets its button ask the server for the selected game's
 * tutorial. RequestTutorial is static because CorvanePlayTutorialModal uses it too.
 */
namespace Corvane.Mono;

/// <summary>An arena's description, with a way into the game's tutorial.</summary>
public sealed class MatchMakingInformation : Component
{
    public required Label informationText;
    public required Button _tutorialButton;

    public static void RequestTutorial()
    {
        CorvaneNetwork.Send("playTutorial", CorvaneApp.instance.SelectedGameName);
        Log.Info($"Request Send For Tutorial : {CorvaneApp.instance.SelectedGameName}");
    }

    public void SetData(string information) => informationText.Text = information;

    protected override void OnEnabled() => _tutorialButton.Clicked += RequestTutorial;

    /// <summary>
    /// Balances OnEnabled, so reopening the panel never leaves two requests on one click.
    /// </summary>
    protected override void OnDisabled() => _tutorialButton.Clicked -= RequestTutorial;
}
