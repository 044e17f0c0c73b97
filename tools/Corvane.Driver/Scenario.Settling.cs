using Corvane.Harness;
using Corvane.Mono;
using Corvane.SocketIO;

namespace Corvane.Driver;

public sealed partial class Scenario
{
    /// <summary>Switch it off to let frames pass while an HTTP request is left unanswered.</summary>
    public bool WaitsForRequests { get; set; } = true;

    /// <summary>Waits, without a frame, until the app, the peers and the server have nothing in flight.</summary>
    public async ValueTask Settle()
    {
        if (IsSettled())
        {
            return;
        }

        try
        {
            await ServerUnderTest.Until(IsSettled);
        }
        catch (TimeoutException)
        {
            throw Failure($"Traffic never settled. Requests idle: {BackgroundWork.Current.IsIdle}; server idle: {Server.IsIdle}; {DescribeTraffic()}.");
        }
    }

    protected override async ValueTask AfterFrame()
    {
        // What the frame sent takes effect before the server's timers see the frame's time pass.
        await Settle();
        Server.Clock.Advance(TimeSpan.FromSeconds(FrameSeconds));
        await Settle();
    }

    // The counts are read one after another, so only a second, equal reading proves that nothing moved in between.
    private bool IsSettled() => (!WaitsForRequests || BackgroundWork.Current.IsIdle)
        && PacketsIfQuiet() is { } packets && Server.IsIdle && PacketsIfQuiet() == packets;

    /// <summary>The number of packets so far, or null if one is on its way or a connection is opening or closing.</summary>
    private long? PacketsIfQuiet()
    {
        var served = Served();
        if (served.Exists(socket => socket.Closed.IsCancellationRequested))
        {
            return null;
        }

        var packets = 0L;
        foreach (var (_, client) in Clients())
        {
            if (client?.Traffic is not { } near)
            {
                continue;
            }

            if (served.Find(socket => socket.Id == client.Id)?.Traffic is not { } far || near.Sent != far.Handled || far.Sent != near.Handled)
            {
                return null;
            }

            packets += near.Sent + far.Sent;
        }

        return packets;
    }

    /// <summary>Each end's packet counts, sent/handled, to tell which of them held things up.</summary>
    private string DescribeTraffic()
    {
        var far = Served().Select(socket =>
            $"served {socket.Id}{(socket.Closed.IsCancellationRequested ? " (closed)" : "")} {socket.Traffic.Sent}/{socket.Traffic.Handled}");
        var near = Clients().Select(end => $"{end.Who} {end.Socket?.Id ?? "unconnected"} {end.Socket?.Traffic?.Sent}/{end.Socket?.Traffic?.Handled}" +
            (end.Socket?.IsChangingState == true ? " (changing)" : ""));
        return string.Join("; ", far.Concat(near));
    }

    private List<ServerSocket> Served() => Server.IsRunning ? [.. Server.Running.Sockets.Sockets] : [];

    private IEnumerable<(string Who, SocketClient? Socket)> Clients() =>
        Server.Peers.Select(peer => ("peer", (SocketClient?)peer.Socket)).Append(("app", CorvaneNetwork.socket));
}
