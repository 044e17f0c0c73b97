using System.Buffers.Binary;
using System.Diagnostics;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Corvane.Client.Tests;

/// <summary>An X server of the test's own, whose screen can be read and whose pointer can be moved.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    private readonly string _screenFile;
    private readonly Process _server;

    public VirtualDisplay(string folder, params string[] options)
    {
        _screenFile = Path.Combine(folder, "Xvfb_screen0");
        string[] arguments =
            ["-displayfd", "1", "-screen", "0", "1280x800x24", "-fbdir", folder, "-nolisten", "tcp", "-noreset", .. options];
        _server = Process.Start(new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        Name = ":" + (_server.StandardOutput.ReadLine() ?? throw new InvalidOperationException(_server.StandardError.ReadToEnd()));
    }

    public string Name { get; }

    /// <summary>Runs xdotool and gives what it printed.</summary>
    public string Do(string command)
    {
        var start = new ProcessStartInfo("xdotool", command) { RedirectStandardOutput = true, Environment = { ["DISPLAY"] = Name } };
        using var tool = Process.Start(start)!;
        var output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return output.Trim();
    }

    /// <summary>Reads the screen, which the server keeps in a window-dump file: a header, a colour table, then the rows.</summary>
    public SKColor PixelAt(SKPointI point)
    {
        var dump = File.ReadAllBytes(_screenFile);
        int Field(int offset) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(offset));
        var pixel = Field(0) + Field(76) * 12 + point.Y * Field(48) + point.X * 4;
        return new SKColor(dump[pixel + 2], dump[pixel + 1], dump[pixel]);
    }

    /// <summary>Sends what a window manager sends when the close button is pressed.</summary>
    public void AskToClose(nint window)
    {
        const int ClientMessage = 33;
        var display = XOpenDisplay(Name);
        var message = new nint[24];
        (message[0], message[4], message[6]) = (ClientMessage, window, 32);
        (message[5], message[7]) = (XInternAtom(display, "WM_PROTOCOLS", 0), XInternAtom(display, "WM_DELETE_WINDOW", 0));
        XSendEvent(display, window, 0, 0, message);
        XCloseDisplay(display);
    }

    public void Dispose()
    {
        // Killed outright, the server would leave its socket behind.
        using var signal = Process.Start("sh", ["-c", $"kill {_server.Id}"]);
        _server.WaitForExit();
        _server.Dispose();
    }

    [DllImport("libX11.so.6")]
    private static extern nint XOpenDisplay(string name);

    [DllImport("libX11.so.6")]
    private static extern nint XInternAtom(nint display, string name, int onlyIfExists);

    [DllImport("libX11.so.6")]
    private static extern int XSendEvent(nint display, nint window, int propagate, nint mask, nint[] message);

    [DllImport("libX11.so.6")]
    private static extern int XCloseDisplay(nint display);
}
