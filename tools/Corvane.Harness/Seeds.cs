namespace Corvane.Harness;

/// <summary>The seeds of the random tests. CORVANE_SEEDS=100-140 runs each of them with those instead of its own.</summary>
public static class Seeds
{
    public static IEnumerable<int> Or(params int[] own) =>
        Environment.GetEnvironmentVariable("CORVANE_SEEDS")?.Split('-').Select(int.Parse).ToArray() is { } range
            ? Enumerable.Range(range[0], range[^1] - range[0] + 1)
            : own;
}
