/*
 * Builds the rows that ChatRows fills: text bubbles, invitations, announcements and dates. All
 * pairs each kind of row with a function that makes it, and for messages a Speaker settles the
 * side, the colours and which details of the sender appear. Text and Invitation build their own
 * bubble or card, pass it through Spoken, which may put a portrait beside it, and then through
 * Line, which aligns it in the list. Note makes the small centred strips for the other two kinds.
 */
namespace Corvane.Mono;

/// <summary>Every kind of row of a conversation.</summary>
internal static class ChatRowTemplates
{
    private const float BubblePadding = 30;
    /// <summary>
    /// The margin and the padding are both taken off on both sides. With a canvas of 1080 and a
    /// margin of 40, this would be 1080 - 2 * (40 + 30) = 940, of which the size controller by
    /// default lets the text use three quarters, 705.
    /// </summary>
    private const float TextRoom = Canvas.Width - 2 * (Theme.Margin + BubblePadding);
    private const float PortraitSide = 96;

    /// <summary>
    /// Myself alone stands on the right and has its own bubble colour. In text rows, Friend shows
    /// no name, Anybody, used in the general group, shows a name, and Member, used in other groups,
    /// shows a name and a portrait.
    /// </summary>
    private enum Speaker
    {
        Myself,
        Friend,
        Member,
        Anybody,
    }

    /// <summary>
    /// The templates are functions, so no row is built until one is asked for, and each call builds
    /// a new one. The game images are made at once and shared by all invitations.
    /// </summary>
    public static ChatRows All() => new()
    {
        currentPlayerChatBox = () => Text(Speaker.Myself),
        privateChatOtherPlayersChatBox = () => Text(Speaker.Friend),
        groupChatOtherPlayersChatBox = () => Text(Speaker.Member),
        generalGroupOtherPlayersChatBox = () => Text(Speaker.Anybody),
        currentPlayerChatBoxInviteToGame = () => Invitation(Speaker.Myself),
        privateOtherPlayerChatBoxInviteToGame = () => Invitation(Speaker.Friend),
        groupOtherPlayerChatBoxInviteToGame = () => Invitation(Speaker.Member),
        generalGroupOtherPlayerChatBoxInviteToGame = () => Invitation(Speaker.Anybody),
        chatAnnouncementInstance = () => Note("Announcement", TextLook.Small, out var text)
            .Add(new ChatAnnouncement { announceText = text.GetLocalizeStringEvent() }),
        _datebox = () => Note("Date", TextLook.Tag, out var text).Add(new ChatDateBox { _date = text }),
        gameImages = [.. GameArt.Games.Select(game => new GameImage(game, GameArt.Illustration(game)))],
    };

    private static ChatMessageBox Text(Speaker speaker)
    {
        // These stay null where the name is not shown, and ChatMessageBox skips them then.
        Label? name = null, role = null;
        var bubble = Kit.Column().Named("Bubble").Spaced(0).Padded(new Insets(BubblePadding, 18, BubblePadding, 8))
            .With(new Image(speaker == Speaker.Myself ? SocialArt.OwnBubble : SocialArt.OtherBubble));
        // Added before the text, so that it stands above it in the column. The role starts hidden,
        // and only SetBoxGroup can show it, so it stays hidden in the general group.
        if (speaker is Speaker.Member or Speaker.Anybody)
        {
            bubble.Add(FollowingLanguage(Kit.Row(
                Kit.Label("Sender", SocialArt.Sender, out name),
                Kit.Label("Role", TextLook.Small.In(Theme.Gold), out role).Hidden()).Aligned(Anchor.MiddleLeft).Height(44)));
        }

        bubble.With(Kit.Label("Text", SocialArt.Message, out var text), Kit.Label("Time", SocialArt.OnColor.End, out var time).Height(44));
        // MessageSelect and its CanvasGroup sit on the row that holds both portrait and bubble, so
        // the two scale and fade together. The size controller limits the text and not the bubble,
        // which is why TextRoom already leaves out the padding.
        var message = Spoken(speaker, bubble, out var portrait)
            .With(new CanvasGroup(), out var group).With(new MessageSelect { canvasGroup = group }, out var select)
            .With(new ChatMessageSizeController { chatMessageLayoutElement = text.Rect, room = TextRoom }, out var size);
        // The message has to stay a direct child of this line, because MessageSelect takes its
        // parent's width as the limit when it enlarges a held bubble.
        return Line("Message", speaker, message).Add(new ChatMessageBox
        {
            _message = text,
            _receviedTime = time,
            sizeController = size,
            messageSelect = select,
            _avatarInGroupChat = portrait,
            messagePlayerName = name,
            messagePlayerRole = role,
        });
    }

