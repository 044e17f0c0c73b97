using Corvane.Mono;
using Corvane.Protocol;

namespace Corvane.Client.Tests;

public sealed class PodiumTests
{
    [Fact]
    public async Task PlayersStandByRankAndASecondResultReplacesTheFirst()
    {
        await using var player = await Scenario.SignedIn();
        List<int> advanced = [];
        var podium = Show((901, "A", 2, false), (902, "B", 1, true), (player.UserId, "C", 2, false), (904, "D", 3, false), (905, "E", 4, false));
        podium.SetExitButtonFunctionality(() => advanced.Add(1), 1);
        await player.Wait(0.5f);
        Assert.Equal(["B", "A", "C", "D"], podium.avatarPlacements.Select(place => place.GetInChildren<WinLoseAvatar>()!.playerNameText.Text));
        Assert.Equal([false, true, false, true], podium.awards.Select(row => row.addFriendButton.IsLive));
        Assert.Equal([true, true, false, true], podium.awards.Select(row => row.reportButton.IsLive));

        Show((player.UserId, "C", 1, false), (901, "A", 2, false)).SetExitButtonFunctionality(() => advanced.Add(2), 2);
        await player.Frames();
        Assert.True(player.Sees("You won!"));
        Assert.Equal((2, 2), (player.Stage.Live<WinLoseAvatar>().Count, player.Stage.Live<WinLoseAwardInstance>().Count));
        Assert.Equal(2, podium.platforms.Count(platform => platform.ActiveSelf));

        await player.Tap("Panel_WinLose/Exit");
        await player.Until(() => player.Shows("panel_games"));
        Assert.Equal([2], advanced);
        Assert.Equal("acceptDialogue 2", Assert.Single(player.Sent, sent => sent.StartsWith("acceptDialogue", StringComparison.Ordinal)));
    }

    [Fact]
    public async Task CoinsFlyOnlyOnceTheCameraHasArrived()
    {
        await using var player = await Scenario.SignedIn();
        var podium = Show((901, "A", 1, false), (player.UserId, "B", 2, false));
        var effects = CorvaneUIParticle.Instance!.Object.Children;

        await player.Wait(3.8f);
        Assert.Empty(effects);
        await player.Wait(0.4f);

        Assert.NotEmpty(effects);
        Assert.Equal(podium.avatarPlacements.Take(2).Average(place => place.Position.X), podium.mainCamera.Position.X, 0.001f);
    }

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
