using Corvane.Games.Yatzy.Client;
using static Corvane.Games.Yatzy.YatzyTemplate;

namespace Corvane.Games.Yatzy;

/// <summary>The tutorial's steps: dialogs to read, and hints that leave the table free to be played.</summary>
internal static class TutorialTemplate
{
    private const float ExitButtonRoom = 250;

    public static SceneObject Build(out Tutorial tutorial)
    {
        var steps =
            Array.ConvertAll(Enum.GetValues<YatzyLesson>(), lesson => Step(lesson).Named($"{lesson}").With(new CanvasGroup()).Hidden());
        return Kit.Page("Tutorial", steps)
            .With(tutorial = new Tutorial { steps = Array.ConvertAll(steps, step => step.Require<CanvasGroup>()) });
    }

    private static SceneObject Step(YatzyLesson lesson) => lesson switch
    {
        YatzyLesson.Welcome => Reading(lesson, "🎲"),
        YatzyLesson.Bonus => Reading(lesson, "🎁"),
        YatzyLesson.Farewell => Reading(lesson, "🎉"),
        YatzyLesson.Roll => Hint(lesson, ButtonHand()),
        YatzyLesson.Hold or YatzyLesson.LastRoll => HoldingHint(lesson),
        YatzyLesson.Score => ScoringHint(lesson),
        YatzyLesson.Watch => WatchingHint(lesson),
        _ => Hint(lesson),
    };

    // A hand on every six still to be held, and on the roll button once none is left.
    private static SceneObject HoldingHint(YatzyLesson lesson)
    {
        var sixes = Enumerable.Range(0, Scoring.DiceCount).Select(die => (hand: HandAtDie(die), die)).ToArray();
        var roll = ButtonHand().Named("Hand on Roll");
        return Hint(lesson, Kit.Page("Sixes", [.. sixes.Select(six => six.hand)]).LeftToRight(), roll).With(new TutorialHands
        {
            hands =
            [
                .. sixes.Select(six => (six.hand, (Func<GameManager, bool>)(table => TutorialHands.IsFreeSix(table, six.die)))),
                (roll, TutorialHands.AllSixesHeld),
            ],
        });
    }

    // A hand on the Yatzy row until it is chosen, then on the play button until it is played.
    private static SceneObject ScoringHint(YatzyLesson lesson)
    {
        var row = Hand(270, SheetTop + 480).Named("Hand on Row");
        var play = ButtonHand().Named("Hand on Play");
        return Hint(lesson, row, play).With(new TutorialHands
        {
            hands =
            [
                (row, table => table.selectedAction != Scoring.YatzyCategory && !table.actionScripts[Scoring.YatzyCategory].playerLocked),
                (play, table => table.selectedAction == Scoring.YatzyCategory),
            ],
        });
    }

    // A hand on the picture of three of a kind while no rule is open.
    private static SceneObject WatchingHint(YatzyLesson lesson)
    {
        var picture = Hand(80, SheetTop + 210).Named("Hand on Picture");
        return Hint(lesson, picture).With(new TutorialHands
        {
            hands = [(picture, _ => !RuleDescriptionManager.Instance.closePanelButton.Object.ActiveSelf)],
        });
    }

    private static SceneObject Reading(YatzyLesson lesson, string emoji) =>
        TutorialWidgets.Reading(emoji, Text($"Lesson {lesson}", TextLook.Body.Wrapped), out var accept, out var background)
            .With(new TutorialElement { acceptButton = accept, acceptBackgroundButton = background, speed = 5, threshold = 0.03f });

    /// <summary>Takes the place of the chat and emote buttons, which a tutorial does not have.</summary>
    private static SceneObject Hint(YatzyLesson lesson, params ReadOnlySpan<SceneObject> hands)
    {
        var card = TutorialWidgets.Card($"Lesson {lesson}", Strings)
            .Fill(new Insets(Theme.Margin, ButtonsTop + Theme.ButtonHeight + Theme.Gap, ExitButtonRoom, 24));
        return Kit.Page("Hint", [card, .. hands]);
    }

    /// <summary>On the roll button, or on the play button when it is the only one.</summary>
    private static SceneObject ButtonHand() => Hand(300, ButtonsTop + 70);

    private static SceneObject HandAtDie(int die) =>
        Hand((die - 2) * DiceTrayTemplate.SlotPitch, TrayTop + DiceTrayTemplate.Height - 20).Named($"Hand on die {die}");

    /// <summary>Points up at a spot given from the screen's middle line and from its top.</summary>
    private static SceneObject Hand(float x, float top) => TutorialWidgets.Hand().CenteredAt(Anchor.UpperCenter, x, -top - 20);
}
