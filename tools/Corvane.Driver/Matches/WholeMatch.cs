using Corvane.Server.Economy;

namespace Corvane.Driver;

/// <summary>The main road, the same for every game: home, arena, lobby, a match by pointer, podium, home.</summary>
public static class WholeMatch
{
    private const int MoveBeforeDrop = 2;
    private const int MoveBeforeRestart = 4;

    /// <summary>
    /// Plays it through a dropped connection and a restart of the server, comparing the table with the server before every move.
    /// <paramref name="afterMove"/> gets each move's number, for a game's own mischief.
    /// </summary>
    public static async Task Play(TablePlayer player, int arenaIndex = 0, Func<int, Task>? afterMove = null)
    {
        var app = player.App;
        var coins = app.Server.Get<Ledger>().BalanceOf(app.UserId).Coins;
        await player.EnterFromHome(arenaIndex);

        var moves = 0;
        while (await player.UntilMyMove())
        {
            await player.ExpectTableToMatchServer();
            await player.MakeMove();
            await Disturb(player, ++moves);
            await (afterMove?.Invoke(moves) ?? Task.CompletedTask);
        }

        Require(moves > MoveBeforeRestart, $"The match was over after {moves} moves, before the server was restarted; take another seed.");
        Require(player.Match.Progress.Leavers.Length == 0, "The match ended by a forfeit.");
        await player.ExpectTableToMatchServer();
        var (table, standing) = (player.Match.Table, app.Server.Get<Server.Matches.Standings>().Of(app.UserId, player.Game));
        await LeavePodium(app, [.. table.Seats.Select(seat => seat.Name)]);

        coins += (standing.Wins > 0 ? table.Arena.WinnerCoin : 0) - table.Arena.Cost;
        Require(app.Server.Get<Ledger>().BalanceOf(app.UserId).Coins == coins, $"The player should have {coins} coins.");
        Require(app.Server.Get<Ledger>().Audit().Count == 0, "The ledger does not balance.");
        await app.UntilSees($"{coins}");
    }

    /// <summary>Waits for the podium with these players on it, and goes home from there.</summary>
    public static async Task LeavePodium(Scenario app, params string[] names)
    {
        await app.Until(() => app.Shows("Panel_WinLose") && names.All(app.Sees), what: "the podium");
        await app.Tap("Panel_WinLose/Exit");
        await app.Until(() => app.Shows("panel_games"), what: "the home page");
    }

    private static async Task Disturb(TablePlayer player, int moves)
    {
        if (moves == MoveBeforeDrop)
        {
            await player.App.DropConnection();
            await player.App.UntilConnected();
        }
        else if (moves == MoveBeforeRestart)
        {
            await player.App.RestartServer();
        }
    }

    private static void Require(bool condition, string failure)
    {
        if (!condition)
        {
            throw new DriverException(failure);
        }
    }
}
