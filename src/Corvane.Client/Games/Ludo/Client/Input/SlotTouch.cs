using System.Text.Json;
using Corvane.Games.Ludo.Server;

namespace Corvane.Games.Ludo.Client;

/// <summary>Asks the server to move the piece on a tapped slot, if it can move and nothing is being played back.</summary>
public abstract class SlotTouch
{
    public void Touch(int index)
    {
        var table = GameManager.Instance;
        var game = table.player.game;
        if (!table.pathWalkAnimationIsPlaying && !table.diceAnimationIsPlaying && MovableAt(index, game.turn, game.dice) is { } piece)
        {
            Log.Info($"<color=orange><size=28><b> MOVE {JsonSerializer.Serialize(piece, Wire.FieldsOnly)} </b></size></color>");
            NetworkManager.Instance.CorvaneSend(Message.Move, piece);
        }
    }

    protected abstract Piece? MovableAt(int index, int turn, int dice);
}

/// <summary>A tap anywhere on a home means the piece that leaves it next.</summary>
public sealed class TouchHome : SlotTouch
{
    protected override Piece? MovableAt(int index, int turn, int dice) =>
        index == turn && Functions.HomeCellsMovablePiece(turn, dice) is { valid: true } movable ? movable.piece : null;
}

/// <summary>A tap on a start slot.</summary>
public sealed class TouchStartCell : SlotTouch
{
    protected override Piece? MovableAt(int index, int turn, int dice) =>
        index == turn && Functions.StartCellMovablePiece(turn, dice) is { valid: true } movable ? movable.piece : null;
}

/// <summary>A tap on a ring cell.</summary>
public sealed class TouchCell : SlotTouch
{
    protected override Piece? MovableAt(int index, int turn, int dice) =>
        Functions.CellsMovablePieces(turn, dice).Find(movable => movable.cellIndex == index).piece;
}

/// <summary>A tap on any seat's final slot means the player's own slot of that number.</summary>
public sealed class TouchFinalCell : SlotTouch
{
    protected override Piece? MovableAt(int index, int turn, int dice) =>
        Functions.FinalCellsMovablePieces(turn, dice).Find(movable => movable.cellIndex == index).piece;
}
