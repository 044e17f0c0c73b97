using Corvane.Games.Backgammon.Core;
using Corvane.Games.Backgammon.Server;

namespace Corvane.Games.Backgammon.Client;

/// <summary>
/// What the table works out for itself: candidate moves, where pieces stand, and what is lit. Candidates only guide the player;
/// the server decides.
/// </summary>
public static partial class Functions
{
    private const int HomeSize = 6;

    private static GameManager Table => GameManager.Instance;

    private static int Direction => GetPlayerType() == 1 ? 1 : -1;

    /// <summary>The index from which an entering piece counts its pips.</summary>
    private static int BarStart => GetPlayerType() == 1 ? -1 : State.PointCount;

    /// <summary>The index that a piece reaches when it leaves the board with an exact count.</summary>
    private static int ExitIndex => GetPlayerType() == 1 ? State.PointCount : -1;

    private static int BearOffIndex => State.BearOffIndex(GetPlayerType());

    private static bool IsDouble => GetDice().values[0] == GetDice().values[1];

    public static PlayerAsset GetPlayerObject() => Table.playerObject;

    public static State GetState() => GetPlayerObject().match.game.state;

    public static Dice GetDice() => GetPlayerObject().GetDice();

    public static int GetPlayerType() => GetPlayerObject().GetCurrentPlayerType();

    public static bool HasPiecesOnBar() => GetPlayerObject().GetCurrentPlayerBarCount() > 0;

    public static int CalculateStepsToIndex(int selectedPieceIndex, int steps) => selectedPieceIndex + (Direction * steps);

    /// <summary>Where a piece on a point, or at the bar's start, can land. An index may appear twice.</summary>
    public static int[] CalculatePieceDestinationIndices(int selectedIndex) =>
        [.. (IsDouble ? DestinationsOfDouble(selectedIndex) : DestinationsOfTwoDice(selectedIndex))
            .Where(destination => IsAllowed(selectedIndex, destination))];

    /// <summary>A lone piece on the bar may enter and go on; of several, each must enter first.</summary>
    public static int[] CalculateBarDestinationIndices() => GetPlayerObject().GetCurrentPlayerBarCount() <= 1
        ? CalculatePieceDestinationIndices(BarStart)
        : [.. GetDice().movesLeft.Take(IsDouble ? 1 : 2).Select(die => CalculateStepsToIndex(BarStart, die))
            .Where(point => IsOpen(point) && IsAllowed(BarStart, point))];

    /// <summary>The own points that have a destination; with a piece on the bar, that piece's destinations instead.</summary>
    public static int[] CalculateMovablePieces() => HasPiecesOnBar()
        ? CalculatePieceDestinationIndices(BarStart)
        : [.. OwnPoints().Where(point => CalculatePieceDestinationIndices(point).Length > 0)];

    public static bool ReadyToOut() => !HasPiecesOnBar() && OwnPoints().All(point => PipsToLeave(point) <= HomeSize);

    /// <summary>Whether this is the own point farthest from leaving the board.</summary>
    public static bool IsLastPoint(int point) => OwnPoints().OrderByDescending(PipsToLeave).Take(1).Contains(point);

    public static int CalculatePieceMoveSteps(int selectedPoint, int destinationPoint) => Direction * (destinationPoint - selectedPoint);

    public static int CalculateBarToPieceSteps(int destinationPoint) => CalculatePieceMoveSteps(BarStart, destinationPoint);

    /// <summary>The exact count; but the farthest piece spends the smallest larger die, if one is left.</summary>
    public static int CalculatePieceToOutsideSteps(int selectedPoint, int destinationPoint)
    {
        if (IsLastPoint(selectedPoint))
        {
            Log.Info("Is last point");
        }

        var steps = BearOffSteps(selectedPoint, destinationPoint);
        Log.Info($"{steps}");
        return steps;
    }

    /// <summary>Index -1 is the top piece.</summary>
    public static Piece? FindPieceByPoint(int pointIndex, int pieceIndex) => Pick(GetState().points[pointIndex].pieces, pieceIndex);

    /// <summary>Index -1 is the next to enter.</summary>
    public static Piece? FindBarByType(int playerType, int barIndex) => Pick(GetState().bar[playerType].pieces, barIndex);

    private static int BearOffSteps(int selectedPoint, int destinationPoint)
    {
        var exact = destinationPoint == State.BearOffIndex(1) ? State.PointCount - selectedPoint : selectedPoint + 1;
        return IsLastPoint(selectedPoint) ? GetDice().movesLeft.Where(die => die > exact).DefaultIfEmpty(exact).Min() : exact;
    }

    private static IEnumerable<int> DestinationsOfDouble(int start)
    {
        var position = start;
        foreach (var (step, die) in GetDice().movesLeft.Index())
        {
            position = CalculateStepsToIndex(position, die);
            if (IsOpen(position))
            {
                yield return position;
                continue;
            }

            if (BearsOff(position, mayOvershoot: step == 0 && IsLastPoint(start)))
            {
                yield return BearOffIndex;
            }

            yield break;
        }
    }

    private static List<int> DestinationsOfTwoDice(int start)
    {
        List<int> destinations = [];
        var movesLeft = GetDice().movesLeft;
        foreach (var die in movesLeft)
        {
            Offer(die, mayOvershoot: IsLastPoint(start));
        }

        // The sum goes by way of one die's point, so it needs one of them open, even when it leaves the board.
        if (destinations.Count > 0)
        {
            Offer(movesLeft.Sum(), mayOvershoot: false);
        }

        return destinations;

        void Offer(int pips, bool mayOvershoot)
        {
            var position = CalculateStepsToIndex(start, pips);
            if (IsOpen(position))
            {
                destinations.Add(position);
            }
            else if (BearsOff(position, mayOvershoot))
            {
                destinations.Add(BearOffIndex);
            }
        }
    }

    private static bool IsOnBoard(int index) => index is >= 0 and < State.PointCount;

    private static bool IsOpen(int index) => IsOnBoard(index) && (GetState().points[index].pieces.Length < 2 || IsOwn(index));

    private static bool IsOwn(int point) => FindPieceByPoint(point, -1)?.type == GetPlayerType();

    private static bool BearsOff(int index, bool mayOvershoot) => !IsOnBoard(index) && (mayOvershoot || index == ExitIndex) && ReadyToOut();

    private static int PipsToLeave(int point) => CalculatePieceMoveSteps(point, ExitIndex);

    private static IEnumerable<int> OwnPoints() => Enumerable.Range(0, State.PointCount).Where(IsOwn);

    private static T? Pick<T>(IReadOnlyList<T> stack, int index)
        where T : class => stack.ElementAtOrDefault(index == -1 ? stack.Count - 1 : index);
}
