/*
 * Turns a long press into a selection shared by all bubbles. OnPress schedules Down, which shrinks
 * the bubble and schedules Hold, which enlarges it, records its id in the static
 * SelectedMessageId, raises OnMessageHold and opens the menu. Enabled bubbles listen to the two
 * static events: the others shrink and fade on a hold, and all return to normal on a release.
 * OnMessageReleaseHandler ends the selection, whether it is called by a bubble, the background or
 * the menu.
 */
namespace Corvane.Mono;

/// <summary>A long press on somebody else's bubble lifts it out of the list, and opens the message menu beside it.</summary>
public sealed class MessageSelect : Component, IPressHandler
{
    private const int None = -1;
    /// <summary>
    /// With the default holdDuration, a bubble is selected 0.1 + 0.25 = 0.35 seconds after the
    /// press; a tap shorter than 0.1 seconds never shrinks it.
    /// </summary>
    private const float DownDelay = 0.1f;
    private const float Seconds = 0.25f;
    private const float SmallScale = 0.75f;
    private const float HeldScale = 1.5f;
    private const float DimAlpha = 0.15f;

    public required CanvasGroup canvasGroup;
    public float holdDuration = 0.25f;

    private int _messageId;
    private int _senderId;
    private Tween? _scaling;

    public static event Action<int>? OnMessageHold;

    public static event Action? OnMessageRelease;

    /// <summary>-1 while no bubble is selected.</summary>
    public static int SelectedMessageId { get; private set; } = None;

    private static bool _messageSelected => SelectedMessageId != None;

    private bool IsOwn => _senderId == CorvaneNetwork.Instance._userId;

    public static void OnMessageReleaseHandler()
    {
        // Every press on the list comes here, and must not start two tweens on each of its bubbles.
        if (_messageSelected)
        {
            // Cleared before the calls below, so that a listener which calls this handler again
            // finds nothing selected and the second call does nothing.
            SelectedMessageId = None;
            MessageDropdown.Instance?.DisableMessageDropdown();
            OnMessageRelease?.Invoke();
        }
    }

    public void SetData(int messageId, int senderId)
    {
        (_messageId, _senderId) = (messageId, senderId);
        // Bubbles scale from their own side of the list, right for one's own and left for others.
        // The vertical middle matters to MessageDropdown, which measures half the height from it.
        Object.PivotAt(IsOwn ? 1 : 0, 0.5f);
    }

    public void OnPress(PointerEvent pointer)
    {
        // While something is selected, a press only lets go of it; selecting another bubble takes
        // a second press.
        if (_messageSelected)
        {
            OnMessageReleaseHandler();
        }
        else
        {
            Invoke(Down, DownDelay);
        }
    }

    public void OnRelease(PointerEvent pointer)
    {
        // Lifting the finger after a completed hold must leave the bubble enlarged. Before that,
        // it undoes the shrinking and cancels whichever of Down or Hold is still waiting.
        if (!_messageSelected)
        {
            ScaleTo(1, "MessageUp");
            CancelInvoke();
        }
    }

    protected override void OnEnabled()
    {
        OnMessageHold += Recede;
        OnMessageRelease += Return;
        // A row enabled during a selection has missed OnMessageHold, so it catches up here.
        if (_messageSelected)
        {
            Recede(SelectedMessageId);
        }
    }

    protected override void OnDisabled()
    {
        OnMessageHold -= Recede;
        OnMessageRelease -= Return;
        CancelInvoke();
        SelectedMessageId = None;
    }

    private void Down()
    {
        ScaleTo(SmallScale, "MessageDown");
        Invoke(Hold, holdDuration);
    }

    private void Hold()
    {
        // One's own bubble shrinks under the finger but opens no menu; OnRelease restores it,
        // since nothing was selected.
        if (IsOwn)
        {
            return;
        }

        Log.Info("Hold");

        // A wide bubble grows only as far as its row, or its end would leave the screen.
        var scale = MathF.Min(HeldScale, Rect.Parent!.Width / Rect.Width);
        // In a row 1000 wide, a bubble of 800 grows to 1.25, and one of 500 to the full 1.5.
        ScaleTo(scale, "MessageHold");
        SelectedMessageId = _messageId;
        OnMessageHold?.Invoke(_messageId);
        MessageDropdown.Instance?.InitializeMessageDropdown(Rect, scale, _messageId, _senderId);
    }

    private void Recede(int heldId)
    {
        if (heldId != _messageId)
        {
            canvasGroup.FadeTo(DimAlpha, Seconds);
            ScaleTo(SmallScale, "MessageDown");
        }
    }

    private void Return()
    {
        canvasGroup.FadeTo(1, Seconds);
        ScaleTo(1, "MessageUp");
    }

    private void ScaleTo(float scale, string tweenId)
    {
        // Two running tweens would pull the scale in different directions, so the earlier one ends
        // first.
        _scaling?.Kill();
        _scaling = Object.ScaleTo(new Vector3(scale), Seconds).Named(tweenId);
    }
}
