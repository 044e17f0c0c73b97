using System.Text.Json;

namespace Corvane.Server.Connections;

/// <summary>What a handler takes and answers; <c>void</c> stands for nothing.</summary>
public sealed record Command(string Channel, string Name, Type Payload, Type Reply);

/// <summary>
/// The commands of one channel, by name. A connection's commands run one after another, in the order sent; what a handler
/// returns is the acknowledgement. A payload that cannot be read never reaches the handler.
/// </summary>
public sealed class Commands
{
    private readonly Dictionary<string, Commands> _channels;
    private readonly Dictionary<string, List<Route>> _routes = [];

    /// <summary>Makes the app's own channel, "message".</summary>
    public Commands() => _channels = new() { ["message"] = this };

    private Commands(Dictionary<string, Commands> channels) => _channels = channels;

    /// <summary>Every handler of every channel.</summary>
    public IEnumerable<Command> Table =>
        from channel in _channels
        from command in channel.Value._routes
        from route in command.Value
        select new Command(channel.Key, command.Key, route.Payload, route.Reply);

    /// <summary>The commands sent under another event name, such as a game's.</summary>
    public Commands Channel(string name) => _channels.TryGetValue(name, out var known) ? known : _channels[name] = new Commands(_channels);

    public void On(string name, Action<Caller> handler) => Add(name, typeof(void), typeof(void), _ => caller =>
    {
        handler(caller);
        return default;
    });

    public void On<TOut>(string name, Func<Caller, TOut> handler) =>
        Add(name, typeof(void), typeof(TOut), _ => caller => new(handler(caller)));

    /// <summary>Features that share a command each give <paramref name="when"/>, to pick the payloads that are theirs.</summary>
    public void On<TIn>(string name, Action<Caller, TIn> handler, Func<TIn, bool>? when = null) =>
        Add(name, typeof(void), when, (Caller caller, TIn payload) =>
        {
            handler(caller, payload);
            return default;
        });

    /// <inheritdoc cref="On{TIn}(string, Action{Caller, TIn}, Func{TIn, bool})"/>
    public void On<TIn, TOut>(string name, Func<Caller, TIn, TOut> handler, Func<TIn, bool>? when = null) =>
        Add(name, typeof(TOut), when, (Caller caller, TIn payload) => new(handler(caller, payload)));

    public void OnAsync(string name, Func<Caller, Task> handler) => Add(name, typeof(void), typeof(void), _ => async caller =>
    {
        await handler(caller);
        return null;
    });

    public void OnAsync<TOut>(string name, Func<Caller, Task<TOut>> handler) =>
        Add(name, typeof(void), typeof(TOut), _ => async caller => await handler(caller));

    public void OnAsync<TIn>(string name, Func<Caller, TIn, Task> handler, Func<TIn, bool>? when = null) =>
        Add(name, typeof(void), when, async (Caller caller, TIn payload) =>
        {
            await handler(caller, payload);
            return null;
        });

    public void OnAsync<TIn, TOut>(string name, Func<Caller, TIn, Task<TOut>> handler, Func<TIn, bool>? when = null) =>
        Add(name, typeof(TOut), when, async (Caller caller, TIn payload) => await handler(caller, payload));

    internal IReadOnlyList<Route> RoutesOf(string channel, string name) =>
        _channels.GetValueOrDefault(channel)?._routes.GetValueOrDefault(name) ?? [];

    private void Add<TIn>(string name, Type reply, Func<TIn, bool>? when, Func<Caller, TIn, ValueTask<object?>> run) =>
        Add(name, typeof(TIn), reply,
            json => TryRead(json, out TIn payload) && (when?.Invoke(payload) ?? true) ? caller => run(caller, payload) : null,
            isChoosy: when is not null);

    private void Add(string name, Type payload, Type reply, Func<JsonElement, Call?> bind, bool isChoosy = false)
    {
        var routes = _routes.TryGetValue(name, out var known) ? known : _routes[name] = [];
        if (!isChoosy && routes.Exists(route => !route.IsChoosy))
        {
            throw new InvalidOperationException($"The command \"{name}\" is mapped twice.");
        }

        routes.Insert(isChoosy ? 0 : routes.Count, new Route(payload, reply, isChoosy, bind));
    }

    internal static bool TryRead<TIn>(JsonElement json, out TIn payload)
    {
        payload = default!;
        if (json.ValueKind is JsonValueKind.Undefined or JsonValueKind.Null)
        {
            // A handler that takes raw JSON judges an absent payload for itself.
            return typeof(TIn) == typeof(JsonElement);
        }

        try
        {
            payload = json.Deserialize<TIn>(Wire.Options)!;
            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    /// <summary>A handler together with the payload that was read for it.</summary>
    internal delegate ValueTask<object?> Call(Caller caller);

    /// <summary><paramref name="Bind"/> gives null for a payload that the handler does not take.</summary>
    internal sealed record Route(Type Payload, Type Reply, bool IsChoosy, Func<JsonElement, Call?> Bind);
}
