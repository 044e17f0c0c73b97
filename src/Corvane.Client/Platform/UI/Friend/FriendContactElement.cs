/*
 * Draws one conversation and opens it when clicked. FriendPanel fills the row through set and
 * passes later messages to AddUnread; both end in ShowUnread and ShowLastLine, so a full list and
 * a single update look the same. A click stores the chat's type and id in the shared
 * ChatPanelConfig, then loads the chat page.
 */
namespace Corvane.Mono;

/// <summary>A conversation on the friends page, with its unread count and its last line.</summary>
public sealed class FriendContactElement : Element
{
    private const int PageSize = 10;
    private const int LongestLine = 15;
    private const int LongestSender = 8;

    public required AvatarPortrait avatar;
    public required Label nameText;
    public required SceneObject unreadBadge;
    public required Label unreadText;
    public required SceneObject lastLineObject;
    public required Label lastSenderText;

    /// <summary>The last line in three pieces, because a game's name stands in the middle in a colour of its own.</summary>
    public required (Label Before, Label Game, Label After) lastLine;
    public required Button button;
    public int userId;

    private ChatType _chatType;
    private int _unseenCount;

    private static ChatPanelConfig _chatConfig => ChatPanelConfig.Shared;

    public void set(FriendPanelData contact)
    {
        (userId, _chatType) = (contact.id, contact.chatType);
        // The support row keeps the localized name that FriendPanelTemplate gave it.
        if (_chatType != ChatType.Support)
        {
            nameText.Text = contact.name;
        }

        ShowUnread(contact.unreadMessageCount);
        ShowLastLine(contact.lastMessage, contact.senderId, contact.senderUsername, contact.gameName);
    }

    public void AddUnread(FriendPanelUpdate update)
    {
        // An update carries no count here, so the row adds one to its own, until the next full
        // list sets the server's number.
        ShowUnread(_unseenCount + 1);
        ShowLastLine(update.message, update.senderId, update.senderUsername, update.gameName);
    }

    public void Action()
    {
        // The support row is on the page before the list that tells its id.
        if (userId != 0)
        {
            _chatConfig.Set(_chatType, userId, 0, PageSize);
            CorvaneUIManager.Instance?.LoadPage("panel_chat");
        }
    }

    protected override void OnCreated() => button.Clicked += Action;

    /// <summary>
    /// English has one wording for both cases, while Persian tells a lobby the user made from an
    /// invitation by someone else.
    /// </summary>
    private static (string Before, string After) AroundGame(bool isOwn) =>
        !CorvaneLocalization.IsPersian ? ("Made a", "lobby") : isOwn ? ("بازی", "را ساختید") : ("شما را به", "دعوت کرد");

    private void ShowUnread(int count)
    {
        _unseenCount = count;
        unreadBadge.SetActive(count > 0);
        // 99 is shown as it is, and 100 becomes "+99".
        unreadText.Text = count < 100 ? $"{count}" : "+99";
    }

    private void ShowLastLine(string message, int senderId, string senderName, string gameName)
    {
        // The message alone decides whether the line is visible, even where a game's name is drawn
        // in its place. Message and game name may be empty but not null, since their lengths are
        // read.
        lastLineObject.SetActive(message.Length > 0);
        var isOwn = senderId == CorvaneNetwork.Instance._userId;
        CorvaneUiText.UpdateText(lastSenderText, isOwn ? CorvaneLocalization.GetLocalizedStringByKey("You") : senderName, LongestSender);
        if (gameName.Length > 0)
        {
            (lastLine.Before.Text, lastLine.After.Text) = AroundGame(isOwn);
            lastLine.Game.Text = ServerKeys.TextOf(gameName);
        }
        else
        {
            CorvaneUiText.UpdateText(lastLine.Before, message, LongestLine);
            // The row is used again for later messages, so the pieces of an earlier game line have
            // to be emptied.
            lastLine.Game.Text = lastLine.After.Text = "";
        }
    }
}
