/*
 * Checks the win and lose page that follows a match: who stands on the podium, which award rows
 * and buttons appear, and when the coins fly. Two tests play a real match and surrender, so the
 * ranks come from the server; the others load the page and hand it a made-up result through
 * GetGameResult. The podium is reached through the manager's Instance, which is set only after the
 * page has been loaded.
 */
using Corvane.Harness;
using Corvane.Mono;
using Corvane.Protocol;

namespace Corvane.Client.Tests;

public sealed class PodiumTests
{
    private const int TableForFour = 2;

    [Fact]
    public async Task WhoLeavesFirstSeesOnlyTheirOwnLossInTheLastPlace()
    {
        await using var player = await Scenario.SignedIn();
        var sara = await player.Server.NewPeer("Sara");
        await SitDown(player, sara.UserId);
        await Surrender(player);

        var podium = WinLoseManager.Instance!;
        var leaver = Assert.Single(player.Stage.Live<WinLoseAvatar>());
        // Placements count from zero, so index 3 is the fourth place. The other three are still
        // playing and have no place yet, which is why one avatar and one row are expected.
        Assert.Same(podium.avatarPlacements[3], leaver.Object.Parent);
        Assert.Equal("4", leaver.playerRankText.Text);
        Assert.Equal([false, false, false, true], podium.awards.Select(row => row.IsLive));
        Assert.Equal([player.Session.username, "0", "-300", "0"], player.VisibleTexts("Award 4"));
        Assert.True(player.Sees("Good game!"));
        Assert.False(player.Sees("Sara"));
    }

    [Fact]
    public async Task WhoGivesUpLastAmongBotsSeesOnlyTheirOwnPlace()
    {
        await using var player = await Scenario.SignedIn();
        var sara = await player.Server.NewPeer("Sara");
        await SitDown(player, sara.UserId);
        sara.Send("leave-match");
        // Sara's departure has to reach the server before the player surrenders. She then takes
        // place 4 and the player place 3; the other way round, the player would be fourth.
        await sara.Flush();
        await Surrender(player);

        var leaver = Assert.Single(player.Stage.Live<WinLoseAvatar>());
        Assert.Equal("3", leaver.playerRankText.Text);
        Assert.Equal([player.UserId], WinLoseManager.Instance!.awards.Where(row => row.IsLive).Select(row => row.userId));
        Assert.Equal([player.Session.username, "0", "-300", "0"], player.VisibleTexts("Award 3"));
    }

    [Fact]
    public async Task BotsAreNotOfferedFriendship()
    {
        await using var player = await Scenario.SignedIn();
        CorvaneUIManager.Instance!.LoadPage("Panel_WinLose");
        var podium = WinLoseManager.Instance!;
        podium.GetGameResult(new GameResult
        {
            players =
            [
                new PlayerGameResult { id = 901, name = "Sina", rank = 1, isBot = true, character = new CCD() },
                new PlayerGameResult { id = player.UserId, name = "Me", rank = 2, character = new CCD() },
                new PlayerGameResult { id = 903, name = "Sara", rank = 3, character = new CCD() },
            ],
        });
        await player.Wait(0.5f);

        Assert.Equal([901, player.UserId, 903], podium.awards.Where(row => row.IsLive).Select(row => row.userId));
        // The bot gets no button, nor does the player's own row, which leaves Sara's.
        Assert.Equal([false, false, true], podium.awards.Where(row => row.IsLive).Select(row => row.addFriendButton.IsLive));
    }

