using CorvaneUNO;

namespace Corvane.Games.Soccer;

/// <summary>Shows each step of the tutorial as the server reaches it: four texts, a hand that shows the drag, and a farewell.</summary>
public sealed class SoccerTutorialManager : TableTutorial
{
    private const int Demonstration = 4;
    private const int Practice = Demonstration + 1;
    private const float DragLength = 3;

    public required SpriteRenderer _dimmerEffect;
    public required Button _nextStepButton;
    public required Button _nextStepBackgroundButton;
    public float _nextStepButtonSpeedMotion = 1;
    public float _nextStepButtonSpeedthreshold = 0.1f;

    /// <summary>The marble that the hand pulls.</summary>
    public required CorvaneSoccerMarbleT2 marble;
    public required TutorialDialog _tutorialDialog;
    public required TutorialPointer _tutorialPointer;

    private bool _staredTutorial;
    private int _currentStep;

    /// <summary>In a tutorial the learner is on turn only while the lesson is to shoot, so a text to read shows no rings.</summary>
    public bool HoldsTheTurn => Object.GetInParents<CorvaneGame>()?.IsTutorial == true && _currentStep is not (Demonstration or Practice);

    protected override string NextLessonEvent => Message.TutorialStep;

    public static string SoccerTutorialDialogs(int index) =>
        TutorialDialog.Lesson(index, table: "Soccer");

    public void StarTurorial() => StartRoutine(Lesson());

    public void EnableDimmerEffect(bool enable) => _dimmerEffect.Enabled = enable;

    protected override void OnStarted()
    {
        _nextStepButton.Clicked += stepclick;
        _nextStepBackgroundButton.Clicked += stepclick;
        EnableCanvases(false);
    }

    protected override void OnFixedStep()
    {
        if (_staredTutorial)
        {
            Pulse(_nextStepButton.Object, _nextStepButtonSpeedMotion, _nextStepButtonSpeedthreshold);
        }
    }

    public void OnTutorial(TutorialStep received)
    {
        _currentStep = received.Number;
        Log.Info($"<color=blue> Received Order Form Server : {_currentStep}</color>");
        if (!_staredTutorial)
        {
            StarTurorial();
        }
    }

    private void stepclick() => AskForNextLesson();

    private IEnumerator<Wait> Lesson()
    {
        Log.Info($"<color=green> Start Tutorial Step : {_currentStep}</color>");
        _staredTutorial = true;
        EnableCanvases(true);
        EnableDimmerEffect(true);
        InGameUI.Instance.timeBox.SetActive(false);
        _tutorialDialog.Show(SoccerTutorialDialogs(0));
        yield return While(0);
        for (var stage = 1; stage < Demonstration; stage++)
        {
            _tutorialDialog.FastHide();
            _tutorialDialog.Show(SoccerTutorialDialogs(stage));
            yield return While(stage);
        }

        Demonstrate();
        yield return While(Demonstration);

        // The hand may not have got as far as lifting the dimmer.
        EnableDimmerEffect(false);
        _tutorialPointer.HidePointer();
        yield return While(Practice);

        // The lesson ends as the shot is sent; the words wait until the goal has been seen.
        yield return Wait.While(() => CorvaneSoccer.Instance.IsReplaying);
        _tutorialDialog.Show(SoccerTutorialDialogs(4));
        yield return While(Practice + 1);
        EnableCanvases(false);
        _tutorialPointer.HidePointer();
        _tutorialDialog.FastHide();
    }

    private void Demonstrate()
    {
        CorvaneSoccer.Instance.ChangeTurnInTutorial();
        _tutorialDialog.FastHide();
        _tutorialPointer.ShowInLocation(marble.GetPostion(), 0.5f, Ease.Linear).Then(() =>
        {
            // Placed again: for a player who has just come back to the match, the marble had not arrived when the hand appeared.
            var pos = marble.GetPostion();
            EnableDimmerEffect(false);
            _tutorialPointer.ShowInLocation(pos, 0, Ease.Linear);
            _tutorialPointer.PlayAnimation(pos with { Y = pos.Y - DragLength }, 1, Ease.Linear);
        });
    }

    private Wait While(int step)
    {
        Log.Info($"<color=yellow> Tutorial Step : {_currentStep}</color>");
        return Wait.While(() => _currentStep == step);
    }

    private void EnableCanvases(bool enable)
    {
        _tutorialDialog.EnableCanvas(enable);
        _tutorialPointer.EnableCanvas(enable);
    }
}
