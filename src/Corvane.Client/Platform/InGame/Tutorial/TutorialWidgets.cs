namespace Corvane.Mono;

/// <summary>The text box and the hand that the tutorials of the 3D tables share.</summary>
public static class TutorialWidgets
{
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
