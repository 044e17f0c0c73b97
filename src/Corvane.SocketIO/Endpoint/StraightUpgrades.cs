using System.Buffers;
using System.IO.Pipelines;
using System.Net;
using System.Net.WebSockets;
using System.Text;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Server.Kestrel.Core;

namespace Corvane.SocketIO;

/// <summary>
/// Takes the endpoint's WebSockets straight off Kestrel's connections, before the HTTP layer, so that a socket keeps no HTTP
/// connection, request or middleware for as long as it lasts. Only a WebSocket that the endpoint would take over HTTP, as the
/// first request of its connection, is taken so; every other byte is left unread for HTTP, which then reads the same bytes.
/// </summary>
internal sealed class StraightUpgrades(ConnectionDelegate next, Func<SocketServer?> endpoint, KestrelServerLimits limits)
{
    public async Task OnConnectedAsync(ConnectionContext connection)
    {
        // What the request said is done with once its WebSocket is open: the socket, which may last for days, keeps none of it.
        if (endpoint() is { } server && await TakeAsync(connection, server) is var (session, socket))
        {
            // A peer that hangs up is cut off at once, as HTTP cuts it, whether or not anything still waits for it to answer.
            using var hangUp = connection.ConnectionClosed.UnsafeRegister(static state => ((ConnectionContext)state!).Abort(), connection);
            await session.RunWebSocketAsync(socket);
            return;
        }
        await next(connection);
    }

    // The session and the WebSocket opened for it; none if the connection is HTTP's.
    private async Task<(ServerConnection Session, WebSocket Socket)?> TakeAsync(ConnectionContext connection, SocketServer server)
    {
        var input = connection.Transport.Input;
        if (await ReadHeadAsync(input) is not var (head, request))
            return null;
        if (server.TakeUpgrade(request.Query, (connection.RemoteEndPoint as IPEndPoint)?.Address) is not { } session)
        {
            input.AdvanceTo(head.Start);
            return null;
        }
        input.AdvanceTo(head.GetPosition(request.HeadLength));
        return await session.AcceptedAsync(SwitchAsync(connection.Transport, request)) is { } socket ? (session, socket) : null;
    }

    // What the HTTP layer would wait for the head in all, and no more of it than it would read; then the head is HTTP's to judge.
    private async Task<(ReadOnlySequence<byte>, UpgradeRequest)?> ReadHeadAsync(PipeReader input)
    {
        var bound = limits.MaxRequestLineSize + limits.MaxRequestHeadersTotalSize;
        using var patience = new CancellationTokenSource(limits.RequestHeadersTimeout);
        while (true)
        {
            ReadResult received;
            try
            {
                received = await input.ReadAsync(patience.Token);
            }
            catch (Exception gone) when (gone is OperationCanceledException or IOException)
            {
                // Too slow, aborted or reset by the peer: HTTP reads the same end, and meets it as quietly as with any request.
                return null;
            }
            var verdict = UpgradeRequest.TryRead(received.Buffer, bound, out var request);
            if (verdict == UpgradeRequest.Verdict.Ours)
                return (received.Buffer, request!);
            if (verdict == UpgradeRequest.Verdict.NotOurs || received.IsCompleted || received.IsCanceled)
            {
                input.AdvanceTo(received.Buffer.Start);
                return null;
            }
            input.AdvanceTo(received.Buffer.Start, received.Buffer.End);
        }
    }

    // The reply that the WebSocket middleware gives, header for header, and the WebSocket over the connection's own pipes.
    private static async ValueTask<WebSocket> SwitchAsync(IDuplexPipe transport, UpgradeRequest request)
    {
        var reply = $"HTTP/1.1 101 Switching Protocols\r\nConnection: Upgrade\r\nDate: {TimeProvider.System.GetUtcNow():r}\r\n"
            + $"Upgrade: websocket\r\nSec-WebSocket-Accept: {request.Accept}\r\n\r\n";
        if ((await transport.Output.WriteAsync(Encoding.ASCII.GetBytes(reply))).IsCompleted)
            throw new IOException("The connection closed before its WebSocket opened.");
        return WebSocket.CreateFromStream(
            new BareCloseStream(new PipeStream(transport)), new WebSocketCreationOptions { IsServer = true, KeepAliveInterval = TimeSpan.Zero });
    }
}
