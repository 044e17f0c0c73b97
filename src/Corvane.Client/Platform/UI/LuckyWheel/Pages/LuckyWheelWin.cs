/*
 * Celebrates a finished run: Initialize copies the hub's prizes into its own panel, fades in and
 * sets off the sound and confetti, and the one button leads home.
 */
namespace Corvane.Mono.LuckyWheel;

/// <summary>The end of a run that reached its last pack.</summary>
public sealed class LuckyWheelWin : LuckyWheelFader
{
    private const float FadeSeconds = 0.5f;

    public required LuckyWheelCollectedPrizesPanel collectedPrizesPanel;
    public required Button continueButton;

    public void Initialize()
    {
        collectedPrizesPanel.CopyFromHub();
        FadeIn(FadeSeconds);
        Hub.PlayAudio("Win");
        CorvaneUIParticle.Instance?.PlayConfettiFullscreen();
    }

    public void OnContinueButtonClicked() => LuckyWheelManager.GoHome();

    protected override void OnCreated() => continueButton.Clicked += OnContinueButtonClicked;
}
