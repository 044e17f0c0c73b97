using System.Diagnostics;
using Corvane.Harness;
using Corvane.Server.Rewards;
using Corvane.Server.Storage;

namespace Corvane.Dev;

/// <summary>
/// A board of a thousand players and then of a million, asked for over the socket in its three periods. The costliest places
/// to count are those at the bottom: the player with the fewest points, the one with none, and the last page.
/// </summary>
public sealed class LeaderboardBenchmark : Benchmark
{
    private const int Small = 1_000;
    private const int Large = 1_000_000;
    private const int PageSize = 50;
    private const int Requests = 45;

    public override async Task Run(Report report)
    {
        await using var server = await ServerUnderTest.Start();
        var (last, idle) = (await server.NewPeer(), await server.NewPeer());
        server.Get<Scores>().Add(last.UserId, Board.Global, 1);

        var seeding = Stopwatch.StartNew();
        Seed(server, Small);
        report.Note("seeding 1,000 players", seeding.Elapsed.TotalSeconds, "s");

        // The first round only gets the server's code compiled. Each size is then measured on a restarted server, which finds the
        // board only in the file, as one that was stopped does.
        await Measure(last, idle, Small);
        (last, idle) = await Restart(server, last, idle);
        await Task.Delay(TimeSpan.FromSeconds(1));
        var small = await Measure(last, idle, Small);

        seeding.Restart();
        Seed(server, Large - Small);
        report.Note("seeding 999,000 more", seeding.Elapsed.TotalSeconds, "s");

        (last, idle) = await Restart(server, last, idle);
        var first = Stopwatch.StartNew();
        await last.Ask<LeaderBoardData>("leaderboard", new LeaderboardReq { page = 1, mode = LeaderBoardMode.Total });
        report.Note("first ask after a restart, 1,000,000 players", first.Elapsed.TotalMilliseconds, "ms");
        var large = await Measure(last, idle, Large);

        string[] figures = ["no points, first page", "fewest points, first page", "fewest points, last page"];
        foreach (var (what, index) in figures.Select((what, index) => (what, index)))
        {
            report.Note($"{what}, 1,000 players, median", small[index], "ms");
            report.Note($"{what}, 1,000,000 players, median", large[index], "ms");
            report.AtMost($"{what}, 1,000,000 over 1,000 players", large[index] / small[index], 2, "times");
        }

        report.AtMost("leaderboard of 1,000,000 players, slowest median", large.Max(), 20, "ms");
    }

    private static async Task<(Peer Last, Peer Idle)> Restart(ServerUnderTest server, Peer last, Peer idle)
    {
        await server.Restart();
        return (await server.Connect(last.Session), await server.Connect(idle.Session));
    }

    /// <summary>Medians of the three asks, each in every period, checking the places that come back.</summary>
    private static async Task<double[]> Measure(Peer last, Peer idle, int seeded)
    {
        var lastPage = (seeded + 1 + PageSize - 1) / PageSize;
        (Peer Asker, int Page, int Rank)[] asks = [(idle, 1, seeded + 2), (last, 1, seeded + 1), (last, lastPage, seeded + 1)];
        var medians = new double[asks.Length];
        foreach (var (ask, index) in asks.Select((ask, index) => (ask, index)))
        {
            var costs = new double[Requests];
            for (var request = 0; request < Requests; request++)
            {
                var start = Stopwatch.GetTimestamp();
                var board = await ask.Asker.Ask<LeaderBoardData>(
                    "leaderboard", new LeaderboardReq { page = ask.Page, mode = (LeaderBoardMode)(request % 3) });
                costs[request] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
                var bottom = board.users.LastOrDefault();
                var isRight = ask.Page == lastPage ? (bottom.userId, bottom.rank) == (last.UserId, seeded + 1) : board.users.Count == PageSize;
                if (board.selfUser.rank != ask.Rank || !isRight)
                {
                    throw new InvalidOperationException($"Page {ask.Page} of {seeded} players came back wrong.");
                }
            }

            medians[index] = Report.Percentile(costs, 0.5);
        }

        return medians;
    }

    /// <summary>
    /// Adds players with 2 to 5,001 points in every period of the global board, straight into the file: making each account
    /// through the server would take minutes. Each has the avatar of an account made the usual way, with a hat of its own.
    /// </summary>
    private static void Seed(ServerUnderTest server, int players)
    {
        var now = server.Clock.GetUtcNow();
        var calendar = new RewardCalendar(now);
        var database = server.Get<Database>();
        database.Transaction(() =>
        {
            // The indexes take the rows in another order than they come; with SQLite's usual cache that takes minutes.
            database.Execute("PRAGMA cache_size = -1000000");
            var first = database.Find<long>("SELECT max(id) FROM ids") + 1;
            database.Execute(
                """
                WITH RECURSIVE n(id) AS (SELECT @first UNION ALL SELECT id + 1 FROM n WHERE id < @first + @players - 1)
                INSERT INTO ids (id) SELECT id FROM n
                """,
                new { first, players });
            database.Execute(
                """
                INSERT INTO users (id, name, name_key, avatar_json, created_at, invite_code)
                SELECT ids.id, 'Player ' || ids.id, printf('player %08d', ids.id), json_set(avatar.avatar_json, '$.CIS_Hat', ids.id), @at,
                       printf('seeded%08d', ids.id)
                FROM ids, (SELECT avatar_json FROM users ORDER BY id LIMIT 1) AS avatar WHERE ids.id >= @first
                """,
                new { first, at = now.ToUnixTimeMilliseconds() });
            foreach (var mode in Enum.GetValues<LeaderBoardMode>())
            {
                var board = Board.Current(Board.Global, mode, calendar);
                database.Execute(
                    """
                    INSERT INTO scores (mode, period, board, user_id, points, reached_at)
                    SELECT @Mode, @Period, @Id, id, 2 + id * 7919 % 5000, @at - id % 1000 FROM users WHERE id >= @first
                    """,
                    new { board.Mode, board.Period, board.Id, first, at = now.ToUnixTimeMilliseconds() });
            }

            database.Execute("PRAGMA cache_size = -2000");
        });
    }
}
