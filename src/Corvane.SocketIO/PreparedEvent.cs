namespace Corvane.SocketIO;

/// <summary>An event without an acknowledgement, encoded once by <see cref="SocketClient.Prepare"/>.</summary>
public sealed class PreparedEvent
{
    internal PreparedEvent(Frame[] frames) => Frames = frames;

    /// <summary>Never changed once made, so that the same frames can wait in any number of queues.</summary>
    internal Frame[] Frames { get; }
}
