/*
 * Fills and shows the box through SetModal; reject and close only hide it. Disabling it drops the
 * confirm listeners and the picture, so an opener must attach its confirm listener anew for each
 * opening.
 */
namespace Corvane.Mono;

/// <summary>A general box with a picture, three texts and a choice. Whoever opens it listens to its confirm button.</summary>
public sealed class CorvaneJoinModal : Component
{
    public required Label _header;
    public required Label _context;
    public required Label _contextTypeGame;
    public required Image _iconRenderer;
    public required Button _confirmButton;
    public required Button _rejectButton;
    public required Button _closeButton;

    public void ShowModal(bool show) => Object.SetActive(show);

    public void SetModal(Sprite? icon, string header, string context, string contextTypeGame)
    {
        _iconRenderer.Sprite = icon;
        _header.Text = header;
        _context.Text = context;
        _contextTypeGame.Text = contextTypeGame;
        ShowModal(true);
    }

    protected override void OnCreated()
    {
        _rejectButton.Clicked += () => ShowModal(false);
        _closeButton.Clicked += () => ShowModal(false);
    }

    protected override void OnDisabled()
    {
        // Otherwise the listener of an earlier opener would run again when a later one's box is
        // confirmed.
        _confirmButton.RemoveAllListeners();
        _iconRenderer.Sprite = null;
    }
}
