/*
 * Sends the client messages that start and end a game and checks that menu and game replace each
 * other exactly once. Messages with a wrong game id, doubled requests and an unknown game name are
 * mixed in. HomeCount tells how often the menu has come up, the first time being the sign-in.
 */
using Corvane.Driver;
using Corvane.Harness;
using Corvane.Mono;
using Corvane.Protocol;

namespace Corvane.Client.Tests;

/// <summary>Swapping the menu for a game and back.</summary>
public class GameSwitchTests
{
    [Fact]
    public async Task One_game_replaces_the_menu_and_only_its_own_end_brings_the_menu_back()
    {
        await using var player = await Scenario.SignedIn();
        var app = CorvaneApp.instance;
        var match = player.Server.StartMatch("yatzy", 0, player.UserId, (await player.NewPeer()).UserId).Config;
        var coins = app.currentPlayerCurrencies.soft_currency;

        // The capitals are on purpose: the name must be matched whatever its case.
        await player.Push("startGame", new CorvaneGameConfig { gameId = match.gameId, gameName = "YATZY", settingId = match.settingId });
        // A second start while one is under way, and below an end for that other id, must both be
        // ignored.
        await player.Push("startGame", new CorvaneGameConfig { gameId = match.gameId + 1, gameName = "yatzy", settingId = match.settingId });
        await player.Wait(2);
        await player.Push("backToMenu", match.gameId + 1);
        // Balances that arrive during a game are not taken over, so the old number of coins is
        // expected below.
        await player.Push("get-currencies", new PlayerCurrencies { soft_currency = coins + 1 });
        await player.Wait(1);

        Assert.Single(player.Stage.Live<CorvaneGame>());
        Assert.Empty(player.FindAll("MainMenu"));
        Assert.Equal((match.gameId, coins), (app.GetGameReference()!.GameId, app.currentPlayerCurrencies.soft_currency));

        await player.Push("backToMenu", match.gameId);
        // The server's message and this call ask for the same return; a home count of 2 shows that
        // it happened once.
        app.BackToMenu();
        await player.UntilHome();

        Assert.Null(app.GetGameReference());
        Assert.Single(player.FindAll("MainMenu"));
        Assert.Equal(2, player.HomeCount);
    }

    [Fact]
    public async Task A_game_of_an_unknown_name_returns_to_an_uncovered_menu_even_if_announced_on_the_way_back()
    {
        await using var player = await Scenario.SignedIn();
        await player.Push("startGame", new CorvaneGameConfig { gameId = 1, gameName = "chess", settingId = 1 });
        CorvaneApp.instance.BackToMenu();

        // Three homes: the sign-in, the return asked for above, and the one that follows the
        // failed start.
        await player.Until(() => player.HomeCount == 3);

        // Reaching a button needs a menu that nothing covers, so a fade left in place would fail
        // here.
        await player.Reach("panel_games/yatzy");
        Assert.Single(player.Logged, line => line.Text.Contains("Check Corvane Server"));
    }
}
