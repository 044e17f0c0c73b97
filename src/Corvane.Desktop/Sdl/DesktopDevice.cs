/*
 * Serves the device requests from .NET and SDL, turning expected failures into return values: a
 * browser that will not open gives false and a log line, a ping without an answer gives -1.
 */
using System.Net.NetworkInformation;
using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Corvane.Desktop;

/// <summary>The services of the real machine.</summary>
internal sealed class DesktopDevice(string dataFolder, IMicrophone microphone) : IDeviceHost
{
    private static readonly TimeSpan PingTimeout = TimeSpan.FromSeconds(5);

    /// <summary>
    /// Runs once, at construction: the folder is created if absent, and the full path no longer
    /// depends on the working directory. An unusable path throws here.
    /// </summary>
    public string DataFolder { get; } = Directory.CreateDirectory(dataFolder).FullName;

    public string Name => Environment.MachineName;

    public string Model => RuntimeInformation.RuntimeIdentifier;

    public IMicrophone Microphone => microphone;

    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public bool Open(Uri address)
    {
        if (SDL_OpenURL(address.AbsoluteUri))
        {
            return true;
        }

        Log.Warning($"Could not open the browser: {SDL_GetError()}");
        return false;
    }

    /// <summary>
    /// Gives the round trip in whole milliseconds. A very quick answer may be 0, so -1 marks a
    /// timeout, a refusal or a bad host name.
    /// </summary>
    public Task<int> PingAsync(string host) => Task.Run(async () =>
    {
        try
        {
            using var ping = new Ping();
            var reply = await ping.SendPingAsync(host, PingTimeout);
            return reply.Status == IPStatus.Success ? (int)reply.RoundtripTime : -1;
        }
        catch (Exception failure) when (failure is PingException or PlatformNotSupportedException or ArgumentException)
        {
            // Many systems forbid pings, which says nothing about the connection.
            return -1;
        }
    });
}
