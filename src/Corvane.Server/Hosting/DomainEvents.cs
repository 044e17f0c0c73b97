namespace Corvane.Server.Hosting;

/// <summary>
/// Lets one feature react to another without being known to it. Handlers run inside <see cref="Raise"/>, and so inside the
/// raiser's transaction: what they store commits with it, and what they announce belongs in <see cref="Database.AfterCommit"/>.
/// </summary>
public sealed class DomainEvents
{
    private readonly Dictionary<Type, Delegate> _handlers = [];

    /// <summary>Subscribes for the server's lifetime. Only to be called while it starts.</summary>
    public void On<TEvent>(Action<TEvent> handler) =>
        _handlers[typeof(TEvent)] = Delegate.Combine(_handlers.GetValueOrDefault(typeof(TEvent)), handler);

    public void Raise<TEvent>(TEvent happened) => (_handlers.GetValueOrDefault(typeof(TEvent)) as Action<TEvent>)?.Invoke(happened);
}
