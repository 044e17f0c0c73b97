using System.Diagnostics.CodeAnalysis;
using System.Text.Json;
using Corvane.SocketIO;

namespace Corvane.Mono;

// The envelope: commands go out as "message" [command, payload] and game traffic as GAME [action, payload].
// Pushes come in under their own names, those of a game as GAME_EVENT.
public sealed partial class CorvaneNetwork
{
    private const string CommandEvent = "message";

    /// <summary>What <see cref="Send(string)"/> has sent on the present socket, encoded once.</summary>
    private readonly Dictionary<string, PreparedEvent> _bareCommands = [];

    /// <summary>An event or reply of this name could not be read, or its handler gave up halfway.</summary>
    public event Action<string>? OnEventLost;

    public static void Send(string eventName)
    {
        if (socket is { } client)
        {
            client.Emit(Instance.BareCommand(client, eventName));
        }
    }

    public static void Send<T>(string eventName, T data) => socket?.Emit(CommandEvent, eventName, data);

    public static void SendWithCallback<R>(string eventName, Action<R> callback) =>
        socket?.EmitWithAck(reply => Deliver(eventName, reply, callback), CommandEvent, eventName);

    public static void SendWithCallback<T, R>(string eventName, T data, Action<R> callback) =>
        socket?.EmitWithAck(reply => Deliver(eventName, reply, callback), CommandEvent, eventName, data);

    /// <summary>A command that is answered with an <see cref="Error"/>. A refusal is logged, and changes nothing.</summary>
    public static void Request<T>(string eventName, T data, Action? accepted = null) =>
        SendWithCallback<T, Error>(eventName, data, reply =>
        {
            if (reply.error)
            {
                Log.Error(reply.msg);
            }
            else
            {
                accepted?.Invoke();
            }
        });

    public static void SendGameData(string gameName, string eventName) => socket?.Emit(gameName, eventName);

    public static void SendGameData<T>(string gameName, string eventName, T data) => socket?.Emit(gameName, eventName, data);

    public static void Receive(string eventName, Action handler) => socket?.On(eventName, _ => Stage.Guard(handler));

    public static void Receive<T>(string eventName, Action<T> handler) =>
        socket?.On(eventName, received => Deliver(eventName, received.Args, handler));

    /// <summary>
    /// As <see cref="Receive{T}"/>, for a listener that shares its event with a page: the call that it returns removes this
    /// handler alone, where <see cref="RemoveNetworkEvent(string)"/> would take the page's too.
    /// </summary>
    public static Action Listen<T>(string eventName, Action<T> handler)
    {
        if (socket is not { } client)
        {
            return () => { };
        }

        Action<SocketEvent> delivery = received => Deliver(eventName, received.Args, handler);
        client.On(eventName, delivery);
        return () => client.Off(eventName, delivery);
    }

    public static void ReceiveGameData(string gameName, string eventName, Action handler) => Receive($"{gameName}_{eventName}", handler);

    public static void ReceiveGameData<T>(string gameName, string eventName, Action<T> handler) => Receive($"{gameName}_{eventName}", handler);

    /// <summary>Removes every handler of the event, also those that other components added.</summary>
    public static void RemoveNetworkEvent(string eventName) => socket?.Off(eventName);

    public static void RemoveNetworkEvent(string gameName, string eventName) => RemoveNetworkEvent($"{gameName}_{eventName}");

    // A command without a payload is the same packet every time, and the badges ask for theirs every 10 s, on pages that
    // otherwise allocate nothing. The names are the code's own, so there are few of them.
    private PreparedEvent BareCommand(SocketClient client, string eventName)
    {
        if (!_bareCommands.TryGetValue(eventName, out var prepared))
        {
            _bareCommands.Add(eventName, prepared = client.Prepare(CommandEvent, eventName));
        }

        return prepared;
    }

    private static void Deliver<T>(string eventName, IReadOnlyList<JsonElement> arguments, Action<T> handler)
    {
        try
        {
            if (arguments is [var first, ..] && RefusalIn<T>(first) is null && TryRead<T>(first, out var payload))
            {
                handler(payload);
                return;
            }

            Log.Warning(arguments is [var reply, ..] && RefusalIn<T>(reply) is { } refusal
                ? $"The server turned down \"{eventName}\": {refusal}"
                : $"Dropped \"{eventName}\": its payload is not a {typeof(T).Name}.");
        }
        catch (Exception fault)
        {
            Log.Fault(fault);
        }

        Instance?.OnEventLost?.Invoke(eventName);
    }

    // The server answers a command that it could not carry out with an Error, also where the reply is another record: that
    // record, read from the Error, would be taken for the truth.
    private static string? RefusalIn<T>(JsonElement json) =>
        json.ValueKind == JsonValueKind.Object && typeof(T).GetMember(nameof(Error.error)).Length == 0
        && json.TryGetProperty(nameof(Error.error), out var error) && error.ValueKind == JsonValueKind.True
            ? json.TryGetProperty(nameof(Error.msg), out var msg) ? $"{msg}" : ""
            : null;

    private static bool TryRead<T>(JsonElement json, [NotNullWhen(true)] out T? payload)
    {
        try
        {
            payload = json.Deserialize<T>(Wire.Incoming);
            return payload is not null;
        }
        catch (JsonException)
        {
            payload = default;
            return false;
        }
    }
}
