namespace Corvane.Dev;

/// <summary>Measures one area and reports each figure beside its budget.</summary>
public abstract class Benchmark
{
    public abstract Task Run(Report report);
}
