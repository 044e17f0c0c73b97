namespace Corvane.SocketIO;

/// <summary>
/// Counts of the packets that one end of a connection has sent and has finished with. Nothing is in flight when each end has
/// handled what the other sent.
/// </summary>
public sealed class Traffic
{
    private long _sent;
    private long _handled;

    public long Sent => Interlocked.Read(ref _sent);

    public long Handled => Interlocked.Read(ref _handled);

    internal void CountSent() => Interlocked.Increment(ref _sent);

    internal void CountHandled() => Interlocked.Increment(ref _handled);
}
