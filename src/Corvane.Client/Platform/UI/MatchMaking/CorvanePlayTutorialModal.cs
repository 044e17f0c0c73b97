/*
 * Asks a yes or no question about the tutorial: yes sends the tutorial request, while no raises
 * OnClickNoButton for the owner and then hides the box.
 */
namespace Corvane.Mono;

/// <summary>Offers a game's tutorial to someone about to play it for the first time.</summary>
public sealed class CorvanePlayTutorialModal : Component
{
    public required Button _yesButton;
    public required Button _noButton;
    public required Button _closeButton;

    public event Action? OnClickNoButton;

    public void Show(bool show) => Object.SetActive(show);

    protected override void OnEnabled()
    {
        _yesButton.Clicked += MatchMakingInformation.RequestTutorial;
        _closeButton.Clicked += () => Show(false);
        _noButton.Clicked += () =>
        {
            OnClickNoButton?.Invoke();
            Show(false);
        };
    }

    protected override void OnDisabled()
    {
        // The lambdas added in OnEnabled cannot be removed one by one; left in place, they would
        // pile up with each showing.
        _yesButton.RemoveAllListeners();
        _noButton.RemoveAllListeners();
        _closeButton.RemoveAllListeners();
    }
}
