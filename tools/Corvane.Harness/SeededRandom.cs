using Corvane.Server.Hosting;

namespace Corvane.Harness;

/// <summary>Chance that repeats itself for the same seed.</summary>
public sealed class SeededRandom(int seed) : IRandom
{
    private readonly Random _random = new(seed);

    public int Next(int bound)
    {
        lock (_random)
        {
            return _random.Next(bound);
        }
    }
}
