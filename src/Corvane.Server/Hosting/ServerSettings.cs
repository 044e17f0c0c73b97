using Microsoft.Extensions.Configuration;

namespace Corvane.Server.Hosting;

/// <summary>What an operator can change.</summary>
public sealed class ServerSettings
{
    /// <summary>Holds the database and the optional "server.json".</summary>
    public required string DataFolder { get; init; }

    public string Listen { get; set; } = "127.0.0.1";

    /// <summary>0 takes any free port.</summary>
    public int Port { get; set; }

    /// <summary>
    /// A socket that is already bound and listening, which the server takes over in place of <see cref="Listen"/> and
    /// <see cref="Port"/>. Connections made to it before the server has started wait in its queue until they are answered.
    /// </summary>
    public ListeningSocket? Socket { get; set; }

    public bool RateLimits { get; set; } = true;

    /// <summary>The app versions that are let in, separated by commas.</summary>
    public string AllowedVersions { get; set; } = "1.0.0";

    /// <summary>Where a refused version is sent; empty for the server's own page.</summary>
    public string UpdateLink { get; set; } = "";

    /// <summary>A folder with one subfolder of downloadable files for each label; empty for the built-in content.</summary>
    public string ContentFolder { get; set; } = "";

    /// <summary>The address to which <c>{"phone", "code"}</c> is posted for delivery as a text message.</summary>
    public string SmsGateway { get; set; } = "";

    /// <summary>Shows (phone, code) in place of the gateway, for a server that runs inside the app. Called on a server thread.</summary>
    public Action<string, string>? ShowPhoneCode { get; set; }

    public GoogleSettings Google { get; } = new();

    /// <summary>Where the standard "Kestrel" and "Logging" sections come from.</summary>
    internal IConfiguration? Configuration { get; private set; }

    /// <summary>The defaults, overridden by "server.json" in the data folder and then by CORVANE_ environment variables.</summary>
    public static ServerSettings Load(string dataFolder)
    {
        var configuration = new ConfigurationBuilder()
            .AddJsonFile(Path.GetFullPath(Path.Combine(dataFolder, "server.json")), optional: true)
            .AddEnvironmentVariables("CORVANE_")
            .Build();
        var settings = new ServerSettings { DataFolder = dataFolder };
        configuration.Bind(settings);
        settings.Configuration = configuration;
        return settings;
    }
}

/// <summary>The Google project that signs users in. Without a client id, Google sign-in is refused.</summary>
public sealed class GoogleSettings
{
    public string ClientId { get; set; } = "";

    public string ClientSecret { get; set; } = "";

    public string TokenEndpoint { get; set; } = "https://oauth2.googleapis.com/token";

    /// <summary>The public keys that identity tokens are checked against.</summary>
    public string KeysEndpoint { get; set; } = "https://www.googleapis.com/oauth2/v3/certs";

    public string Issuer { get; set; } = "https://accounts.google.com";
}