    /// <summary>
    /// Unlike a text bubble, the card has a name label for every speaker, though only
    /// SetInviteChatBoxInGeneralGroup writes to it.
    /// </summary>
    private static ChatBoxInviteToGame Invitation(Speaker speaker)
    {
        var card = FollowingLanguage(Kit.Box("Card",
            Kit.Picture(null, 0).Named("Logo").Keep(out Image logo).Span(new Vector2(0.52f, 0.05f), new Vector2(1, 0.72f)),
            Kit.Label("Header", TextLook.Heading.Start, out var header).AlongTop(70, 24, BubblePadding),
            Kit.Label("Sender", SocialArt.OnColor.Start, out var name).AlongTop(46, 92, BubblePadding),
            Kit.Row(Kit.Label("Text", TextLook.Strong.On(ButtonStyle.Reward), out var status)).Named("Status")
                .Padded(new Insets(BubblePadding, 0, BubblePadding, 6)).With(new Image(), out var statusFace)
                .At(Anchor.LowerLeft, BubblePadding, 42).Height(96)))
            .With(new Image(), out var face).With(new CanvasGroup(), out var group).Size(700, 310).Clickable(out var button);
        (button.PressedScale, button.GreysWhenOff) = (0.97f, false);
        // Spoken runs before the initializer, so portrait is settled by then: a face for Member,
        // otherwise null.
        return Line("Invitation", speaker, Spoken(speaker, card, out var portrait)).Add(new ChatBoxInviteToGame
        {
            face = face,
            _gameLogo = logo,
            _status = status,
            statusFace = statusFace,
            gameInviteHeader = header.GetLocalizeStringEvent(),
            canvasGroup = group,
            button = button,
            _avatarPlayerInGroupChat = portrait,
            senderUsernameText = name,
        });
    }

    /// <summary>A bubble together with its sender's face, where the conversation shows one.</summary>
    private static SceneObject Spoken(Speaker speaker, SceneObject bubble, out AvatarPortrait? portrait)
    {
        // Only the Member branch below replaces this null. The bubble is wrapped in a row either
        // way, so callers get the same structure for every speaker.
        portrait = null;
        var spoken = speaker == Speaker.Member ? Kit.Row(Kit.Portrait(PortraitSide, out portrait, round: true), bubble) : Kit.Row(bubble);
        return spoken.Named("Spoken").Spaced(16).Aligned(Anchor.LowerLeft);
    }

    private static SceneObject Line(string name, Speaker speaker, SceneObject content) =>
        Kit.Row(content).Named(name).Aligned(speaker == Speaker.Myself ? Anchor.LowerRight : Anchor.LowerLeft);

    /// <summary>
    /// The inner row is the shaded strip, 64 high and padded around its text; the outer one is 80
    /// high, which leaves 16 between strips.
    /// </summary>
    private static SceneObject Note(string name, TextLook look, out Label text) =>
        Kit.Row(Kit.Row(Kit.Label("Text", look, out text)).Padded(new Insets(BubblePadding, 0)).With(new Image(SocialArt.Shade)).Height(64))
            .Named(name).Height(80);

    /// <summary>
    /// Meant for parts whose order depends on the app's language, such as the sender's line and the
    /// card. Message text is not among them, since ChatMessageBox sets its direction from what was
    /// written. The part is returned so that the call fits inside a larger expression.
    /// </summary>
    private static SceneObject FollowingLanguage(SceneObject part)
    {
        part.Rect.Flow = Flow.FollowLanguage;
        return part;
    }
}
