namespace Corvane.Mono;

/// <summary>A line that tells who joined a group, or left it.</summary>
public sealed class ChatAnnouncement : ChatBox
{
    public required LocalizedText announceText;

    public void SetData(int messageId, GroupAnnouncementType announcementType, string userName, string byName)
    {
        Tag(messageId);
        announceText.SetArguments(("user", userName), ("by", byName));
        announceText.SetReferenceByKey($"{announcementType}");
    }
}
