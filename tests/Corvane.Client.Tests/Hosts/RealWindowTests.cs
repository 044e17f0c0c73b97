/*
 * Starts the built client as a separate process and judges it from outside: by its window, the
 * pixels on the screen, the files in its data folder, its error output and its exit code. Each
 * test calls Launch, which keeps the process in _game; Until polls while that process lives, and
 * Dispose ends it and deletes the folder. The place to click is worked out beforehand by running
 * the same menu inside the test process.
 */
using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Versioning;
using SkiaSharp;

namespace Corvane.Client.Tests;

/// <summary>The real program, as a process with a window on an X server that the test starts.</summary>
[SupportedOSPlatform("linux")]
public sealed class RealWindowTests : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly string _folder = Directory.CreateTempSubdirectory("corvane-").FullName;
    private Process? _game;

    private string SoundFile => Path.Combine(_folder, "speaker.raw");

    [Fact]
    public async Task The_window_opens_upright_takes_a_click_after_a_resize_sounds_and_closes_cleanly()
    {
        var allow = await PlaceOfTheFirstButton();
        using var display = new VirtualDisplay(_folder);
        var game = Launch(("DISPLAY", display.Name), ("SDL_AUDIO_DRIVER", "disk"), ("SDL_AUDIO_DISK_OUTPUT_FILE", SoundFile));
        // Reading starts at once, so that a full pipe can't block the game; the text is used only
        // if the exit code is wrong.
        var errors = game.StandardError.ReadToEndAsync();
        var window = "";
        await Until(() => (window = display.Do("search --onlyvisible --name ^Corvane$")) != "");
        Assert.Contains("Geometry: 405x720", display.Do($"getwindowgeometry {window}"));

        // Twice as wide as the canvas needs, which leaves a bar of 180 pixels on either side.
        await Until(() => display.Do($"windowmove {window} 0 0 windowsize {window} 720 640 sleep 0.3 getwindowgeometry {window}")
            .Contains("720x640"));
        // The window shows the canvas at a third of its size, and canvas Y grows upwards while
        // screen Y grows downwards. The canvas point (540, 480) would be the pixel (180 + 180, 640
        // - 160) = (360, 480). A picture drawn upside down would fail the colour check that
        // follows.
        var button = new SKPointI(180 + (int)(allow.X / 3), 640 - (int)(allow.Y / 3));
        await Until(() => display.PixelAt(button) is { Green: > 180, Red: < 130, Blue: < 160 });
        display.Do($"mousemove {button.X} {button.Y} sleep 0.3 click 1");

        var granted = Path.Combine(_folder, "permissions.txt");
        await Until(() => File.Exists(granted) && File.ReadAllText(granted).Contains(Permission.Notifications));
        // The sound file holds raw samples, and silence is all zeros, so one other value proves
        // that something was played.
        await Until(() => MemoryMarshal.Cast<byte, int>(File.ReadAllBytes(SoundFile)).ContainsAnyExcept(0));
        display.AskToClose(nint.Parse(window));
        await game.WaitForExitAsync().WaitAsync(Patience);

        Assert.True(game.ExitCode == 0, await errors);
        Assert.DoesNotContain("fault:", File.ReadAllText(Path.Combine(_folder, LogFile.Name)));
    }

    [Theory]
    [InlineData(false, "no display")]
    [InlineData(true, "OpenGL 3.3")]
    public async Task Without_a_display_or_OpenGL_it_says_so_in_one_line(bool hasDisplay, string complaint)
    {
        // With GLX switched off here and no EGL vendor to load below, neither way to OpenGL is
        // left.
        using var display = hasDisplay ? new VirtualDisplay(_folder, "-extension", "GLX") : null;
        var game = Launch(("DISPLAY", display?.Name), ("__EGL_VENDOR_LIBRARY_FILENAMES", "none"));

        var errors = await game.StandardError.ReadToEndAsync().WaitAsync(Patience);
        await game.WaitForExitAsync();

        Assert.Contains(complaint, Assert.Single(errors.Trim().Split('\n')));
        Assert.Equal(1, game.ExitCode);
    }

    public void Dispose()
    {
        // The process must be gone before its data folder can be deleted from under it.
        _game?.Kill();
        _game?.WaitForExit();
        _game?.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    /// <summary>A first launch asks to allow notifications; this is a point on that button, beside its letters.</summary>
    private static async Task<Vector2> PlaceOfTheFirstButton()
    {
        await using var app = new AppDriver(_ => Localization.Current.Selected = Locale.English);
        Device.Permissions.Request(null, Permission.Notifications);
        return await app.Reach("Notifications/Allow") + new Vector2(140, 0);
    }

    private Process Launch(params (string Name, string? Value)[] environment)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(WindowHost).Assembly.Location, "--data", _folder, "--lang", "en"])
        {
            RedirectStandardError = true,
        };
        // The child inherits the environment of the test run, so these two entries keep a
        // developer's own desktop session or driver choice from being used instead of DISPLAY.
        foreach (var (name, value) in environment.Append(("WAYLAND_DISPLAY", "none")).Append(("SDL_VIDEO_DRIVER", null)))
        {
            start.Environment[name] = value;
        }

        return _game = Process.Start(start)!;
    }

    private async Task Until(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        // The condition is tried before the checks, so one that holds counts even if the game has
        // just exited. Launch must come first, as _game is read here.
        for (var waited = Stopwatch.StartNew(); !condition(); await Task.Delay(100))
        {
            Assert.True(waited.Elapsed < Patience && !_game!.HasExited, $"Waited in vain for {what}");
        }
    }
}
