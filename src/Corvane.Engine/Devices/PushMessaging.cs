using System.Security.Cryptography;

namespace Corvane.Engine;

/// <summary>A message that the push service delivered.</summary>
public sealed record PushMessage(string From, string Title = "", string Body = "");

/// <summary>A desktop has no push service; its token is a random id of the installation.</summary>
public sealed class PushMessaging
{
    private const string FileName = "installation.txt";

    private string? _token;

    /// <summary>Raised once in a run, when the token is first known.</summary>
    public event Action<string>? TokenReceived;

    public event Action<PushMessage>? MessageReceived;

    public Task<string> GetTokenAsync()
    {
        if (_token is null)
        {
            _token = DeviceFile.Read(FileName) is [{ Length: > 0 } stored] ? stored : NewToken();
            TokenReceived?.Invoke(_token);
        }

        return Task.FromResult(_token);
    }

    /// <summary>The way in for a host that has a push service.</summary>
    public void Receive(PushMessage message) => MessageReceived?.Invoke(message);

    private static string NewToken()
    {
        var token = RandomNumberGenerator.GetHexString(32, lowercase: true);
        DeviceFile.Write(FileName, [token]);
        return token;
    }
}
