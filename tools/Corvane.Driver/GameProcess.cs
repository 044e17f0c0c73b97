using System.Diagnostics;
using System.Net.Http.Json;
using Corvane.Protocol;

namespace Corvane.Driver;

/// <summary>The real executable, in a process of its own. Disposing it kills it without warning.</summary>
public sealed class GameProcess : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);
    private static readonly Dictionary<string, string> ServerSettings = new() { ["DOTNET_TieredPGO"] = "1", ["DOTNET_GCConserveMemory"] = "0" };

    private readonly Process _process;
    private readonly Task<string> _errors;

    public GameProcess(params string[] arguments)
        : this([], arguments)
    {
    }

    /// <param name="launcher">A command that restricts the process, and then becomes the command that follows it.</param>
    /// <param name="program">Another build of the game than the one beside this assembly.</param>
    /// <param name="settings">Environment variables for the process, beside those that keep it off screen and silent.</param>
    public GameProcess(
        string[] launcher, string[] arguments, string? program = null, IReadOnlyDictionary<string, string>? settings = null)
    {
        string[] line = [.. launcher, "dotnet", program ?? typeof(WindowHost).Assembly.Location, .. arguments];
        var start = new ProcessStartInfo(line[0], line[1..])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["SDL_VIDEO_DRIVER"] = "offscreen", ["SDL_AUDIO_DRIVER"] = "dummy" },
        };
        foreach (var (name, value) in settings ?? new Dictionary<string, string>())
        {
            start.Environment[name] = value;
        }

        _process = Process.Start(start)!;
        _errors = _process.StandardError.ReadToEndAsync();
    }

    public bool HasExited => _process.HasExited;

    /// <summary>The memory that the process holds resident now, in MB.</summary>
    public double ResidentMegabytes
    {
        get
        {
            _process.Refresh();
            return _process.WorkingSet64 / (double)(1 << 20);
        }
    }

    /// <summary>The processor time that the process has used so far, on all its threads.</summary>
    public TimeSpan ProcessorTime
    {
        get
        {
            _process.Refresh();
            return _process.TotalProcessorTime;
        }
    }

    /// <summary>The memory of the process that is resident now.</summary>
    public long ResidentBytes
    {
        get
        {
            _process.Refresh();
            return _process.WorkingSet64;
        }
    }

    /// <summary>The server alone, with the runtime's profile-guided tier that <c>./run server</c> gives it.</summary>
    public static GameProcess Server(string folder) =>
        new([], ["server", "--port", "0", "--no-rate-limits", "--data", folder], settings: ServerSettings);

    public static async Task<AppToken> NewGuest(Uri server)
    {
        using var http = new HttpClient();
        using var reply = await http.PostAsJsonAsync(new Uri(server, "auth/guest"), new AuthData(), Wire.FieldsOnly);
        return await reply.EnsureSuccessStatusCode().Content.ReadFromJsonAsync<AppToken>(Wire.FieldsOnly);
    }

    /// <summary>The address that a server prints when it is ready.</summary>
    public async Task<Uri> ReadAddress() => await _process.StandardOutput.ReadLineAsync().WaitAsync(Patience) is { } line
        ? new Uri(line.Split(' ')[^1])
        : throw new IOException($"The server did not start: {await _errors}");

    /// <summary>Waits for the process to end, and gives its exit code and everything else that it printed.</summary>
    public async Task<(int Code, string Printed)> Outcome()
    {
        var printed = await _process.StandardOutput.ReadToEndAsync().WaitAsync(Patience) + await _errors;
        await _process.WaitForExitAsync();
        return (_process.ExitCode, printed.Trim());
    }

    public void Kill()
    {
        _process.Kill();
        _process.WaitForExit();
    }

    public void Dispose()
    {
        Kill();
        _process.Dispose();
    }
}
