namespace Corvane.Mono;

/// <summary>A general box with a title and a text. Whoever opens it listens to its confirm button.</summary>
public sealed class CorvaneMessageModal : Component
{
    public required Label _header;
    public required Label _context;
    public required Button _confirmButton;
    public required Button _closeButton;

    public void ShowModal(bool show) => Object.SetActive(show);

    public void SetModal(string header, string context)
    {
        _header.Text = header;
        _context.Text = context;
        ShowModal(true);
    }

    protected override void OnCreated() => _closeButton.Clicked += () => ShowModal(false);

    protected override void OnDisabled() => _confirmButton.RemoveAllListeners();
}
