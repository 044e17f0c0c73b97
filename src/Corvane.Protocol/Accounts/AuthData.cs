/*
 * Carries the sign-in fields; SetData replaces all four together, so values from an earlier
 * attempt do not linger beside new ones.
 */
namespace Corvane.Protocol;

/// <summary>The body of every sign-in request.</summary>
public sealed class AuthData
{
    public string authcode = "";
    public string phone = "";
    public string code = "";
    public CCD character = new();

    public void SetData(string authcode, string phone, string code, CCD character)
    {
        this.authcode = authcode;
        this.phone = phone;
        this.code = code;
        this.character = character;
    }
}
