using System.Globalization;
using System.Text.Json;
using Corvane.Games.Yatzy.Client;
using Corvane.Games.Yatzy.Server;
using Corvane.Mono;
using Corvane.Server.Economy;
using Corvane.Server.Matches;
using Corvane.Server.Storage;

namespace Corvane.Server.Tests.Matches;

public sealed class MatchTests
{
    private const int PaidArena = 1;
    private static readonly int[] NoDice = [];

    [Fact]
    public async Task AMatchResumesAfterARestartAndIsPaidForOnce()
    {
        await using var server = await ServerUnderTest.Start();
        var (config, first, second) = await TwoAtATable(server);
        first.SendGame("yatzy", "rollDice", NoDice);
        var rolled = await second.Expect<Dice[]>("yatzy_rollDice");
        await server.Advance(20);

        await server.Restart();
        Assert.Equal([config.gameId], (await first.Ask<UserGamesData>("unfinishedGames")).games.Select(game => game.gameId));
        first.Send("playUnfinishedGame", new UserGames { gameId = config.gameId });
        var resumed = await first.SitDown<Game>(await first.Expect<CorvaneGameConfig>("startGame"));
        Assert.Equal(rolled.Select(die => die.value), resumed.dices.Select(die => die.value));
        Assert.Equal((2, resumed.maxTurnTime), (resumed.remainingDiceRoll, resumed.turnTime));

        second.Send("leave-match");
        second.Send("leave-match");
        var dialogue = Assert.Single(await second.Dialogues());
        Assert.Equal(first.UserId, await first.Expect<int>("yatzy_gameOver"));
        Assert.DoesNotContain("backToMenu", first.Unread);
        await server.Advance(7);
        Assert.Equal(config.gameId, await first.Expect<int>("backToMenu"));

        await server.Restart();
        var result = await second.Ask<GameResult>("game_result", dialogue.message);
        Assert.Equal(first.UserId, result.winnerId);
        Assert.Equal([(1, 190, 20, 40), (2, -100, 0, 0)], result.players.Select(row => (row.rank, row.coin, row.cup, row.xp)).Order());
        var home = await first.Ask<CorvaneData>("home", "en");
        Assert.Equal((1090, 40), (home.currencies.soft_currency, home.currencies.xp));
        Assert.Equal(20, home.games.Single(game => game.gameName == "yatzy").grounds[0].currentCup);
        Assert.Equal(900, server.Get<Ledger>().BalanceOf(second.UserId).Coins);
        Assert.Empty((await first.Ask<UserGamesData>("unfinishedGames")).games);
    }

    // Against a single bot, the bot has won by the forfeit, and the podium shows it on the first place.
    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    public async Task WhoGivesUpLastSeesOnlyTheirOwnPlaceAndNoBotIsRankedForNothing(int people, int arenaIndex)
    {
        await using var server = await ServerUnderTest.Start();
        var peers = new List<Peer>();
        for (var person = 0; person < people; person++)
        {
            peers.Add(await server.NewPeer());
        }

        var match = server.StartMatch("ludo", arenaIndex, [.. peers.Select(peer => peer.UserId)]);
        foreach (var peer in peers)
        {
            await peer.SitDown<JsonElement>(match.Config);
        }

        foreach (var peer in peers)
        {
            peer.Send("leave-match");
            await peer.Flush();
        }

        var last = peers[^1];
        var result = await last.Ask<GameResult>("game_result", Assert.Single(await last.Dialogues()).message);
        var arena = match.Table.Arena;
        var row = Assert.Single(result.players);
        Assert.Equal((last.UserId, arena.Capacity - people + 1, -arena.Cost), (row.id, row.rank, row.coin));
        Assert.True(match.Progress.IsOver);
        Assert.Equal(
            peers.Select(peer => peer.UserId).Order(),
            server.Get<Database>().Query<int>("SELECT user_id FROM match_results WHERE match_id = @Id ORDER BY user_id", new { match.Id }));
    }

    [Fact]
    public async Task PlayWaitsForEveryoneButNotForEver()
    {
        await using var server = await ServerUnderTest.Start();
        Peer[] peers = [await server.NewPeer(), await server.NewPeer()];
        var match = server.StartMatch("yatzy", 0, peers[0].UserId, peers[1].UserId);
        var opener = peers[match.Progress.SeatOnTurn];

        await opener.SitDown<Game>(match.Config);
        opener.SendGame("yatzy", "rollDice", NoDice);
        opener.SendGame("yatzy", "rollDice", NoDice);
        await opener.Flush();
        Assert.DoesNotContain("yatzy_rollDice", opener.Unread);

        await server.Advance(RunningMatches.ReadyWait.TotalSeconds);
        Assert.Equal(2, (await opener.SitDown<Game>(match.Config)).remainingDiceRoll);
    }

