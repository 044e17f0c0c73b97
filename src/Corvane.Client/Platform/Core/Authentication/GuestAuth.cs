/*
 * Posts the character with the other three sign-in fields empty; a successful reply goes to
 * Complete before the flow disposes itself.
 */
namespace Corvane.Core.Authentication;

/// <summary>Makes a guest account. Serves one attempt.</summary>
public sealed class GuestAuth : AuthFlow
{
    public GuestAuth(string url, CCD character)
        : base(url) => _authData.SetData("", "", "", character);

    public override void SignIn() => Post();

    protected override void OnResponse(WebResponse response)
    {
        if (response.IsSuccess)
        {
            Complete(response);
            Dispose();
        }
    }
}
