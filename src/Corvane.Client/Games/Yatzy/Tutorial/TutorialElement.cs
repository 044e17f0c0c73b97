/*
 * Asks for the next lesson on a click of either button, then hides the accept button. Enabling the
 * step shows that button again, which a step repeated after a reconnection depends on.
 */
using Corvane.Games.Yatzy.Client;
using Corvane.Games.Yatzy.Server;

namespace Corvane.Games.Yatzy;

/// <summary>A step of the tutorial that waits to be read; its button pulses.</summary>
public sealed class TutorialElement : Component
{
    public required Button acceptButton;
    public Button? acceptBackgroundButton;
    public float speed = 1;
    public float threshold = 0.1f;

    public void OnAcceptClicked()
    {
        GameManager.Instance.tutorial.AskForNextLesson();
        acceptButton.Object.SetActive(false);
    }

    protected override void OnEnabled() => acceptButton.Object.SetActive(true);

    /// <summary>
    /// Subscribed here because OnEnabled runs at each reactivation and would add the handlers
    /// again.
    /// </summary>
    protected override void OnStarted()
    {
        acceptButton.Clicked += OnAcceptClicked;
        acceptBackgroundButton?.Clicked += OnAcceptClicked;
    }

    protected override void OnFrame() => TableTutorial.Pulse(acceptButton.Object, speed, threshold);
}
