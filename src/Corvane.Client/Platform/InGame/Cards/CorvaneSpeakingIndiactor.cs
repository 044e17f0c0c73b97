/*
 * Asks the voice chat once a second, starting two seconds after the card is enabled, and sets the
 * mark's alpha to 1 or 0.
 */
namespace Corvane.Mono;

/// <summary>Shows a card's speaking mark while its player is heard.</summary>
public sealed class CorvaneSpeakingIndiactor : Component
{
    public required CanvasGroup _renderer;

    private InGameProfileInstance? root;

    protected override void OnEnabled()
    {
        root = Object.Get<InGameProfileInstance>();
        InvokeRepeating(Check, 2, 1);
    }

    protected override void OnDisabled()
    {
        // Stopped before root is cleared, because Check reads the id through it.
        CancelInvoke(Check);
        root = null;
    }

    private void Check() => _renderer.Alpha = CorvaneVoiceChatManager.Instance.CheckSpeakThisUser(root!.profileID) ? 1 : 0;
}
