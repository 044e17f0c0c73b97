/*
 * Builds three kinds of walk: along the ring, from home to the start slot, and into the final
 * slots. Each builder calls Begin, then lets the step helpers append legs where something happens:
 * a bend, a piece in the way, a diagonal. Plain cells add nothing, as the next leg runs straight
 * over them. The helpers share one sequence and one reached position, so the order of their calls
 * is the order on screen.
 */
using Corvane.Games.Ludo.Server;
using static Corvane.Games.Ludo.Client.Functions;

namespace Corvane.Games.Ludo.Client;

/// <summary>
/// Turns one move into a paused sequence, which the caller plays. The mirror already shows the move: the cell that the piece leaves is
/// empty, and the one that it goes to holds it.
/// </summary>
public sealed partial class WalkPath
{
    private const float SlowTurn = 0.5f;
    private const float QuickTurn = 0.1f;
    private const float Beat = 0.25f;
    private const float HopHeight = 1.5f;

    public required Template hitParticle;
    public required Template victoryParticle;
    public float moveDuration = 0.5f;

    /// <summary>Seconds of a side step past a cell, and also the speed of one onto a corner.</summary>
    public float sideMoveDuration = 1;
    public float rotateDuration = 0.25f;
    public float jumpDuration = 0.5f;

    /// <summary>The walk being built or played.</summary>
    public Sequence? PathSequence { get; private set; }

    /// <summary>
    /// The counter already includes this move, so one equal to the roll was 0 before it: after a
    /// roll of 4, a piece at 4 came from its start slot and a piece at 9 did not.
    /// </summary>
    public static bool PieceInStart(Piece piece) => piece.counter == GetGame().dice;

    public static bool PieceInFirstCells(int index) => GetAfterEnds().Contains(index);

    public static IReadOnlyList<int> GetBends() => Track.Bends;

    public static IReadOnlyList<int> GetEnds() => Track.LastCells;

    public static IReadOnlyList<int> GetAfterEnds() => Track.FirstCells;

    /// <summary>
    /// Slot 0 is entered from the seat's last ring cell, slot 2 from slot 1.
    /// </summary>
    public static int GetPreviousFinalCell(int type, int slot) => slot == 0 ? GetEnds()[type] : slot - 1;

    /// <summary>
    /// Adding RingCells before taking one away keeps the remainder from going negative: index 0
    /// gives RingCells - 1.
    /// </summary>
    public static int GetPreviousCell(int index) => (index + Track.RingCells - 1) % Track.RingCells;

    public static int GetNextCell(int index) => (index + 1) % Track.RingCells;

    public Sequence GetCellsPathSequence(int from, int to, Piece piece, MoveAction[] moveActions)
    {
        var hit = Array.Find(moveActions, action => action.type == MoveAction.Hit);
        var defender = hit is null ? null : GetPieceObjectById(hit.piece.id);
        Begin(piece);
        var first = PieceInStart(piece) ? GetAfterEnds()[piece.type] : from;
        var (occupied, bends, jumps) = (GetCellsPathPieceIndices(from, to), GetPathBendIndices(first, to), GetPathJumpIndices(from, to));

        // With somebody standing in front of the defender there is no room to swing.
        var shoots = IsPieceOnJump(GetPreviousCell(to)) && !PieceInFirstCells(to);
        // The shot comes before any step, so the figure fires from where it stands and then walks
        // to the emptied cell. A punch is the last leg instead.
        if (defender is not null && shoots)
        {
            Shoot(to, defender);
        }

        Turn(CellToWorldPosition(first + 1), SlowTurn);
        // BendStep skips occupied cells and PassStep skips free ones, so a cell gets a leg from
        // one of them at most.
        foreach (var cell in CellsAlong(first, to))
        {
            BendStep(cell, first, bends);
            PassStep(cell, occupied);
            FirstCellStep(cell, first, jumps);
        }

        // After a shot neither branch runs: the cell before the target is occupied, and the side
        // step past it has already ended on the target.
        if (defender is null)
        {
            Log.Info("----");
            Move(CellToWorldPosition(to)).Then(StopWalk).Then(() => Sound("PieceReachDestinationInCell"));
        }
        else if (!shoots)
        {
            Punch(to, defender);
        }

        return Turn(CameraPosition, SlowTurn);
    }

    public Sequence GetHomeCellsPathSequence(Piece piece)
    {
        Begin(piece).OnStart(StartJump);
        var start = StartCellToWorldPosition(piece.type);
        return Walk
            .Append(_figure.TurnToFace(start, rotateDuration))
            .Append(_figure.JumpTo(start, HopHeight, 1, jumpDuration))
            .Wait(Beat)
            .Append(_figure.TurnToFace(CellToWorldPosition(GetAfterEnds()[piece.type] + 1), rotateDuration));
    }

