namespace Corvane.Mono;

/// <summary>The text boxes, buttons and hands that the tutorials are made of.</summary>
public static class TutorialWidgets
{
    /// <summary>A lesson that covers the table until its button, or anything else, is tapped.</summary>
    public static SceneObject Reading(string emoji, SceneObject text, out Button accept, out Button background) =>
        Kit.Dimmer("Reading", Kit.Dialog(
                Kit.Emoji(emoji, 200),
                text,
                Kit.Box("Room", AcceptButton(out accept).CenteredAt(Anchor.MiddleCenter)).Height(Theme.ButtonHeight)))
            .With(new Button { PressedScale = 1 }, out background);

    public static SceneObject AcceptButton(out Button button) =>
        Kit.Button("Tutorial Accept", ButtonStyle.Go, out button).Named("Accept").Width(480);

    /// <summary>A lesson that leaves the table free to be played.</summary>
    public static SceneObject Card(string key, string table) =>
        Kit.Box("Card", Kit.Text(key, TextLook.Strong.Wrapped.In(Theme.Ink), table).Fill(new Insets(Theme.Gap, 4, Theme.Gap, 12)))
            .With(new Image(MatchArt.LessonCard));

    /// <summary>A pulsing hand that stays where it is put.</summary>
    public static SceneObject Hand() => Kit.Emoji("👆", 125).Named("Hand").With(new CorvaneScaler { speed = 6, threshold = 0.1f });

    /// <summary>A page holding the box, <paramref name="top"/> units down the screen, over its unseen "next" background.</summary>
    public static SceneObject Dialog(out TutorialDialog dialog, out Button next, out Button background, float top = MatchLayout.TopHeight)
    {
        var anywhere = Kit.Page("Anywhere").With(new Button { PressedScale = 1 }, out background).With(new ButtonClickAudio()).Hidden();
        var box = Kit.Panel(
                Kit.Row(Kit.Emoji("💡", 110), Kit.Label("Lesson", TextLook.Body.Start.Wrapped, out var text).Grow()),
                Kit.Row(Kit.Spacer(), Kit.SmallButton("Tutorial Next", ButtonStyle.Go, out next).Named("Next").Width(260)))
            .Named("Box").Spaced(8).AlongTop(offset: top, margin: Theme.Margin).With(new CanvasGroup(), out var group);
        dialog = box.Add(new TutorialDialog { nextStepBackgroundObject = anywhere, _context = text, _canvasGroup = group });
        return Kit.Page("TutorialDialog", anywhere, box);
    }

    /// <summary>A page holding the hand, whose fingertip is its pivot. It never takes the pointer.</summary>
    public static SceneObject Pointer(out TutorialPointer pointer)
    {
        var hand = Kit.Emoji("👆", 170).Named("Hand").At(Anchor.MiddleCenter).PivotAt(0.42f, 0.95f).With(new CanvasGroup(), out var group);
        pointer = hand.Add(new TutorialPointer { _canvasGroup = group, speed = 6, threshold = 0.07f });
        return Kit.Page("TutorialPointer", hand).LeftToRight();
    }
}
