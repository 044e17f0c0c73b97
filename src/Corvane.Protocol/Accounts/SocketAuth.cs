namespace Corvane.Protocol;

/// <summary>What the app presents at every socket connection.</summary>
public sealed class SocketAuth
{
    public string token = "";
    public string version = "";
}
