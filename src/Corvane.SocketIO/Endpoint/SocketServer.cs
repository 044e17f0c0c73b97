using System.Collections.Concurrent;
using System.Net;
using System.Net.WebSockets;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.Logging;

namespace Corvane.SocketIO;

/// <summary>A Socket.IO endpoint: routes each HTTP request to its connection and runs one handler per socket.</summary>
public sealed class SocketServer
{
    private readonly ConcurrentDictionary<string, ServerConnection> _connections = new();
    private readonly ConcurrentDictionary<ServerSocket, Task> _handlers = new();
    private readonly SocketServerOptions _options;
    private readonly Func<ServerSocket, Task> _onConnected;
    private readonly ILogger _log;
    private readonly CancellationToken _stopping;

    internal SocketServer(SocketServerOptions options, Func<ServerSocket, Task> onConnected, ILogger log, CancellationToken stopping)
    {
        _options = options;
        _onConnected = onConnected;
        _log = log;
        _stopping = stopping;

        // A server that stops tells its clients that it is going away, and they come back when it is there again.
        stopping.UnsafeRegister(static server => ((SocketServer)server!).CloseAll(), this);
    }

    /// <summary>For tracing: raised on the network's thread as each event arrives, before its handler reads it.</summary>
    public event Action<ServerSocket, SocketEvent>? Received;

    /// <summary>For fault injection: replaces the arguments of each event, or with no name of each acknowledgement, as it is sent.</summary>
    public Func<ServerSocket, string?, object?[], object?[]>? Rewrite { get; set; }

    /// <summary>
    /// Whether an address may open a session now with a WebSocket taken straight off its connection (see
    /// <see cref="SocketServerExtensions.UseSocketIO"/>), which meets none of the application's HTTP middleware; one held
    /// back is left to HTTP.
    /// </summary>
    public Func<IPAddress?, bool>? AllowsOpening { get; set; }

    /// <summary>The sockets whose handlers have not returned yet.</summary>
    public IEnumerable<ServerSocket> Sockets => _handlers.Select(entry => entry.Key);

    /// <summary>Completes when the handlers that run now have returned; await it after stopping, before disposing what they use.</summary>
    public Task HandlersFinished() => Task.WhenAll(_handlers.Values);

    internal async Task HandleAsync(HttpContext context)
    {
        if (await RouteAsync(context) is { } fault && !context.Response.HasStarted)
        {
            context.Response.StatusCode = StatusCodes.Status400BadRequest;
            await context.Response.WriteAsJsonAsync(new { code = fault.Code, message = fault.Message });
        }
    }

    private async Task<Fault?> RouteAsync(HttpContext context)
    {
        var query = context.Request.Query;
        var isGet = HttpMethods.IsGet(context.Request.Method);
        var isPost = HttpMethods.IsPost(context.Request.Method);
        if (Check(query, context.WebSockets.IsWebSocketRequest, out var polling) is { } fault)
            return fault;

        ServerConnection? connection;
        if (query["sid"] is [{ } id])
        {
            if (Find(id) is not { } found)
                return new Fault(1, "Session ID unknown");
            connection = found;
            if (polling && !isGet && !isPost)
                return Fault.BadRequest;
            if (!polling && !connection.TryBeginUpgrade())
            {
                await ServerConnection.TurnAwayWebSocketAsync(context);
                return null;
            }
        }
        else if (polling && !isGet)
            return new Fault(2, "Bad handshake method");
        else if (_connections.Count >= _options.MaxConnections)
            return new Fault(4, "Forbidden");
        else
            connection = Open(context.Connection.RemoteIpAddress, polling);

        if (polling)
            return await (isGet ? connection.PollAsync(context) : connection.PostAsync(context)) ? null : Fault.BadRequest;
        if (await connection.AcceptedAsync(new(context.WebSockets.AcceptWebSocketAsync())) is { } socket)
            await connection.RunWebSocketAsync(socket);
        return null;
    }

    /// <summary>
    /// The connection that a WebSocket taken straight off its connection serves, or null for a request that the endpoint would
    /// not take so, which is then left to HTTP to answer as ever: one that breaks the protocol, joins no session that can take
    /// it, or comes from an address that <see cref="AllowsOpening"/> holds back.
    /// </summary>
    internal ServerConnection? TakeUpgrade(IQueryCollection query, IPAddress? from)
    {
        if (Check(query, isWebSocketRequest: true, out var polling) is not null || polling)
            return null;
        if (query["sid"] is [{ } id])
            return Find(id) is { } found && found.TryBeginUpgrade() ? found : null;
        if (query.ContainsKey("sid") || _connections.Count >= _options.MaxConnections || AllowsOpening?.Invoke(from) == false)
            return null;
        return Open(from, polling: false);
    }

    private static Fault? Check(IQueryCollection query, bool isWebSocketRequest, out bool polling)
    {
        polling = query["transport"] == "polling";
        if (!polling && query["transport"] != "websocket")
            return new Fault(0, "Transport unknown");
        if (query["EIO"] != "4")
            return new Fault(5, "Unsupported protocol version");
        return polling == isWebSocketRequest ? Fault.BadRequest : null;
    }

    // A session that has just closed is gone, though it may not have left the table yet.
    private ServerConnection? Find(string id) =>
        _connections.TryGetValue(id, out var connection) && !connection.Closed.IsCancellationRequested ? connection : null;

    private ServerConnection Open(IPAddress? from, bool polling)
    {
        // A connection outlives the request that opens it. Its timers and callbacks would otherwise keep that request's context,
        // with its activity and logging scopes, for as long as the connection lasts.
        using var unflowed = ExecutionContext.SuppressFlow();
        var connection = new ServerConnection(_options, from, polling, this);
        _connections[connection.Id] = connection;

        // Added after the server began to stop, it may have been missed.
        if (_stopping.IsCancellationRequested)
            connection.Close(WebSocketCloseStatus.EndpointUnavailable);
        return connection;
    }

    /// <summary>Lets go of a connection that has closed.</summary>
    internal void Forget(ServerConnection connection) => _connections.TryRemove(new(connection.Id, connection));

    internal void OnArrived(ServerSocket socket, SocketEvent received) => Received?.Invoke(socket, received);

    internal object?[] Outgoing(ServerSocket socket, string? name, object?[] args) => Rewrite?.Invoke(socket, name, args) ?? args;

    private void CloseAll()
    {
        foreach (var connection in _connections.Values)
            connection.Close(WebSocketCloseStatus.EndpointUnavailable);
    }

    internal void Serve(ServerSocket socket)
    {
        var finished = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        _handlers[socket] = finished.Task;

        // The handler lasts as long as the socket, and keeps nothing of the request that happened to carry its CONNECT.
        ThreadPool.UnsafeQueueUserWorkItem(
            static state => _ = state.Server.RunHandlerAsync(state.Socket, state.Finished), (Server: this, Socket: socket, Finished: finished),
            preferLocal: false);
    }

    private async Task RunHandlerAsync(ServerSocket socket, TaskCompletionSource finished)
    {
        try
        {
            await _onConnected(socket);
            socket.Disconnect();
        }
        catch (Exception error)
        {
            if (error is not OperationCanceledException)
                _log.LogError(error, "A socket's handler failed");
            socket.Abort();
        }
        _handlers.TryRemove(socket, out _);
        finished.SetResult();
    }

    private sealed record Fault(int Code, string Message)
    {
        public static readonly Fault BadRequest = new(3, "Bad request");
    }
}
