namespace Corvane.Mono;

/// <summary>A server dialogue with one button. Accepting it tells the server, and takes it off the screen.</summary>
public abstract class DialogueElement : Component
{
    public required Button acceptButton;

    protected void Accept(int dialogueId)
    {
        DialogueHandler.Accept(dialogueId);
        Object.SetActive(false);
        Object.Destroy();
    }

    protected override void OnDisabled() => acceptButton.RemoveAllListeners();
}
