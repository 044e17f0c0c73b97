namespace Corvane.Mono;

/// <summary>A group's link with its copy and share buttons. The link lets anybody in, so it is never logged.</summary>
public sealed class GroupLink : Component
{
    public required Label linkText;
    public required Button copyButton;
    public required Button shareButton;

    private string _groupLink = "";

    public static SceneObject Build(out GroupLink link) =>
        Kit.LinkRow(out var text, out var copy, out var share)
            .With(link = new() { linkText = text, copyButton = copy, shareButton = share });

    public void Show(string groupLink, int characterCount) => CorvaneUiText.UpdateText(linkText, _groupLink = groupLink, characterCount);

    protected override void OnCreated()
    {
        copyButton.Clicked += () => Notice.Copied(_groupLink);
        shareButton.Clicked += () => CorvaneShare.Share("Join Group", _groupLink);
    }
}
