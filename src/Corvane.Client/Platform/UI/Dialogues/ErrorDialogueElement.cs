namespace Corvane.Mono;

/// <summary>A notice from the server that the user has to acknowledge.</summary>
public sealed class ErrorDialogueElement : DialogueElement
{
    public required Image emblem;

    /// <summary>Shown in place of the warning by a notice that names itself: it tells of a rule, not of a fault.</summary>
    public required Sprite noticeEmblem;

    public required Label titleText;
    public required Label errorText;

    private int _dialogueId;

    public void SetData(int id, string? error, Action acceptButtonCallback)
    {
        _dialogueId = id;
        var (title, text) = Split(error);
        if (title is not null)
        {
            emblem.Sprite = noticeEmblem;
            titleText.GetLocalizeStringEvent().Key = "";
            titleText.Text = title;
        }

        errorText.Text = text;
        acceptButton.Clicked += () => AcceptButtonClick(acceptButtonCallback);
    }

    public void AcceptButtonClick(Action callback)
    {
        Accept(_dialogueId);
        callback();
    }

    // A first line standing alone names the notice; any other text is shown whole, under the usual title.
    private static (string? Title, string? Text) Split(string? notice) =>
        notice?.Split(Dialogue.TitleBreak, 2) is [var title, var text] && title.Length > 0 && !title.Contains('\n')
            ? (title, text)
            : (null, notice);
}
