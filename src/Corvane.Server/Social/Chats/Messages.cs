/*
 * Stores chat messages and reads them back joined with their sender's name. Rows are grouped by
 * the conversation's Key, which both sides of a chat share, while the receiver is kept as the
 * sender sees it. Ids stand for time: paging, the last message and the unread count all compare
 * ids, not dates. The unread count also depends on the read marks that Conversations writes.
 */
namespace Corvane.Server.Social;

/// <summary>A stored chat message.</summary>
public sealed record Message
{
    /// <summary>
    /// Counted in runes, so an emoji made of two chars is never cut in half.
    /// </summary>
    private const int PreviewLength = 40;

    public int Id { get; init; }
    /// <summary>
    /// The Key, not the Id. Between users 3 and 7 it is (3 &lt;&lt; 32) + 7 = 12884901895; for a
    /// group it is the group's id.
    /// </summary>
    public long Conversation { get; init; }
    public int SenderId { get; init; }
    public string SenderName { get; init; } = "";
    public int ReceiverId { get; init; }
    public TypeMessage Type { get; init; }
    public string Text { get; init; } = "";
    public string LobbyId { get; init; } = "";
    public string Game { get; init; } = "";

    /// <summary>Milliseconds since 1970.</summary>
    public long SentAt { get; init; }

    /// <summary>More than a contact row can show, and never empty, since the row would then hide its last line.</summary>
    public string Preview => Type == TypeMessage.Game ? Game : string.Concat(Text.EnumerateRunes().Take(PreviewLength));
}

/// <summary>The messages of all conversations. Announcements are neither unread nor anybody's last word.</summary>
public sealed class Messages(Database database, TimeProvider time)
{
    /// <summary>
    /// The inner LIMIT ends the count here, so 5000 unread messages are reported as 999.
    /// </summary>
    private const int MostUnread = 999;
    private const string Select = "SELECT messages.*, users.name AS sender_name FROM messages JOIN users ON users.id = sender_id";

    private long Now => time.GetUtcNow().ToUnixTimeMilliseconds();

    /// <summary>
    /// Reads the new row back instead of building the record, because the sender's name comes from
    /// the join. The sender must therefore exist in users.
    /// </summary>
    public Message Add(Conversation conversation, int senderId, TypeMessage type, string text, string lobbyId = "", string game = "") =>
        Find(database.Insert(
            """
            INSERT INTO messages (conversation, sender_id, receiver_id, type, text, lobby_id, game, sent_at)
            VALUES (@Key, @senderId, @Id, @type, @text, @lobbyId, @game, @Now)
            """,
            new { conversation.Key, senderId, conversation.Id, type, text, lobbyId, game, Now }))!;

    public Message? Find(int id) => database.Find<Message>($"{Select} WHERE messages.id = @id", new { id });

    /// <summary>
    /// Ordinary messages have an empty lobby id, and the second condition keeps an empty argument
    /// from matching them.
    /// </summary>
    public Message? InvitationTo(string lobbyId) =>
        database.Find<Message>($"{Select} WHERE lobby_id = @lobbyId AND lobby_id <> ''", new { lobbyId });

    /// <summary>Newest first.</summary>
    public List<Message> Before(Conversation conversation, int id, int count) => database.Query<Message>(
        $"{Select} WHERE conversation = @Key AND messages.id < @id ORDER BY messages.id DESC LIMIT @count",
        new { conversation.Key, id, count });

    public Message? LastSaidIn(Conversation conversation) => database.Find<Message>(
        $"{Select} WHERE conversation = @Key AND type <> @Announcement ORDER BY messages.id DESC LIMIT 1",
        new { conversation.Key, TypeMessage.Announcement });

    /// <summary>
    /// Without a read mark the coalesce gives 0, so everything that others wrote counts as unread.
    /// The user's own messages never do.
    /// </summary>
    public int UnreadIn(Conversation conversation, int userId) => database.Find<int>(
        """
        SELECT count(*) FROM (
            SELECT 1 FROM messages
            WHERE conversation = @Key AND sender_id <> @userId AND type <> @Announcement
              AND id > coalesce((SELECT message_id FROM read_marks WHERE user_id = @userId AND conversation = @Key), 0)
            LIMIT @MostUnread)
        """,
        new { conversation.Key, userId, TypeMessage.Announcement, MostUnread });

    public void Erase(Conversation conversation) =>
        database.Execute("DELETE FROM messages WHERE conversation = @Key", new { conversation.Key });
}
