/*
 * Chooses what the character creator shows according to whether a token file is stored. Without
 * one, enabling the page wakes the creator in its shuffle mode; with one, nothing starts until a
 * caller asks for the preview or the edit mode. The remaining methods pass requests on to the
 * creator or the sign-in box.
 */
using Corvane.Mono.CharacterCreator;

namespace Corvane.Mono;

/// <summary>Joins the character creator and the sign-in box. With a stored session, it shows or edits the user's own avatar.</summary>
public sealed class CCAndLoginPanel : Component
{
    private const float RefusedSessionSeconds = 8;

    public required CharacterCreatorManager _characterCreatorManager;
    public required LoginPanel _loginPanel;
    public required SceneObject _characterCreatorSpace;

    public void EnterShowMode() => WakeCreator().EnterPreviewMode();

    /// <summary>
    /// Does nothing without a stored token.
    /// </summary>
    public void EnterCCEditMode()
    {
        if (CorvaneRWData.FileExist("token"))
        {
            WakeCreator().EnterEditModeWithData();
        }
    }

    public void CCAssetActiveInShaffelMode() => _characterCreatorManager.ActiveCCAssetInShffelMode(selector: true, rotator: false);

    public void DisableShafflePage() => _characterCreatorManager.ShowPanel(-1);

    public void CCAssetDelete() => _characterCreatorManager.DeleteCCAsset();

    public void ShowSignInPanel() => _loginPanel.ShowSignInPanel();

    public void ShowSignUpPanel() => _loginPanel.ShowSignUpPanel();

    protected override void OnEnabled()
    {
        if (!CorvaneRWData.FileExist("token"))
        {
            WakeCreator().EnterShaffelMode();
            TellOfRefusedSession();
        }
    }

    private static void TellOfRefusedSession()
    {
        if (CorvaneNetwork.Instance is { SessionWasRefused: true } network)
        {
            // Cleared before the notice is shown, so that one refusal is told once and not at each
            // return to the page.
            network.SessionWasRefused = false;
            Notice.Red(CorvaneLocalization.GetLocalizedStringByKey("Session Refused"), RefusedSessionSeconds);
        }
    }

    protected override void OnDisabled()
    {
        _characterCreatorSpace.SetActive(false);
        CCAssetDelete();
    }

    /// <summary>
    /// Switches on both the creator and its space before a mode is entered, because disabling the
    /// page turns the space off.
    /// </summary>
    private CharacterCreatorManager WakeCreator()
    {
        _characterCreatorManager.Object.SetActive(true);
        _characterCreatorSpace.SetActive(true);
        return _characterCreatorManager;
    }
}
