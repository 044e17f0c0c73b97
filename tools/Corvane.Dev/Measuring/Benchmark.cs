namespace Corvane.Dev;

/// <summary>Measures one area and reports each figure beside its budget.</summary>
public abstract class Benchmark
{
    /// <summary>
    /// Whether it runs on the program's first thread, as the window runs the app, rather than on the thread pool. Only there do
    /// the renderer's native allocations land where the app's do.
    /// </summary>
    public virtual bool DrawsOnMainThread => false;

    public abstract Task Run(Report report);
}
