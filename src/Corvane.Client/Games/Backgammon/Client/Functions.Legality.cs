using Corvane.Games.Backgammon.Server;

namespace Corvane.Games.Backgammon.Client;

public static partial class Functions
{
    private const int BarPlace = 25;

    /// <summary>
    /// Whether a candidate is a move that the server takes: each die of the way is open, and every die left can still be played
    /// afterwards, since a step that forfeits one is refused. The last piece may leave with one die even when two are left.
    /// </summary>
    private static bool IsAllowed(int start, int destination)
    {
        var pips = destination == BearOffIndex ? BearOffSteps(start, destination) : CalculatePieceMoveSteps(start, destination);
        var (own, dice, from, blocked) = (OwnByPlace(), GetDice().movesLeft, PipsToLeave(start), BlockedPlaces());
        var isLastOut = own.Skip(1).Sum() == 1 && from <= pips && dice.Contains(pips) && Allows(own, from, pips, blocked);
        return isLastOut || Reaches(own, dice, from, pips, blocked);
    }

    private static bool Reaches(int[] own, int[] dice, int from, int pips, bool[] blocked)
    {
        foreach (var die in dice.Distinct().Where(die => die <= pips && Allows(own, from, die, blocked)))
        {
            var (after, rest) = (After(own, from, die), Without(dice, die));
            if (die == pips ? Longest(after, rest, blocked) == rest.Length : Reaches(after, rest, from - die, pips - die, blocked))
            {
                return true;
            }
        }

        return false;
    }

    private static int Longest(int[] own, int[] dice, bool[] blocked)
    {
        var longest = 0;
        foreach (var die in dice.Distinct())
        {
            foreach (var from in Enumerable.Range(1, BarPlace).Where(from => Allows(own, from, die, blocked)))
            {
                longest = Math.Max(longest, 1 + Longest(After(own, from, die), Without(dice, die), blocked));
                if (longest == dice.Length)
                {
                    return longest;
                }
            }
        }

        return longest;
    }

    /// <summary>Whether one die may move a piece from a place, whatever it leaves of the rest of the roll.</summary>
    private static bool Allows(int[] own, int from, int die, bool[] blocked)
    {
        var to = Math.Max(from - die, 0);
        var rearmost = Array.FindLastIndex(own, count => count > 0);
        return own[from] > 0 && (from == BarPlace || own[BarPlace] == 0)
            && (to > 0 ? !blocked[to] : rearmost <= HomeSize && (from == die || from == rearmost));
    }

    private static int[] After(int[] own, int from, int die)
    {
        var after = (int[])own.Clone();
        after[from]--;
        after[Math.Max(from - die, 0)]++;
        return after;
    }

    private static int[] Without(int[] dice, int die)
    {
        var index = Array.IndexOf(dice, die);
        return [.. dice[..index], .. dice[(index + 1)..]];
    }

    /// <summary>The own pieces by the pips they have to go: 0 is borne off, 1 to 6 the home board, 25 the bar.</summary>
    private static int[] OwnByPlace()
    {
        var own = new int[BarPlace + 1];
        foreach (var point in OwnPoints())
        {
            own[PipsToLeave(point)] = GetState().points[point].pieces.Length;
        }

        own[BarPlace] = GetPlayerObject().GetCurrentPlayerBarCount();
        return own;
    }

    private static bool[] BlockedPlaces()
    {
        var blocked = new bool[BarPlace];
        foreach (var point in Enumerable.Range(0, State.PointCount).Where(point => !IsOpen(point)))
        {
            blocked[PipsToLeave(point)] = true;
        }

        return blocked;
    }
}
