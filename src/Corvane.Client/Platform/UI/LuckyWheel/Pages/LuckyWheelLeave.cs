/*
 * Shows the prizes so far and lets the player stop or play on. ActiveLeavePage hides the action
 * buttons and refills the prize copies from the hub. Afterwards the page either fades out or the
 * player goes home.
 */
namespace Corvane.Mono.LuckyWheel;

/// <summary>Between turns: take the prizes and go, or play on.</summary>
public sealed class LuckyWheelLeave : LuckyWheelFader
{
    private const float FadeSeconds = 0.5f;

    public required Label nextLegendaryItemCounterText;
    public required SceneObject nextLegendaryLine;
    public required LuckyWheelCollectedPrizesPanel collectedPrizesPanel;
    public required Button collectPrizesButton;
    public required Button keepPlayingButton;

    public void ActiveLeavePage()
    {
        Hub.actionButtons.DeActiveActionButtons();
        FadeIn(FadeSeconds);
        SetData();
    }

    public void SetData()
    {
        collectedPrizesPanel.CopyFromHub();
        HandleNextLegendaryItemStep();
    }

    public void HandleNextLegendaryItemStep() => Hub.ShowStepsToNextLegendary(nextLegendaryItemCounterText, nextLegendaryLine);

    public void DeActiveLeavePage() => FadeOut(FadeSeconds);

    public void OnContinueButtonClicked()
    {
        DeActiveLeavePage();
        // The action buttons come back only while Hub.IsPlaying is false.
        if (!Hub.IsPlaying)
        {
            Hub.actionButtons.ActiveActionButtons();
        }
    }

    public void OnGiveUpButtonClicked()
    {
        CorvaneNetwork.SendWithCallback<Error>("luckyWheel-finish", reply =>
        {
            JsonLog.Info(reply);
            if (reply.error)
            {
                LuckyWheelManager.LogRefusal(reply.msg);
            }
        });
        // Going home does not wait for the reply, so a refused finish is only logged.
        LuckyWheelManager.GoHome();
    }

    protected override void OnCreated()
    {
        keepPlayingButton.Clicked += OnContinueButtonClicked;
        // Despite its name, this handler keeps the prizes: it sends luckyWheel-finish, not
        // luckyWheel-giveUp.
        collectPrizesButton.Clicked += OnGiveUpButtonClicked;
    }
}
