/*
 * Turns the match held by the player object into piece objects on the table, and takes them away
 * again. SetUpPoints walks the slots of the points, bars and trays, and Create makes one piece for
 * each and enters it in the table's pieceObjects list. ClearBoard empties that list, while
 * SetUpPoints only adds to it, so a rebuild has to clear first.
 */
namespace Corvane.Games.Backgammon.Client;

/// <summary>Builds the pieces of the stored state. The opening position slides in from both sides.</summary>
public sealed class BoardSetup : Component
{
    private const float SlideFrom = 5;
    private const float SlideSeconds = 0.5f;
    private const float SlideStagger = 0.01f;

    public required Template<PieceScript3D> playerPiece;
    public required Template<PieceScript3D> opponentPiece;

    /// <summary>
    /// Turns false for good once a layout has left pieces in the list, so later rebuilds appear in
    /// place.
    /// </summary>
    private bool _allowBoardAnimation = true;

    private static GameManager Table => GameManager.Instance;

    public void ClearBoard()
    {
        PieceJumps.LandAll();
        Table.ClearSelection();
        Table.Handler_OnTurnOffEffects();
        foreach (var piece in Table.pieceObjects)
        {
            // Out of its stack now, since it lingers until the end of the frame.
            piece.Object.Hidden().SetParent(Object);
            piece.Object.Destroy();
        }

        Table.ClearPeaceObjects();
    }

    public void SetUpPoints()
    {
        var holder = Table.playerObject;
        var slidesIn = _allowBoardAnimation && holder.match.game.moveSequence == 0;
        foreach (var slot in PieceSlot.OnPoints(holder.GetPoints()))
        {
            var piece = Create(slot, slot.Piece.type);
            if (slidesIn)
            {
                SlideIn(piece, slot);
            }
        }

        foreach (var slot in PieceSlot.OnBars(holder.GetBars()))
        {
            Create(slot, slot.Piece.type);
        }

        foreach (var slot in PieceSlot.InTrays(holder.GetOutsides()))
        {
            Log.Info($"Type => {slot.Stack} | Player Type => {Functions.GetPlayerType()}| Piece index => {slot.Index} | "
                + $"BoardOutside Count => {holder.GetOutsides()[slot.Stack].pieces.Length}");
            Create(slot, slot.Stack);
        }

        // A reconnection before the first state has nothing to lay out, and must not use up the opening.
        _allowBoardAnimation &= Table.pieceObjects.Count == 0;
    }

    private static void SlideIn(SceneObject piece, PieceSlot slot)
    {
        var rest = piece.LocalPosition;
        piece.LocalPosition = rest with { X = slot.Stack is >= 6 and <= 17 ? SlideFrom : -SlideFrom };
        // The delay grows with both indices: stack 18, index 4 waits 0.01 * 18 * 4 = 0.72 seconds,
        // while the bottom piece of a stack starts at once.
        piece.LocalMoveTo(rest, SlideSeconds).Delayed(SlideStagger * slot.Stack * slot.Index).Landing();
    }

    /// <summary>
    /// In a tray the look follows the tray's index, elsewhere the piece's own type; piece.type
    /// takes the stored value either way.
    /// </summary>
    private SceneObject Create(PieceSlot slot, int looksLike)
    {
        var piece = (looksLike == Functions.GetPlayerType() ? playerPiece : opponentPiece)();
        (piece.id, piece.type, piece.Object.Position) = (slot.Piece.id, slot.Piece.type, slot.Position);
        // The world position is already set and survives the new parent, so the parent's own
        // offset does not shift the piece.
        piece.MoveUnder(slot.Parent);
        Table.AddPieceObjectToPieceObjectsList(piece);
        return piece.Object;
    }
}
