using Corvane.Art;
using Corvane.Harness;
using Corvane.Mono;
using Corvane.Protocol;

namespace Corvane.Driver;

/// <summary>A real match for two whose table is left empty, to work on the overlay apart from any game.</summary>
public static class BareTable
{
    private const string Game = "yatzy";

    /// <summary>Seats a peer named Sara, then the player, and returns the peer once the cards are up.</summary>
    public static async Task<Peer> SitAtBareTable(
        this Scenario player, MatchLayout? layout = null, Func<SceneObject>? props = null, bool tutorial = false)
    {
        player.Stage.Root.GetInChildren<CorvaneMainMenuAndGameInitializer>()!._games.Insert(0, new(Game, () => MatchLayerTemplate.Build(
            "BareTable",
            layout ?? new MatchLayout(),
            Kit.Screen("Ground", 0, Kit.Cover("Table")),
            props?.Invoke() ?? new SceneObject("Props"))));

        var rival = await player.NewPeer("Sara", Server.Matchmaking.BotCast.All[1].Avatar);
        var config = player.Server.StartMatch(Game, 0, rival.UserId, player.UserId).Config;
        config.settingId = tutorial ? 0 : config.settingId;
        await player.Push("startGame", config);
        await player.Until(() => player.FindAll("Card1").Count > 0);
        CorvaneFadeScreen.Instance!.FadeOut();
        await player.Wait(1);
        return rival;
    }

    /// <summary>Replaces the players as a further reply of the server would.</summary>
    public static Task Reseat(this Scenario player, params PlayerInfo[] players) =>
        player.Push("game_players_info", new GameCharacterRoot { playersInfo = players });
}
