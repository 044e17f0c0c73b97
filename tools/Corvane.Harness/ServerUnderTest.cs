using System.Collections.Concurrent;
using System.Net.Http.Json;
using System.Net.Sockets;
using System.Security.Cryptography;
using Corvane.Protocol;
using Corvane.Server;
using Corvane.Server.Accounts;
using Corvane.Server.Dialogues;
using Corvane.Server.Hosting;
using Corvane.SocketIO;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Time.Testing;

namespace Corvane.Harness;

/// <summary>
/// A real server on a free port, with a temporary folder, a hand-stepped clock, seeded chance and no rate limits.
/// Disposing it throws if the server logged an error.
/// </summary>
public sealed class ServerUnderTest : IAsyncDisposable
{
    // A port below the range that the system gives to outgoing connections, so that none of those can take it while a test has
    // stopped the server.
    private const int LowestPort = 20000;
    private const int HighestPort = 32000;
    private const int PortAttempts = 50;
    private static readonly TimeSpan PortPause = TimeSpan.FromMilliseconds(100);

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly IRandom _random;
    private readonly TimeProvider _time;
    private readonly Action<IServiceCollection>? _services;
    private readonly ConcurrentBag<Peer> _peers = [];
    private GameServer? _running;

    private ServerUnderTest(int seed, Action<IServiceCollection>? services, TimeProvider? time)
    {
        _random = new SeededRandom(seed);
        _time = time ?? Clock;
        _services = services;
        Settings = new ServerSettings
        {
            DataFolder = Directory.CreateTempSubdirectory("corvane-server-").FullName,
            RateLimits = false,
            ShowPhoneCode = (phone, code) => PhoneCodes.Enqueue((phone, code)),
        };
    }

    /// <summary>Changes take effect at the next start.</summary>
    public ServerSettings Settings { get; }

