/*
 * Answers questions about the mirrored game and turns slots into world positions. Everything is
 * reached through GameManager.Instance and read afresh at each call, so the manager must exist
 * first and an answer holds only until the next move is applied. An empty slot is a Piece with id
 * 0, and the counts and searches rest on IsPiece for that test.
 */
using Corvane.Games.Ludo.Server;

namespace Corvane.Games.Ludo.Client;

/// <summary>Questions about the mirror and the board. A "type" is a seat.</summary>
public static partial class Functions
{
    public static Vector3 CameraPosition => GameManager.Instance.cam.cam.Position;

    private static BoardPoints Points => GameManager.Instance.boardPoints;

    public static Game GetGame() => GameManager.Instance.player.game;

    public static int HomeCellPieceCount(int type) => HomeOf(type).Count(IsPiece);

    /// <summary>
    /// The ring is shared by the seats, so the owner is checked too; homes and final slots are
    /// already split by seat.
    /// </summary>
    public static int CellsPieceCount(int type) => GetGame().cells.Count(slot => BelongsTo(slot, type));

    public static int FinalCellPieceCount(int type) => FinalsOf(type).Count(IsPiece);

    public static bool StartCellPieceExist(int type) => IsPiece(GetStartCellPiece(type));

    public static Piece GetStartCellPiece(int type) => GetGame().startCells[type];

    /// <summary>The piece that leaves home next; an empty record when there is none.</summary>
    public static Piece GetHomeCellPiece(int type)
    {
        // The lowest occupied slot wins: with slot 0 empty and 1 to 3 taken, the piece in slot 1
        // is returned.
        foreach (var slot in HomeOf(type))
        {
            if (IsPiece(slot))
            {
                return slot;
            }

            Log.Info("<color=red> Cell is empty </color>");
        }

        return new Piece();
    }

    /// <summary>Whether a ring cell is occupied.</summary>
    public static bool IsPieceOnJump(int index) => IsPiece(GetGame().cells[index]);

    /// <summary>-1 when the home is full.</summary>
    public static int GetEmptyHomeCell(int type) => Array.FindIndex(HomeOf(type), slot => !IsPiece(slot));

    /// <summary>
    /// One piece outside the home is enough to bring the tries down to 1.
    /// </summary>
    public static int CalculateMaximumRemainingDiceRolls(int type) => IsAllAtHome(type) ? Track.TriesFromHome : 1;

    public static bool IsAllAtHome(int type) => HomeCellPieceCount(type) == Track.Pieces;

    /// <summary>An index beyond the ring's end counts on from its start.</summary>
    public static Vector3 CellToWorldPosition(int index) => Above(Points.Cell(index % Track.RingCells));

    public static Vector3 StartCellToWorldPosition(int type) => Above(Points.Start(type));

    public static Vector3 HomeCellToWorldPosition(int type, int slot) => Above(Points.Home(type, slot));

    public static Vector3 FinalCellToWorldPosition(int type, int slot) => Above(Points.Final(type, slot));

    public static SceneObject GetPieceObjectById(int id) => GetPieceScript(id).Object;

    /// <summary>
    /// Collects all matches instead of stopping at the first, so a duplicate id throws just as a
    /// missing one does.
    /// </summary>
    public static PieceScript GetPieceScript(int id) =>
        GameManager.Instance.pieceObjects.FindAll(figure => figure.piece.id == id) is [var only]
            ? only
            : throw new InvalidOperationException($"The board does not hold exactly one piece with id {id}.");

    public static void ShowMovablePieces(int type) => GetMovablePieces(type).ForEach(piece => GetPieceScript(piece.id).ActiveEffect());

    /// <summary>
    /// Hands out the mirror's own array: BoardUpdate writes through it to change the game.
    /// </summary>
    public static Piece[] HomeOf(int type) => GetGame().homeCells[type].pieces;

    public static Piece[] FinalsOf(int type) => GetGame().finalCells[type].pieces;

    public static bool IsPiece(Piece slot) => slot.id != 0;

    /// <summary>
    /// False for an empty slot and also for the piece with this id itself.
    /// </summary>
    public static bool HoldsAnother(Piece slot, int id) => IsPiece(slot) && slot.id != id;

    /// <summary>
    /// The occupancy test keeps an empty record from counting for a seat, whatever its type holds.
    /// </summary>
    private static bool BelongsTo(Piece slot, int type) => IsPiece(slot) && slot.type == type;

    private static Vector3 Above(SceneObject anchor) => anchor.Position + BoardPoints.Standing;
}
