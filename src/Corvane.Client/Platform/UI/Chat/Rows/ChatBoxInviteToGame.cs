/*
 * Fills an invitation row and joins its lobby on a tap. SetInviteChatBox does the work common to
 * all conversations, and the two group variants call it first, then add the sender's name or
 * portrait. SetStatus comes last and sets the whole look from the status key, so it can also be
 * called alone when an invitation changes.
 */
namespace Corvane.Mono;

/// <summary>An invitation to a lobby, which a tap follows.</summary>
public sealed class ChatBoxInviteToGame : ChatBox
{
    private const float InactiveAlpha = 0.75f;
    private const int LongestName = 13;

    public required Image face;
    public required Image _gameLogo;
    public required Label _status;
    public required Image statusFace;
    public required LocalizedText gameInviteHeader;
    public required CanvasGroup canvasGroup;
    public required Button button;
    /// <summary>
    /// Null in conversations that show no face; ShowSender then does nothing.
    /// </summary>
    public AvatarPortrait? _avatarPlayerInGroupChat;
    public Label? senderUsernameText;

    private string _lobbyId = "";

    public void SetInviteChatBox(ReceivedMessage message, Sprite? gamelogo)
    {
        Tag(message.messageId);
        // Each call adds a listener, so a row is to be filled once: a second fill would make one
        // tap join twice.
        button.Clicked += Join;
        (_lobbyId, _gameLogo.Sprite) = (message.lobbyId, gamelogo);
        face.Sprite = Surfaces.Tile(Theme.GameColor(message.gameName));
        gameInviteHeader.SetArguments(("gameName", ServerKeys.TextOf(message.gameName)));
        gameInviteHeader.SetReferenceByKey("Lets play game");
        // In an invitation the message's text is its status key, not something a person typed.
        SetStatus(message.message);
    }

    public void SetInviteChatBoxInGeneralGroup(ReceivedMessage message, Sprite? gamelogo)
    {
        SetInviteChatBox(message, gamelogo);
        if (senderUsernameText is not null)
        {
            CorvaneUiText.UpdateText(senderUsernameText, message.userName, LongestName);
        }
    }

    public void SetInviteChatBoxInGroup(ReceivedMessage message, Sprite? gamelogo, CCD? avatar)
    {
        SetInviteChatBox(message, gamelogo);
        ShowSender(_avatarPlayerInGroupChat, avatar);
    }

    public void SetStatus(string statusKey)
    {
        _status.SetServerKey(statusKey);
        // Any key but Inactive leaves the invitation open to a tap. The lines below follow this
        // flag, so an inactive one gets alpha 0.75, a plain shade and no outline.
        button.Interactable = statusKey != InvitationStatus.Inactive;
        canvasGroup.Alpha = button.Interactable ? 1 : InactiveAlpha;
        statusFace.Sprite = button.Interactable ? Surfaces.Glossy(ButtonStyle.Reward, lip: 8) : SocialArt.Shade;
        _status.OutlineWidth = button.Interactable ? _status.OutlineWidth : 0;
    }

    protected override void OnDisabled() => button.RemoveAllListeners();

    private void Join()
    {
        CorvaneNetwork.Send("join_lobby", _lobbyId);
        Log.Info("In Chat Joined To Game...... ");
    }
}
