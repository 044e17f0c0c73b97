/*
 * Checks that the data survives sudden death of the server. An in-process server first creates
 * accounts and matches, then stops, and separate processes run on its data folder, each killed
 * with work under way. Play and KeepBuying record in _entries and _purchases what the clients have
 * seen confirmed, and the next life is held to those records. At the end the in-process server
 * starts again, and balances, stored purchases and the ledger's audit must agree.
 */
using System.Text.Json;
using Corvane.Games.Yatzy;
using Corvane.Games.Yatzy.Server;
using Corvane.Harness;
using Corvane.Protocol;
using Corvane.Server.Economy;
using Corvane.Server.Matches;
using Corvane.Server.Storage;

namespace Corvane.Client.Tests.Sturdy;

/// <summary>The real server process, killed again and again while one pair plays, one player buys and other tables wait.</summary>
public sealed class KilledServerTests
{
    private const int Kills = 4;
    private const int Price = 600;
    private const int Gems = 5;

    /// <summary>
    /// Points seen so far by seat and category. It outlives the processes, so a cell seen before a
    /// kill must hold the same points afterwards.
    /// </summary>
    private readonly Dictionary<(int Seat, int Category), int> _entries = [];
    private int _purchases;

    public static TheoryData<int> AllSeeds => [.. Seeds.Or(1)];

    [Theory]
    [MemberData(nameof(AllSeeds))]
    public async Task Matches_resume_and_nothing_acknowledged_is_lost_or_doubled(int seed)
    {
        await using var world = await ServerUnderTest.Start(seed);
        AppToken[] sessions = [world.NewAccount(), world.NewAccount(), world.NewAccount()];
        Array.ForEach(sessions, session => world.Get<Ledger>().Post(session.userId, Currency.Coins, 500_000_000, "gift"));
        // Also stands for the two duellists' starting balance, since the three new accounts
        // received the same gift.
        var start = world.Get<Ledger>().BalanceOf(sessions[2].userId);
        var duel = world.StartMatch("yatzy", 1, sessions[0].userId, sessions[1].userId);
        var others = world.Get<GameCatalogue>().All.Select(game => world.StartMatch(game.Name, 0, sessions[2].userId).Config).ToList();
        await world.Stop();

        var random = new Random(seed);
        for (var life = 0; life <= Kills; life++)
        {
            using var server = GameProcess.Server(world.Settings.DataFolder);
            var address = await server.ReadAddress();
            await using Peer first = await Peer.Connect(address, sessions[0]), second = await Peer.Connect(address, sessions[1]);
            await using var buyer = await Peer.Connect(address, sessions[2]);
            await ExpectPurchases(buyer, start);
            foreach (var match in others)
            {
                buyer.Send("game_players_info", match.gameId);
                await buyer.Expect("game_players_info");
            }

            // The kill comes with a purchase and a move on their way. Only the last life plays the match to its end.
            using var death = new CancellationTokenSource();
            var buying = KeepBuying(buyer, death.Token);
            await Play([first, second], duel.Config, life < Kills ? random.Next(1, 10) : int.MaxValue);
            // Varies the moment of the kill, so that it falls at different points in the handling
            // of the last move.
            Thread.SpinWait(random.Next(20_000));
            server.Kill();
            await death.CancelAsync();
            // Must finish before the next life, because the buying loop changes _purchases, which
            // the next check reads.
            await buying;
            Assert.Equal("", (await server.Outcome()).Printed);
        }

        await world.Restart();
        var ledger = world.Get<Ledger>();
        await ExpectPurchases(await world.Connect(sessions[2]), start);
        Assert.Null(world.Get<RunningMatches>().Find(duel.Id));
        // Both paid the entry cost and one got the prize. Sorting puts the loser first, so it does
        // not matter who won.
        Assert.Equal(
            [start.Coins - duel.Table.Arena.Cost, start.Coins - duel.Table.Arena.Cost + duel.Table.Arena.WinnerCoin],
            sessions[..2].Select(session => ledger.BalanceOf(session.userId).Coins).Order());
        Assert.Equal(_purchases, world.Get<Database>().Find<int>("SELECT count(*) FROM purchases"));
        Assert.Empty(ledger.Audit());
    }

    /// <summary>The one purchase that was on its way at the kill may have been stored or not, but only as a whole.</summary>
    private async Task ExpectPurchases(Peer buyer, (int Coins, int Gems) start)
    {
        buyer.Send("get-currencies");
        var held = await buyer.Expect<PlayerCurrencies>("get-currencies");
        // The gems tell how many purchases were stored: 10 more than at the start means 2, and
        // then exactly 1200 coins must be gone.
        var stored = (held.hard_currency - start.Gems) / Gems;
        Assert.InRange(stored, _purchases, _purchases + 1);
        Assert.Equal((start.Coins - (stored * Price), start.Gems + (stored * Gems)), (held.soft_currency, held.hard_currency));
        _purchases = stored;
    }

    /// <summary>
    /// Buys one at a time and counts a purchase only once its reply is in. So at most one can be
    /// stored but uncounted at a kill, which is the margin that ExpectPurchases allows.
    /// </summary>
    private async Task KeepBuying(Peer buyer, CancellationToken death)
    {
        while (true)
        {
            var purchase = buyer.Ask<ReceiveStuffBuyDetail>("shop_buyStuff_bazaar", new BuyStuff { stuffId = 101 });
            await ((Task)purchase).WaitAsync(death).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
            if (!purchase.IsCompletedSuccessfully)
            {
                return;
            }

            Assert.False((await purchase).error);
            _purchases++;
            buyer.Take();
        }
    }

    /// <summary>Makes so many moves and returns without waiting for the last; every sheet seen must hold all that was seen before.</summary>
    private async Task Play(Peer[] players, CorvaneGameConfig match, int moves)
    {
        await players[1].SitDown<JsonElement>(match);
        while (moves-- > 0)
        {
            players[0].Take();
            var game = await players[0].SitDown<Game>(match);
            Assert.All(_entries, entry => Assert.Equal(entry.Value, game.players[entry.Key.Seat].actionPoints[entry.Key.Category]));
            foreach (var (seat, player) in game.players.Index())
            {
                foreach (var (category, points) in player.actionPoints.Index().Where(cell => cell.Item != Scoring.Unused))
                {
                    _entries[(seat, category)] = points;
                }
            }

            var open = Array.IndexOf(game.players[game.turn].actionPoints, Scoring.Unused);
            players[game.turn].SendGame("yatzy", game.diceRolled ? "playAction" : "rollDice", game.diceRolled ? open : Array.Empty<int>());
            // The last move is deliberately not flushed, so that it may still be on its way when
            // the server dies.
            if (moves > 0)
            {
                await players[game.turn].Flush();
            }

            // With one cell open and the dice already rolled, the move just sent fills that cell
            // and ends the match, so there is no further state to wait for.
            if (game.diceRolled && _entries.Count == (2 * Scoring.Categories) - 1)
            {
                return;
            }
        }
    }
}
