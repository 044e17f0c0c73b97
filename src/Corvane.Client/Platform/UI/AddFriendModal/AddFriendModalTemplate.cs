/*
 * Build lays out the search window and hands its parts to an AddFriendModal, which drives them
 * from then on; Result describes one row of the list.
 */
namespace Corvane.Mono;

/// <summary>The friend search, and its result rows.</summary>
public static class AddFriendModalTemplate
{
    /// <summary>
    /// The four views share one box and none is hidden here, because the modal picks one when it is
    /// enabled. The resultList is the whole scroll view, while content is the column inside it, so
    /// clearing the rows leaves the scroll view in place.
    /// </summary>
    public static SceneObject Build() =>
        Kit.Modal("AddFriendModal", "Add Friend", out var close,
            Kit.Field("Name", "Search Placeholder", out var input),
            Kit.Box("Results",
                Kit.Scroll(out var scroll, Kit.Column().Spaced(16)).Fill().Keep(out var list),
                Kit.Label("Error", TextLook.Body.Wrapped.In(Theme.Bad), out var error).Fill(),
                Kit.EmptyState("🔍", "Search Hint").Keep(out var invitation),
                Kit.EmptyState("🤷", "Search Nobody").Keep(out var nobody)).Height(900))
        .OnBack(close.Click)
        .With(new AddFriendModal
        {
            nameInput = input,
            closeButton = close,
            rowTemplate = Result,
            content = scroll.Content.Object,
            resultList = list,
            errorText = error,
            invitation = invitation,
            nobodyFound = nobody,
        });

    /// <summary>
    /// Passed to rowTemplate as a method, not called here; the modal instantiates a row from it for
    /// each user found.
    /// </summary>
    private static AddFriendModalFriendInstance Result() =>
        Kit.ListRow(
            Kit.Portrait(120, out var portrait),
            Kit.NameAbove(out var name, Kit.Amount(Currencies.Experience, out var level, 54)),
            Kit.SmallButton("Send", ButtonStyle.Go, out var action).Named("Action").Width(250).Keep(out Label text))
        .Named("Result")
        .Add(new AddFriendModalFriendInstance
        {
            avatar = portrait,
            nameText = name,
            levelText = level,
            buttonText = text,
            actionButton = action,
        });
}
