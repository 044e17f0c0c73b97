namespace Corvane.Mono;

/// <summary>A notice from the server that the user has to acknowledge.</summary>
public sealed class ErrorDialogueElement : DialogueElement
{
    public required Label errorText;

    private int _dialogueId;

    public void SetData(int id, string? error, Action acceptButtonCallback)
    {
        _dialogueId = id;
        errorText.Text = error;
        acceptButton.Clicked += () => AcceptButtonClick(acceptButtonCallback);
    }

    public void AcceptButtonClick(Action callback)
    {
        Accept(_dialogueId);
        callback();
    }
}
