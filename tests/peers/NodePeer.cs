using System.Diagnostics;
using System.Reflection;

namespace Corvane.Peers;

/// <summary>One of the reference peers of this folder, running under Node. Its packages are restored at first use.</summary>
internal sealed class NodePeer(Process process) : IDisposable
{
    private static readonly string Folder = typeof(NodePeer).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
        .Single(entry => entry.Key == "PeersFolder").Value!;

    private static readonly Lazy<Task> Restored = new(RestoreAsync);

    public static async Task<NodePeer> StartAsync(params string[] scriptAndArguments)
    {
        await Restored.Value;
        return new NodePeer(Start("node", scriptAndArguments));
    }

    public async Task<string> ReadLineAsync(TimeSpan? patience = null) =>
        await process.StandardOutput.ReadLineAsync().WaitAsync(patience ?? TimeSpan.FromSeconds(60)) ?? throw new IOException("The peer has exited.");

    public async Task WriteLineAsync(string line)
    {
        await process.StandardInput.WriteLineAsync(line);
        await process.StandardInput.FlushAsync();
    }

    /// <summary>The processor time that the peer has used so far, on all its threads.</summary>
    public TimeSpan ProcessorTime
    {
        get
        {
            process.Refresh();
            return process.TotalProcessorTime;
        }
    }

    /// <summary>The memory of the peer that is resident now.</summary>
    public long ResidentBytes
    {
        get
        {
            process.Refresh();
            return process.WorkingSet64;
        }
    }

    /// <summary>The address of a server peer, once it listens.</summary>
    public async Task<Uri> ReadAddressAsync() => new($"http://127.0.0.1:{await ReadLineAsync()}/");

    public void Dispose()
    {
        process.Kill();
        process.Dispose();
    }

    private static Process Start(string program, string[] arguments) => Process.Start(
        new ProcessStartInfo(program, arguments) { WorkingDirectory = Folder, RedirectStandardInput = true, RedirectStandardOutput = true })!;

    private static async Task RestoreAsync()
    {
        if (File.Exists(Path.Combine(Folder, "node_modules", ".package-lock.json")))
            return;
        using var npm = OperatingSystem.IsWindows() ? Start("cmd", ["/c", "npm", "ci"]) : Start("npm", ["ci"]);
        var output = await npm.StandardOutput.ReadToEndAsync();
        await npm.WaitForExitAsync();
        if (npm.ExitCode != 0)
            throw new IOException($"\"npm ci\" failed in {Folder}: {output}");
    }
}
