using System.Buffers.Text;
using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Text;

namespace Corvane.Core.Authentication;

/// <summary>The desktop authorisation-code flow: the system browser asks the user, and is redirected to a port of this machine.</summary>
internal sealed class GoogleSignIn : IDisposable
{
    private const string ClosingPage =
        """<!doctype html><meta charset="utf-8"><title>Corvane</title><center><h2>You can return to Corvane.</h2>"""
        + """<h2 dir="rtl">می‌توانید به کوروان برگردید.</h2></center>""";

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(5);

    private HttpListener? _listener;

    public static GoogleSignIn Current => Stage.Current.Service<GoogleSignIn>();

    /// <summary>One of the callbacks runs on the frame loop, unless the attempt is given up by signing out or starting another.</summary>
    public void SignIn(GoogleClientSettings settings, IEnumerable<string> scopes, Action<string> signedIn, Action<Exception> failed)
    {
        SignOut();
        if (settings.ClientId.Length == 0)
        {
            failed(new InvalidOperationException("No Google client id is configured."));
            return;
        }

        var (state, verifier, redirect) = (NewSecret(), NewSecret(), $"http://127.0.0.1:{FreePort()}/");
        _ = ListenAsync(Stage.Current, _listener = new HttpListener { Prefixes = { redirect } });
        (string Name, string Value)[] query =
        [
            ("response_type", "code"),
            ("client_id", settings.ClientId),
            ("redirect_uri", redirect),
            ("scope", string.Join(' ', scopes.Prepend("openid"))),
            ("prompt", "select_account"),
            ("state", state),
            ("code_challenge", Base64Url.EncodeToString(SHA256.HashData(Encoding.ASCII.GetBytes(verifier)))),
            ("code_challenge_method", "S256"),
        ];
        Device.OpenUrl($"{settings.AuthorizationEndpoint}?{string.Join('&', query.Select(p => $"{p.Name}={Uri.EscapeDataString(p.Value)}"))}");

        async Task ListenAsync(Stage stage, HttpListener listener)
        {
            Action report;
            try
            {
                listener.Start();
                var code = await ReceiveCodeAsync(listener, state).WaitAsync(Patience).ConfigureAwait(false);
                report = () => signedIn(new GoogleGrant(code, redirect, verifier).ToAuthCode());
            }
            catch (Exception error)
            {
                report = () => failed(error);
            }

            stage.Post(() =>
            {
                if (_listener == listener)
                {
                    SignOut();
                    report();
                }
            });
        }
    }

    /// <summary>Gives up the attempt under way. The browser keeps the account, and is told to offer the choice each time.</summary>
    public void SignOut()
    {
        _listener?.Close();
        _listener = null;
    }

    public void Dispose() => SignOut();

    private static async Task<string> ReceiveCodeAsync(HttpListener listener, string state)
    {
        while (true)
        {
            var context = await listener.GetContextAsync().ConfigureAwait(false);
            var query = context.Request.QueryString;

            // Any page or program can reach this port; only the redirect that we asked for knows the state.
            if (query["state"] != state)
            {
                context.Response.StatusCode = (int)HttpStatusCode.BadRequest;
                context.Response.Close();
                continue;
            }

            context.Response.ContentType = "text/html; charset=utf-8";
            context.Response.Close(Encoding.UTF8.GetBytes(ClosingPage), willBlock: true);
            return query["code"] is { Length: > 0 } code ? code : throw new OperationCanceledException(query["error"]);
        }
    }

    private static string NewSecret() => Base64Url.EncodeToString(RandomNumberGenerator.GetBytes(32));

    private static int FreePort()
    {
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }
}
