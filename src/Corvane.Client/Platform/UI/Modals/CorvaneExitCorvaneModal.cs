/*
 * Quits the app on yes and merely hides the box on no or close. Handlers are attached on creation,
 * so repeated showing adds none.
 */
namespace Corvane.Mono;

/// <summary>Asks before the app quits.</summary>
public sealed class CorvaneExitCorvaneModal : Component
{
    public required Button _yesButton;
    public required Button _noButton;
    public required Button _closeButton;

    public void Show(bool show) => Object.SetActive(show);

    protected override void OnCreated()
    {
        _yesButton.Clicked += Device.Quit;
        _noButton.Clicked += () => Show(false);
        _closeButton.Clicked += () => Show(false);
    }
}
