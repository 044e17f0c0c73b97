namespace Corvane.Protocol;

/// <summary>A session: the reply of a sign-in, and the file "token".</summary>
public record struct AppToken()
{
    public string token = "";
    public int userId;
    public string username = "";
    public CCD character = new();

    // Keeps the token out of logs.
    public override readonly string ToString() => $"{username} ({userId})";
}
