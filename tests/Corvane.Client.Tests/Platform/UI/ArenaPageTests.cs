/*
 * Checks the arena page, the tutorial offer before a quick match and the list of unfinished games
 * on the home page. The tests open the pages by taps but call panel methods directly where they
 * need a state that taps cannot easily give. Expected arenas come from the same "data" JSON that
 * the client loads, and player.Sent shows what was asked of the server.
 */
using Corvane.Mono;
using Corvane.Protocol;

namespace Corvane.Client.Tests;

public sealed class ArenaPageTests
{
    [Fact]
    public async Task TheArrowsWalkTheArenasAndEveryShowingStartsAtTheFirst()
    {
        await using var player = await Scenario.SignedIn();
        var grounds = CorvaneRWData.LoadJson<CorvaneData>("data")!.games.Single(game => game.gameName == "yatzy").grounds
            .FindAll(ground => ground.type == "quick");
        await player.Tap("panel_games/yatzy");
        for (var i = 0; i < grounds.Count; i++)
        {
            await player.UntilSees(grounds[i].name);
            Assert.Equal(grounds[i].id, CorvaneApp.instance.SelectedGroundId);
            // The first arena has no Previous and the last no Next: with three arenas the pairs
            // are (false, true), (true, true), (true, false).
            Assert.Equal((i > 0, i < grounds.Count - 1), (player.Shows("Carousel/Previous"), player.Shows("Carousel/Next")));
            // Gives the turn time to end; until then a neighbouring arena may still be active too.
            await player.Wait(0.6f);
            Assert.Equal($"Arena {i + 1}", Assert.Single(FacingArenas(player)).Name);
            // Called after the last arena as well, where there is nothing further to turn to.
            player.Find<MatchMakingPanel>("panel_matchmaking").NextArena();
        }

        await player.Key(Key.Escape);
        await player.Tap("panel_games/yatzy");
        // Shorter than the wait for a turn above, so the page has to open on the first arena
        // rather than travel back to it.
        await player.Wait(0.2f);
        Assert.True(player.Sees(grounds[0].name));
        Assert.Equal("Arena 1", Assert.Single(FacingArenas(player)).Name);
    }

    [Fact]
    public async Task DecliningTheTutorialAsksOnceMoreAndOpensTheLobby()
    {
        await using var player = await Scenario.SignedIn();
        await player.Tap("panel_games/yatzy");
        // Opening the page a second time would expose a Play handler added twice, as more than two
        // requests would be sent.
        await player.Tap("panel_matchmaking/Back");
        await player.Tap("panel_games/yatzy");
        await player.Tap("panel_matchmaking/Play");
        await player.Tap("Tutorial Offer/No");

        await player.UntilSees("Waiting for players");
        // The first request led to the tutorial offer, and declining it sends the second.
        Assert.Equal(2, player.Sent.Count(sent => sent.StartsWith("joinMatchmaking", StringComparison.Ordinal)));
    }

    [Fact]
    public async Task AGameWithoutPublicArenasShowsNoneAndAsksForNothing()
    {
        await using var player = await Scenario.SignedIn();
        var data = CorvaneRWData.LoadJson<CorvaneData>("data")!;
        data.games.ForEach(game => game.grounds.RemoveAll(ground => ground.type == "quick"));
        // The changed copy has to be saved before the page opens, because the page reads its
        // arenas from there.
        CorvaneRWData.SaveJson("data", data);
        await player.Tap("panel_games/yatzy");
        await player.Wait(0.5f);

        // Called directly, so that the method itself has to cope with having no arena chosen.
        player.Find<MatchMakingPanel>("panel_matchmaking").QuickMatch(isFriendly: false, isTutorial: false);
        await player.Frames();

        Assert.Empty(FacingArenas(player));
        Assert.DoesNotContain(player.Sent, sent => sent.StartsWith("joinMatchmaking", StringComparison.Ordinal));
    }

    [Fact]
    public async Task TheHomePageOffersTheLastThreeUnfinishedGamesLastFirst()
    {
        await using var player = await Scenario.SignedIn();
        await player.Wait(0.5f);
        Assert.False(player.Shows("panel_games/Unfinished"));

        // Ids 1 to 5 are handed over in rising order. The last three, reversed, are 5, 4 and 3.
        var games = Enumerable.Range(1, 5).Select(id => new UserGames { gameId = id, gameName = "yatzy" });
        player.Find<ActiveGames>("panel_games").GetUserGame(new UserGamesData { games = [.. games] });
        await player.Frames();

        Assert.Equal([5, 4, 3], player.Find("panel_games/Unfinished").GetAllInChildren<UserGamesElement>().Select(row => row.gameId));
    }

    /// <summary>
    /// Looks at the direct children of the mask that are active and named "Arena...". The query
    /// runs anew at every call, so it reflects the scene at that moment.
    /// </summary>
    private static IEnumerable<SceneObject> FacingArenas(Scenario player) =>
        player.Find("Arena3D/Mask").Children.Where(child => child.ActiveSelf && child.Name.StartsWith("Arena", StringComparison.Ordinal));
}
