/*
 * Links a phone number in two steps that share one page and one request, "sign-phone".
 * SendPhoneNumber sends the number, and an accepted reply carries the code's lifetime, which
 * starts the timer and opens the second step. Filling the last box of the code sends number and
 * code together, and success closes the page. If the timer ends, both inputs are emptied and the
 * page returns to the first step.
 */
using System.Globalization;

namespace Corvane.Mono;

/// <summary>The page that links a phone number to the signed-in account: first the number, then the code that was sent to it.</summary>
public sealed class CorvanePhoneLoginInSetting : Component
{
    private const int NumberStep = 0;
    private const int CodeStep = 1;
    private const int CodeLength = 6;
    private const float NoticeSeconds = 5;

    public required SceneObject _phoneNumberSetpOne_Panel;
    public required SceneObject _phoneNumberSetpTwo_Panel;
    public required CorvaneTimer _timer;
    public required TextInput _phoneNumber_Input;
    public required SeparateInputField _codeNumber_Input;
    public required Button _sendPhoneNumber_Button;
    public required Button _back_Button;

    private int _step;

    /// <summary>
    /// Drops the leading zero of an 11-character number, which leaves 10, and returns other input
    /// as it came. The result serves the length check only; the request carries the text as typed.
    /// </summary>
    public static string CheckPatternNumber(string phone) => phone is { Length: 11 } and ['0', .. var rest] ? rest : phone;

    public void ChangeStep(int step)
    {
        _step = step;
        // Another value is still stored in _step, but leaves both panels as they are.
        if (step is NumberStep or CodeStep)
        {
            _phoneNumberSetpOne_Panel.SetActive(step == NumberStep);
            _phoneNumberSetpTwo_Panel.SetActive(step == CodeStep);
        }
    }

    protected override void OnEnabled()
    {
        // Close passes true for the second argument again. OnDisabled leaves the bars alone, so
        // the page should be dismissed through Close.
        NavigationBarsManager.Instance?.ShowNavigationBar(false, false);
        _codeNumber_Input.OnFillLastInput += SendVerifyCode;
        _sendPhoneNumber_Button.Clicked += SendPhoneNumber;
        _back_Button.Clicked += back;
        _timer.OnFinished += _timer_OnFinished;
        ChangeStep(NumberStep);
    }

    protected override void OnDisabled()
    {
        _codeNumber_Input.OnFillLastInput -= SendVerifyCode;
        _sendPhoneNumber_Button.RemoveAllListeners();
        _back_Button.RemoveAllListeners();
        _timer.OnFinished -= _timer_OnFinished;
    }

    private void SendPhoneNumber()
    {
        if (CheckPatternNumber(_phoneNumber_Input.Text).Length is 10 or 11)
        {
            Send(code: "", accepted: lifetime =>
            {
                // The accepted reply's message is a number of seconds: "120" starts a wait of 120.
                // The invariant culture keeps the parsing independent of the device's language.
                // Text that is no number, a negative value, NaN or infinity leaves the page on the
                // number step.
                if (float.TryParse(lifetime, CultureInfo.InvariantCulture, out var seconds) && float.IsFinite(seconds) && seconds >= 0)
                {
                    ChangeStep(CodeStep);
                    _timer.Set(seconds, true, TimerType.MinutesSeconds, ":");
                }
            });
        }
    }

    private void SendVerifyCode()
    {
        if (_codeNumber_Input.text.Length == CodeLength)
        {
            Send(_codeNumber_Input.text, accepted: _ =>
            {
                var saved = CorvaneLocalization.GetLocalizedStringByKey("Phone Number Saved");
                Notice.Show(saved, NoticeSeconds, NoticeColors.Success);
                Close();
            });
        }
    }

    /// <summary>
    /// An error reply is shown in a red notice even when the page is no longer live. The accepted
    /// action touches the page's controls, so it runs only while IsLive holds.
    /// </summary>
    private void Send(string code, Action<string> accepted)
    {
        var data = new LoginInWithPhoneNumberData { phone = _phoneNumber_Input.Text, code = code };
        CorvaneNetwork.SendWithCallback<LoginInWithPhoneNumberData, Error>("sign-phone", data, reply =>
        {
            if (reply.error)
            {
                Notice.Red(reply.msg, NoticeSeconds);
            }
            else if (IsLive)
            {
                accepted(reply.msg);
            }
        });
    }

    private void _timer_OnFinished()
    {
        _phoneNumber_Input.Text = _codeNumber_Input.text = "";
        ChangeStep(NumberStep);
    }

    /// <summary>
    /// From the code step this goes back one step and keeps the typed number; from the number step
    /// it leaves the page.
    /// </summary>
    private void back()
    {
        if (_step == CodeStep)
        {
            ChangeStep(NumberStep);
        }
        else
        {
            Close();
        }
    }

    private void Close()
    {
        NavigationBarsManager.Instance?.ShowNavigationBar(false, true);
        Object.SetActive(false);
    }
}
