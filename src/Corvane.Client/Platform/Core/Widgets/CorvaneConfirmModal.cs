/*
 * Shows a question and hides it again on reject or close. Being enabled attaches those two hide
 * handlers; being disabled clears the listeners of all three buttons, so handlers do not pile up
 * between showings.
 */
namespace Corvane.Core;

/// <summary>A yes-or-no question. Whoever asks it listens to the confirm button, until the dialog is hidden.</summary>
public sealed class CorvaneConfirmModal : Component
{
    public required Label _header;
    public required Label _context;
    public required Button _confirmButton;
    public required Button _rejectButton;
    public required Button _closeButton;

    public void SetModal(string header, string text)
    {
        (_header.Text, _context.Text) = (header, text);
        ShowModal(true);
    }

    public void ShowModal(bool show) => Object.SetActive(show);

    protected override void OnEnabled()
    {
        _rejectButton.Clicked += () => ShowModal(false);
        _closeButton.Clicked += () => ShowModal(false);
    }

    protected override void OnDisabled()
    {
        // Drops the asker's handler, so that the next question cannot trigger it.
        _confirmButton.RemoveAllListeners();
        _rejectButton.RemoveAllListeners();
        _closeButton.RemoveAllListeners();
    }
}
