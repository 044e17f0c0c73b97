namespace Corvane.Mono;

/// <summary>The list of chat lines. It asks for the history whenever the panel opens, and empties when it closes.</summary>
public sealed class ChatMessagePanel : Component
{
    public required SceneObject waiting;
    public required SceneObject empty;

    public void ShowLoaded(bool isEmpty)
    {
        waiting.SetActive(false);
        empty.SetActive(isEmpty);
    }

    protected override void OnEnabled()
    {
        waiting.SetActive(Object.Children.Count == 0);
        empty.SetActive(false);
        Log.Info(ChatMessage.HistoryEvent);
        CorvaneNetwork.Send(ChatMessage.HistoryEvent);
    }

    protected override void OnDisabled() => Object.DestroyChildren();
}
