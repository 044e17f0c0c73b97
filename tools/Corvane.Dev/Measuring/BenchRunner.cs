/*
 * Creates and runs each matching benchmark in turn, collects their figures in one shared report
 * and turns the outcome into an exit code. An exception is printed and counted, and the next
 * benchmark still runs.
 */
namespace Corvane.Dev;

/// <summary>Runs the benchmarks one after another.</summary>
internal static class BenchRunner
{
    public static async Task<int> Run(string filter)
    {
        var benchmarks = Discovery.Find<Benchmark>(filter);
        var report = new Report();
        var failures = 0;
        foreach (var benchmark in benchmarks)
        {
            Console.WriteLine(benchmark.Name);
            try
            {
                var instance = Discovery.Create<Benchmark>(benchmark);
                await (instance.DrawsOnMainThread ? instance.Run(report) : MainThread.Unbound(() => instance.Run(report)));
            }
            catch (Exception failure)
            {
                failures++;
                Console.Error.WriteLine($"FAILED {benchmark.Name}: {failure}");
            }
        }

        Console.WriteLine($"{report.Kept} budgets kept, {report.Missed} missed, {failures} benchmarks failed");
        // A filter that matches nothing also gives 1, so a mistyped name does not pass.
        return benchmarks.Count > 0 && report.Missed + failures == 0 ? 0 : 1;
    }
}
