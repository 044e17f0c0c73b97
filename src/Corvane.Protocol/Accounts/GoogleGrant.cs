namespace Corvane.Protocol;

/// <summary>
/// The text that travels as a Google authorisation code. A code from the desktop flow can only be exchanged together with
/// the loopback address that received it and its proof key, so those follow it, each after a blank.
/// </summary>
public sealed record GoogleGrant(string Code, string RedirectUri = "", string Verifier = "")
{
    public static GoogleGrant Parse(string text)
    {
        var parts = text.Split(' ', 3);
        return new GoogleGrant(parts[0], parts.ElementAtOrDefault(1) ?? "", parts.ElementAtOrDefault(2) ?? "");
    }

    public string ToAuthCode() => $"{Code} {RedirectUri} {Verifier}".TrimEnd();
}
