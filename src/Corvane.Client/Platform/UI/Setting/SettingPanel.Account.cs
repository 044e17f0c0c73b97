/*
 * Handles the account side of the settings page: linked addresses, language and logout.
 * UpdateFromServer fills the switches and link rows from the server's reply, and ShowLinked turns
 * a link button into a plain display of the address. The two "done" toggles that it sets are also
 * state for other methods, as they decide whether logout needs a warning and whether the Google
 * button wakes up again.
 */
using Corvane.Core.Authentication;

namespace Corvane.Mono;

public sealed partial class SettingPanel
{
    public int activeLocalIndex;
    public required Locale[] locales;
    public required Image flagImage;

    private GoogleAuth? googleAuth;

    private static void PhoneSignIn() => CorvaneUIManager.Instance?.LoadFloatPage("panel_phoneloginsetting");

    private static void ShowLinked(string? address, Button button, Toggle done)
    {
        // A missing address, or one shorter than two characters, counts as not linked and leaves
        // the row unchanged.
        if (address is not { Length: >= 2 })
        {
            return;
        }

        done.SetWithoutNotify(true);
        done.Interactable = button.Interactable = false;
        var label = button.Object.GetInChildren<Label>()!;
        // The label's localizing must stop before the address is written, or it could put the
        // caption back over it.
        label.GetLocalizeStringEvent().Enabled = false;
        label.Text = address;
    }

    private void UpdateFromServer() => CorvaneNetwork.SendWithCallback<SettingData>("setting", reply =>
    {
        // The reply may arrive after the page has been destroyed, when its controls must not be
        // touched.
        if (!IsDestroyed)
        {
            _accountSettings.notification.SetWithoutNotify(reply.notification);
            _accountSettings.showStatus.SetWithoutNotify(reply.online);
            ShowLinked(reply.phone, _accountSettings.phoneSignIn, _accountSettings.PhoneSignInDoneToggle);
            ShowLinked(reply.email, _accountSettings.googleSignIn, _accountSettings.googleSignInDoneToggle);
        }
    });

    private void ChangeLanguageById(string code)
    {
        // An unknown code keeps the present index, so the flag shown is then that of the locale
        // already active.
        if (Array.FindIndex(locales, locale => locale.id == code) is >= 0 and var index)
        {
            activeLocalIndex = index;
        }

        flagImage.Sprite = locales[activeLocalIndex].localeImage;
    }

    private void ChangeLanguage()
    {
        // Steps to the next locale and wraps round: with two, 0 goes to 1 and 1 to 0. The count
        // comes from CorvaneLocalization but the index goes into locales, so that array needs at
        // least as many entries.
        activeLocalIndex = activeLocalIndex < CorvaneLocalization.GetAvailableLocalesCount() - 1 ? activeLocalIndex + 1 : 0;
        var (flag, id) = locales[activeLocalIndex];
        CorvaneLocalization.ChangeCurrentLocale(id);
        flagImage.Sprite = flag;
        Settings.languageId = id;

        // The arenas' names and descriptions come from the server, in one language.
        CorvaneNetwork.SendWithCallback<string, CorvaneData>("home", id, home =>
        {
            NavigationBarsManager.Instance?.UpdateDataTopNavigationBar(home.currencies);
            // Replaces the stored home data with the reply in the new language.
            CorvaneRWData.SaveJson("data", home);
        });
    }

    private void GoogleSignIn()
    {
        googleAuth = new GoogleAuth();
        googleAuth.SignInBySettingPanel();
        _accountSettings.googleSignIn.Interactable = false;
        // The button rests for five seconds to hold off repeated taps, then wakes only if no
        // Google account has been linked meanwhile.
        Tweens.After(5, () => _accountSettings.googleSignIn.Interactable = !_accountSettings.googleSignInDoneToggle.IsOn).For(Object);
    }

    /// <summary>Only a linked phone or Google account signs into this account again, as far as the server has said.</summary>
    private bool CanSignInAgain => _accountSettings.PhoneSignInDoneToggle.IsOn || _accountSettings.googleSignInDoneToggle.IsOn;

    /// <summary>
    /// An account without a linked phone or Google sign-in gets the question first, with logout and
    /// the phone page as its two answers.
    /// </summary>
    private void AskBeforeLogout()
    {
        if (CanSignInAgain)
        {
            LogoutAccount();
        }
        else
        {
            CorvaneModalManager.Instance?.AskBeforeGuestLogout(LogoutAccount, PhoneSignIn);
        }
    }

    private void LogoutAccount()
    {
        // The menu opens only half a second later, so the button is disabled first to keep a
        // second tap from running the logout again.
        _accountSettings.logout.Interactable = false;
        CorvaneApp.instance.ResetCorvaneAppValue();
        CorvaneNetwork.Instance.ShutDownService();
        CorvaneRWData.DeleteFile("token");
        CorvaneRWData.DeleteFile("CC");
        CorvaneVoiceChatManager.Instance.StopVoiceChat();
        CorvaneVoiceChatManager.Instance.VoiceChatObjectDestroy();
        CorvaneSettingData.SaveSetting();
        Tweens.After(0.5f, () => CorvaneApp.instance.BackToMenu());
    }

    /// <summary>One language on offer: its flag and its locale code.</summary>
    public sealed record Locale(Sprite localeImage, string id);
}
