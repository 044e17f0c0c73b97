namespace Corvane.Mono;

/// <summary>The chat panel of a match, and its two kinds of line.</summary>
internal static class MatchChatTemplate
{
    private const float WidestLine = 660;
    private const float LinesHeight = 620;
    private const int GrowsToLines = 4;

    /// <summary>The server cuts lines at this length.</summary>
    private const int LongestLine = 200;

    /// <param name="chat">Belongs on an object that stays active, since lines arrive while the panel is closed too.</param>
    public static SceneObject Build(out ChatMessage chat)
    {
        var panel = Kit.Panel(
            Kit.Box("Lines",
                // As in the social chat, own lines keep to the right in both languages.
                Kit.Scroll(out var scroll, Kit.Column().Spaced(16).Padded(new Insets(0, 8)).LeftToRight()).Fill(),
                Kit.Spinner().Keep(out var waiting),
                Kit.EmptyState("💬", "Match Chat Empty").Keep(out var empty)).Height(LinesHeight).Keep(out var lines),
            Kit.Row(
                Kit.Field("Message", "Match Chat Placeholder", out var input).Grow(),
                Kit.SmallButton("Match Chat Send", ButtonStyle.Secondary, out var send).Height(120)))
            .Named("ChatPanel").Width(Canvas.Width - 2 * Theme.Margin).With(new ObjectPositionBaseOnVirtualKeyboard());

        (input.CharacterLimit, input.MultiLine, input.GrowsToLines) = (LongestLine, true, GrowsToLines);

        // The panel keeps its size: the lines above give the growing field its room, the latest one staying in sight.
        input.Grew += grownBy => scroll.Resize(() => lines.Height(LinesHeight - grownBy));
        chat = new ChatMessage
        {
            textInput = input,
            sendButton = send,
            messageParent = scroll.Content.Object,
            chatScrollRect = scroll,
            rootChatPanel = panel,
            playerChat = OwnLine,
            opponentChat = OtherLine,
            list = scroll.Content.Object.Add(new ChatMessagePanel { waiting = waiting, empty = empty }),
        };
        return panel;
    }

    private static InGameMessageInstance OwnLine() => Kit.Row(Bubble(MatchArt.OwnLine, out var text)).Named("OwnLine")
        .Aligned(Anchor.LowerRight).Add(new InGameMessageInstance { messageText = text, widestLine = WidestLine });

    private static InGameMessageInstance OtherLine() => Kit.Row(
        Kit.Box("Sender", Kit.Picture(null, 0).Keep(out Image avatar).Fill())
            .With(new Image(Surfaces.Flat(Theme.Accent.Darker(0.35f), Surfaces.Round))).With(new Mask { Radius = 46 }).Size(92),
        Bubble(MatchArt.OtherLine, out var text))
        .Named("OtherLine").Spaced(16).Aligned(Anchor.LowerLeft)
        .Add(new InGameMessageInstance { messageText = text, avatarImage = avatar, widestLine = WidestLine });

    private static SceneObject Bubble(Sprite surface, out Label text) =>
        Kit.Row(Kit.Label("Text", MatchArt.ChatLine, out text)).Named("Bubble").Padded(new Insets(30, 16)).With(new Image(surface));
}
