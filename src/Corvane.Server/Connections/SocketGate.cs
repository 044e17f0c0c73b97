using Corvane.SocketIO;

namespace Corvane.Server.Connections;

/// <summary>Finds out who a socket is, and then runs its commands in order for as long as it lasts.</summary>
internal sealed class SocketGate(
    Sessions sessions, Presence presence, Commands commands, DomainEvents events, Limits limits, ILogger<SocketGate> log)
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
        try
        {
            Arrive(caller);
            await foreach (var received in socket.Events)
            {
                await RunAsync(caller, received);
            }
        }
        finally
        {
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

    private async ValueTask RunAsync(Caller caller, SocketEvent received)
    {
        if (!await limits.WaitForCommandAsync(caller.UserId)
            || !Commands.TryRead(received.Args.ElementAtOrDefault(0), out string name))
        {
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
                    if (await call(caller) is { } reply)
                    {
                        received.Ack(reply);
                    }

                    caller.RunAfterReply();
                    return;
                }
            }

            Refuse(caller, received, routes, Unreadable);
        }
        catch (Exception fault)
        {
            log.LogError(fault, "The command {Command} of user {UserId} failed", name, caller.UserId);
            caller.DropAfterReply();
            Refuse(caller, received, routes, StorageFaults.IsOutOfRoom(fault) ? NotStored : Failed);
        }
    }

    // Only a reply with an error field can carry this: any other record would be taken for the truth.
    private static void Refuse(Caller caller, SocketEvent received, IReadOnlyList<Commands.Route> routes, Bilingual reason)
    {
        if (routes.All(route => route.Reply.GetMember(nameof(Error.error)).Length > 0))
        {
            received.Ack(caller.Refuse(reason));
        }
    }
}
