/*
 * Compares the device's open question with the remembered one at each frame, and on a change shows
 * the matching dialog and hides the others. The dialog buttons and the Escape key both end in
 * Answer, which replies for the remembered question.
 */
namespace Corvane.Mono;

/// <summary>Puts the device's permission questions to the user, one after another. The back key refuses.</summary>
public sealed class PermissionPrompt : Component
{
    public required Dictionary<string, SceneObject> _dialogs;

    private string? _asked;

    public void Answer(bool granted)
    {
        if (_asked is { } permission)
        {
            Device.Permissions.Answer(permission, granted);
        }
    }

    protected override void OnFrame()
    {
        // The question is tested first, so the key is not taken while nothing is asked.
        if (_asked is not null && Input.TakeKey(Key.Escape))
        {
            Answer(granted: false);
        }

        if (_asked != Device.Permissions.Question)
        {
            _asked = Device.Permissions.Question;
            Input.Focus = null;
            foreach (var (permission, dialog) in _dialogs)
            {
                dialog.SetActive(permission == _asked);
            }
        }
    }
}
