/*
 * Signs a user in by phone in two steps that share _authData: a request for a code, then its
 * verification. Both steps read phoneNumber, so it must be set before a resend or a verification.
 * OnResponse tells the replies apart by the path that the request URL ends with: a verified code
 * goes to Complete, and success on either of the other paths raises OnPhoneNumberCorrect.
 */
namespace Corvane.Core.Authentication;

/// <summary>One conversation about a phone number: send a code, perhaps again, and verify it.</summary>
/// <param name="url">The server's base URL.</param>
public sealed class PhoneNumberAuth(string url) : AuthFlow(url)
{
    private const string SignUpPath = "auth/sms";
    private const string SignInPath = "auth/login/sms";
    private const string VerifyPath = "auth/sms/verify";
    private const int CodeLength = 6;

    private CCD _characterData = new();

    /// <summary>The server has sent a code.</summary>
    public event Action<string>? OnPhoneNumberCorrect;

    public string phoneNumber { get; set; } = "";

    /// <summary>Drops the trunk prefix of an eleven-digit number.</summary>
    public static string CheckPatternNumber(string phone)
    {
        // Only the length and the first character are tested: 01234567890 becomes 1234567890, and
        // a ten-character number passes unchanged.
        var result = phone is { Length: 11 } and ['0', ..] ? phone[1..] : phone;
        Log.Info($"Checked Pattern Number In :{phone} Result: {result}");
        return result;
    }

    public bool SendPhoneNumber(string phone) => SendNumber(phone, SignUpPath);

    public bool SendPhoneNumberInSginIn(string phone) => SendNumber(phone, SignInPath);

    public void RsendCode() => RequestCode(SignUpPath);

    public void RsendCodeInSginIn() => RequestCode(SignInPath);

    public bool SendVerifyCode(string code, CCD character)
    {
        // SendVerifyCodeInSignIn takes no character and reads this field, which holds a blank CCD
        // until it is set here.
        _characterData = character;
        return SendVerifyCodeInSignIn(code);
    }

    public bool SendVerifyCodeInSignIn(string code)
    {
        // A code of five characters returns false and posts nothing; true means that the code was
        // posted, not that the server accepted it.
        if (code.Length != CodeLength)
        {
            Log.Info("Check Code Number!");
            return false;
        }

        _authData.SetData("", phoneNumber, code, _characterData);
        Post(VerifyPath);
        return true;
    }

    protected override void OnResponse(WebResponse response)
    {
        if (!response.IsSuccess)
        {
            Log.Info($"ResponsPhoneAuth:{response.StatusCode}");
        }
        else if (response.RequestUrl.EndsWith(VerifyPath, StringComparison.Ordinal))
        {
            Complete(response);
        }
        else
        {
            OnPhoneNumberCorrect?.Invoke(response.Body);
        }
    }

    private bool SendNumber(string phone, string path)
    {
        // Stored before RequestCode, which reads the number from the property.
        phoneNumber = CheckPatternNumber(phone);
        RequestCode(path);
        Log.Info("Check Phone Number!" + phoneNumber);
        return true;
    }

    private void RequestCode(string path)
    {
        _authData.SetData("", phoneNumber, "", new CCD());
        Post(path);
    }
}
