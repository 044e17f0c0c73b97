namespace Corvane.Desktop;

/// <summary>What every host needs to know.</summary>
/// <param name="DataFolder">Where the app keeps its files.</param>
public sealed record HostOptions(string DataFolder)
{
    /// <summary>Makes chance repeatable.</summary>
    public int? Seed { get; init; }

    /// <summary>The source of the date and the time of day.</summary>
    public TimeProvider? Calendar { get; init; }
}
