namespace Corvane.Server.Social;

/// <summary>A conversation as one person sees it.</summary>
/// <param name="Id">What that person's app calls it: the id of the friend, the group or the support chat.</param>
/// <param name="Key">What it is stored under, which is the same for all who are in it.</param>
public sealed record Conversation(ChatType Type, int Id, long Key)
{
    public static Conversation OfGroup(int groupId) => new(ChatType.Group, groupId, groupId);

    public static Conversation Between(int userId, int otherId, ChatType type = ChatType.Private) =>
        new(type, otherId, ((long)Math.Min(userId, otherId) << 32) + Math.Max(userId, otherId));
}

/// <summary>Who is in which conversation, who has which one open, and how far each has read.</summary>
public sealed class Conversations(Database database, Friendships friendships, Groups groups)
{
    private readonly (int Support, int General) _ids = database.Find<(int, int)>("SELECT support_id, general_id FROM standing_chats");

    public int SupportId => _ids.Support;

    /// <summary>The group that everybody is in, without being listed as a member.</summary>
    public Conversation General => Conversation.OfGroup(_ids.General);

    /// <summary>Null unless the user is in it. Every reading and writing starts here.</summary>
    public Conversation? Find(int userId, ChatType type, int id) => type switch
    {
        ChatType.Private when friendships.Exists(userId, id) => Conversation.Between(userId, id),
        ChatType.Support when id == SupportId => Conversation.Between(userId, id, type),
        ChatType.Group when id == General.Id || groups.RoleOf(id, userId) != ChatRole.NotInGroup => Conversation.OfGroup(id),
        _ => null,
    };

    /// <summary>The conversation that a message is in, if the user is in it too.</summary>
    public Conversation? Find(int userId, Message message)
    {
        var otherId = message.ReceiverId == userId ? message.SenderId : message.ReceiverId;
        return new[] { ChatType.Private, ChatType.Group, ChatType.Support }
            .Select(type => Find(userId, type, otherId))
            .FirstOrDefault(conversation => conversation?.Key == message.Conversation);
    }

    public List<Conversation> AllOf(int userId) =>
    [
        Conversation.Between(userId, SupportId, ChatType.Support),
        General,
        .. groups.IdsOf(userId).Select(Conversation.OfGroup),
        .. friendships.FriendsOf(userId).Select(friendId => Conversation.Between(userId, friendId)),
    ];

    /// <summary>The name and picture of a conversation that is not with a friend.</summary>
    public Group? CoverOf(Conversation conversation, Language language) => conversation switch
    {
        { Type: ChatType.Support } => new Group
        {
            Name = Say.SupportName.In(language),
            PictureGroup = Group.Pictures,
            PictureId = Group.SupportPicture,
        },
        _ when conversation == General => new Group
        {
            Name = Say.GeneralName.In(language),
            Description = Say.GeneralDescription.In(language),
            PictureGroup = Group.Pictures,
            PictureId = Group.GeneralPicture,
            Accessibility = ChatPrivacy.General,
        },
        _ => groups.Find(conversation.Id),
    };

    /// <summary>Makes this the user's one open conversation; null leaves them with none.</summary>
    public void Open(int userId, Conversation? conversation) =>
        database.Execute("INSERT OR REPLACE INTO open_chats VALUES (@userId, @key)", new { userId, key = conversation?.Key ?? 0 });

    public void Close(int userId, Conversation conversation) =>
        database.Execute("DELETE FROM open_chats WHERE user_id = @userId AND conversation = @Key", new { userId, conversation.Key });

    public List<int> ViewersOf(Conversation conversation) => ViewersOf(conversation.Key);

    public List<int> ViewersOf(long key) => database.Query<int>("SELECT user_id FROM open_chats WHERE conversation = @key", new { key });

    /// <summary>A mark never moves back. False if it did not move at all.</summary>
    public bool MarkRead(int userId, Conversation conversation, int messageId) => database.Execute(
        """
        INSERT INTO read_marks VALUES (@userId, @Key, @messageId)
        ON CONFLICT DO UPDATE SET message_id = @messageId WHERE message_id < @messageId
        """,
        new { userId, conversation.Key, messageId }) > 0;

    public void MarkAllRead(int userId, Conversation conversation) =>
        MarkRead(userId, conversation, database.Find<int>("SELECT coalesce(max(id), 0) FROM messages"));
}
