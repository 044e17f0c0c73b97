using Corvane.Server.Games.Backgammon;

namespace Corvane.Server.Tests.Games.Backgammon;

/// <summary>
/// A second judge of which plays are legal, written for plainness instead of speed: it tries every order of the dice on counts of
/// pieces, keeps the longest sequences, and of one die that excludes the other the higher. It shares nothing with the rules under
/// test but the numbering of places.
/// </summary>
internal static class PlainSearch
{
    private const int Bar = Position.Bar;

    /// <summary>Every position in which a turn with this roll can end; without a play, the position itself.</summary>
    public static HashSet<Position> Outcomes(int[] own, int[] other, int first, int second)
    {
        int[][] orders = first == second ? [[first, first, first, first]] : [[first, second], [second, first]];
        List<(Position End, int[] Used)> sequences = [];
        foreach (var order in orders)
        {
            Walk(Counts(own), Counts(other), order, []);
        }

        var longest = sequences.Max(sequence => sequence.Used.Length);
        var kept = sequences.Where(sequence => sequence.Used.Length == longest).ToList();
        if (longest == 1 && first != second && kept.Any(sequence => sequence.Used[0] == Math.Max(first, second)))
        {
            kept.RemoveAll(sequence => sequence.Used[0] != Math.Max(first, second));
        }

        return [.. kept.Select(sequence => sequence.End)];

        void Walk(int[] mine, int[] theirs, int[] dice, int[] used)
        {
            var moved = false;
            if (dice.Length > 0)
            {
                for (var from = Bar; from > 0; from--)
                {
                    if (Step(mine, theirs, from, dice[0]) is var (nextMine, nextTheirs))
                    {
                        moved = true;
                        Walk(nextMine, nextTheirs, dice[1..], [.. used, dice[0]]);
                    }
                }
            }

            if (!moved)
            {
                sequences.Add((Position.Of(Places(mine), Places(theirs)), used));
            }
        }
    }

    /// <summary>One die played from one place, on copies; null when the rules forbid it. Their places are in their numbering.</summary>
    private static (int[] Mine, int[] Theirs)? Step(int[] mine, int[] theirs, int from, int die)
    {
        if (mine[from] == 0 || (mine[Bar] > 0 && from != Bar))
        {
            return null;
        }

        var to = from - die;
        if (to <= 0)
        {
            var allHome = Enumerable.Range(Position.HomeSize + 1, Bar - Position.HomeSize).All(place => mine[place] == 0);
            var nothingBehind = Enumerable.Range(from + 1, Bar - from).All(place => mine[place] == 0);
            if (!allHome || (to < 0 && !nothingBehind))
            {
                return null;
            }

            to = 0;
        }
        else if (theirs[Bar - to] >= 2)
        {
            return null;
        }

        var (nextMine, nextTheirs) = (mine.ToArray(), theirs.ToArray());
        (nextMine[from], nextMine[to]) = (nextMine[from] - 1, nextMine[to] + 1);
        if (to > 0 && nextTheirs[Bar - to] == 1)
        {
            (nextTheirs[Bar - to], nextTheirs[Bar]) = (0, nextTheirs[Bar] + 1);
        }

        return (nextMine, nextTheirs);
    }

    private static int[] Counts(int[] places)
    {
        var counts = new int[Bar + 1];
        foreach (var place in places)
        {
            counts[place]++;
        }

        return counts;
    }

    private static IEnumerable<int> Places(int[] counts) =>
        Enumerable.Range(0, Bar + 1).SelectMany(place => Enumerable.Repeat(place, counts[place]));
}
