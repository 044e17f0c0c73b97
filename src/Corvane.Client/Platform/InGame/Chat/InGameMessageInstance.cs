namespace Corvane.Mono;

/// <summary>One line of the match's chat.</summary>
public sealed class InGameMessageInstance : Component
{
    public required Label messageText;
    public Image? avatarImage;

    /// <summary>Longer lines wrap.</summary>
    public float widestLine;

    /// <summary>The sender's user id.</summary>
    public int _messageId { get; private set; }

    public void SetData(int id, string message, Sprite? avatar = null)
    {
        _messageId = id;
        messageText.Text = message;

        // The lines do not mirror with the interface, so each takes the direction of what was written.
        var rightToLeft = Scripts.IsMostlyRightToLeft(message);
        (messageText.RightToLeft, messageText.Align) = (rightToLeft, rightToLeft ? TextAlign.Right : TextAlign.Left);
        messageText.Object.Width(MathF.Min(messageText.PreferredWidth, widestLine));
        avatarImage?.Sprite = avatar;
    }
}
