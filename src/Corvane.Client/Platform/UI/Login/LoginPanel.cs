/*
 * Drives a sign-in box whose visible page is chosen by ControllPageOfLoginPanel: -1 for none, 0
 * for the methods, 1 for the phone number and 2 for the code. ShowSignInPanel and ShowSignUpPanel
 * set the variant first and then open page 0. A click on guest or Google builds an authenticator
 * and passes it to Attempt, whose completion event brings the reply text to
 * _auth_OnAuthenticationCompeleted. That handler stores the session and then calls CheckUserToken.
 */
using System.Text.Json;
using Corvane.Core.Authentication;

namespace Corvane.Mono;

/// <summary>The box with the three ways in. It stores the session that one of them returns, which lets start-up go on.</summary>
public sealed partial class LoginPanel : Component
{
    private const int NoPage = -1;
    private const int MethodsPage = 0;
    private const int NumberPage = 1;
    private const int CodePage = 2;
    private const float RestSeconds = 5;

    public bool PhaseIsSignIn;
    public CCAndLoginPanel _ccAndLoginPanel = null!;
    public required Button _closeArea;
    public required SceneObject _closeMark;
    public required Label _headerBox;
    public required SceneObject _sign_BoxPanel;
    public required SceneObject _privacyBox;
    public required Button _privacyLink;
    public required Toggle _AcceptPrivacyToggle;
    public required Button _guest_Button;
    public required Button _googleSignIn_Button;
    public required Button _showPhoneNumberPanel_Button;

    private string _URL = "";
    private IAuthenctication? _auth;
    private int _currentPanel = NoPage;
    private LoginMethod _loginMethod;

    /// <summary>
    /// Falls back to a new CCD when nothing is saved under "CC", so that a guest or Google sign-up
    /// can still be sent. A successful sign-in later overwrites that entry.
    /// </summary>
    public static CCD LoadCCDataForLogin() => CorvaneRWData.FileExist("CC") ? CorvaneRWData.LoadJson<CCD>("CC") : new CCD();

    public void ShowSignInPanel()
    {
        ShowVariant(signIn: true, "SignIn");
        ControllPageOfLoginPanel(MethodsPage);
    }

    public void ShowSignUpPanel()
    {
        ShowVariant(signIn: false, "SignUp And Save Your Avatar");
        AcceptPrivacy(false);
        Tweens.After(0.01f, () =>
        {
            _AcceptPrivacyToggle.IsOn = true;
            // Called outright as well, so that the buttons come on even if setting IsOn raises no
            // Changed event.
            AcceptPrivacy(true);
        }).For(Object);
        ControllPageOfLoginPanel(MethodsPage);
    }

    public void AcceptPrivacy(bool accept) =>
        _showPhoneNumberPanel_Button.Interactable = _googleSignIn_Button.Interactable = _guest_Button.Interactable = accept;

    public void ControllPageOfLoginPanel(int index)
    {
        _currentPanel = index;
        // NoPage passes this test and then matches no page, so that everything below is switched
        // off. Any other index out of range is recorded but leaves the pages as they are.
        if (index is < NoPage or > CodePage)
        {
            return;
        }

        _sign_BoxPanel.SetActive(index == MethodsPage);
        _phoneNumberSetpOne_Panel.SetActive(index == NumberPage);
        _phoneNumberSetpTwo_Panel.SetActive(index == CodePage);
        // The number and code steps share this container and the backdrop: index 2 turns on both
        // of them and the code step, while index 0 turns all of these off.
        _phoneNumber_Panel.SetActive(index > MethodsPage);
        _backgroundLoginForSteps.Enabled = index > MethodsPage;
        if (index == NumberPage)
        {
            _timer.Cancel();
        }
        else if (index == CodePage)
        {
            OfferResend(false);
        }
    }

    protected override void OnEnabled()
    {
        // Request paths such as "auth/guest" are joined on without a slash, so this address has to
        // end with one.
        _URL = CorvaneNetwork.Instance.URL;
        _guest_Button.Clicked += guestAuth;
        _googleSignIn_Button.Clicked += googleSignIn;
        _AcceptPrivacyToggle.Changed += AcceptPrivacy;
        _privacyLink.Clicked += RedirectToPrivacyLink;
        _closeArea.Clicked += closeBoxOnClick;
        BindPhoneSteps();
    }

