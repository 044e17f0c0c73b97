using System.Threading.Channels;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.Extensions.Logging;

namespace Corvane.SocketIO.Tests;

/// <summary>Our endpoint on a free port, answering much as the reference server in tests/peers does.</summary>
internal sealed class TestEndpoint : IAsyncDisposable
{
    private readonly WebApplication _app;
    private readonly Channel<ServerSocket> _sockets = Channel.CreateUnbounded<ServerSocket>();

    private TestEndpoint(SocketServerOptions options)
    {
        var builder = WebApplication.CreateSlimBuilder();
        builder.Logging.ClearProviders();
        builder.WebHost.UseUrls("http://127.0.0.1:0");
        SocketServer? server = null;
        builder.WebHost.ConfigureKestrel(kestrel => kestrel.ConfigureEndpointDefaults(listen => listen.UseSocketIO(() => server)));
        _app = builder.Build();
        server = _app.MapSocketIO(options, ServeAsync);
    }

    public Uri Address => new(_app.Urls.Single());

    public static async Task<TestEndpoint> StartAsync(SocketServerOptions? options = null)
    {
        var endpoint = new TestEndpoint(options ?? new SocketServerOptions());
        await endpoint._app.StartAsync();
        return endpoint;
    }

    public Task<ServerSocket> NextSocket() => _sockets.Reader.ReadAsync().AsTask().Soon();

    /// <summary>Runs on the handler's thread once a socket's events have ended.</summary>
    public Action? EventsEnded { get; set; }

    /// <summary>Stops the server as its host does when the process is told to end.</summary>
    public Task StopAsync() => _app.StopAsync();

    public async ValueTask DisposeAsync()
    {
        await _app.StopAsync();
        await _app.DisposeAsync();
    }

    private async Task ServeAsync(ServerSocket socket)
    {
        _sockets.Writer.TryWrite(socket);
        socket.Emit("welcome", socket.Auth);
        await foreach (var received in socket.Events)
        {
            if (received.Name == "number")
                socket.Emit("number", received.Args[0]);
            else if (received.Name == "echo")
                received.Ack([.. received.Args.Cast<object>()]);
            else if (received.Name == "reverse")
                received.Ack(new { bytes = received.Args[0].GetProperty("bytes").GetBytesFromBase64().Reverse().ToArray() });
            else if (received.Name == "dismiss me")
                return;
        }

        EventsEnded?.Invoke();
    }
}
