/*
 * Describes a position and its roll as plain numbers, from which Position and Dice are worked out
 * at each read. Seeded cycles through five kinds of position, and Deal places one side and then
 * the other through Scatter. One generator with a fixed seed feeds all draws in order, so adding
 * or moving a draw changes the cases after it.
 */
using Corvane.Server.Games.Backgammon;
using Corvane.Server.Hosting;

namespace Corvane.Harness;

/// <summary>A Backgammon position with a roll to play. Each side lists the places of its fifteen pieces in its own numbering.</summary>
public sealed record BackgammonCase(int[] Own, int[] Other, int First, int Second)
{
    public Position Position => Position.Of(Own, Other);

    public int[] Dice => Plays.Playable(Position, First, Second);

    /// <summary>In turn: open play, entering against a strong home, walled in, bearing off under fire, and the last few pieces.</summary>
    public static IEnumerable<BackgammonCase> Seeded(int count)
    {
        var random = new SeededRandom(8);
        // Built at once rather than lazily, so the draws happen in order and only once. Case 7,
        // for example, has 7 % 5 = 2 and is a walled-in one.
        return [.. Enumerable.Range(0, count).Select(number => (number % 5) switch
        {
            0 => Deal(random, own: [(15, 1, 24)], other: [(15, 1, 25)]),
            1 => Deal(random, own: [(random.Next(1, 4), 25, 25), (12, 1, 24)], other: [(11, 1, 6), (4, 7, 25)]),
            2 => Deal(random, own: [(random.Next(1, 3), 18, 24), (12, 1, 2)], other: [(15, 3, 12)]),
            3 => Deal(random, own: [(random.Next(2), 7, 11), (random.Next(2, 12), 1, 6)], other: [(6, 19, 25), (9, 1, 8)]),
            _ => Deal(random, own: [(random.Next(1, 4), 1, 8)], other: [(3, 19, 24), (4, 1, 6)]),
        })];
    }

    public override string ToString() => $"{First}-{Second} for {Position}";

    private static BackgammonCase Deal(IRandom random, (int Count, int From, int To)[] own, (int Count, int From, int To)[] other)
    {
        var mine = Scatter(random, own, taken: []);
        // The first side's places are converted to the second side's numbering, so both cannot
        // hold the same point.
        var theirs = Scatter(random, other, taken: [.. mine.Select(Position.Opposite)]);
        return new BackgammonCase(mine, theirs, random.Next(1, 7), random.Next(1, 7));
    }

    private static int[] Scatter(IRandom random, (int Count, int From, int To)[] groups, int[] taken)
    {
        List<int> places = [];
        foreach (var (count, from, to) in groups)
        {
            // Both ends of the range count. The bar stays available even when taken, since each
            // side may have pieces there.
            var free = Enumerable.Range(from, to - from + 1).Where(place => place == Position.Bar || !taken.Contains(place)).ToList();
            // Pieces may be drawn onto the same place, and go to the bar if the range has no free
            // place.
            places.AddRange(Enumerable.Range(0, count).Select(_ => free.Count > 0 ? random.Pick(free) : Position.Bar));
        }

        // Pieces not dealt stay at place 0: two dealt out of fifteen leave thirteen zeros. Groups
        // adding up to more than PiecesPerSide would throw.
        return [.. places, .. new int[Position.PiecesPerSide - places.Count]];
    }
}
