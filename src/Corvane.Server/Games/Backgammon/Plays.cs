namespace Corvane.Server.Games.Backgammon;

/// <summary>What can be done with a roll: as many dice as possible must be played, and of two that exclude each other the higher.</summary>
public static class Plays
{
    /// <summary>The dice of a roll that can be played, highest first. Everything else here expects such a list, or its rest.</summary>
    public static int[] Playable(Position position, int first, int second)
    {
        int[] dice = first == second ? [first, first, first, first] : [Math.Max(first, second), Math.Min(first, second)];
        var count = Longest(position, dice);
        return count == 1 ? [dice.First(die => Possible(position, [die]).Any())] : dice[..count];
    }

    /// <summary>The single steps after which all the other dice can still be played.</summary>
    public static IEnumerable<DieMove> Legal(Position position, int[] dice) =>
        Possible(position, dice).Where(move => Longest(position.After(move), Without(dice, move.Die)) == dice.Length - 1);

    /// <summary>The dice that remain after a legal step has led to a position.</summary>
    public static int[] Left(Position after, int[] dice, DieMove move) => after.IsWon ? [] : Without(dice, move.Die);

    /// <summary>The legal steps that take one piece so many pips; of two ways, the one that hits more. Null when there is none.</summary>
    public static DieMove[]? Split(Position position, int[] dice, int from, int pips)
    {
        // A table bears the last piece off with one die even when both must be played. That stands, unless the long way hits.
        var direct = new DieMove(from, pips);
        if (Possible(position, dice).Contains(direct) && position.After(direct).IsWon)
        {
            return Outcomes(position, dice).Values.FirstOrDefault(route => Hits(position, route) > 0) ?? [direct];
        }

        return Routes(position, dice, from, pips).MaxBy(route => Hits(position, route));
    }

    /// <summary>Every position in which the turn can end, each with one way there.</summary>
    public static Dictionary<Position, DieMove[]> Outcomes(Position start, int[] startDice)
    {
        Dictionary<Position, DieMove[]> outcomes = [];
        HashSet<(Position, int PipsLeft)> seen = [];
        Explore(start, startDice, []);
        return outcomes;

        void Explore(Position position, int[] dice, DieMove[] played)
        {
            if (dice.Length == 0)
            {
                outcomes.TryAdd(position, played);
            }
            else if (seen.Add((position, dice.Sum())))
            {
                foreach (var move in Legal(position, dice))
                {
                    var after = position.After(move);
                    Explore(after, Left(after, dice, move), [.. played, move]);
                }
            }
        }
    }

    private static int Hits(Position position, DieMove[] route) =>
        route.Aggregate(position, (now, move) => now.After(move)).Reversed.Own(Position.Bar) - position.Reversed.Own(Position.Bar);

    private static IEnumerable<DieMove[]> Routes(Position position, int[] dice, int from, int pips)
    {
        foreach (var move in Legal(position, dice).Where(move => move.From == from && move.Die <= pips))
        {
            var after = position.After(move);
            foreach (var rest in move.Die == pips ? [[]] : Routes(after, Left(after, dice, move), move.To, pips - move.Die))
            {
                yield return [move, .. rest];
            }
        }
    }

    private static IEnumerable<DieMove> Possible(Position position, int[] dice)
    {
        foreach (var die in dice.Distinct())
        {
            for (var from = position.Rearmost; from > Position.Off; from--)
            {
                if (position.Allows(new DieMove(from, die)))
                {
                    yield return new DieMove(from, die);
                }
            }
        }
    }

    private static int Longest(Position position, int[] dice)
    {
        var longest = 0;
        foreach (var move in Possible(position, dice))
        {
            longest = Math.Max(longest, 1 + Longest(position.After(move), Without(dice, move.Die)));
            if (longest == dice.Length)
            {
                break;
            }
        }

        return longest;
    }

    private static int[] Without(int[] dice, int die)
    {
        var index = Array.IndexOf(dice, die);
        return [.. dice[..index], .. dice[(index + 1)..]];
    }
}
