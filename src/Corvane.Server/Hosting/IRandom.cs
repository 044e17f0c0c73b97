using System.Security.Cryptography;

namespace Corvane.Server.Hosting;

/// <summary>The chance behind dice, deals and bots, for any thread. Tokens and codes come from <see cref="Secrets"/>.</summary>
public interface IRandom
{
    /// <summary>A number from 0 up to, but not including, <paramref name="bound"/>.</summary>
    int Next(int bound);
}

/// <summary>The chance of a live server, which no player can predict.</summary>
public sealed class SecureRandom : IRandom
{
    public int Next(int bound) => RandomNumberGenerator.GetInt32(bound);
}

/// <summary>The usual draws, built on <see cref="IRandom.Next"/>.</summary>
public static class RandomExtensions
{
    /// <summary>A number from <paramref name="from"/> up to, but not including, <paramref name="bound"/>.</summary>
    public static int Next(this IRandom random, int from, int bound) => from + random.Next(bound - from);

    /// <summary>A number from 0 up to, but not including, 1.</summary>
    public static double NextDouble(this IRandom random) => random.Next(int.MaxValue) / (double)int.MaxValue;

    public static T Pick<T>(this IRandom random, IReadOnlyList<T> items) => items[random.Next(items.Count)];

    public static void Shuffle<T>(this IRandom random, IList<T> items)
    {
        for (var last = items.Count - 1; last > 0; last--)
        {
            var other = random.Next(last + 1);
            (items[last], items[other]) = (items[other], items[last]);
        }
    }
}
