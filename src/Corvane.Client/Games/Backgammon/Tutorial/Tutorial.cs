/*
 * Shows the overlay of the lesson the server has reached and swaps its marks as the player picks
 * up or drops the asked-for piece. The server drives the steps through OnReceiveTutorialStep,
 * while the touch components raise the selection events. Both paths meet in _lastStep, which
 * decides whether a selection concerns the current lesson, and in SwitchHints, which shows or
 * hides the marks.
 */
using Corvane.Games.Backgammon.Server;

namespace Corvane.Games.Backgammon;

/// <summary>The overlay for one of the server's step numbers.</summary>
public readonly record struct BackgammonTutorialStep(TutorialElement? tutorialStep, int stepIndex);

/// <summary>A hint, and whether it shows while the asked-for piece is selected.</summary>
public readonly record struct BackgammonTutorialObjectActive(SceneObject stepObject, bool isActive);

/// <summary>A step that asks for the piece on one point to be selected.</summary>
public sealed record BackgammonTutorialPieceSelectStep(int stepIndex, int pieceHomeId, BackgammonTutorialObjectActive[] objectActiveArray);

/// <summary>Shows the step that the server has reached, and moves its hints along as the player selects and unselects.</summary>
public sealed class Tutorial : TableTutorial
{
    /// <summary>
    /// Seconds to wait before the marks go back to the piece, so that selecting it again straight
    /// away causes no flicker.
    /// </summary>
    private const float UnselectDelay = 0.75f;

    public required BackgammonTutorialStep[] steps;
    public required BackgammonTutorialPieceSelectStep[] pieceSelectSteps;

    /// <summary>
    /// Number of the last step whose overlay was shown, or -1 before the first; selections match
    /// nothing until then.
    /// </summary>
    private int _lastStep = -1;
    private Tween? _switchBack;

    public void Send() => AskForNextLesson();

    protected override string NextLessonEvent => Message.TUTORIAL;

    /// <summary>
    /// The old overlay is disabled before the new one is enabled. For a repeated step both are the
    /// same object, and EnableStep then cancels the fade that DisableStep began; in the reverse
    /// order the overlay would vanish. A number without an overlay, such as that of Lesson.Done,
    /// hides the old one and leaves _lastStep as it was.
    /// </summary>
    public void OnReceiveTutorialStep(TutorialStep reached)
    {
        var step = reached.Number;
        Log.Info($"Tutorial step => {step}");
        if (_lastStep >= 0)
        {
            if (OverlayOf(_lastStep) is not { } last)
            {
                Log.Info($"Couldn't find tutorial element with given step({_lastStep})");
                return;
            }

            last.DisableStep();
        }

        if (OverlayOf(step) is { } next)
        {
            next.EnableStep();
            _lastStep = step;

            // A reconnection repeats the step, and has cleared the selection.
            SwitchHints(Array.Find(pieceSelectSteps, entry => entry.stepIndex == step), isSelected: false);
        }
    }

    public void OnPlayerPieceSelected(int selectedIndex)
    {
        if (SelectStepFor(selectedIndex) is { } step)
        {
            Log.Info($"Receive select piece data in  tutorial {step.objectActiveArray.Length}");
            // Stops a switch back still waiting from an earlier unselect, which would otherwise
            // hide the destination while the piece is selected.
            _switchBack?.Kill();
            SwitchHints(step, isSelected: true);
        }
    }

    public void OnPlayerPieceUnselected(int lastSelectIndex)
    {
        if (SelectStepFor(lastSelectIndex) is { } step)
        {
            _switchBack = Tweens.After(UnselectDelay, () => SwitchHints(step, isSelected: false)).For(Object);
        }
    }

    /// <summary>
    /// The events are static and outlive this component, so each subscription here needs its
    /// counterpart in OnDisabled; otherwise a closed table would still be called, and enabling
    /// twice would run the handlers twice. A piece can be dropped through any of five touch
    /// components, so a new one that unselects must be added to both lists.
    /// </summary>
    protected override void OnEnabled()
    {
        TouchPiece.OnPlayerPieceSelected += OnPlayerPieceSelected;
        TouchPiece.OnPlayerPieceUnselect += OnPlayerPieceUnselected;
        TouchPoint.OnPlayerPieceUnselect += OnPlayerPieceUnselected;
        TouchOpponent.OnPlayerPieceUnselect += OnPlayerPieceUnselected;
        TouchOutside.OnPlayerPieceUnselect += OnPlayerPieceUnselected;
        TouchNothing.OnPlayerPieceUnselect += OnPlayerPieceUnselected;
    }

    protected override void OnDisabled()
    {
        TouchPiece.OnPlayerPieceSelected -= OnPlayerPieceSelected;
        TouchPiece.OnPlayerPieceUnselect -= OnPlayerPieceUnselected;
        TouchPoint.OnPlayerPieceUnselect -= OnPlayerPieceUnselected;
        TouchOpponent.OnPlayerPieceUnselect -= OnPlayerPieceUnselected;
        TouchOutside.OnPlayerPieceUnselect -= OnPlayerPieceUnselected;
        TouchNothing.OnPlayerPieceUnselect -= OnPlayerPieceUnselected;
    }

    /// <summary>
    /// A mark is active when its flag equals the selection state: with isSelected false, marks
    /// flagged false show and those flagged true hide. A null step, for lessons that ask for no
    /// piece, changes nothing.
    /// </summary>
    private static void SwitchHints(BackgammonTutorialPieceSelectStep? step, bool isSelected) =>
        Array.ForEach(step?.objectActiveArray ?? [], hint => hint.stepObject.SetActive(hint.isActive == isSelected));

    /// <summary>
    /// The entry is a struct, so an unknown number finds the default value, whose tutorialStep is
    /// null, and callers test for that.
    /// </summary>
    private TutorialElement? OverlayOf(int step) => Array.Find(steps, entry => entry.stepIndex == step).tutorialStep;

    /// <summary>
    /// Both the current step and the point must match. In a lesson that asks for the piece on 12,
    /// selecting one on 7 gives null and the marks stay as they are.
    /// </summary>
    private BackgammonTutorialPieceSelectStep? SelectStepFor(int point) =>
        Array.Find(pieceSelectSteps, entry => entry.stepIndex == _lastStep) is { } step && step.pieceHomeId == point ? step : null;
}
