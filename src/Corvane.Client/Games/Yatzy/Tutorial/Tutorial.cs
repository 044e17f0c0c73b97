using Corvane.Games.Yatzy.Client;

namespace Corvane.Games.Yatzy;

/// <summary>Shows the step of the tutorial that the server has reached.</summary>
public sealed class Tutorial : TableTutorial
{
    private const float FadeSeconds = 0.5f;

    /// <summary>In the order of <see cref="YatzyLesson"/>.</summary>
    public required CanvasGroup[] steps;

    private int _lastStep = -1;
    private Tween? _turnAfterReading;

    protected override string NextLessonEvent => Server.Message.Tutorial;

    public void OnStep(TutorialStep reached)
    {
        var step = reached.Number;
        Log.Info($"Tutorial step => {step}");
        if (steps.ElementAtOrDefault(step) is not { } next)
        {
            return;
        }

        var wasReading = IsReading(_lastStep);
        HideLastStep();

        // A reconnection repeats the present step, which must then start over instead of fading away.
        next.Object.KillTweens();
        next.Object.SetActive(false);
        next.Alpha = 0;
        next.Object.SetActive(true);
        next.FadeTo(1, FadeSeconds);
        _lastStep = step;

        // A text to read is never covered by the turn's announcement, which waits until the text has been read and has faded.
        _turnAfterReading?.Kill();
        if (IsReading(step))
        {
            InGameUI.Instance.HideAnnouncement();
        }
        else if (wasReading)
        {
            _turnAfterReading = Tweens.After(FadeSeconds, () => InGameProfileManager.Instance.ChangeTurn(Functions.GetPlayerTurnId()))
                .For(Object);
        }
    }

    public void HideLastStep()
    {
        if (steps.ElementAtOrDefault(_lastStep) is { } last)
        {
            last.Object.KillTweens();
            last.FadeTo(0, FadeSeconds).Then(() => last.Object.SetActive(false));
        }
    }

    private bool IsReading(int step) => steps.ElementAtOrDefault(step)?.Object.Get<TutorialElement>() is not null;
}