    /// <param name="from">A final slot (0 to 2), or a ring cell.</param>
    public Sequence GetFinalCellsPathSequence(int from, int to, Piece piece)
    {
        Begin(piece);
        var goal = FinalCellToWorldPosition(piece.type, to);
        // Two final slots are less than Track.Pieces apart, so a wider gap means that the piece
        // comes from the ring: slot 1 to 3 differs by 2, ring cell 20 to slot 3 by 17.
        if (Math.Abs(from - to) >= Track.Pieces)
        {
            LeaveRing(from, to, goal);
        }

        Turn(goal, rotateDuration);
        GetFinalCellsPathPieceIndices(from, to, piece.id, piece.type).ForEach(FinalPassStep);
        Move(goal).Then(() =>
        {
            Sound("Piece Reach End");
            StopWalk();
            StartVictory();
            Spawn(victoryParticle, _figure.Position);
        });
        return Turn(CameraPosition, SlowTurn);
    }

    private void LeaveRing(int from, int to, Vector3 goal)
    {
        // The target slot's index is lower than the ring cell's, so both lists treat the walk as
        // going past the end of the ring and hold cells beyond the last one. The loop below stops
        // at the seat's last cell and ignores those.
        var (occupied, bends, end) = (GetCellsPathPieceIndices(from, to), GetPathBendIndices(from, to), GetPathFinalIndex(_piece.type));
        if (!GetEnds().Contains(from))
        {
            Turn(CellToWorldPosition(from + 1), rotateDuration);
        }

        for (var cell = from; cell <= end; cell++)
        {
            PassStep(cell, occupied);
            BendStep(cell, from, bends);
        }

        // If the last cell is occupied, PassStep has dealt with it, and the figure heads for the
        // slot without stopping there.
        if (end != from && !IsPieceOnJump(end))
        {
            Move(CellToWorldPosition(end)).OnStart(StartWalk).Then(StopWalk);
            Turn(goal, rotateDuration);
        }
    }

    private void BendStep(int cell, int first, List<int> bends)
    {
        if (bends.Contains(cell) && cell != first && !IsPieceOnJump(cell))
        {
            Move(CellToWorldPosition(cell));
            Turn(CellToWorldPosition(cell + 1), QuickTurn);
        }
    }

    /// <summary>Round a piece that stands in the way; a row of them is passed in one side step, corners apart.</summary>
    private void PassStep(int cell, List<int> occupied)
    {
        if (!occupied.Contains(cell))
        {
            return;
        }

        var (previous, next) = (GetPreviousCell(cell), GetNextCell(cell));
        // Stops short of the first piece in a row. If the previous cell is occupied too, the row
        // is already being passed; a piece from the start slot has no cell to stop on.
        if (!IsPieceOnJump(previous) && !PieceInStart(_piece))
        {
            Log.Info($"{cell} {previous}");
            Move(CellToWorldPosition(previous)).Then(StopWalk);
            Walk.Wait(Beat);
        }

        if (Track.IsCorner(cell))
        {
            Turn(CellToWorldPosition(next), Beat);
            Log.Info("---------------------");
            EdgeOnto(CellToWorldPosition(cell));
            Turn(CellToWorldPosition(next), Beat);
        }

        // Waits for the end of the row: with pieces on 10 and 11 and no corner, the figure stops
        // on 9, adds nothing for 10, and side-steps to 12 at 11. At the seat's own last cell the
        // way leaves the ring, so there is no next cell to step to.
        if (!HoldsAnother(GetGame().cells[next], _piece.id) && cell != GetEnds()[_piece.type])
        {
            SideStep(CellToWorldPosition(next));
        }
    }

    /// <summary>Along the diagonal from a last cell to the next first cell, unless a pass step has that in hand.</summary>
    private void FirstCellStep(int cell, int first, List<int> jumps)
    {
        var previous = GetPreviousCell(cell);
        if (!jumps.Contains(cell) || HoldsAnother(GetGame().cells[cell], _piece.id) || IsPieceOnJump(first) || IsPieceOnJump(previous))
        {
            return;
        }

        if (previous != first)
        {
            Move(CellToWorldPosition(previous));
            Turn(CellToWorldPosition(cell), rotateDuration);
        }

        // A cell that is occupied here holds the walking piece itself, so it is the destination,
        // and the caller adds that last leg.
        if (!IsPieceOnJump(cell))
        {
            Log.Info($"{cell}");
            Move(CellToWorldPosition(cell));
            Turn(CellToWorldPosition(cell + 1), rotateDuration);
        }
    }

    private void FinalPassStep(int slot)
    {
        var slots = FinalsOf(_piece.type);
        if (slot > 0 && !IsPiece(slots[slot - 1]))
        {
            Move(FinalCellToWorldPosition(_piece.type, slot - 1)).Then(StopWalk);
        }

        // The slots passed lie before the target, so slot + 1 stays within the row. If another
        // piece stands there, its own pass step makes the side step for both.
        if (!HoldsAnother(slots[slot + 1], _piece.id))
        {
            SideStep(FinalCellToWorldPosition(_piece.type, slot + 1));
        }
    }
}
