using Corvane.Harness;
using Corvane.Mono;
using Corvane.Protocol;
using Corvane.Server.Economy;

namespace Corvane.Client.Tests.Sturdy;

/// <summary>
/// Pushes and replies are spoilt on their way to the app. A handler may trip over one that is well formed but makes no sense,
/// since the frame goes on; but the app must not hang or lose its session, and must be whole again once the server talks sense.
/// </summary>
public sealed class MangledTrafficTests
{
    public static MatrixTheoryData<string, int> Places => new(["menu", "uno", "ludo", "backgammon", "yatzy", "soccer"], Seeds.Or(1));

    [Theory]
    [MemberData(nameof(Places))]
    public async Task The_app_lives_through_it_and_is_whole_again_afterwards(string place, int seed)
    {
        await using var romp = await Romp.Start(seed);
        var (app, session) = (romp.App, romp.App.Session.token);
        romp.Monkey.Shuns.Add("Log Out");

        if (place == "menu")
        {
            await WhileMangling(romp, seed, () => romp.InTheMenu(acts: 300));
        }
        else
        {
            var player = TablePlayer.Of(app, place);
            await player.Enter();
            await WhileMangling(romp, seed, () => romp.AtTable(player, rounds: 12));

            // The way to a table: its announcement, its players and its first state.
            await WhileMangling(romp, seed, async () =>
            {
                CorvaneNetwork.Send("playTutorial", place);
                await app.Wait(4);
                await romp.AtTable(player, rounds: 3);
            });
        }

        app.FailsOnFaults = true;
        await app.Wait(3);
        Assert.Equal(session, app.Session.token);
        Assert.Empty(app.Server.Get<Ledger>().Audit());
    }

    [Theory]
    [InlineData("game_players_info", """{"playersInfo":[null]}""")]
    [InlineData("yatzy_game", "7")]
    [InlineData("yatzy_rollDice", "[null]")]
    public async Task A_table_that_misses_an_event_catches_up_by_itself(string lost, string junk)
    {
        await using var app = await Scenario.SignedIn();
        var (player, losses) = (new YatzyPlayer(app), 0);
        app.Server.Running.Sockets.Rewrite = (_, name, args) => name == lost && losses++ == 0 ? [new RawJson(junk)] : args;

        await player.Enter();
        await player.UntilMyMove();
        await player.MakeMove();

        await player.ExpectTableToMatchServer();
        Assert.NotEqual(0, losses);
    }

    [Fact]
    public async Task A_table_that_misses_a_way_back_to_the_menu_asks_the_server_again()
    {
        await using var app = await Scenario.SignedIn();
        var (player, losses) = (new YatzyPlayer(app), 0);
        await player.Enter();
        await player.UntilMyMove();
        app.Server.Running.Sockets.Rewrite = (_, name, args) => name == "backToMenu" && losses++ == 0 ? [new RawJson("null")] : args;
        app.Sent.Clear();

        // The server sends the way back for a match that the player is not in.
        CorvaneNetwork.SendGameData("yatzy", "gameReady", new CorvaneGameConfig { gameId = 999, gameName = "yatzy" });
        await app.Wait(4);

        Assert.Equal((1, 2), (losses, app.Sent.Count(sent => sent.StartsWith("yatzy gameReady", StringComparison.Ordinal))));
        await player.ExpectTableToMatchServer();
    }

    /// <summary>Half of all messages are spoilt, and each push is led by spoilt copies. Afterwards the app reconnects and goes home.</summary>
    private static async Task WhileMangling(Romp romp, int seed, Func<Task> play)
    {
        var (app, random, spoilt) = (romp.App, new SeededRandom(seed), 0);
        object?[] Spoil(string? name, object?[] args)
        {
            spoilt++;
            var junk = Mangler.One(Mangler.ToJson(args.FirstOrDefault()), random);
            Log.Info($"Spoilt {name ?? "a reply"}: {junk}");
            return [junk];
        }

        app.Server.Running.Sockets.Rewrite = (socket, name, args) =>
        {
            if (args is [RawJson])
            {
                return args;
            }

            for (var copies = name is null ? 0 : random.Next(4); copies > 0; copies--)
            {
                socket.Emit(name!, Spoil(name, args));
            }

            return random.Next(2) == 0 ? Spoil(name, args) : args;
        };
        await play();
        app.Server.Running.Sockets.Rewrite = null;
        Assert.True(spoilt > 0, "Nothing was spoilt.");

        await app.UntilConnected();
        await app.DropConnection();
        await app.UntilConnected();
        await romp.Monkey.GoHome();
    }
}
