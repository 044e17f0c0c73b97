using System.Text.Json;
using Corvane.Server.Economy;
using Corvane.Server.Matches;

namespace Corvane.Server.Tests.Home;

public sealed class HomeTests
{
    [Fact]
    public async Task Every_home_shows_the_players_own_figures_though_the_tiles_are_shared()
    {
        await using var server = await ServerUnderTest.Start();
        var (player, other) = (await server.NewPeer(), await server.NewPeer());
        var before = await player.Ask<CorvaneData>("home", "en");
        Assert.Equal(Json(before.games), Json((await other.Ask<CorvaneData>("home", "en")).games));

        server.Get<Ledger>().Post(player.UserId, Currency.Gems, 7, "gift:1");
        server.Get<Standings>().Add(player.UserId, "yatzy", new Standing(Xp: 260, Cups: 35, Played: 3, Wins: 2));
        var after = await player.Ask<CorvaneData>("home", "en");
        Assert.Equal(before.currencies with { hard_currency = before.currencies.hard_currency + 7, level = 3, xp = 10, maxXp = 200 },
            after.currencies);
        var yatzy = after.games.Single(game => game.gameName == "yatzy");
        Assert.Equal((3, 35), (yatzy.playerXPLevel, yatzy.playerCupLevel));
        Assert.Equal(yatzy.grounds.Select(arena => Math.Min(35, arena.maxCup)), yatzy.grounds.Select(arena => arena.currentCup));
        Assert.Equal(Json(before.games.Where(game => game.gameName != "yatzy")), Json(after.games.Where(game => game.gameName != "yatzy")));

        Assert.Equal(Json(before.games), Json((await other.Ask<CorvaneData>("home", "en")).games));
        var persian = await other.Ask<CorvaneData>("home", "fa-IR");
        Assert.NotEqual(before.games[0].grounds[0].name, persian.games[0].grounds[0].name);
    }

    private static string Json(object value) => JsonSerializer.Serialize(value, Wire.Options);
}
