using System.Text.Json;
using Corvane.Protocol;
using Corvane.SocketIO;

namespace Corvane.Harness;

/// <summary>A player without an app: a socket that speaks the app's envelope and keeps every event until a test takes it.</summary>
public sealed class Peer : IAsyncDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly List<SocketEvent> _unread = [];
    private TaskCompletionSource _arrival = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private int _disposed;

    private Peer(Uri server, AppToken session)
    {
        Session = session;
        Socket = new SocketClient(server, new SocketClientOptions
        {
            Json = Wire.Options,
            Auth = () => new SocketAuth { token = session.token },
            Transports = Transports.WebSocket,
            ReconnectionDelay = TimeSpan.FromMilliseconds(20),
            ReconnectionDelayMax = TimeSpan.FromMilliseconds(200),
        });
        Socket.Received += Keep;
    }

    public AppToken Session { get; }

    public int UserId => Session.userId;

    public SocketClient Socket { get; }

    /// <summary>The names of the events not yet taken, oldest first.</summary>
    public List<string> Unread
    {
        get
        {
            lock (_unread)
            {
                return _unread.ConvertAll(received => received.Name);
            }
        }
    }

    /// <summary>Returns once the server has either greeted the user or refused the token.</summary>
    public static async Task<Peer> Connect(Uri server, AppToken session)
    {
        var peer = new Peer(server, session);
        peer.Socket.Connect();
        await peer.WaitFor(received => received.Name is "character_inventory" or "authentication", "a greeting", take: false);
        await peer.Expect("connect");
        return peer;
    }

    public void Send(string command, object? payload = null) => SendGame("message", command, payload);

    public void SendGame(string channel, string action, object? payload = null) => Socket.Emit(channel, Envelope(action, payload));

    public async Task<TReply> Ask<TReply>(string command, object? payload = null) =>
        Read<TReply>(await Socket.AskAsync("message", Envelope(command, payload)).WaitAsync(Patience));

    /// <summary>Returns once the server has run everything sent so far, and what it pushed meanwhile has arrived.</summary>
    public Task Flush() => Ask<SettingData>("setting");

    /// <summary>Takes the oldest unread event of that name, waiting for one if need be.</summary>
    public Task<SocketEvent> Expect(string name) => WaitFor(received => received.Name == name, name, take: true);

    /// <inheritdoc cref="Expect(string)"/>
    public async Task<TPayload> Expect<TPayload>(string name) => Read<TPayload>((await Expect(name)).Args);

    /// <summary>Takes every unread event of that name, without waiting.</summary>
    public List<TPayload> Take<TPayload>(string name) => Take(name).ConvertAll(received => Read<TPayload>(received.Args));

    /// <summary>Takes every unread event of that name, or with no name all of them, without waiting.</summary>
    public List<SocketEvent> Take(string? name = null)
    {
        lock (_unread)
        {
            var taken = _unread.FindAll(received => name is null || received.Name == name);
            _unread.RemoveAll(received => name is null || received.Name == name);
            return taken;
        }
    }

    public ValueTask DisposeAsync() => Interlocked.Exchange(ref _disposed, 1) == 0 ? Socket.DisposeAsync() : default;

    private static object?[] Envelope(string command, object? payload) => payload is null ? [command] : [command, payload];

    private static T Read<T>(IReadOnlyList<JsonElement> args) => args[0].Deserialize<T>(Wire.Options)!;

    private void Keep(SocketEvent received)
    {
        lock (_unread)
        {
            _unread.Add(received);
            _arrival.SetResult();
            _arrival = new(TaskCreationOptions.RunContinuationsAsynchronously);
        }
    }

    private async Task<SocketEvent> WaitFor(Predicate<SocketEvent> wanted, string description, bool take)
    {
        using var patience = new CancellationTokenSource(Patience);
        while (!patience.IsCancellationRequested)
        {
            Task arrival;
            lock (_unread)
            {
                if (_unread.Find(wanted) is { } found)
                {
                    if (take)
                    {
                        _unread.Remove(found);
                    }

                    return found;
                }

                arrival = _arrival.Task;
            }

            await arrival.WaitAsync(patience.Token).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        }

        throw new TimeoutException($"User {UserId} never got {description}. Unread: {string.Join(", ", Unread)}");
    }
}
