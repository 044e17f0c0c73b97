/*
 * Closes the update dialogue at a click on its button: it tells the server, opens the page whose
 * address SetData stored, and then runs the callback, with which DialogueHandler goes on to the
 * next dialogue.
 */
namespace Corvane.Mono;

/// <summary>Sends the user to the page of a newer version.</summary>
public sealed class ForceUpdateDialogueElement : DialogueElement
{
    private int _dialogueId;
    private string? _url;

    public void SetData(int id, string? url, Action acceptButtonCallback)
    {
        (_dialogueId, _url) = (id, url);
        acceptButton.Clicked += () => AcceptButtonClick(acceptButtonCallback);
    }

    public void AcceptButtonClick(Action callback)
    {
        Log.Info("Accepted dialogue");
        Accept(_dialogueId);
        Notice.OpenPage(_url);
        callback();
    }
}
