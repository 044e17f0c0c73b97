namespace Corvane.Engine;

/// <summary>The services that only the machine outside the engine can give.</summary>
public interface IDeviceHost
{
    /// <summary>An existing folder that outlives the process.</summary>
    string DataFolder { get; }

    string Name { get; }

    string Model { get; }

    string Clipboard { get; set; }

    IMicrophone Microphone { get; }

    /// <summary>Opens an http or https address in the user's browser; false if that could not be done.</summary>
    bool Open(Uri address);

    /// <summary>The round trip in milliseconds, or -1 where it could not be measured.</summary>
    Task<int> PingAsync(string host);
}
