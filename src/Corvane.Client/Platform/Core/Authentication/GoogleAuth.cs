/*
 * Gets a code from Google and passes it to the Corvane server by one of two routes. SignIn posts
 * the code with a character over HTTP, and OnResponse completes the flow. SignInBySettingPanel
 * sends it over the socket to link an account, and ERROR2 handles that reply, good or bad. Both
 * routes sign out of Google first and ask through AskUserSoon, whose delays, like those before the
 * notices, run on Tweens.
 */
namespace Corvane.Core.Authentication;

/// <summary>Signs up or in with a Google account, or links one to the signed-in account. Serves one attempt.</summary>
public sealed class GoogleAuth : AuthFlow
{
    private const string PersianGoogleError = "ارتباط با گوگل برقرار نشد. اتصالت را بررسی کن.";

    private static readonly string[] _googleSocpe = ["https://www.googleapis.com/auth/userinfo.email"];

    private readonly GoogleClientSettings _configuration = AppConfig.Current.Google;
    /// <summary>
    /// Stays a blank record unless the constructor is given a character.
    /// </summary>
    private readonly CCD _characterData = new();

    /// <summary>For linking, which goes over the socket.</summary>
    public GoogleAuth()
        : base(null)
    {
    }

    public GoogleAuth(string url)
        : base(url)
    {
    }

    public GoogleAuth(string url, CCD character)
        : base(url) => _characterData = character;

    public override void SignIn()
    {
        // Ends only the Google session, before the user is asked again.
        SignOut();
        AskUserSoon(sign);
    }

    public void SignInBySettingPanel()
    {
        // The sign-out waits 1 and the prompt waits 2, so the old session ends before Google is
        // asked.
        Tweens.After(1, SignOut);
        AskUserSoon(signinbysettingpanelTask);
    }

    /// <summary>A build without a client id of its own cannot ask Google; nothing about the network would change that.</summary>
    private bool IsSetUp()
    {
        if (_configuration.ClientId.Length > 0)
        {
            return true;
        }

        Notice.Red("Google sign-in is not set up in this copy of Corvane.", "ورود با گوگل در این نسخهٔ کوروان راه‌اندازی نشده است.", 5);
        return false;
    }

    public override void SignOut() => GoogleSignIn.Current.SignOut();

    public void SendRequestForAuth(string code)
    {
        // Post needs a url, so this has an effect only on an object built with one.
        _authData.SetData(code, "", "", _characterData);
        Post();
    }

    protected override void OnResponse(WebResponse response)
    {
        if (response.IsSuccess)
        {
            // Subscribers get the body before Dispose drops the request. A failed reply skips
            // both, so the flow stays subscribed.
            Complete(response);
            Dispose();
            return;
        }

        Notice.Red("Google did not answer. Try again.", "گوگل پاسخی نداد. دوباره تلاش کن.", 5);
        Log.Info($"ResponsGoogleAuth:{response.StatusCode}");
    }

    private static void signinbysettingpanelTask(string code)
    {
        Log.Info(" Send Google Authentication Token To Server ..... ! ");
        // ERROR2 is the callback for the server's answer, not only for errors.
        CorvaneNetwork.SendWithCallback<string, Error>("sign-google", code, ERROR2);
    }

    private static void ERROR1(Exception error)
    {
        // Cancelling and failing differ only in the log; the user sees the same notice for both.
        Log.Info((error is OperationCanceledException ? "Task Is Canceled:" : "Task Is Faulted:") + error.Message);
        Tweens.After(3, () => Notice.Red("Could not reach Google. Check your network.", PersianGoogleError, 5));
    }

    // A refusal that gives its reason, such as an account that belongs to another player, is told as the server put it.
    private static void ERROR2(Error reply)
    {
        // A false error flag means that the account was linked.
        if (reply.error)
        {
            Tweens.After(3, () =>
            {
                // A blank reason would make an empty notice, so a general message takes its place.
                if (string.IsNullOrWhiteSpace(reply.msg))
                {
                    Notice.Red("The Corvane server did not answer. Try again.", "سرور کوروان پاسخی نداد. دوباره تلاش کن.", 5);
                }
                else
                {
                    Notice.Red(reply.msg, 5);
                }
            });
        }
        else
        {
            Tweens.After(2, () => Notice.Green("Your Google account is linked.", "حساب گوگل وصل شد.", 5));
        }
    }

    private void AskUserSoon(Action<string> signedIn)
    {
        // Without a client id the user sees only the notice from IsSetUp, and no prompt is
        // scheduled.
        if (IsSetUp())
        {
            Tweens.After(2, () => GoogleSignIn.Current.SignIn(_configuration, _googleSocpe, signedIn, ERROR1));
        }
    }

    private void sign(string code)
    {
        try
        {
            // Only hands the code over; the server's verdict comes later, in OnResponse.
            SendRequestForAuth(code);
            Log.Info("Google Authentication Successed And Send For Server .Wait...!");
        }
        catch (Exception error)
        {
            Log.Warning("Google Authentication Failed" + error.Message);
        }
    }
}
