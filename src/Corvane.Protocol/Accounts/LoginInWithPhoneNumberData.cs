namespace Corvane.Protocol;

/// <summary>The payload of "sign-phone". An empty code asks for one to be sent.</summary>
public sealed class LoginInWithPhoneNumberData
{
    public string phone = "";
    public string code = "";
}
