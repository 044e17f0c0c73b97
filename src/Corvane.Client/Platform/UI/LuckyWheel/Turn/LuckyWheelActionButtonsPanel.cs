/*
 * Fades the start and leave buttons in and out, and hands their clicks to the hub's play and leave
 * parts. Both buttons take clicks only once the fade-in has ended.
 */
namespace Corvane.Mono.LuckyWheel;

/// <summary>Start and leave, shown whenever the page waits for the player to begin.</summary>
public sealed class LuckyWheelActionButtonsPanel : LuckyWheelFader
{
    private const float FadeSeconds = 0.25f;

    public required Button startButton;
    public required Button leaveButton;

    public void OnStartButtonClicked()
    {
        Hub.luckyWheelPlay.Acknowledge();
        DeActiveActionButtons();
    }

    public void OnLeaveButtonClicked() => Hub.luckyWheelLeave.ActiveLeavePage();

    public void ActiveActionButtons() => FadeIn(FadeSeconds).Then(() => startButton.Interactable = leaveButton.Interactable = true);

    public void DeActiveActionButtons()
    {
        // Switched off before the fade begins, so that a second tap on the fading start button
        // cannot send another play request.
        startButton.Interactable = leaveButton.Interactable = false;
        FadeOut(FadeSeconds);
    }

    protected override void OnCreated()
    {
        startButton.Clicked += OnStartButtonClicked;
        leaveButton.Clicked += OnLeaveButtonClicked;
    }
}
