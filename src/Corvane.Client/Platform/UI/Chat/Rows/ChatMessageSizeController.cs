namespace Corvane.Mono;

/// <summary>Keeps a bubble to a share of its row. It acts before the first layout, so that the list does not shift later.</summary>
public sealed class ChatMessageSizeController : Component
{
    public required RectFrame chatMessageLayoutElement;
    public float sizePercentage = 0.75f;

    /// <summary>The row's width, less the bubble's padding.</summary>
    public required float room;

    public void Fit(Label text)
    {
        if (text.PreferredWidth > room * sizePercentage)
        {
            ChangeElementWidth(room * sizePercentage);
        }
    }

    public void ChangeElementWidth(float width) => chatMessageLayoutElement.PreferredWidth = width;
}
