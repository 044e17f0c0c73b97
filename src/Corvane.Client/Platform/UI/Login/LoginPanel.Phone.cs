/*
 * Runs the phone route of the login panel, from the number page to the code page. Each number sent
 * opens a new PhoneNumberAuth, which later steps use through _phoneAuth; its reply that the number
 * is correct turns to the code page and starts the timer. When the timer ends, the resend button
 * takes the place of the confirm button. PhaseIsSignIn decides between the sign-in and sign-up
 * calls at the moment of each tap.
 */
using Corvane.Core.Authentication;

namespace Corvane.Mono;

public sealed partial class LoginPanel
{
    /// <summary>
    /// Time on the code page before a resend is offered: two minutes.
    /// </summary>
    private const float CodeSeconds = 120;

    public required SceneObject _phoneNumber_Panel;
    public required SceneObject _phoneNumberSetpOne_Panel;
    public required SceneObject _phoneNumberSetpTwo_Panel;
    public required CorvaneTimer _timer;
    public required TextInput _phoneNumber_Input;
    public required SeparateInputField _codeNumber_Input;
    public required Button _sendPhoneNumber_Button;
    public required Button _sendCodeNumber_Button;
    public required Button _resendCodeNumber_Button;
    public required Button _backToLoginPanel_Button;
    public required Image _backgroundLoginForSteps;

    private PhoneNumberAuth? _phoneAuth;

    /// <summary>
    /// Relies on the page numbers being consecutive, so that one less is the previous step. On
    /// other pages it does nothing.
    /// </summary>
    public void BackOnLoginPanel()
    {
        if (_currentPanel is NumberPage or CodePage)
        {
            ControllPageOfLoginPanel(_currentPanel - 1);
        }
    }

    private void BindPhoneSteps()
    {
        _showPhoneNumberPanel_Button.Clicked += () =>
        {
            _loginMethod = LoginMethod.PhoneNumber;
            ControllPageOfLoginPanel(NumberPage);
        };
        _sendPhoneNumber_Button.Clicked += () => ByVariant(sendPhoneNumberInSignIn, sendPhoneNumber, _phoneNumber_Input.Text);
        _sendCodeNumber_Button.Clicked += ConfirmCode;
        _resendCodeNumber_Button.Clicked += () => (PhaseIsSignIn ? resendCodeInSignIn : (Action)resendCode)();

        // Tapping a button of the step takes the keyboard from the boxes; the next code is typed there all the same.
        _sendCodeNumber_Button.Clicked += _codeNumber_Input.Focus;
        _resendCodeNumber_Button.Clicked += _codeNumber_Input.Focus;
        _backToLoginPanel_Button.Clicked += BackOnLoginPanel;
        _timer.OnFinished += OnCodeExpired;
        _codeNumber_Input.OnFillLastInput += OnCodeFilled;
    }

    /// <summary>
    /// Several button handlers are lambdas, which can't be taken off one by one, so the buttons are
    /// cleared whole. The timer and the code boxes lose only the handlers added in BindPhoneSteps.
    /// </summary>
    private void UnbindPhoneSteps()
    {
        _showPhoneNumberPanel_Button.RemoveAllListeners();
        _sendPhoneNumber_Button.RemoveAllListeners();
        _sendCodeNumber_Button.RemoveAllListeners();
        _resendCodeNumber_Button.RemoveAllListeners();
        _backToLoginPanel_Button.RemoveAllListeners();
        _timer.OnFinished -= OnCodeExpired;
        _codeNumber_Input.OnFillLastInput -= OnCodeFilled;
    }

    /// <summary>
    /// On a sign-in, a tap on Confirm with all boxes filled ends in sendVerifyCodeInSignIn;
    /// otherwise it ends in sendVerifyCode.
    /// </summary>
    private void ByVariant(Action<string> signIn, Action<string> signUp, string typed) => (PhaseIsSignIn ? signIn : signUp)(typed);

    private void sendPhoneNumber(string number)
    {
        BeginConversation().SendPhoneNumber(number);
        Log.Info("Send Phone Number In SingUp To Server");
    }

    private void sendPhoneNumberInSignIn(string number)
    {
        BeginConversation().SendPhoneNumberInSginIn(number);
        Log.Info("Send Phone Number In SignIn To Server");
    }

    /// <summary>
    /// Replaces any earlier conversation and must come before the number is sent, so that the reply
    /// finds its handlers.
    /// </summary>
    private PhoneNumberAuth BeginConversation()
    {
        if (_phoneAuth is not null)
        {
            // Without this, a late reply to the earlier number could still turn the page or
            // complete the login.
            _phoneAuth.OnPhoneNumberCorrect -= _phoneAuth_OnPhoneNumberCorrect;
            _phoneAuth.OnAuthenticationCompeleted -= _auth_OnAuthenticationCompeleted;
        }

        _phoneAuth = new PhoneNumberAuth(_URL);
        _phoneAuth.OnPhoneNumberCorrect += _phoneAuth_OnPhoneNumberCorrect;
        _phoneAuth.OnAuthenticationCompeleted += _auth_OnAuthenticationCompeleted;
        // Rests the button for RestSeconds, so that quick repeated taps don't each open a
        // conversation.
        _sendPhoneNumber_Button.Interactable = false;
        Tweens.After(RestSeconds, () => _sendPhoneNumber_Button.Interactable = true).For(Object);
        return _phoneAuth;
    }

    private void _phoneAuth_OnPhoneNumberCorrect(string reply)
    {
        // The reply can arrive after the panel has gone, when there is no page left to turn.
        if (IsLive)
        {
            ControllPageOfLoginPanel(CodePage);
            _timer.Set(CodeSeconds, true, TimerType.MinutesSeconds, ":");
        }
    }

    // The boxes hand over a code as soon as the last one is filled, so a tap on Confirm finds one only to send again.
    private void ConfirmCode()
    {
        if (_codeNumber_Input.IsIncomplete)
        {
            Notice.Red(Localization.Current.Get("Code Incomplete"), 4);
            return;
        }

        ByVariant(sendVerifyCodeInSignIn, sendVerifyCode, _codeNumber_Input.text);
    }

    // The same in both variants: the server takes the avatar only for a number that it does not know.
    private void OnCodeFilled() => sendVerifyCode(_codeNumber_Input.text);

    private void sendVerifyCode(string code)
    {
        // The avatar data goes along with the code here, unlike in the sign-in variant. Before any
        // number has been sent there is no conversation, and no code goes out.
        _phoneAuth?.SendVerifyCode(code, LoadCCDataForLogin());
        Log.Info("Send Verify To Server");
    }

    private void sendVerifyCodeInSignIn(string code)
    {
        _phoneAuth?.SendVerifyCodeInSignIn(code);
        Log.Info("Send Verify In SignIn Mode To Server");
    }

    /// <summary>
    /// Asks within the same conversation, so the number isn't typed again, and brings the confirm
    /// button back for the new code.
    /// </summary>
    private void resendCode()
    {
        _phoneAuth?.RsendCode();
        OfferResend(false);
    }

    private void resendCodeInSignIn()
    {
        _phoneAuth?.RsendCodeInSginIn();
        OfferResend(false);
    }

    private void OnCodeExpired() => OfferResend(true);

    /// <summary>
    /// Shows exactly one of the two buttons: resend when offered is true, confirm when it is false.
    /// </summary>
    private void OfferResend(bool offered)
    {
        _sendCodeNumber_Button.Object.SetActive(!offered);
        _resendCodeNumber_Button.Object.SetActive(offered);
    }
}
