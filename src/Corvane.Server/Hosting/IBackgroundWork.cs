namespace Corvane.Server.Hosting;

/// <summary>A service with queues of its own. Whoever steps the clock by hand waits until all of these are idle.</summary>
public interface IBackgroundWork
{
    /// <summary>Nothing is queued or running; a timer that is not yet due does not count.</summary>
    bool IsIdle { get; }
}
