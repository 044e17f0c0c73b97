namespace Corvane.Dev;

/// <summary>The table that the benchmarks print.</summary>
public sealed class Report
{
    public int Kept { get; private set; }

    public int Missed { get; private set; }

    /// <summary>The value below which a share (0.5 for the median) of the samples lie.</summary>
    public static double Percentile(IReadOnlyCollection<double> samples, double share) =>
        samples.Order().ElementAt(Math.Max((int)Math.Ceiling(samples.Count * share) - 1, 0));

    public void AtMost(string what, double value, double budget, string unit) =>
        Judge(what, value, unit, $"at most {budget:0.##}", value <= budget);

    public void AtLeast(string what, double value, double budget, string unit) =>
        Judge(what, value, unit, $"at least {budget:0.##}", value >= budget);

    /// <summary>A figure that has no budget.</summary>
    public void Note(string what, double value, string unit) => Console.WriteLine(Figure(what, value, unit));

    /// <summary>A line that says what was measured.</summary>
    public void Say(string what) => Console.WriteLine($"  {what}");

    private static string Figure(string what, double value, string unit) => $"  {what,-60} {value,10:0.##} {unit,-8}";

    private void Judge(string what, double value, string unit, string budget, bool kept)
    {
        _ = kept ? Kept++ : Missed++;
        Console.WriteLine($"{Figure(what, value, unit)} {budget,-16} {(kept ? "ok" : "MISSED")}");
    }
}
