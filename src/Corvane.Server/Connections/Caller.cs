using Corvane.SocketIO;

namespace Corvane.Server.Connections;

/// <summary>The signed-in connection that a command came from. This, never a payload, says who is speaking.</summary>
public sealed class Caller
{
    private readonly ServerSocket _socket;
    private readonly Queue<Action> _afterReply = [];

    internal Caller(User user, ServerSocket socket)
    {
        UserId = user.Id;
        Language = user.Language;
        _socket = socket;
    }

    public int UserId { get; }

    public Language Language { get; internal set; }

    /// <summary>Sends an event to this connection alone; <see cref="Presence"/> reaches all of a user's.</summary>
    public void Push(string name, object? payload = null) => _socket.Emit(name, payload is null ? [] : [payload]);

    public void Alert(Bilingual text, AlertStatus status = AlertStatus.Error) =>
        Push("alert", new Alert { message = text.In(Language), alertstatus = status });

    /// <summary>A refusal in the caller's language.</summary>
    public Error Refuse(Bilingual reason) => Error.Refused(reason.In(Language));

    /// <summary>From inside a handler: runs once its acknowledgement is on its way, and before the connection's next command.</summary>
    public void AfterReply(Action action) => _afterReply.Enqueue(action);

    internal void RunAfterReply()
    {
        while (_afterReply.TryDequeue(out var action))
        {
            action();
        }
    }

    internal void Dismiss() => _socket.Disconnect();

    /// <summary>Counts a command of this connection as dealt with, whatever its outcome.</summary>
    internal void Finished() => _socket.Finished();

    internal void DropAfterReply() => _afterReply.Clear();
}

/// <summary>A connection signed in, and none of its commands has run yet. <paramref name="IsFirst"/>: the user was offline.</summary>
public sealed record UserConnected(Caller Caller, bool IsFirst);

/// <summary>A user's last connection ended.</summary>
public sealed record UserDisconnected(int UserId);
