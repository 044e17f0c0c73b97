using System.Security.Cryptography;
using System.Text;

namespace Corvane.Mono;

/// <summary>What a build or a launch decides: which server, which version, which services.</summary>
public sealed class AppConfig
{
    public static AppConfig Current => Stage.Current.Service<AppConfig>();

    public string Version { get; set; } = "1.0.0";

    public StoreType Store { get; set; } = StoreType.GooglePlayStore;

    public Servers Server { get; set; } = Servers.Corvane;

    /// <summary>The base URL of each server. Until <see cref="Servers.Corvane"/> has one, the embedded server stands in for it.</summary>
    public Dictionary<Servers, Uri> Addresses { get; } = new()
    {
        [Servers.Dev] = new Uri("http://localhost:3000/"),
        [Servers.Custom] = new Uri("http://localhost:3000/"),
    };

    public Uri? EmbeddedServer { get; set; }

    /// <summary>Fetched to learn whether the device has a network; by default the game server, so that no internet is needed.</summary>
    public Uri? EchoAddress { get; set; }

    /// <summary>By default the game server's host.</summary>
    public string? PingHost { get; set; }

    /// <summary>By default the game server's own page.</summary>
    public string? PrivacyAddress { get; set; }

    /// <summary>By default the game server's own page.</summary>
    public string? TermsAddress { get; set; }

    /// <summary>Typed into a chat, this shows the debug button instead of being sent. Empty switches that off.</summary>
    public string DeveloperCode { get; set; } = "";

    public GoogleClientSettings Google { get; } = new();

    /// <summary>Times the pauses between attempts to reconnect.</summary>
    public TimeProvider ReconnectionTime { get; set; } = TimeProvider.System;

    /// <summary>The share by which each of those pauses is lengthened or shortened at random.</summary>
    public double ReconnectionSpread { get; set; } = 0.5;

    public bool UsesEmbeddedServer => Server == Servers.Corvane && !Addresses.ContainsKey(Server);

    /// <summary>Holds what belongs to the chosen server, so that its token never reaches, or is deleted by, another.</summary>
    public string SessionFolder => UsesEmbeddedServer || UrlOf(Server) is not { } url
        ? Device.DataFolder
        : Path.Combine(Device.DataFolder, "servers", Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(url)), 0, 12));

    /// <summary>The base URL of a server, ending in a slash; null if there is no such server.</summary>
    public string? UrlOf(Servers server) =>
        (Addresses.GetValueOrDefault(server) ?? (server == Servers.Corvane ? EmbeddedServer : null)) is { } address
            ? address.GetLeftPart(UriPartial.Path).TrimEnd('/') + "/"
            : null;
}

/// <summary>The app's Google project. Without a client id, Google sign-in fails with a notice.</summary>
public sealed class GoogleClientSettings
{
    public string ClientId { get; set; } = "";

    public string AuthorizationEndpoint { get; set; } = "https://accounts.google.com/o/oauth2/v2/auth";
}

/// <summary>The servers that the app can talk to.</summary>
public enum Servers
{
    Corvane = 0,
    Dev = 1,
    Custom = 2,
}
