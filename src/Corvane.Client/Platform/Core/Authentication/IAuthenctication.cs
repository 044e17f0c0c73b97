namespace Corvane.Core.Authentication;

/// <summary>One way of getting a session token from the server.</summary>
public interface IAuthenctication : IDisposable
{
    /// <summary>Raised with the body of the successful reply, an <see cref="AppToken"/>.</summary>
    event Action<string>? OnAuthenticationCompeleted;

    CorvaneWebRequest? _corvaneWebRequest { get; set; }

    string? _apiUrl { get; set; }

    AuthData _authData { get; set; }

    void SignIn();

    void SignOut();
}