    [Fact]
    public async Task APlayerWhoMissesThreeTurnsInARowIsToldWhyBeforeTheResult()
    {
        await using var server = await ServerUnderTest.Start();
        var idler = await server.NewPeer();
        var match = server.StartMatch("yatzy", 0, idler.UserId);
        await idler.SitDown<Game>(match.Config);
        for (var wait = 0; wait < 20 && !match.Progress.IsOver; wait++)
        {
            await server.Advance(30);
        }

        Assert.Equal(match.Config.gameId, await idler.Expect<int>("backToMenu"));
        var dialogues = await idler.Dialogues();
        Assert.Equal([DialogueType.Error, DialogueType.GameResult], dialogues.Select(dialogue => dialogue.type));
        Assert.Equal(Referee.TimedOutNotice.En, dialogues[0].message);
    }

    // Both left a match running and sat down together at a new one of the same game; the old one puts one of them out for
    // missing turns while they play the new. Nothing of the old match reaches the new table, and giving up there ends only it.
    [Fact]
    public async Task AnOldMatchThatPutsASeatOutTellsTheNewTableNothing()
    {
        await using var server = await ServerUnderTest.Start();
        Peer[] peers = [await server.NewPeer(), await server.NewPeer()];
        var old = server.StartMatch("ludo", 0, peers[0].UserId, peers[1].UserId);
        foreach (var peer in peers)
        {
            await peer.SitDown<JsonElement>(old.Config);
            await peer.Ask<CorvaneData>("home", "en");
        }

        for (var wait = 0; wait < 200 && !old.Progress.TimeOuts.Contains(Referee.TimeOutsToForfeit - 1); wait++)
        {
            await server.Advance(1);
        }

        var current = server.StartMatch("ludo", 0, peers[0].UserId, peers[1].UserId);
        foreach (var peer in peers)
        {
            await peer.SitDown<JsonElement>(current.Config);
            peer.Take();
        }

        for (var wait = 0; wait < 200 && !old.Progress.IsOver; wait++)
        {
            await server.Advance(1);
        }

        var putOut = peers[Assert.Single(old.Progress.Leavers)];
        Assert.Equal((true, false), (old.Progress.IsOver, current.Progress.IsOver));
        foreach (var peer in peers)
        {
            await peer.Flush();
            Assert.DoesNotContain(peer.Take(), heard => heard.Name is "backToMenu" or "ludo_gameOver");
        }

        // The notice is true of the old match, and waits for the menu.
        Assert.Contains(await putOut.Dialogues(), dialogue => dialogue.message == Referee.TimedOutNotice.En);

        var (giver, other) = (peers[current.Progress.SeatOnTurn], peers[1 - current.Progress.SeatOnTurn]);
        giver.Send("leave-match");
        await giver.Flush();
        Assert.True(current.Progress.IsOver);
        var result = await other.Ask<GameResult>("game_result", current.Id.ToString(CultureInfo.InvariantCulture));
        Assert.Equal(other.UserId, result.winnerId);
    }

    [Fact]
    public async Task StrangersAndPlayersOutOfTurnChangeNothing()
    {
        await using var server = await ServerUnderTest.Start();
        var (config, first, second) = await TwoAtATable(server);
        var stranger = await server.NewPeer();
        var before = server.Get<RunningMatches>().Find(config.gameId)!.Progress;

        stranger.Send("game_players_info", config.gameId);
        stranger.SendGame("yatzy", "gameReady", config);
        stranger.SendGame("yatzy", "rollDice", NoDice);
        stranger.Send("leave-match");
        stranger.Send("chat", new ClientMessage { message = "psst", chatType = 2 });
        second.SendGame("yatzy", "rollDice", NoDice);
        first.SendGame("yatzy", "rollDice", new { held = "none" });
        first.SendGame("yatzy", "gameReady", config with { gameId = 999 });
        await Task.WhenAll(stranger.Flush(), second.Flush());
        await first.Flush();

        Assert.Same(before, server.Get<RunningMatches>().Find(config.gameId)!.Progress);
        Assert.Equal([config.gameId, config.gameId], stranger.Take<int>("backToMenu"));
        Assert.Equal([999], first.Take<int>("backToMenu"));
        Assert.DoesNotContain("chat", first.Unread);

        second.Send("leave-match");
        Assert.Empty((await stranger.Ask<GameResult>("game_result", (await second.Dialogues())[0].message)).players);
    }

    [Fact]
    public async Task APlayerHearsOnlyTheTableThatTheySitAt()
    {
        await using var server = await ServerUnderTest.Start();
        var (config, first, second) = await TwoAtATable(server);
        await second.Ask<CorvaneData>("home", "en");
        first.Send("chat", new ClientMessage { message = "still there?", chatType = 2 });
        await first.Expect("chat");

        await second.SitDown<Game>(config);
        await second.SitDown<Game>(server.StartMatch("yatzy", 0, second.UserId).Config);
        first.SendGame("yatzy", "rollDice", NoDice);
        await first.Expect("yatzy_rollDice");
        second.Send("leave-match");

        Assert.Equal([config.gameId], (await second.Ask<UserGamesData>("unfinishedGames")).games.Select(game => game.gameId));
        Assert.DoesNotContain(second.Unread, name => name is "chat" or "yatzy_rollDice");
    }

