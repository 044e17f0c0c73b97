/*
 * Builds a page of a leaderboard for a player, and pays and clears the global boards whose period
 * is over. Show turns the request into a board, reads its places from Scores and joins them with
 * the users. CloseEndedPeriods is called by PrizeGiver, and pays, announces and deletes in a
 * single transaction.
 */
using System.Collections.Concurrent;
using Corvane.Server.Dialogues;
using Corvane.Server.Matches;

namespace Corvane.Server.Rewards;

/// <summary>The global board by experience, with its daily and weekly prizes, and each arena's board by cups.</summary>
public sealed class Leaderboards(
    Scores scores, GameCatalogue games, Users users, Payouts payouts, PendingDialogues dialogues, Database database, TimeProvider time)
{
    private const int PageSize = 50;
    private const int NoBoard = -1;

    // Reading an avatar's JSON costs more than the rest of its row, and the same players fill the first pages ask after ask.
    private const int AvatarsKept = 2048;

    /// <summary>
    /// Keyed by the JSON itself, so a changed avatar misses and is read anew. Equal avatars share
    /// one object across replies, so it must not be altered.
    /// </summary>
    private readonly ConcurrentDictionary<string, CCD> _avatars = [];

    /// <summary>
    /// Awards stand in order of rank, the top player's first. A mode without an entry is neither
    /// paid nor cleared.
    /// </summary>
    private readonly Dictionary<LeaderBoardMode, Award[]> _prizes =
        DataFiles.Catalogue<Dictionary<LeaderBoardMode, Award[]>>("Rewards/Leaderboards/prizes.json");

    /// <summary>A game, arena or period that does not exist has an empty board.</summary>
    public LeaderBoardData Show(Caller caller, LeaderboardReq request)
    {
        var calendar = new RewardCalendar(time.GetUtcNow());
        var board = Board.Current(BoardIdOf(request), request.mode, calendar);
        var page = Math.Max(1, request.page);
        // Page 3 skips 100 places, so its first row ranks 101. The sum is done in long because
        // page 50,000,000 would skip almost 2.5 billion, more than an int holds.
        var skipped = (page - 1L) * PageSize;
        var prizes = board.Id == Board.Global ? _prizes.GetValueOrDefault(board.Mode, []) : [];
        var (rank, points) = scores.PlaceOf(board, caller.UserId);
        var best = scores.Best(board, PageSize, skipped);
        // The caller is added because selfUser needs them even when they are not on this page.
        var named = users.FindAll(best.Select(row => row.UserId).Append(caller.UserId));
        return new LeaderBoardData
        {
            awards = [.. prizes.Select(prize => new TopPlayerAward { resourceType = prize.Resource, value = prize.Amount })],
            resource = board.Id == Board.Global ? LeaderBoardResource.XP : LeaderBoardResource.CUP,
            endTime = board.Mode switch
            {
                LeaderBoardMode.Daily => RewardCalendar.EndsIn(calendar.LeftOfDay, caller.Language),
                LeaderBoardMode.Weekly => RewardCalendar.EndsIn(calendar.LeftOfWeek, caller.Language),
                _ => "",
            },
            page = page,
            gameName = request.gameName,
            selfUser = Entry(named[caller.UserId], points, rank),
            users = [.. best.Select((row, i) => Entry(named[row.UserId], row.Points, (int)skipped + i + 1))],
        };
    }

    /// <summary>Pays the podium of every day and week that is over. Its scores go at the same time, so none is paid twice.</summary>
    public void CloseEndedPeriods(RewardCalendar calendar) => database.Transaction(() =>
    {
        foreach (var (mode, prizes) in _prizes)
        {
            var current = Board.Current(Board.Global, mode, calendar);
            foreach (var period in scores.PeriodsBefore(current))
            {
                // Zip stops at the shorter side: with three prizes and two players, the third
                // prize goes to nobody.
                foreach (var (winner, prize) in scores.Best(current with { Period = period }, prizes.Length).Zip(prizes))
                {
                    payouts.Pay(winner.UserId, [prize], $"leaderboard:{mode}:{period}");
                    dialogues.Add(winner.UserId, DialogueType.LeaderBoard, "", ToResult(prize));
                    dialogues.Push(winner.UserId);
                }
            }

            // Must follow the payments, which read these scores. If anything throws, PrizeGiver
            // leaves the day unmarked and calls again.
            scores.DropBefore(current);
        }
    });

    private static Result ToResult(Award prize) => new()
    {
        amount = prize.Amount,
        type = prize.Resource switch
        {
            CorvaneResource.GEM => DialogueResultType.Gem,
            CorvaneResource.COIN => DialogueResultType.Coin,
            _ => DialogueResultType.XP,
        },
    };

    /// <summary>
    /// An arena counts only within the named game; the id of another game's arena gives NoBoard.
    /// </summary>
    private int BoardIdOf(LeaderboardReq request) => request.gameName == ""
        ? Board.Global
        : games.Find(request.gameName)?.Arenas.FirstOrDefault(arena => arena.Id == request.groundId)?.Id ?? NoBoard;

    private UserInfo Entry(User user, int points, int rank) =>
        new() { userId = user.Id, name = user.Name, ccd = AvatarOf(user), value = points, rank = rank };

    private CCD AvatarOf(User user)
    {
        // At the limit the whole cache goes, even if the avatar now wanted was in it.
        if (_avatars.Count >= AvatarsKept)
        {
            _avatars.Clear();
        }

        return _avatars.GetOrAdd(user.AvatarJson, _ => user.Avatar);
    }
}
