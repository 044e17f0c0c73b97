using static Corvane.Games.Yatzy.YatzyTemplate;

namespace Corvane.Games.Yatzy;

/// <summary>The tutorial's steps: dialogs to read, and hints that leave the table free to be played.</summary>
internal static class TutorialTemplate
{
    private const float ExitButtonRoom = 250;

    public static SceneObject Build()
    {
        var steps =
            Array.ConvertAll(Enum.GetValues<YatzyLesson>(), lesson => Step(lesson).Named($"{lesson}").With(new CanvasGroup()).Hidden());
        return Kit.Page("Tutorial", steps).With(new Tutorial { steps = Array.ConvertAll(steps, step => step.Require<CanvasGroup>()) });
    }

    private static SceneObject Step(YatzyLesson lesson) => lesson switch
    {
        YatzyLesson.Welcome => Reading(lesson, "🎲"),
        YatzyLesson.Bonus => Reading(lesson, "🎁"),
        YatzyLesson.Farewell => Reading(lesson, "🎉"),
        YatzyLesson.Roll => Hint(lesson, Hand(300, ButtonsTop + 70)),
        YatzyLesson.Hold => Hint(lesson, Kit.Page("Sixes", HandAtDie(0), HandAtDie(2), HandAtDie(4)).LeftToRight()),
        YatzyLesson.Score => Hint(lesson, Hand(270, SheetTop + 480)),
        _ => Hint(lesson),
    };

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

    private static SceneObject HandAtDie(int die) => Hand((die - 2) * DiceTrayTemplate.SlotPitch, TrayTop + DiceTrayTemplate.Height - 20);

    /// <summary>Points up at a spot given from the screen's middle line and from its top.</summary>
    private static SceneObject Hand(float x, float top) => TutorialWidgets.Hand().CenteredAt(Anchor.UpperCenter, x, -top - 20);
}
