/*
 * Toggles one explanation box from two buttons: the info button and the close button both flip the
 * box's active state, so either one opens it when hidden and hides it when shown.
 */
namespace Corvane.Mono;

/// <summary>An explanation that a button shows and hides.</summary>
public sealed class InfoBox : Component
{
    public required Label _context;
    public required SceneObject _infoBoxObject;
    public required Button _infoButton;
    public required Button _close;

    public void Set(string text, Label context, SceneObject box)
    {
        (_context, _infoBoxObject) = (context, box);
        _context.Text = text;
    }

    public void ShowBoxinfo() => _infoBoxObject.SetActive(!_infoBoxObject.ActiveSelf);

    protected override void OnCreated()
    {
        _infoButton.Clicked += ShowBoxinfo;
        _close.Clicked += ShowBoxinfo;
    }
}
