using Corvane.Games.Backgammon.Server;
using Corvane.Server.Matches;

namespace Corvane.Server.Games.Backgammon;

/// <summary>Weighs every position that the roll can lead to, in pips: the race, points held, hits, and blots left open.</summary>
public static class BackgammonBot
{
    // By place. The points in front of the other side's back pieces count most, and an anchor in their home a little.
    private static readonly double[] PointWorth =
        [0, 1, 2, 5, 8, 10, 10, 8, 6, 4.5, 3, 2.5, 1.5, 2.5, 1, 1, 1, 1.5, 4, 3, 5.5, 5, 3, 1.5, 1.5];

    // Of 36 rolls, those that hit a blot so many pips away on an open board.
    private static readonly int[] Shots = [0, 11, 12, 14, 15, 15, 17, 6, 6, 5, 3, 2, 3, 0, 0, 1, 1, 0, 1, 0, 1, 0, 0, 0, 1];

    public static Intent Decide(BackgammonState state)
    {
        if (state.Dice.movesLeft.Length == 0)
        {
            return new Intent(state.HasRolled() ? Message.CONFIRM_MOVES : Message.ROLL_DICE);
        }

        var move = BestPlay(state.Position(), state.Dice.movesLeft)[0];
        return state.RequestFor(move.From, move.Die);
    }

    public static DieMove[] BestPlay(Position position, int[] dice) => Plays.Outcomes(position, dice).MaxBy(play => Worth(play.Key)).Value;

    /// <summary>The first step of the best play, and as many of its other steps as the same piece can go on with.</summary>
    public static DieMove[] NextPiece(Position position, int[] dice)
    {
        var play = BestPlay(position, dice).ToList();
        List<DieMove> run = [];
        for (var next = 0; next >= 0;)
        {
            var move = play[next];
            play.RemoveAt(next);
            run.Add(move);
            position = position.After(move);
            dice = Plays.Left(position, dice, move);
            var legal = Plays.Legal(position, dice).ToList();
            next = play.FindIndex(other => other.From == move.To && legal.Contains(other));
        }

        return [.. run];
    }

    private static double Worth(Position position) =>
        position.IsWon ? double.MaxValue
        : position.Rearmost < Position.Opposite(position.Reversed.Rearmost) ? RaceWorth(position)
        : ContactWorth(position);

    /// <summary>Once the sides have passed each other: come home without waste, and take pieces off.</summary>
    private static double RaceWorth(Position position)
    {
        var crossings = 0;
        for (var place = Position.HomeSize + 1; place < Position.Bar; place++)
        {
            crossings += position.Own(place) * ((place - 1) / Position.HomeSize);
        }

        return position.Reversed.Pips - position.Pips + (6 * position.Own(Position.Off)) - (4 * crossings);
    }

    private static double ContactWorth(Position position)
    {
        var other = position.Reversed;
        var worth = other.Pips - position.Pips + (2.0 * position.Own(Position.Off))
            + (other.Own(Position.Bar) * (1 + HomePoints(position)));
        var costOfEntering = 4 + Math.Pow(HomePoints(other), 2);
        for (int place = 1, prime = 0; place < Position.Bar; place++)
        {
            var count = position.Own(place);
            prime = count >= 2 ? prime + 1 : 0;
            if (count == 1)
            {
                worth -= Risk(position, place) * (Position.Bar - place + costOfEntering);
            }
            else if (count >= 2)
            {
                worth += PointWorth[place] + (prime - 1) - (0.6 * Math.Max(0, count - 3));
            }

            // Pieces still in the other home may be shut in; those deep in the own one are out of play.
            worth -= count * (place > 21 ? 1.5 : place <= 2 ? 1 : 0);
        }

        return worth;
    }

    private static int HomePoints(Position position) => Enumerable.Range(1, Position.HomeSize).Count(place => position.Own(place) >= 2);

    /// <summary>Roughly the chance that a blot is hit.</summary>
    private static double Risk(Position position, int blot)
    {
        var safe = 1.0;
        for (var place = 0; place < blot; place++)
        {
            safe *= position.Other(place) > 0 ? 1 - (Shots[blot - place] / 36.0) : 1;
        }

        return 1 - safe;
    }
}
