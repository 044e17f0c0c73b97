using Corvane.Games.Backgammon.Server;

namespace Corvane.Games.Backgammon.Core;

/// <summary>The latest state that the server sent. Each table has its own, so a match never starts with another's board.</summary>
public sealed class PlayerAsset
{
    public Match match = new();

    private static int UserId => GameTable.MyUserId;

    public bool IsCurrentPlayerTurn() => match.game.turnPlayer.id == UserId;

    /// <summary>The local player; id and type are -1 while they are not in the match.</summary>
    public Player GetCurrentPlayer() =>
        match.game.players.FirstOrDefault(player => player.id == UserId, new Player { id = -1, currentPieceType = -1 });

    public int GetCurrentPlayerType() => GetCurrentPlayer().currentPieceType;

    public int GetCurrentPlayerUserID() => match.game.players[GetCurrentPlayerType()].id;

    public int GetCurrentPlayerBarCount() => GetBars()[GetCurrentPlayerType()].pieces.Length;

    public bool HasDice() => GetDice().movesLeft.Length > 0;

    public Dice GetDice() => match.game.turnDice;

    public void SetDice(Dice dice) => match.game.turnDice = dice;

    public Point[] GetPoints() => match.game.state.points;

    public Bar[] GetBars() => match.game.state.bar;

    public Outside[] GetOutsides() => match.game.state.outside;

    public Match GetMatch() => match;

    public void SetMatch(Match value) => match = value;
}