    [Fact]
    public async Task PlayersStandByRankAndASecondResultReplacesTheFirst()
    {
        await using var player = await Scenario.SignedIn();
        List<int> advanced = [];
        // Five players compete for four places. A and C share rank 2 and keep their list order,
        // giving B, A, C, D, while E is left off.
        var podium = Show((901, "A", 2, false), (902, "B", 1, true), (player.UserId, "C", 2, false), (904, "D", 3, false), (905, "E", 4, false));
        podium.SetExitButtonFunctionality(() => advanced.Add(1), 1);
        await player.Wait(0.5f);
        Assert.Equal(["B", "A", "C", "D"], podium.avatarPlacements.Select(place => place.GetInChildren<WinLoseAvatar>()!.playerNameText.Text));
        // B is already a friend and C is the player, so neither row offers friendship. Reporting
        // is withheld from the player's own row alone.
        Assert.Equal([false, true, false, true], podium.awards.Select(row => row.addFriendButton.IsLive));
        Assert.Equal([true, true, false, true], podium.awards.Select(row => row.reportButton.IsLive));

        // The page is loaded and filled again while the first result still stands, so old avatars,
        // rows and platforms must go, and the exit action must be replaced instead of added to.
        Show((player.UserId, "C", 1, false), (901, "A", 2, false)).SetExitButtonFunctionality(() => advanced.Add(2), 2);
        await player.Frames();
        Assert.True(player.Sees("You won!"));
        Assert.Equal((2, 2), (player.Stage.Live<WinLoseAvatar>().Count, player.Stage.Live<WinLoseAwardInstance>().Count));
        Assert.Equal(2, podium.platforms.Count(platform => platform.ActiveSelf));

        await player.Tap("Panel_WinLose/Exit");
        await player.Until(() => player.Shows("panel_games"));
        // Only the second action ran, and the number passed with it is the one sent to the server.
        Assert.Equal([2], advanced);
        Assert.Equal("acceptDialogue 2", Assert.Single(player.Sent, sent => sent.StartsWith("acceptDialogue", StringComparison.Ordinal)));
    }

    [Fact]
    public async Task CoinsFlyOnlyOnceTheCameraHasArrived()
    {
        await using var player = await Scenario.SignedIn();
        var podium = Show((901, "A", 1, false), (player.UserId, "B", 2, false));
        var effects = CorvaneUIParticle.Instance!.Object.Children;

        // Nothing may fly after 3.8 seconds, and something must by 4.2. The same collection is
        // read both times, so it has to follow the particle object's current children.
        await player.Wait(3.8f);
        Assert.Empty(effects);
        await player.Wait(0.4f);

        Assert.NotEmpty(effects);
        // With two players, the camera rests midway between the first two places.
        Assert.Equal(podium.avatarPlacements.Take(2).Average(place => place.Position.X), podium.mainCamera.Position.X, 0.001f);
    }

    /// <summary>Seats the player and these people at a card table for four, bots in the other seats, and waits for the table.</summary>
    private static async Task<Server.Matches.Match> SitDown(Scenario player, params int[] others)
    {
        var match = player.Server.StartMatch("uno", TableForFour, [player.UserId, .. others]);
        await player.Push("startGame", match.Config);
        await player.Until(() => player.Shows("OpenSettings"));
        return match;
    }

    /// <summary>Gives the match up and waits for the camera to come to rest over the podium.</summary>
    private static async Task Surrender(Scenario player)
    {
        await player.Tap("OpenSettings");
        await player.Tap("SettingsMenu/Match Surrender");
        await player.Tap("SurrenderModal/Match Surrender");
        await player.Until(() => player.Shows("Panel_WinLose"));
        await player.Wait(4.5f);
    }

    /// <summary>
    /// Returns the manager so that a caller can chain the exit action. Each player gets one coin,
    /// so there is something to fly.
    /// </summary>
    private static WinLoseManager Show(params (int Id, string Name, int Rank, bool IsFriend)[] players)
    {
        CorvaneUIManager.Instance!.LoadPage("Panel_WinLose");
        WinLoseManager.Instance!.GetGameResult(new GameResult
        {
            players = [.. players.Select(one =>
                new PlayerGameResult { id = one.Id, name = one.Name, rank = one.Rank, isFriend = one.IsFriend, coin = 1, character = new CCD() })],
        });
        return WinLoseManager.Instance;
    }
}
