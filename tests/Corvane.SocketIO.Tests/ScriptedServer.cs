using System.Net.WebSockets;
using System.Text;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.Logging;

namespace Corvane.SocketIO.Tests;

/// <summary>A server that says whatever its script says over a bare WebSocket, sound or not, for the client to cope with.</summary>
internal sealed class ScriptedServer : IAsyncDisposable
{
    private readonly WebApplication _app;

    /// <param name="script">Plays one connection, given its number from 1.</param>
    private ScriptedServer(Func<ScriptedSocket, int, Task> script)
    {
        var builder = WebApplication.CreateSlimBuilder();
        builder.Logging.ClearProviders();
        builder.WebHost.UseUrls("http://127.0.0.1:0");
        _app = builder.Build();
        _app.UseWebSockets();
        var connections = 0;
        _app.Map("/socket.io/", async (HttpContext context) =>
        {
            using var socket = await context.WebSockets.AcceptWebSocketAsync();
            await script(new ScriptedSocket(socket), Interlocked.Increment(ref connections));
        });
    }

    public Uri Address => new(_app.Urls.Single());

    public static async Task<ScriptedServer> StartAsync(Func<ScriptedSocket, int, Task> script)
    {
        var server = new ScriptedServer(script);
        await server._app.StartAsync();
        return server;
    }

    public async ValueTask DisposeAsync()
    {
        await _app.StopAsync();
        await _app.DisposeAsync();
    }
}

internal sealed class ScriptedSocket(WebSocket socket)
{
    /// <summary>Opens the Engine.IO session and admits the client to the root namespace.</summary>
    public async Task Admit()
    {
        await Send("""0{"sid":"e","upgrades":[],"pingInterval":25000,"pingTimeout":20000,"maxPayload":1000000}""");
        await Receive();
        await Send("""40{"sid":"s"}""");
    }

    public Task Send(string text) => socket.SendAsync(Encoding.UTF8.GetBytes(text), WebSocketMessageType.Text, true, default);

    /// <summary>The next text, or null once the client has gone.</summary>
    public async Task<string?> Receive()
    {
        var buffer = new byte[4096];
        try
        {
            var received = await socket.ReceiveAsync(buffer, default);
            return received.MessageType == WebSocketMessageType.Close ? null : Encoding.UTF8.GetString(buffer, 0, received.Count);
        }
        catch (WebSocketException)
        {
            return null;
        }
    }

    public async Task UntilGone()
    {
        while (await Receive() is not null)
        {
        }
    }
}
