namespace Corvane.Mono;

/// <summary>A press beside the bubbles lets go of the selected one.</summary>
public sealed class ChatBackgroundScript : Component, IPressHandler
{
    public void OnPress(PointerEvent pointer) => MessageSelect.OnMessageReleaseHandler();

    public void OnRelease(PointerEvent pointer)
    {
    }
}
