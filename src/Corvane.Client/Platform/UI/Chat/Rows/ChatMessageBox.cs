/*
 * Fills a text bubble in layers. SetBoxGroup calls SetBoxGeneralGroup, which calls SetBoxPrivate,
 * and each adds what its kind of conversation shows: first text and time, then the sender's name,
 * then face and role. The nullable parts are skipped where a template has none.
 */
namespace Corvane.Mono;

/// <summary>A text bubble.</summary>
public sealed class ChatMessageBox : ChatBox
{
    private const int LongestName = 10;

    public required Label _message;
    public required Label _receviedTime;
    public required ChatMessageSizeController sizeController;
    public MessageSelect? messageSelect;
    public AvatarPortrait? _avatarInGroupChat;
    public Label? messagePlayerName;
    public Label? messagePlayerRole;

    public void SetBoxPrivate(ReceivedMessage message, CorvaneDateTime received)
    {
        Tag(message.messageId);
        _message.Text = message.message;

        // People write in either language, whichever one the reader's app is in.
        var rightToLeft = Scripts.IsMostlyRightToLeft(message.message);
        (_message.RightToLeft, _message.Align) = (rightToLeft, rightToLeft ? TextAlign.Right : TextAlign.Left);
        // Comes after the text is set, because Fit compares the text's preferred width with the
        // room there is.
        sizeController.Fit(_message);
        // Only the minutes are padded: five past nine gives 9 and 05.
        CorvaneUiText.UpdateText(_receviedTime, $"{received.hours}", $"{received.minutes:00}", ":", -1);
        messageSelect?.SetData(message.messageId, message.senderId);
    }

    public void SetBoxGeneralGroup(ReceivedMessage message, CorvaneDateTime received)
    {
        SetBoxPrivate(message, received);
        if (messagePlayerName is not null)
        {
            CorvaneUiText.UpdateText(messagePlayerName, message.userName, LongestName);
        }
    }

    public void SetBoxGroup(ReceivedMessage message, CorvaneDateTime received, CCD? avatar)
    {
        SetBoxGeneralGroup(message, received);
        ShowSender(_avatarInGroupChat, avatar);
        // The label is hidden for a plain member, so the second text is seen only for a role that
        // is neither Admin nor Member.
        messagePlayerRole?.Text = Localization.Current.Get(message.role == ChatRole.Admin ? "Chat Role Admin" : "Chat Role Gone");
        messagePlayerRole?.Object.SetActive(message.role != ChatRole.Member);
    }
}