    [Fact]
    public async Task TalkReachesTheTableAndOnlyOwnedEmotesPlay()
    {
        await using var server = await ServerUnderTest.Start();
        var (config, first, second) = await TwoAtATable(server);
        var wave = (await first.Ask<Emotes>("my_emotes")).emotes[0];

        first.Send("play_emote", new EmoteData { itemId = 999, datasetId = "dance" });
        first.Send("play_emote", wave with { datasetId = "dance" });
        foreach (var text in new[] { " hello ", "   ", new string('x', 5000) })
        {
            first.Send("chat", new ClientMessage { message = text, chatType = 2 });
        }

        await first.Flush();
        second.Send("getGameMessages");
        second.Send("game_players_info", config.gameId);

        var history = (await second.Expect<MessageHistory>("getGameMessages")).messagesList;
        Assert.Equal([new string('x', 200), " hello "], history.Select(line => line.message));
        Assert.Equal(history.Reverse(), second.Take<ServerMessage>("chat"));
        var played = Assert.Single(second.Take<PlayEmote>("play_emote"));
        Assert.Equal((first.UserId, wave), (played.userId, played.emote));
        var players = (await second.Expect<GameCharacterRoot>("game_players_info")).playersInfo;
        Assert.All(players, player => Assert.Equal(Enum.GetValues<InGameItemType>(), player.items.Select(item => item.type)));
    }

    /// <summary>Covers every registered game: each person's moves are the time-outs and forfeits of the frame.</summary>
    [Fact]
    public async Task AbandonedMatchesOfEveryArenaEndWithTheLedgerBalanced()
    {
        await using var server = await ServerUnderTest.Start();
        var finished = new List<MatchFinished>();
        server.Get<DomainEvents>().On<MatchFinished>(finished.Add);
        var started = 0;
        foreach (var game in server.Get<GameCatalogue>().All)
        {
            foreach (var arena in Enumerable.Range(0, game.Arenas.Count))
            {
                server.StartMatch(game.Name, arena, server.NewAccount().userId, server.NewAccount().userId);
                started += 2;
            }
        }

        await server.Advance(1800, step: 1);

        Assert.Equal(started, finished.DistinctBy(end => end.UserId).Count());
        Assert.Equal(started, finished.Count);
        Assert.All(finished, end => Assert.Equal(
            1000 - end.Table.Arena.Cost + (end.Won ? end.Table.Arena.WinnerCoin : 0), server.Get<Ledger>().BalanceOf(end.UserId).Coins));
        Assert.Empty(server.Get<Ledger>().Audit());
    }

    [Fact]
    public async Task APersonWhoPlaysLikeABotFinishesEveryGameAndIsPaid()
    {
        await using var server = await ServerUnderTest.Start();
        foreach (var game in server.Get<GameCatalogue>().All)
        {
            var peer = await server.NewPeer();
            var match = server.StartMatch(game.Name, PaidArena, peer.UserId);
            await peer.SitDown<JsonElement>(match.Config);
            for (var random = new SeededRandom(3); !match.Progress.IsOver; await server.Advance(2, step: 2))
            {
                foreach (var intent in match.Advise(peer.UserId, random))
                {
                    peer.SendGame(game.Name, intent.Action, intent.Payload.ValueKind == JsonValueKind.Undefined ? null : intent.Payload);
                    await peer.Flush();
                }
            }

            var result = await peer.Ask<GameResult>("game_result", Assert.Single(await peer.Dialogues()).message);
            var arena = match.Table.Arena;
            Assert.Empty(match.Progress.Leavers);
            Assert.Equal(match.Table.Seats.Select(seat => seat.IsBot), result.players.OrderBy(row => match.Table.SeatOf(row.id)).Select(row => row.isBot));
            Assert.Equal(
                1000 - arena.Cost + (result.winnerId == peer.UserId ? arena.WinnerCoin : 0),
                server.Get<Ledger>().BalanceOf(peer.UserId).Coins);
        }

        Assert.Empty(server.Get<Ledger>().Audit());
    }

    /// <summary>The first of the two is on turn.</summary>
    private static async Task<(CorvaneGameConfig Config, Peer First, Peer Second)> TwoAtATable(ServerUnderTest server)
    {
        Peer[] peers = [await server.NewPeer(), await server.NewPeer()];
        var config = server.StartMatch("yatzy", PaidArena, peers[0].UserId, peers[1].UserId).Config;
        await peers[0].SitDown<Game>(config);
        var turn = (await peers[1].SitDown<Game>(config)).turn;
        return (config, peers[turn], peers[1 - turn]);
    }
}
