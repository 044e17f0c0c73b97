using Corvane.Games.Ludo.Server;

namespace Corvane.Games.Ludo.Settings;

/// <summary>
/// The mirror of the server's match, and who is who in it. A "type" is a seat. The table asks its seat questions of
/// <see cref="GameTable"/>; these answer the same from the mirror alone.
/// </summary>
public sealed class PlayerAsset
{
    public Game game = new();

    /// <summary>The user id in each seat, in the server's order.</summary>
    public int[] SeatUserIds => Array.ConvertAll(game.players, player => player.id);

    /// <summary>The local player's seat; -1 for someone who does not play.</summary>
    public int GetPlayerIndex() => GameTable.SeatOf(SeatUserIds, GameTable.MyUserId);

    public bool IsCurrentPlayerTurn() => IsPlayerTurn(GetPlayerIndex());

    public bool IsPlayerTurn(int type) => type == game.turn;

    public int GetPlayerTurnId() => GetPlayerIdByType(game.turn);

    public string GetPlayerTurnName() => GetPlayerByType(game.turn).userName;

    public int GetPlayerIdByType(int type) => GetPlayerByType(type).id;

    public Player GetPlayerByType(int type) => game.players[type];
}
