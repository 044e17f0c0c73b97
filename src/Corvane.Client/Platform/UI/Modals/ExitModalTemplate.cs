/*
 * Builds the quit question with a stay and a leave button and hands both to
 * CorvaneExitCorvaneModal; going back counts as a click on close.
 */
namespace Corvane.Mono;

/// <summary>The quit-app confirmation.</summary>
public static class ExitModalTemplate
{
    public static SceneObject Build() =>
        Kit.Question("ExitModal", "Quit Title", "👋", "Quit Question", out var close,
            Kit.Button("Quit Stay", ButtonStyle.Secondary, out var no).Named("No"),
            Kit.Button("Quit Leave", ButtonStyle.Danger, out var yes).Named("Yes"))
        .OnBack(close.Click)
        .With(new CorvaneExitCorvaneModal { _yesButton = yes, _noButton = no, _closeButton = close });
}
