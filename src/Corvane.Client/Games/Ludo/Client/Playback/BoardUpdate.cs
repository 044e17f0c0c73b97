/*
 * Replays a list of moves on the mirror and the figures. Apply routes the actions in list order,
 * so a later one sees the slots that an earlier one has written. Ring, home and final moves each
 * get a Sequence from WalkPath and give it to Play, which shuts the animation gate and lets the
 * walk run. Hit has no walk of its own: it adds its step to the ring walk in _attack, so it must
 * follow that CellMove in the list. Each moved piece needs exactly one figure, or GetPieceScript
 * throws.
 */
using Corvane.Games.Ludo.Server;

namespace Corvane.Games.Ludo.Client;

/// <summary>Plays a move list: each action changes the mirror at once, and then the figures catch up.</summary>
public sealed class BoardUpdate : Component
{
    public required WalkPath walkPath;
    public MoveAction[] moveactions = [];

    /// <summary>The ring walk of the list being played, at whose end a hit piece comes home.</summary>
    private Sequence? _attack;

    private static Game Mirror => Table.player.game;

    private static GameManager Table => GameManager.Instance;

    public void UpdateBoard(MoveAction[] moveActions)
    {
        (moveactions, _attack) = (moveActions, null);
        Table.OnDeActivePiecesEffect_Handler();
        if (Table.IsMyTurn && Mirror.dice == Track.Six)
        {
            Table.diceRoll.dice3D.ChangeRollReadyEffectStatus(true);
        }

        Array.ForEach(moveActions, Apply);
        Log.Info("<color=red>Move</color>");
    }

    public void CellMove(Piece piece, int originIndex, int destinationIndex)
    {
        // Finding the piece's id in its seat's start slot decides which area it leaves;
        // originIndex is used for clearing only when it is not there.
        var (slots, left) = Mirror.startCells[piece.type].id == piece.id ? (Mirror.startCells, piece.type) : (Mirror.cells, originIndex);
        slots[left] = new Piece();
        // Overwrites whatever stood on the cell; a piece that was hit there gets its home slot
        // from its own Hit action.
        Mirror.cells[destinationIndex] = piece;

        var figure = Functions.GetPieceScript(piece.id);
        figure.ColorEffectSetActive(true);
        var from = WalkPath.PieceInStart(piece) ? Track.FirstCells[piece.type] : originIndex;
        _attack = walkPath.GetCellsPathSequence(from, destinationIndex, piece, moveactions);
        // Changing the parent keeps the world position, so a short move afterwards settles the
        // figure on the cell's standing point.
        Play(_attack, figure, Table.boardPoints.Cell(destinationIndex)).Then(() => figure.Object.LocalMoveTo(BoardPoints.Standing, 0.25f));
    }

    public void Hit(Piece piece, int type, int to)
    {
        Functions.HomeOf(type)[to] = piece;
        var figure = Functions.GetPieceScript(piece.id);
        figure.ColorEffectSetActive(false);
        Log.Info("<b><size=18><color=yellow> HIT </color></size></b>");
        // The mirror is already changed, but the figure waits for this step of the ring walk. It
        // is positioned before it gets its new parent, because keepWorld preserves the position it
        // has at that moment.
        _attack?.Call(() =>
        {
            figure.Object.Position = Functions.HomeCellToWorldPosition(type, to);
            figure.Object.SetActive(true);
            figure.LoadCharacter();
            figure.Object.SetParent(Table.boardPoints.Home(type, to), keepWorld: true);
            figure.Object.TurnToFace(Functions.CameraPosition, 0.5f, upright: true);
        });
    }

    public void HomeMove(Piece piece, int type)
    {
        var home = Functions.HomeOf(type);
        // A piece that is not in the home gives -1: no slot is cleared, but the start slot is
        // still filled.
        if (Array.FindIndex(home, slot => slot.id == piece.id) is >= 0 and var left)
        {
            home[left] = new Piece();
        }

        Mirror.startCells[type] = piece;
        var figure = Functions.GetPieceScript(piece.id);
        figure.ColorEffectSetActive(false);
        Play(walkPath.GetHomeCellsPathSequence(piece), figure, Table.boardPoints.Start(piece.type));
    }

    /// <summary>
    /// The origin number covers two areas: below Track.Pieces it is one of the seat's final slots,
    /// from there up a ring cell. So 0 clears the first final slot, and Track.Pieces itself clears
    /// a ring cell.
    /// </summary>
    public void FinalMove(Piece piece, int type, int originIndex, int destinationIndex)
    {
        (originIndex >= Track.Pieces ? Mirror.cells : Functions.FinalsOf(type))[originIndex] = new Piece();
        Functions.FinalsOf(type)[destinationIndex] = piece;

        var figure = Functions.GetPieceScript(piece.id);
        figure.ColorEffectSetActive(false);
        var walk = walkPath.GetFinalCellsPathSequence(originIndex, destinationIndex, piece);
        Play(walk, figure, Table.boardPoints.Final(type, destinationIndex)).Then(figure.StopWalk);
    }


    /// <summary>
    /// The figure stays under its old anchor until the walk ends. The returned tween lets the
    /// caller add a step that comes after the change of parent.
    /// </summary>
    private static Tween Play(Sequence walk, PieceScript figure, SceneObject destination)
    {
        // A sequence starts with the next frame; an event that arrives before then must already wait for it.
        Table.PathAnimationStart();
        walk.IsPaused = false;
        return walk.Then(() => figure.Object.SetParent(destination, keepWorld: true));
    }

    private void Apply(MoveAction action)
    {
        var piece = action.piece;
        // An action of any other type is passed over without an error.
        switch (action.type)
        {
            case MoveAction.CellMove:
                CellMove(piece, action.from, action.to);
                break;
            case MoveAction.Hit:
                Hit(piece, piece.type, action.to);
                break;
            case MoveAction.HomeMove:
                HomeMove(piece, piece.type);
                break;
            case MoveAction.FinalMove:
                FinalMove(piece, piece.type, action.from, action.to);
                break;
        }
    }
}
