/*
 * Walks the player through the scripted match in steps whose numbers come from the server. The
 * network link reports a step to _corvaneUNO3DNetwork_OnTutorial, which stores it and starts the
 * Teach routine on the first report. Teach keeps its own counter, ShownStep, presents that step
 * and waits until the server's number differs from it. Present sets up the text, the darkening,
 * the pointer and the controls for one step.
 */
namespace CorvaneUNO;

/// <summary>Shows the step of the lesson that the server has reached: a text, a darkened table, a hand that points.</summary>
public sealed class CorvaneTutorialManager : TableTutorial
{
    private const int LastStep = 31;
    private const float PointerFade = 0.5f;

    public required Renderer _dimmerEffect;
    public required Button _nextStepButton;
    public required SceneObject _nextStepBackgroundObject;
    public required Button _nextStepBackgroundButton;
    public float _nextStepButtonSpeedMotion = 1;
    public float _nextStepButtonSpeedthreshold = 0.1f;
    public required CorvaneUNO3DNetwork _corvaneUNO3DNetwork;
    public required TutorialDialog _tutorialDialog;
    public required TutorialPointer _tutorialPointer;
    public required PlayerHandCard _ownerHandCards;
    public required CorvaneUNODialogGetCard _dialog;

    /// <summary>Where the hand drags a card to.</summary>
    public required SceneObject _table;
    public required CorvaneUNO3DDeck _deck;
    public required UNOButton _sayUNObutton;

    /// <summary>
    /// Set when Teach begins and not cleared again, so later reports do not start a second routine.
    /// </summary>
    private bool _staredTutorial;
    /// <summary>
    /// The step last reported by the server, written only by the handler below and compared with
    /// ShownStep to decide when to move on.
    /// </summary>
    private int _currentStep;

    /// <summary>The step on screen, which follows the server's by a frame for each.</summary>
    public int ShownStep { get; private set; } = -1;

    protected override string NextLessonEvent => Message.TutorialStep;

    public static string UNOTutorialDialogs(int index) => TutorialDialog.Lesson(index, UnoTemplate.Strings);

    public void stepclick() => AskForNextLesson();

    public void StarTurorial() => StartRoutine(Teach());

    public void EnableDimmerEffect(bool enable) => _dimmerEffect.Enabled = enable;

    /// <summary>
    /// The canvases and the full-screen button stay off until Teach turns them on, so an ordinary
    /// match shows none of them. Both buttons ask for the next lesson.
    /// </summary>
    protected override void OnStarted()
    {
        _nextStepButton.Clicked += stepclick;
        _nextStepBackgroundButton.Clicked += stepclick;
        _tutorialDialog.EnableCanvas(false);
        _tutorialPointer.EnableCanvas(false);
        _nextStepBackgroundObject.SetActive(false);
    }

    protected override void OnFixedStep()
    {
        if (_staredTutorial)
        {
            MotionButton();
        }
    }

    private void MotionButton() => Pulse(_nextStepButton.Object, _nextStepButtonSpeedMotion, _nextStepButtonSpeedthreshold);

    /// <summary>
    /// A new number needs no further action here, since the waiting routine notices it by itself.
    /// Only a repeated number calls for Present again.
    /// </summary>
    public void _corvaneUNO3DNetwork_OnTutorial(TutorialStep reached)
    {
        _currentStep = reached.Number;
        Log.Info($"<color=blue> Received Order Form Server : {_currentStep}</color>");
        if (!_staredTutorial)
        {
            StarTurorial();
        }
        else if (_currentStep == ShownStep)
        {
            // The table was dealt again, and its new cards know nothing of the step.
            Present(ShownStep);
        }
    }

    private IEnumerator<Wait> Teach()
    {
        Log.Info($"<color=green> Start Tutorial Step : {_currentStep}</color>");
        _staredTutorial = true;
        _tutorialDialog.EnableCanvas(true);
        _tutorialPointer.EnableCanvas(true);
        _nextStepBackgroundObject.SetActive(true);
        InGameUI.Instance.timeBox.SetActive(false);
        // A jump is caught up step by step: with step 3 on screen and 5 reported, step 4 is
        // presented, its wait ends because 5 is not 4, and the routine rests at 5. Reported
        // numbers must not fall behind ShownStep, because any difference ends the wait.
        for (ShownStep = 0; ShownStep <= LastStep; ShownStep++)
        {
            Present(ShownStep);
            Log.Info($"<color=yellow> Tutorial Step : {_currentStep}</color>");
            yield return Wait.While(() => _currentStep == ShownStep);
        }
    }

    /// <summary>
    /// Sets every step up from the start, because it can run twice for the same one. The old text
    /// and pointer go first, so that nothing from the step before stays beside the new.
    /// </summary>
    private void Present(int step)
    {
        if (step > 0)
        {
            _tutorialDialog.FastHide();
        }

        _tutorialPointer.HidePointer();
        _deck.EnableDeckInTutorial(step == 23);
        // The steps listed here leave the table bright; all others darken it.
        EnableDimmerEffect(step is not (3 or 5 or 7 or 10 or 15 or 18 or 19 or 20 or >= 28));
        // The place in this list is the number of the lesson's text: step 14 stands at index 7 and
        // so shows text 7. A step that is not listed gives -1. Inserting a step shifts the text of
        // all that follow it.
        _tutorialDialog.Show(UNOTutorialDialogs(Array.IndexOf([0, 1, 4, 6, 8, 11, 12, 14, 16, 21, 22, 24, 26], step)));
        switch (step)
        {
            case 2:
                Demonstrate(CardType.Blue, 2, seconds: 1);
                break;
            case 9:
                Demonstrate(CardType.Yellow, Card.Skip, seconds: 1);
                break;
            case 13:
                Demonstrate(CardType.Green, Card.Reverse, seconds: 1.5f);
                break;
            case 17 or 25:
                _dialog.HideInTutorial(true);
                _sayUNObutton.DimmerMaskEnable(true, 1, Ease.Linear);
                PointAt(_sayUNObutton.Object.Position);
                break;
            case 23:
                _dialog.HideInTutorial(false);
                _deck.DimmerMaskEnable(true, 1, Ease.Linear);
                PointAt(_deck.Object.Position);
                break;
            // Both steps bring the dialog back with "Keep" switched off. Only step 27 enables the
            // play button and points at it, so at step 24 the card can be looked at but not
            // answered.
            case 24 or 27:
                _dialog.HideInTutorial(false);
                _dialog.EnableButtonForTutorial(keepbuttonEnable: false, drawButtonEnable: step == 27, out _, out var playButton);
                if (step == 27)
                {
                    PointAt(playButton);
                }

                break;
        }
    }

    /// <summary>
    /// Returns the tween so that a caller can chain what follows onto the end of the fade.
    /// </summary>
    private Tween PointAt(Vector3 place) => _tutorialPointer.ShowInLocation(place, PointerFade, Ease.Linear);

    /// <summary>
    /// Finds the card by colour and number, then points at it. The mask opens and the drag towards
    /// the table begins only once the pointer has faded in, so the hand is visible before it moves.
    /// </summary>
    private void Demonstrate(CardType color, int number, float seconds)
    {
        _ownerHandCards.GetTryPositionCardForTutorial((int)color, number, out var pos);
        PointAt(pos).Then(() =>
        {
            _ownerHandCards.EnableDimmerMaskCardForTutorial((int)color, number, true, 0.5f, Ease.OutBounce);
            _tutorialPointer.PlayAnimation(_table.Position, seconds, Ease.Linear);
        });
    }
}