    /// <summary>Starts at noon on a Wednesday, well away from the turn of a day or a week.</summary>
    public FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2026, 3, 11, 12, 0, 0, TimeSpan.Zero));

    public Uri Address => new($"http://127.0.0.1:{Settings.Port}/");

    public bool IsRunning => _running is not null;

    public GameServer Running => _running ?? throw new InvalidOperationException("The server is stopped.");

    public HttpClient Http { get; } = new(new SocketsHttpHandler { UseProxy = false, PooledConnectionLifetime = TimeSpan.Zero });

    /// <summary>The text messages sent so far, oldest first.</summary>
    public ConcurrentQueue<(string Phone, string Code)> PhoneCodes { get; } = [];

    public string LastPhoneCode => PhoneCodes.Last().Code;

    public IEnumerable<Peer> Peers => _peers;

    /// <summary>The errors that the server logged. A test that provokes one clears this.</summary>
    public ConcurrentQueue<string> Faults { get; } = [];

    /// <summary>No background work is queued or running. Says nothing of commands that are still on their way.</summary>
    public bool IsIdle => _running?.Services.GetServices<IBackgroundWork>().All(work => work.IsIdle) ?? true;

    /// <summary>With <paramref name="time"/>, the server runs on that clock instead of <see cref="Clock"/>.</summary>
    public static async Task<ServerUnderTest> Start(
        int seed = 1, Action<ServerSettings>? settings = null, Action<IServiceCollection>? services = null, TimeProvider? time = null)
    {
        var server = new ServerUnderTest(seed, services, time);
        settings?.Invoke(server.Settings);
        await server.Restart();
        server.Http.BaseAddress = server.Address;
        return server;
    }

    /// <summary>For <see cref="Start"/>: gives the socket endpoint a heartbeat of its own, on the real clock.</summary>
    public static Action<IServiceCollection> Heartbeat(TimeSpan interval, TimeSpan timeout) => services =>
    {
        var options = services.Last(service => service.ServiceType == typeof(SocketServerOptions)).ImplementationInstance;
        services.AddSingleton(((SocketServerOptions)options!) with { PingInterval = interval, PingTimeout = timeout });
    };

    public T Get<T>()
        where T : notnull => Running.Services.GetRequiredService<T>();

    public async Task Stop()
    {
        if (Interlocked.Exchange(ref _running, null) is { } running)
        {
            await running.DisposeAsync();
        }
    }

    /// <summary>Stops the server if it runs, and starts it on the same port and folder.</summary>
    public async Task Restart()
    {
        await Stop();
        for (var attempt = 1; _running is null; attempt++)
        {
            var isFirstStart = Settings.Port == 0;
            if (isFirstStart)
            {
                Settings.Port = RandomNumberGenerator.GetInt32(LowestPort, HighestPort);
            }

            try
            {
                _running = await GameServer.StartAsync(Settings, _time, _random, services =>
                {
                    services.AddSingleton<ILoggerProvider>(new FaultLog(Faults));

                    // An article would cover the home page of every new player.
                    services.AddSingleton(new News([]));
                    _services?.Invoke(services);
                });
            }
            catch (IOException failure) when (attempt < PortAttempts &&
                failure.GetBaseException() is SocketException { SocketErrorCode: SocketError.AddressAlreadyInUse })
            {
                // A new server tries another port; a restarted one waits for the connections of its last run to let go of its own.
                if (isFirstStart)
                {
                    Settings.Port = 0;
                }
                else
                {
                    await Task.Delay(PortPause);
                }
            }
        }
    }

    /// <summary>Cuts every socket as a network fault would.</summary>
    public void DropConnections()
    {
        foreach (var socket in Running.Sockets.Sockets)
        {
            socket.Abort();
        }
    }

    /// <summary>Moves the clock in steps, letting the work of each finish so that the timers it sets are on time.</summary>
    public async Task Advance(double seconds, double step = 0.25)
    {
        await Until(() => IsIdle);
        for (var left = seconds; left > 0; left -= step)
        {
            Clock.Advance(TimeSpan.FromSeconds(Math.Min(step, left)));
            await Until(() => IsIdle);
        }
    }

    /// <summary>Waits, without moving the clock, for something that is already under way.</summary>
    public static async Task Until(Func<bool> condition)
    {
        using var patience = new CancellationTokenSource(Patience);
        for (var tries = 0; !condition(); tries++)
        {
            if (patience.IsCancellationRequested)
            {
                throw new TimeoutException("The server never reached the awaited state.");
            }

            if (tries < 200)
            {
                await Task.Yield();
            }
            else
            {
                await Task.Delay(1);
            }
        }
    }

    /// <summary>Makes an account and a session without going through HTTP.</summary>
    public AppToken NewAccount(string? name = null, CCD? avatar = null)
    {
        var users = Get<Users>();
        var id = users.Create(avatar ?? new CCD()).Id;
        if (name is not null && !users.Rename(id, name))
        {
            throw new InvalidOperationException($"The name {name} is taken.");
        }

        return Get<Sessions>().Open(users.Get(id));
    }

    /// <summary>A new user, connected and speaking English.</summary>
    public Task<Peer> NewPeer(string? name = null, CCD? avatar = null)
    {
        var session = NewAccount(name, avatar);
        Get<Users>().SetLanguage(session.userId, Language.English);
        return Connect(session);
    }

    /// <summary>One more connection for a session; it is closed with the server.</summary>
    public async Task<Peer> Connect(AppToken session)
    {
        var peer = await Peer.Connect(Address, session);
        _peers.Add(peer);
        return peer;
    }

    public Task<HttpResponseMessage> Post(string path, AuthData body) => Http.PostAsJsonAsync(path, body, Wire.FieldsOnly);

    public async ValueTask DisposeAsync()
    {
        await Task.WhenAll(_peers.Select(peer => peer.DisposeAsync().AsTask()));
        await Stop();
        Http.Dispose();
        Directory.Delete(Settings.DataFolder, recursive: true);
        if (!Faults.IsEmpty)
        {
            throw new InvalidOperationException("The server logged errors:\n" + string.Join('\n', Faults));
        }
    }
}
