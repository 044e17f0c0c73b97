/*
 * Runs the executable as a child process with no visible window or audible sound, so that its
 * costs can be measured apart from the benchmark's own. For a server, the order is Server,
 * ReadAddress, then NewGuest with that address.
 */
using System.Diagnostics;
using System.Net.Http.Json;
using Corvane.Protocol;

namespace Corvane.Dev;

/// <summary>The real executable, in a process of its own.</summary>
internal sealed class GameProcess(params string[] arguments) : IDisposable
{
    private readonly Process _process = Process.Start(
        new ProcessStartInfo("dotnet", [typeof(WindowHost).Assembly.Location, .. arguments])
        {
            RedirectStandardOutput = true,
            Environment = { ["SDL_VIDEO_DRIVER"] = "offscreen", ["SDL_AUDIO_DRIVER"] = "dummy" },
        })!;

    public bool HasExited => _process.HasExited;

    /// <summary>
    /// Port 0 lets the system choose a free port, so the address has to be read from the server's
    /// output.
    /// </summary>
    public static GameProcess Server(string folder) => new("server", "--port", "0", "--no-rate-limits", "--data", folder);

    public static async Task<AppToken> NewGuest(Uri server)
    {
        using var http = new HttpClient();
        using var reply = await http.PostAsJsonAsync(new Uri(server, "auth/guest"), new AuthData(), Wire.FieldsOnly);
        return await reply.EnsureSuccessStatusCode().Content.ReadFromJsonAsync<AppToken>(Wire.FieldsOnly);
    }

    /// <summary>The address that a server prints when it is ready.</summary>
    public async Task<Uri> ReadAddress() =>
        new((await _process.StandardOutput.ReadLineAsync() ?? throw new IOException("The server did not start.")).Split(' ')[^1]);

    public void Dispose()
    {
        // Kill does not wait for the end; WaitForExit does, so callers can then delete the data
        // folder or start another server on it.
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
    }
}
