/*
 * Base for sign-in flows over HTTP: a subclass fills _authData and calls Post, the reply arrives
 * in its OnResponse, and Complete passes the body on to subscribers.
 */
namespace Corvane.Core.Authentication;

/// <summary>What the sign-in flows share: one request object, which posts <see cref="_authData"/> and reports each reply once.</summary>
public abstract class AuthFlow : IAuthenctication
{
    /// <summary>
    /// With a null url no request object is made, and Post then does nothing.
    /// </summary>
    protected AuthFlow(string? url)
    {
        _apiUrl = url;
        if (url is not null)
        {
            _corvaneWebRequest = new CorvaneWebRequest();
            _corvaneWebRequest.OnFinishedResponse += OnResponse;
        }
    }

    public event Action<string>? OnAuthenticationCompeleted;

    public CorvaneWebRequest? _corvaneWebRequest { get; set; }

    public string? _apiUrl { get; set; }

    public AuthData _authData { get; set; } = new();

    public virtual void SignIn()
    {
    }

    public virtual void SignOut()
    {
    }

    public void Dispose()
    {
        // After unsubscribing, a late reply no longer reaches OnResponse.
        _corvaneWebRequest?.OnFinishedResponse -= OnResponse;
        _corvaneWebRequest = null;
        _apiUrl = null;
    }

    /// <summary>
    /// The path is appended as it is, so it must bring its own slash.
    /// </summary>
    protected void Post(string path = "") => _corvaneWebRequest?.Send(_apiUrl + path, _authData, HttpMethod.Post);

    protected void Complete(WebResponse response) => OnAuthenticationCompeleted?.Invoke(response.Body);

    protected abstract void OnResponse(WebResponse response);
}
