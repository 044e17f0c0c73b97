using Corvane.SocketIO;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Server.Kestrel.Transport.Sockets;
using Microsoft.Extensions.Configuration;
using Microsoft.Extensions.Hosting;

namespace Corvane.Server;

/// <summary>A running game server: HTTP and Socket.IO on one port, over one database.</summary>
public sealed class GameServer : IAsyncDisposable
{
    private readonly WebApplication _app;

    private GameServer(WebApplication app, SocketServer sockets, ServerSettings settings)
    {
        Sockets = sockets;
        _app = app;
        Address = settings.Socket?.Address ?? new Uri(app.Urls.First());
    }

    /// <summary>The base URL, ending in a slash.</summary>
    public Uri Address { get; }

    public SocketServer Sockets { get; }

    public IServiceProvider Services => _app.Services;

    /// <summary>Returns once the server listens. <paramref name="customise"/> may add or replace services.</summary>
    public static async Task<GameServer> StartAsync(
        ServerSettings settings, TimeProvider? time = null, IRandom? random = null, Action<IServiceCollection>? customise = null)
    {
        var features = Features.All();
        SocketServer? sockets = null;
        var builder = CreateHost(settings, () => sockets);
        builder.Services
            .AddSingleton(settings)
            .AddSingleton(time ?? TimeProvider.System)
            .AddSingleton(random ?? new SecureRandom())
            .AddSingleton<DomainEvents>()
            .AddSingleton<Database>()
            .AddHostedService<Checkpointer>()
            .AddSingleton<Ids>()
            .AddSingleton<Economy.Ledger>()
            .AddSingleton<Limits>()
            .AddSingleton<Commands>()
            .AddSingleton<Presence>()
            .AddSingleton(_ => new Turns())
            .AddSingleton(SocketGate.Options)
            .AddSingleton<SocketGate>();
        foreach (var feature in features)
        {
            feature.AddServices(builder.Services);
        }

        customise?.Invoke(builder.Services);
        var app = builder.Build();
        try
        {
            sockets = Map(app, features);
            await app.StartAsync();
            return new GameServer(app, sockets, settings);
        }
        catch (Exception fault)
        {
            // Stopping before disposing tells the services that did start, such as the checkpointer, that the host is going away
            // on purpose; otherwise their cancelled work is logged as a fault of theirs.
            await app.StopAsync(CancellationToken.None).ContinueWith(_ => { }, TaskScheduler.Default);
            await app.DisposeAsync();
            if (StorageFaults.Explain(fault, settings.DataFolder) is { } explanation)
            {
                throw new IOException(explanation, fault);
            }

            throw;
        }
    }

    public async ValueTask DisposeAsync()
    {
        await _app.StopAsync();
        await Sockets.HandlersFinished();
        await _app.DisposeAsync();
    }

    private static WebApplicationBuilder CreateHost(ServerSettings settings, Func<SocketServer?> sockets)
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions { ContentRootPath = AppContext.BaseDirectory });
        builder.WebHost.UseKestrelCore();

        // A socket's WebSocket is taken off its connection before HTTP sees it, so that an idle socket keeps no HTTP connection or
        // request. Set before any endpoint, which takes the defaults as it is added.
        builder.WebHost.ConfigureKestrel(kestrel => kestrel.ConfigureEndpointDefaults(listen => listen.UseSocketIO(sockets)));
        if (settings.Socket is { } socket)
        {
            builder.WebHost.ConfigureKestrel(kestrel => kestrel.ListenHandle(socket.TakeHandle()));
        }
        else
        {
            builder.WebHost.UseUrls(new UriBuilder(Uri.UriSchemeHttp, settings.Listen, settings.Port).ToString());
        }

        builder.WebHost.ConfigureKestrel(kestrel => kestrel.AddServerHeader = false);
        builder.Logging.SetMinimumLevel(LogLevel.Warning);

        // A failure to start is thrown to the caller, who reports it once.
        builder.Logging.AddFilter("Microsoft.Extensions.Hosting.Internal.Host", LogLevel.Critical);

        // The host's log of each request, which says only when one starts and ends, is off: while it is on at any level, every
        // request carries an activity and a logging scope, and a WebSocket's request keeps them for as long as the socket lasts.
        // A request that fails is still logged, by the request guard or else by Kestrel.
        builder.Logging.AddFilter("Microsoft.AspNetCore.Hosting.Diagnostics", LogLevel.None);
        if (settings.Configuration is { } configuration)
        {
            builder.Logging.AddConfiguration(configuration.GetSection("Logging")).AddSimpleConsole();
            if (configuration.GetSection("Kestrel") is var section && section.Exists())
            {
                builder.WebHost.UseKestrelHttpsConfiguration().ConfigureKestrel(kestrel => kestrel.Configure(section));
            }
        }

        builder.Services
            // What arrives is read, and what leaves is written, on the thread at hand rather than after a hop through Kestrel's
            // own queues. That thread is a pool thread, or in the server alone the thread that polled the socket (see its launch).
            .Configure<SocketTransportOptions>(sockets => sockets.UnsafePreferInlineScheduling = true)
            .AddRoutingCore()
            .AddSingleton<IHostLifetime, GuestLifetime>()
            .Configure<HostOptions>(host => host.ShutdownTimeout = TimeSpan.FromSeconds(2));
        return builder;
    }

    private static SocketServer Map(WebApplication app, IFeature[] features)
    {
        Migrations.Apply(app.Services.GetRequiredService<Database>());
        app.UseRequestGuard();
        var commands = app.Services.GetRequiredService<Commands>();
        foreach (var feature in features)
        {
            feature.MapCommands(commands, app.Services);
            feature.MapEndpoints(app);
        }

        var sockets = app.MapSocketIO(app.Services.GetRequiredService<SocketServerOptions>(), app.Services.GetRequiredService<SocketGate>().ServeAsync);

        // A WebSocket taken off its connection meets no request guard, so the session that it opens keeps the requests' rate here.
        sockets.AllowsOpening = app.Services.GetRequiredService<Limits>().AllowsRequest;
        return sockets;
    }

    /// <summary>The process is not the server's own, so it leaves Ctrl+C and other signals to whoever started it.</summary>
    private sealed class GuestLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