    protected override void OnDisabled()
    {
        _URL = "";
        // OnEnabled adds the handlers again at each showing; if they stayed, one click would run
        // its handler twice after the second showing.
        _guest_Button.RemoveAllListeners();
        _googleSignIn_Button.RemoveAllListeners();
        _AcceptPrivacyToggle.RemoveAllListeners();
        _privacyLink.RemoveAllListeners();
        _closeArea.RemoveAllListeners();
        UnbindPhoneSteps();
    }

    /// <summary>
    /// Only a null address falls back to the "privacy" path on the server; an empty string counts
    /// as set.
    /// </summary>
    private static void RedirectToPrivacyLink() =>
        Notice.OpenPage(AppConfig.Current.PrivacyAddress ?? CorvaneNetwork.Instance.URL + "privacy");

    /// <summary>
    /// Sign-in can be closed by the area or its mark, while sign-up cannot. The guest button and
    /// the consent row belong to sign-up alone.
    /// </summary>
    private void ShowVariant(bool signIn, string header)
    {
        PhaseIsSignIn = signIn;
        _headerBox.SetReferenceByKey(header);
        _closeArea.Interactable = signIn;
        _closeMark.SetActive(signIn);
        _guest_Button.Object.SetActive(!signIn);
        _privacyBox.SetActive(!signIn);
    }

    private void closeBoxOnClick()
    {
        _ccAndLoginPanel.CCAssetActiveInShaffelMode();
        ControllPageOfLoginPanel(NoPage);
    }

    private void guestAuth() => Attempt(LoginMethod.Guest, new GuestAuth(_URL + "auth/guest", LoadCCDataForLogin()), "Guest Request");

    /// <summary>
    /// Sign-in and sign-up use different paths, and only sign-up sends the saved character along.
    /// </summary>
    private void googleSignIn()
    {
        if (PhaseIsSignIn)
        {
            Attempt(LoginMethod.Google, new GoogleAuth(_URL + "auth/login/google"), "Google Sign-IN Request");
        }
        else
        {
            Attempt(LoginMethod.Google, new GoogleAuth(_URL + "auth/google", LoadCCDataForLogin()), "Google SignUP Request");
        }
    }

    private void Attempt(LoginMethod method, IAuthenctication auth, string logLine)
    {
        (_loginMethod, _auth) = (method, auth);
        // Attached before SignIn, so that an authenticator which finishes at once is still heard.
        _auth.OnAuthenticationCompeleted += _auth_OnAuthenticationCompeleted;
        _auth.SignIn();
        _guest_Button.Interactable = _googleSignIn_Button.Interactable = false;
        Log.Info(logLine);
        // The condition is read when the five seconds are over, not now: in sign-up, a toggle
        // cleared in the meantime keeps both buttons off.
        Tweens.After(RestSeconds, () =>
            _guest_Button.Interactable = _googleSignIn_Button.Interactable = PhaseIsSignIn || _AcceptPrivacyToggle.IsOn).For(Object);
    }

    private void _auth_OnAuthenticationCompeleted(string reply)
    {
        // A consent left open in the browser can come back long after another way has signed somebody in.
        if (!IsLive || CorvaneRWData.FileExist("token"))
        {
            return;
        }

        // Unreadable JSON, a JSON null, a missing token and a token of fewer than two characters
        // all end here as a failed sign-in.
        if (ReadSession(reply) is not { token.Length: > 1 } session)
        {
            Notice.Red(CorvaneLocalization.GetLocalizedStringByKey("Sign In Failed"), 5);
            return;
        }

        _ccAndLoginPanel.DisableShafflePage();
        ControllPageOfLoginPanel(NoPage);
        _ccAndLoginPanel.CCAssetDelete();
        // Saved before CheckUserToken runs. From here on the file also makes the check at the top
        // drop any later reply.
        CorvaneRWData.SaveJson("token", session);
        CorvaneRWData.SaveJson("CC", session.character);
        CorvaneAnalytics.instance?.LoginMethod(_loginMethod, session.userId);
        CorvaneApp.instance.CheckUserToken();
    }

    private static AppToken? ReadSession(string reply)
    {
        try
        {
            return JsonSerializer.Deserialize<AppToken>(reply, Wire.FieldsOnly);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
