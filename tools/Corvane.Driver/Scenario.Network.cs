using System.Collections.Concurrent;
using Corvane.Harness;
using Corvane.Mono;
using Corvane.Protocol;
using Corvane.SocketIO;

namespace Corvane.Driver;

public sealed partial class Scenario
{
    /// <summary>What the server has received from the app, each as its words: "home en", "leave-match", "yatzy roll".</summary>
    public ConcurrentQueue<string> Sent { get; } = [];

    private ServerSocket OwnSocket => Server.Running.Sockets.Sockets.Single(socket => socket.Id == CorvaneNetwork.Instance.GetSocketID());

    /// <summary>Sends the app an event in the server's name, and runs the frame that handles it.</summary>
    public async Task Push(string name, params object?[] args)
    {
        OwnSocket.Emit(name, args);
        await Settle();
        await Frames();
    }

    /// <summary>Another player: a bare connection that speaks the protocol.</summary>
    public Task<Peer> NewPeer(string? name = null, CCD? avatar = null) => Server.NewPeer(name, avatar);

    /// <summary>Cuts this player's connection as a network fault would. The app is back after a second of its time.</summary>
    public async Task DropConnection()
    {
        OwnSocket.Abort();
        await Settle();
        await Frames();
    }

    public async Task UntilConnected()
    {
        await Until(CorvaneNetwork.Instance.GetNetworkConnectionStatus, what: "the connection");
        await Frames();
    }

    /// <summary>Restarts the server on its port and data, and waits until the app has reconnected.</summary>
    public async Task RestartServer()
    {
        await Server.Restart();
        TraceCommands();
        await Settle();
        await UntilConnected();
    }

    private void TraceCommands() => Server.Running.Sockets.Received += (socket, received) =>
    {
        if (!Server.Peers.Any(peer => peer.Socket.Id == socket.Id))
        {
            Sent.Enqueue((received.Name == "message" ? "" : received.Name + " ") + string.Join(' ', received.Args));
        }
    };
}
