/*
 * Builds the invite window and the rows that its CorvanePlayWithFriends creates on demand. Friend
 * and bot rows come from the same Row method, which hands back the controls as a FriendRowView;
 * the two differ in their picture, in their texts and in what they leave out. The finished row
 * carries a CorvanePlayWithFriendElement, which works only through that view.
 */
namespace Corvane.Mono;

/// <summary>The list of friends to invite, and its rows.</summary>
public static class FriendsListTemplate
{
    private const float PortraitSide = 120;

    /// <summary>
    /// The back key clicks the close button, so both ways out run the same handler. Row creation is
    /// passed as a method, since the number of rows is known only when the reply arrives.
    /// </summary>
    public static SceneObject Build() =>
        Kit.Modal("FriendsList", "Invite Title", out var close,
            Kit.Box("Friends",
                Kit.Scroll(out var scroll, Kit.Column().Spaced(16)).Fill(),
                Kit.Spinner().Keep(out var waiting),
                Kit.EmptyState("🤝", "Invite No Friends").Keep(out var empty)).Height(1000))
        .OnBack(close.Click)
        .With(new CorvanePlayWithFriends
        {
            _rowTemplate = FriendRow,
            _content = scroll.Content.Object,
            _close_Button = close,
            _waiting = waiting,
            _empty = empty,
        });

    public static CorvanePlayWithFriendElement FriendRow()
    {
        // A toggle serves as a plain lamp: it takes no clicks, and it does not grey out when off,
        // so the dark dot keeps its own colour.
        var mark = Kit.Box("Online").Size(40).At(Anchor.LowerRight, 6, -6)
            .Toggling(out var online, Dot(Theme.Good), Dot(Theme.Quiet.Darker(0.3f)));
        (online.Interactable, online.GreysWhenOff) = (false, false);
        // The portrait and the online mark are set only for friends. The bot's view leaves them
        // null, which FriendInviteRow.Show allows for.
        var row = Row(Kit.Portrait(PortraitSide, out var portrait).With(mark), out var view).Named("Friend");
        (view._avatarRenderer, view._onlineCheck) = (portrait, online);
        return row.Add(new CorvanePlayWithFriendElement { view = view });
    }

    /// <summary>Stands for user 0, whom the server takes to mean a bot.</summary>
    public static CorvanePlayWithFriendElement BotRow()
    {
        var row = Row(Kit.Emoji("🤖", PortraitSide), out var view).Named("Bot");
        view._username.SetReferenceByKey("Invite Bot");
        view.sendRequestButtonText.SetReferenceByKey("Invite Add Bot");
        // A bot has no level or rank to show. The row's user id is never set and stays 0, the
        // value its send button passes on.
        row.Find("Details")!.SetActive(false);
        return row.Add(new CorvanePlayWithFriendElement { view = view });
    }

    private static SceneObject Dot(Color color) =>
        Kit.Box("Dot").With(new Image(Surfaces.Glossy(ButtonStyle.Of(color), Surfaces.Round, lip: 0)));

    /// <summary>
    /// Cancel button and present mark start hidden, so a row that never gets a status, like the
    /// bot's, offers only the send button. The rank label needs a box of its own, because
    /// CorvanePlayWithFriendElement.set hides the label's parent when there is no rank.
    /// </summary>
    private static SceneObject Row(SceneObject picture, out FriendRowView view)
    {
        var row = Kit.ListRow(
            picture,
            Kit.NameAbove(out var name,
                Kit.Amount(Currencies.Experience, out var level, 54),
                Kit.Amount(Icons.Emoji("🏅"), out var rank, 54).Named("Rank")),
            Kit.SmallButton("Invite Send", ButtonStyle.Go, out var send).Named("Send").Keep(out Label sendText),
            Kit.SmallButton("Invite Cancel", ButtonStyle.Danger, out var cancel).Named("Cancel").Hidden(),
            Kit.Text("Invite Present", TextLook.Quiet).Hidden().Keep(out var present));
        view = new FriendRowView
        {
            _username = name,
            _Level = level,
            _rank = rank,
            sendRequestButton = send,
            cancelRequestButton = cancel,
            sendRequestButtonText = sendText,
            presentMark = present,
        };
        return row;
    }
}
