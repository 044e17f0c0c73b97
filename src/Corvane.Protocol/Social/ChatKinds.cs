namespace Corvane.Protocol;

/// <summary>A user's place in a group.</summary>
public enum ChatRole
{
    Admin = 0,
    Member = 1,
    NotInGroup = 2,
}

/// <summary>The kind of a conversation.</summary>
public enum ChatType
{
    Private = 0,
    Group = 1,
    Game = 2,
    Support = 3,
}

/// <summary>Who may join a group.</summary>
public enum ChatPrivacy
{
    PublicChat = 0,
    PrivateChat = 1,
    General = 2,
}

/// <summary>The kind of a chat message.</summary>
public enum TypeMessage
{
    Text = 0,
    Sticker = 1,
    Game = 2,
    Announcement = 3,
}
