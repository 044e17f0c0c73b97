/*
 * Animates a move result on the table. Both message handlers go through Replay, which stores the
 * new match and then has UpdateBoard build one sequence, to which Play adds a step for each
 * action. Stored state and scene therefore differ while this runs: the state is already final,
 * while the pieces change parents only as their steps begin. PieceIsMoving is true from the start
 * of the build until the sequence completes, and work that must wait for the pieces is queued on
 * the table.
 */
using Corvane.Games.Backgammon.Server;

namespace Corvane.Games.Backgammon.Client;

/// <summary>Plays the server's move lists back as jumps, behind the table's gate.</summary>
public sealed class BoardUpdate : Component
{
    private const float PauseSeconds = 0.1f;

    public float pieceMoveDuration = 0.25f;

    /// <summary>
    /// Replaced by each UpdateBoard. The public step methods add to it, so they need an UpdateBoard
    /// before them.
    /// </summary>
    private Sequence _moveSequence = null!;

    private static GameManager Table => GameManager.Instance;

    /// <summary>The player's own move.</summary>
    public void GetMovePiece(GetMovePiece result)
    {
        Replay(Message.MOVE_PIECE, result);
        Table.Handler_OnTurnOffEffects();
        if (Table.playerObject.HasDice())
        {
            Table.AddFunctionToRunAfterAnimations(Functions.ShowMovablePieces);
        }

        // Read after Replay, so these are the dice left after the move; they are shown without
        // waiting for the jumps.
        Table.dice.ShowPlayableDice(Functions.GetDice().values, Functions.GetDice().movesLeft);
    }

    public void GetEventPieceMove(GetMovePiece result) => Replay(Message.EVENT_PIECE_MOVE, result);

    public void UpdateBoard(GetMovePiece result)
    {
        // Must come before the gate is closed: completing an older sequence runs its callback,
        // which sets PieceIsMoving to false and would otherwise open the gate for the new list.
        PieceJumps.LandAll();
        _moveSequence = Tweens.Sequence();
        _moveSequence.Named(PieceJumps.TweenId).For(Object).Then(() => Table.PieceIsMoving = false);
        Table.PieceIsMoving = true;
        foreach (var action in HitsAfterTheirSteps(result.moveActionList))
        {
            Play(action);
        }
    }

    public void PieceMove(Piece piece, int destinationPointIndex)
    {
        Log.Info("<color=orange>PIECE MOVE</color>");
        Log.Info($"Destination Index => {destinationPointIndex} | "
            + $"Point piece count => {Functions.GetBoardPointPieceCount(destinationPointIndex)}");
        JumpToPoint(piece, destinationPointIndex);
    }

    public void BarToPiece(Piece piece, int destinationPointIndex) => JumpToPoint(piece, destinationPointIndex);

    /// <summary>The sequence does not wait for this jump.</summary>
    public void PieceToBar(PieceScript3D piece, int barType)
    {
        Log.Info("<color=orange>PIECE TO BAR</color>");
        Log.Info($"{barType}");
        _moveSequence.Call(() =>
        {
            // Runs when the sequence gets here, not while it is built, so the count includes
            // pieces that earlier hits put on the bar. It is read before MoveUnder adds this
            // piece: with one piece there already, the newcomer takes index 1.
            var bar = Functions.BarParent(barType);
            piece.Jump(Functions.BarToWorldPosition(barType, bar.Children.Count), pieceMoveDuration);
            piece.MoveUnder(bar);
        });
    }

    public void PieceToOutside(PieceScript3D piece, int outsideType)
    {
        // The stored state is already the one after the move.
        var target = Functions.OutsideToWorldPosition(outsideType, Functions.GetState().outside[outsideType].pieces.Length - 1);
        // The parent changes when the jump starts; until then the piece still counts in the stack
        // it leaves.
        _moveSequence.Append(piece.Jump(target, pieceMoveDuration).OnStart(() => piece.MoveUnder(Functions.OutsideParent(outsideType))));
    }

    /// <summary>The server lists a hit before its step; on the table the mover lands first.</summary>
    private static List<MoveAction> HitsAfterTheirSteps(MoveAction[] listed)
    {
        List<MoveAction> actions = [.. listed];
        // Walks the untouched array while the copy is reordered. Hit, Move, Hit, Move becomes
        // Move, Hit, Move, Hit, each hit trading places with the action after it; a hit at the end
        // of the list stays there.
        foreach (var hit in listed.Where(action => action.type == MoveAction.Hit))
        {
            if (actions.IndexOf(hit) is var index && index + 1 < actions.Count)
            {
                actions.Reverse(index, 2);
            }
        }

        return actions;
    }

    private static void ShowButtons()
    {
        // The turn may have run out while the pieces were in the air.
        if (Table.IsMyTurn)
        {
            Table.hud.confirmTurn.ButtonSetActive(!Table.playerObject.HasDice());
            Table.hud.undoMove.ButtonSetActive(true);
        }
    }

    private void Replay(string eventName, GetMovePiece result)
    {
        Log.Info(eventName);
        // Comes first because a piece borne off finds its tray slot from the stored state.
        Table.playerObject.SetMatch(result.match);
        UpdateBoard(result);
        if (Table.IsMyTurn)
        {
            Table.AddFunctionToRunAfterAnimations(ShowButtons);
        }
    }

    private void Play(MoveAction action)
    {
        // An action whose piece has no object on the table is passed over: the guards do it for
        // Hit and Bear, JumpToPoint for the other two.
        switch (action.type)
        {
            case MoveAction.Move:
                PieceMove(action.piece, action.to);
                break;
            case MoveAction.Recover:
                BarToPiece(action.piece, action.position);
                break;
            case MoveAction.Hit when Functions.FindPieceObjectByID(action.piece.id) is { } piece:
                PieceToBar(piece, action.piece.type);
                break;
            case MoveAction.Bear when Functions.FindPieceObjectByID(action.piece.id) is { } piece:
                PieceToOutside(piece, action.piece.type);
                break;
        }
    }

    private void JumpToPoint(Piece moving, int point)
    {
        if (Functions.FindPieceObjectByID(moving.id) is not { } piece)
        {
            return;
        }

        var count = Functions.GetBoardPointPieceCount(point);
        // A lone piece of the other type is about to be hit, so the mover takes its slot 0.
        // Otherwise the count is the next free index: with five pieces there, index 5 is the first
        // slot of level 1, 0.125 up and 0.25 along.
        var target = count == 1 && Functions.FindPieceObjectByPoint(point, 0)!.type != moving.type
            ? Functions.PointToWorldPosition2D(point, 0, Table.boardPointsEffectParent)
            : Functions.PointToWorldPosition3D(point, count, Table.boardPointsEffectParent);
        _moveSequence.Append(piece.Jump(target, pieceMoveDuration).OnStart(() => piece.MoveUnder(Functions.PointParent(point))))
            .Wait(PauseSeconds);
    }
}
