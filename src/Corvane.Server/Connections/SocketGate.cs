using Corvane.SocketIO;

namespace Corvane.Server.Connections;

/// <summary>
/// Finds out who a socket is, and then runs its commands in order for as long as it lasts, on the threads that take
/// <see cref="Turns"/>: the thread that read a command goes back to reading.
/// </summary>
internal sealed class SocketGate(
    Sessions sessions, Presence presence, Commands commands, DomainEvents events, Limits limits, Turns turns, ILogger<SocketGate> log)
{
    public static readonly SocketServerOptions Options = new() { Json = Wire.Options };

    private const int MostStrangers = 100;
    private const int MostConnectionsOfOneUser = 16;
    private static readonly TimeSpan StrangersStay = TimeSpan.FromSeconds(30);
    private static readonly Bilingual Unreadable = new("The request was not understood.", "درخواست نامفهوم بود.");
    private static readonly Bilingual Failed = new("Something went wrong. Try again.", "مشکلی پیش آمد. دوباره تلاش کن.");
    private static readonly Bilingual NotStored =
        new("The server's disk is full, so nothing was changed.", "حافظه‌ی سرور پر است و چیزی تغییر نکرد.");

    // Keeps a departure from being announced after the same user's return.
    private readonly Lock _comingAndGoing = new();
    private int _strangers;

    public async Task ServeAsync(ServerSocket socket)
    {
        if (!Commands.TryRead(socket.Auth, out SocketAuth auth) || sessions.UserOf(auth.token) is not { } user)
        {
            await TurnAwayAsync(socket);
            return;
        }

        var caller = new Caller(user, socket);
        var lane = new Lane(turns, this, caller);
        try
        {
            Arrive(caller);
            await foreach (var received in socket.HandedOverEvents)
            {
                await lane.Add(received);
            }
        }
        finally
        {
            // What the client sent before it went is still done, as it would be had it stayed to hear the answers.
            await lane.Drained();
            Depart(caller);
        }
    }

    // The app takes no notice of a refused connection and would wait for ever, so a stranger is let in just to be told.
    private async Task TurnAwayAsync(ServerSocket socket)
    {
        socket.Emit("authentication", "token");
        try
        {
            if (Interlocked.Increment(ref _strangers) <= MostStrangers)
            {
                using var stay = new CancellationTokenSource(StrangersStay);
                using var dismissal = stay.Token.Register(socket.Disconnect);
                await foreach (var _ in socket.Events)
                {
                }
            }
        }
        finally
        {
            Interlocked.Decrement(ref _strangers);
        }
    }

    private void Arrive(Caller caller)
    {
        lock (_comingAndGoing)
        {
            if (presence.ConnectionsOf(caller.UserId) is { Length: >= MostConnectionsOfOneUser } connections)
            {
                connections[0].Dismiss();
            }

            events.Raise(new UserConnected(caller, presence.Add(caller)));
        }
    }

    private void Depart(Caller caller)
    {
        lock (_comingAndGoing)
        {
            if (presence.Remove(caller))
            {
                events.Raise(new UserDisconnected(caller.UserId));
            }
        }
    }

    /// <summary>Runs one command to its answer. Never throws: a fault of the command is its answer.</summary>
    internal async ValueTask RunAsync(Caller caller, SocketEvent received)
    {
        // A flood is not logged line by line.
        if (!await limits.WaitForCommandAsync(caller.UserId))
        {
            received.Ack(caller.Refuse(Limits.TooFast));
            return;
        }

        if (!Commands.TryRead(received.Args.ElementAtOrDefault(0), out string name))
        {
            TurnDown(caller, received, Unreadable);
            return;
        }

        var routes = commands.RoutesOf(received.Name, name);
        var payload = received.Args.ElementAtOrDefault(1);
        try
        {
            foreach (var route in routes)
            {
                if (route.Bind(payload) is { } call)
                {
                    // A peer may ask to hear back from a command that has nothing to say; it hears that the command is done.
                    received.Ack(await call(caller) is { } reply ? [reply] : []);
                    caller.RunAfterReply();
                    return;
                }
            }

            TurnDown(caller, received, Unreadable, name);
        }
        catch (Exception fault)
        {
            log.LogError(fault, "The command {Command} of user {UserId} failed", name, caller.UserId);
            caller.DropAfterReply();
            received.Ack(caller.Refuse(StorageFaults.IsOutOfRoom(fault) ? NotStored : Failed));
        }
    }

    // An Error answers any command: the app takes it for a refusal in place of whatever record it waits for.
    private void TurnDown(Caller caller, SocketEvent received, Bilingual reason, string? name = null)
    {
        log.LogWarning(
            "Turned down the command \"{Command}\" on \"{Channel}\" of user {UserId}: {Reason}", name, received.Name, caller.UserId, reason.En);
        received.Ack(caller.Refuse(reason));
    }
}
