using Corvane.Mono;

namespace Corvane.Server.Matches;

/// <summary>The podium of a match, for those whose part in it is over.</summary>
internal sealed class MatchResults(Database database, MatchStore store, Standings standings, IFriendships? friendships = null)
{
    public GameResult For(Caller caller, string key)
    {
        var matchId = int.TryParse(key, out var parsed) ? parsed : 0;
        var rows = database.Query<(int UserId, int Rank, int Coins, int Cups, int Xp, bool Forfeited)>(
            "SELECT user_id, rank, coins, cups, xp, forfeited FROM match_results WHERE match_id = @matchId", new { matchId });
        if (!rows.Exists(row => row.UserId == caller.UserId))
        {
            return new GameResult { arenaName = "", players = [] };
        }

        // Who gave up sees the places that were played for: their own, and those of whoever won or finished. The places of the
        // others who gave up say only in which order they left.
        if (rows.Find(row => row.UserId == caller.UserId).Forfeited)
        {
            rows.RemoveAll(row => row.Forfeited && row.UserId != caller.UserId);
        }

        var table = store.TableOf(matchId);
        return new GameResult
        {
            arenaName = table.Arena.Name.In(caller.Language),
            arenaLevel = table.Arena.Level,
            winnerId = rows.Find(row => row.Rank == 1).UserId,
            players =
            [
                // Those who play on have no result yet.
                .. from seat in table.Seats
                   join row in rows on seat.UserId equals row.UserId
                   select new PlayerGameResult
                   {
                       id = seat.UserId,
                       name = seat.Name,
                       character = seat.Character,
                       rank = row.Rank,
                       cup = row.Cups,
                       xp = row.Xp,
                       coin = row.Coins,
                       level = standings.LevelOf(seat.UserId).Level,
                       isFriend = friendships?.StatusOf(caller.UserId, seat.UserId) == FriendStatus.IsFriend,
                       isBot = seat.IsBot,
                   },
            ],
        };
    }
}
