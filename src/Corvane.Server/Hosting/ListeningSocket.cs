using System.Net;
using System.Net.Sockets;

namespace Corvane.Server.Hosting;

/// <summary>
/// A loopback port that listens from the moment it is made, so that its address can be handed out before the server behind it
/// has started. The server takes the socket over once it has.
/// </summary>
public sealed class ListeningSocket : IDisposable
{
    private const int Backlog = 512;

    private readonly Socket _socket = new(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
    private bool _taken;

    public ListeningSocket()
    {
        _socket.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        _socket.Listen(Backlog);
        Address = new Uri($"http://{_socket.LocalEndPoint}/");
    }

    /// <summary>The base URL, ending in a slash.</summary>
    public Uri Address { get; }

    /// <summary>Where the server has been seen to take over a socket by its handle.</summary>
    public static bool IsSupported => OperatingSystem.IsLinux();

    /// <summary>Hands the socket's handle to its new owner, which closes it; this object then lets go of it without closing it.</summary>
    public ulong TakeHandle()
    {
        var handle = (ulong)_socket.SafeHandle.DangerousGetHandle();
        _socket.SafeHandle.SetHandleAsInvalid();
        _taken = true;
        return handle;
    }

    /// <summary>Closes the socket unless the server has taken it, as when the server failed to start.</summary>
    public void Dispose()
    {
        if (!_taken)
        {
            _socket.Dispose();
        }
    }
}
