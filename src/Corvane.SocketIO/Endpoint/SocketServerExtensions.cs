using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Logging;

namespace Corvane.SocketIO;

/// <summary>Adds the endpoint to a web application.</summary>
public static class SocketServerExtensions
{
    /// <summary>
    /// Lets the endpoint, once mapped, take its WebSockets straight off this endpoint's connections, before the HTTP layer: see
    /// <see cref="StraightUpgrades"/>. On an endpoint with TLS, whose bytes it cannot read, every request goes on to HTTP.
    /// </summary>
    public static void UseSocketIO(this ListenOptions listen, Func<SocketServer?> endpoint) =>
        listen.Use(next => new StraightUpgrades(next, endpoint, listen.KestrelServerOptions.Limits).OnConnectedAsync);

    /// <summary>Serves Socket.IO at "/socket.io/". The handler owns its socket: when it returns, the client is dismissed.</summary>
    public static SocketServer MapSocketIO(this WebApplication app, SocketServerOptions options, Func<ServerSocket, Task> onConnected)
    {
        var log = app.Services.GetRequiredService<ILogger<SocketServer>>();
        var server = new SocketServer(options, onConnected, log, app.Lifetime.ApplicationStopping);

        // The endpoint's WebSockets close as peers expect; the protocol has a heartbeat of its own.
        app.UseWhen(context => context.Request.Path.StartsWithSegments("/socket.io"), branch => branch.Use((context, next) =>
        {
            BareCloseStream.Upgrade(context.Features);
            return next(context);
        }));
        app.UseWebSockets(new WebSocketOptions { KeepAliveInterval = TimeSpan.Zero });

        // Every method comes in, so that one which the protocol does not use is refused as a bad request, as peers expect.
        app.Map("/socket.io", server.HandleAsync);
        return server;
    }
}
