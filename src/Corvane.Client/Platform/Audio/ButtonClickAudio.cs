namespace Corvane.Mono;

/// <summary>Makes the button or toggle on its object click when the user presses it, even with sound effects off.</summary>
public sealed class ButtonClickAudio : Component
{
    protected override void OnStarted()
    {
        if (Object.Get<Button>() is { } button)
        {
            button.Activated += Click;
        }
        else
        {
            Object.Get<Toggle>()?.Activated += Click;
        }
    }

    private static void Click() => AudioManager.Instance?.PlayOneShot("ButtonClick6", delay: 0, useSoundSettings: false);
}
