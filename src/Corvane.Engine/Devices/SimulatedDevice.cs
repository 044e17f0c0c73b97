namespace Corvane.Engine;

/// <summary>A device that touches nothing but its data folder, for every stage that is not in a window.</summary>
public sealed class SimulatedDevice(string? dataFolder = null) : IDeviceHost
{
    public string DataFolder => field ??= dataFolder is null
        ? Directory.CreateTempSubdirectory("corvane-").FullName
        : Directory.CreateDirectory(dataFolder).FullName;

    public string Name => "Simulated";

    public string Model => "device";

    public string Clipboard { get; set; } = "";

    public SimulatedMicrophone Microphone { get; } = new();

    IMicrophone IDeviceHost.Microphone => Microphone;

    public List<Uri> OpenedAddresses { get; } = [];

    public int PingMilliseconds { get; set; } = 1;

    /// <summary>How many pings have been sent.</summary>
    public int Pings { get; private set; }

    /// <summary>Stands in for the browser, where something has to follow the address.</summary>
    public event Action<Uri>? Opened;

    /// <summary>False stands for a machine where no browser can be started.</summary>
    public bool HasBrowser { get; set; } = true;

    public bool Open(Uri address)
    {
        if (!HasBrowser)
        {
            return false;
        }

        OpenedAddresses.Add(address);
        Opened?.Invoke(address);
        return true;
    }

    public Task<int> PingAsync(string host)
    {
        Pings++;
        return Task.FromResult(PingMilliseconds);
    }
}
