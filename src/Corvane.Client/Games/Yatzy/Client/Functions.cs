/*
 * Answers questions about the match and makes small edits to it, so that the table's components
 * need not reach into the mirror themselves. It holds no state: each call goes through
 * GameManager.Instance, which must have been created first. Lookups by user id or by side tolerate
 * a missing player, while those by seat index the array directly.
 */
using Corvane.Games.Yatzy.Server;

namespace Corvane.Games.Yatzy.Client;

/// <summary>Questions about the match mirror. A "type" is a seat: an index into the players.</summary>
public static class Functions
{
    /// <summary>
    /// Fetched anew on each use, because the full state from the server replaces the whole object.
    /// </summary>
    private static Game Game => GameManager.Instance.player.game;

    public static int GetCurrentPlayerId() => GameTable.MyUserId;

    /// <summary>The own seat; -1 if the user has none.</summary>
    public static int GetCurrentPlayerType() => GameManager.Instance.MySeat;

    /// <summary>
    /// The first seat with another user's id, or -1 if there is none. With ids 7 and 9 and the own
    /// id 9, this is 0.
    /// </summary>
    public static int GetOpponentType() => Array.FindIndex(Game.players, player => player.id != GetCurrentPlayerId());

    public static int GetTurn() => Game.turn;

    public static void SetTurn(int turn) => Game.turn = turn;

    public static bool IsCurrentPlayerTurn() => GameManager.Instance.IsMyTurn;

    public static bool IsPlayerTurn(int type) => type == Game.turn;

    public static bool IsCurrentPlayerType(int type) => GameManager.Instance.IsMine(type);

    public static int GetPlayerTurnId() => GameManager.Instance.UserOnTurn;

    /// <summary>
    /// The seat must exist, or the array access throws.
    /// </summary>
    public static Player GetPlayerByTurn(int playerTurn) => Game.players[playerTurn];

    public static Player? GetPlayerById(int userId)
    {
        var found = Array.Find(Game.players, player => player.id == userId);
        if (found is null)
        {
            Log.Error($"Player doesn't exist with given user id: {userId}");
        }

        return found;
    }

    /// <summary>
    /// Without a seat the index is -1, which finds nothing, and the caller gets a fresh Player.
    /// Edits to that one do not reach the mirror.
    /// </summary>
    public static Player GetCurrentPlayer() => Game.players.ElementAtOrDefault(GetCurrentPlayerType()) ?? new Player();

    public static Player GetOpponent() => Game.players.ElementAtOrDefault(GetOpponentType()) ?? new Player();

    public static int GetPlayerScore(int userId) => GetPlayerById(userId)?.score ?? 0;

    public static int GetCurrentPlayerScore() => GetCurrentPlayer().score;

    public static int GetOpponentScore() => GetOpponent().score;

    public static void AddPlayerScore(int playerType, int addValue) => Game.players[playerType].score += addValue;

    public static Dice[] GetDices() => Game.dices;

    public static void SetDices(Dice[] dices) => Game.dices = dices;

    public static int[] GetDiceValues() => Array.ConvertAll(Game.dices, dice => dice.value);

    /// <summary>At least one roll has been made this turn.</summary>
    public static bool HasRolled() => Game.remainingDiceRoll < Scoring.RollsPerTurn;
}
