/*
 * Builds one hidden overlay for each lesson and a Tutorial component that switches between them.
 * Step picks the kind of overlay: a page to read, a hand over a button, or frames over points and
 * trays. Move also records in _selectSteps which piece the lesson asks for, so the overlays have
 * to be built before that list is copied into the Tutorial. The table must already have its HUD
 * and anchors.
 */
using Corvane.Games.Backgammon.Client;
using Corvane.Games.Backgammon.Server;
using static Corvane.Games.Backgammon.BackgammonTemplate;
using Lesson = Corvane.Games.Backgammon.BackgammonLesson;

namespace Corvane.Games.Backgammon;

/// <summary>The tutorial's overlays. The learner always has type 0, and the points named here follow the server's script.</summary>
internal sealed class TutorialTemplate(GameManager table)
{
    private readonly List<BackgammonTutorialPieceSelectStep> _selectSteps = [];

    public static SceneObject Build(GameManager table) => new TutorialTemplate(table).Build();

    private static SceneObject Frame(float width, float height) =>
        Kit.Box("Mask").With(new Image(BackgammonArt.Frame) { Color = Theme.Gold }).Size(width, height).CenteredAt(Anchor.MiddleCenter);

    /// <summary>Covers the far tray, which stays empty until the last lessons, and leaves the points free.</summary>
    private static SceneObject Card(Lesson lesson) =>
        TutorialWidgets.Card($"Lesson {lesson}", Strings).AlongTop(148, MatchLayout.TopHeight + 8, Theme.Gap);

    private static TutorialElement Reading(Lesson lesson, string emoji) =>
        TutorialWidgets.Reading(emoji, Text($"Lesson {lesson}", TextLook.Body.Wrapped), out var accept, out var background)
            .Add(new TutorialElement { acceptTutorialButton = accept, acceptTutorialBackgroundButton = background });

    /// <summary>
    /// The marks serve twice: as children of the page, and as maskTransforms, which TutorialElement
    /// scales up and down when the step is shown or hidden.
    /// </summary>
    private static TutorialElement Hint(Lesson lesson, params SceneObject[] marks) =>
        Kit.Page("Hint", [.. marks, Card(lesson)]).Add(new TutorialElement { maskTransforms = marks });

    /// <summary>
    /// Takes the horizontal place from the button itself, so the hand follows if a button is moved
    /// sideways; the height is worked out from the HUD's constants instead. For Undo the mark is at
    /// -264.
    /// </summary>
    private static TutorialElement Press(Lesson lesson, Button button) => Hint(lesson,
        Kit.Box("Mark", TutorialWidgets.Hand().CenteredAt(Anchor.MiddleCenter, -170, -60))
            .CenteredAt(Anchor.LowerCenter, button.Rect.AnchoredPosition.X, HudTemplate.ButtonsBottom + (Theme.ButtonHeight / 2)));

    private SceneObject Build()
    {
        // The enum's value is the step number that the server sends, so reordering Lesson breaks
        // the match. Done has no overlay. The array is filled at once, which runs Move and
        // completes _selectSteps before it is read below.
        BackgammonTutorialStep[] steps = [.. Enum.GetValues<Lesson>().Where(lesson => lesson != Lesson.Done)
            .Select(lesson => new BackgammonTutorialStep(Step(lesson), (int)lesson))];
        // The CanvasGroup is required by TutorialElement for fading and for blocking taps.
        return Kit.Page("Tutorial", [.. steps.Select(step => step.tutorialStep!.Object.Named($"Lesson {(Lesson)step.stepIndex}")
                .With(new CanvasGroup()).Hidden())])
            .With(new Tutorial { steps = steps, pieceSelectSteps = [.. _selectSteps] });
    }

    /// <summary>
    /// Moves run from higher to lower indexes, as from 12 to 6, and end in tray 0. Enter asks for
    /// no selection, so it has one mark and no select step. A lesson without a case of its own gets
    /// just its card.
    /// </summary>
    private TutorialElement Step(Lesson lesson) => lesson switch
    {
        Lesson.Welcome => Reading(lesson, "🎲"),
        Lesson.SkipAhead => Reading(lesson, "🏁"),
        Lesson.Direction => Direction(),
        Lesson.Roll or Lesson.RollToHit or Lesson.RollToEnter or Lesson.RollToBearOff => Press(lesson, table.hud.diceRoll.button),
        Lesson.Undo => Press(lesson, table.hud.undoMove.button),
        Lesson.Confirm or Lesson.ConfirmHit => Press(lesson, table.hud.confirmTurn.button),
        Lesson.Move or Lesson.MoveAgain => Move(lesson, 12, 6),
        Lesson.MakePoint => Move(lesson, 7, 6),
        Lesson.Hit => Move(lesson, 12, 4),
        Lesson.Enter => Hint(lesson, Mark(22, handHeight: 120)),
        Lesson.BearOff => Move(lesson, 4, State.BearOffIndex(0)),
        Lesson.BearOffLast => Move(lesson, 2, State.BearOffIndex(0)),
        _ => Hint(lesson),
    };

    /// <summary>
    /// Frames the learner's home: x is the middle of the home half, and z is half a point's length
    /// in from the +z edge. The two accept buttons are set after the hint is made, and must be in
    /// place before the element's OnStarted, which attaches their click handlers.
    /// </summary>
    private TutorialElement Direction()
    {
        var home = Frame(470, 470).With(new WorldAnchor(table.boardObject,
            new Vector3(-BackgammonBoard.HomeMiddle, BackgammonBoard.Floor, BackgammonBoard.FieldEnd - (BackgammonBoard.PointLength / 2))));
        var course = Kit.Box("Course").With(new Image(BackgammonArt.Course)).Size(900, 640).CenteredAt(Anchor.MiddleCenter, 0, 40);
        var element = Hint(Lesson.Direction, home, course);

        // The page takes every tap, and its button stands over the roll button.
        element.Object.Add(
            TutorialWidgets.AcceptButton(out element.acceptTutorialButton).At(Anchor.LowerCenter, 0, HudTemplate.ButtonsBottom));
        element.acceptTutorialBackgroundButton = element.Object.Add(new Button { PressedScale = 1 });
        return element;
    }

    /// <summary>Points at the piece until it is selected, and then at its destination.</summary>
    private TutorialElement Move(Lesson lesson, int from, int to)
    {
        var (piece, destination) = (Mark(from), Mark(to));
        _selectSteps.Add(new((int)lesson, from, [new(piece, isActive: false), new(destination, isActive: true)]));
        return Hint(lesson, piece, destination.Hidden());
    }

    /// <param name="handHeight">Above the frame's lower edge, where the hand would hide a die.</param>
    private SceneObject Mark(int index, float handHeight = -6)
    {
        var isTray = index >= State.PointCount;
        // An anchor stands at the first piece, FirstSlot from the edge, so the middle of the point
        // is this much further in. Points of the lower half lie at +z and their tips face -z,
        // hence the sign: index 4 gives -toMiddle, index 12 gives +toMiddle, and a tray gives 0,
        // as its anchor is already its centre.
        const float toMiddle = (BackgammonBoard.PointLength / 2) - BoardTemplate.FirstSlot;
        var towardsTip = isTray ? 0 : index < State.PointCount / 2 ? -toMiddle : toMiddle;
        return (isTray ? Frame(490, 130) : Frame(104, 440)).LeftToRight()
            .With(TutorialWidgets.Hand().CenteredAt(Anchor.LowerCenter, 14, handHeight))
            .With(new WorldAnchor(table.boardPointsEffectParent.Children[index], Vector3.UnitZ * towardsTip));
    }
}
