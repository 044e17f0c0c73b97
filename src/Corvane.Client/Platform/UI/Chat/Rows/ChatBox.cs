namespace Corvane.Mono;

/// <summary>A row that stands for a message.</summary>
public abstract class ChatBox : Element
{
    public int MessageId { get; private set; }

    protected static void ShowSender(AvatarPortrait? portrait, CCD? avatar)
    {
        if (avatar is { } known)
        {
            portrait?.Show(known);
        }
        else
        {
            portrait?.face.Sprite = SocialArt.Departed;
        }
    }

    protected void Tag(int messageId) => Object.Add(new MessageBoxTag { MessageId = MessageId = messageId });
}

/// <summary>Marks a row with its message's id; the topmost tag is where the next older page ends.</summary>
public sealed class MessageBoxTag : Component
{
    public int MessageId { get; init; }
}
