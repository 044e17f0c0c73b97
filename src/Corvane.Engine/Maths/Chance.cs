namespace Corvane.Engine;

/// <summary>The stage's seeded source of chance, so that a run can be repeated.</summary>
public static class Chance
{
#pragma warning disable RS0030 // The one owner of the generator.
    /// <summary>From 0 up to 1.</summary>
    public static float Value => Generator.NextSingle();

    private static Random Generator => Stage.Current.Service<Source>().Generator;

    /// <summary>From <paramref name="min"/> up to, but never, <paramref name="max"/>; an empty range gives <paramref name="min"/>.</summary>
    public static int Range(int min, int max) => max <= min ? min : Generator.Next(min, max);

    public static float Range(float min, float max) => min + (max - min) * Value;

    public static T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];

    private sealed class Source
    {
        public Random Generator { get; } = Stage.Current.Seed is { } seed ? new Random(seed) : new Random();
    }
#pragma warning restore RS0030
}
