/*
 * Plays seeded matches of several games while a stranger, a player out of turn and the player on
 * turn send moves that should not count. Each round asks the match for advice, tries the misuse
 * first, and then sends a proper move so that the game gets on. When enough rounds have changed
 * the state, the clock alone must bring the match to its end, and the ledger must balance.
 */
using System.Text.Json;
using Corvane.Server.Connections;
using Corvane.Server.Economy;
using Corvane.Server.Matches;

namespace Corvane.Server.Tests.Sturdy;

/// <summary>Matches in which every move is first tried in spoilt forms, out of turn, and by somebody from another table.</summary>
public sealed class HostileIntentTests
{
    private const int Moves = 30;

    public static MatrixTheoryData<string, int> Games => new(["uno", "ludo", "backgammon", "yatzy", "soccer"], Seeds.Or(1));

    [Theory]
    [MemberData(nameof(Games))]
    public async Task A_match_goes_on_and_is_settled_whatever_is_sent_to_it(string game, int seed)
    {
        await using var server = await ServerUnderTest.Start(seed);
        var random = new SeededRandom(seed);
        var stranger = await server.NewPeer();
        List<Peer> players = [];
        while (players.Count < server.ArenaOf(game).Capacity)
        {
            players.Add(await server.NewPeer());
        }

        var match = server.StartMatch(game, 0, [.. players.Select(player => player.UserId)]);
        var actions = server.Get<Commands>().Table.Where(command => command.Channel == game).Select(command => command.Name).ToList();
        await Task.WhenAll(players.Select(player => Send(player, [("gameReady", match.Config)])));

        var played = 0;
        // The cap of 90 rounds ends the loop even if the state seldom changes, because rounds
        // without advice are counted as well.
        for (var round = 0; played < Moves && round < Moves * 3 && !match.Progress.IsOver; round++)
        {
            await server.Advance(2, step: 1);
            var seat = match.Progress.SeatOnTurn;
            // An empty plan means that there is nothing to do for this seat yet, so the next round
            // lets more time pass.
            if (match.Advise(players[seat].UserId, random) is not [_, ..] plan)
            {
                continue;
            }

            var before = match.Progress.State;
            // An undefined JsonElement cannot be written as JSON, so it is turned into null,
            // meaning no payload.
            var payload = plan[^1].Payload.ValueKind == JsonValueKind.Undefined ? null : Mangler.ToJson(plan[^1].Payload);
            // The payload is a genuine one, so that only the sender is wrong.
            await Send(stranger, actions.Select(action => (action, (object?)payload)));
            // The next seat wraps round: with four players, seat 3 is followed by seat 0. Actions
            // not bound to the turn are left out, since they could rightly change the state and
            // break the comparison below.
            await Send(players[(seat + 1) % players.Count], actions
                .Where(action => match.Game.Rules.IsBoundToTurn(action) && !match.Game.Rules.ShowsStateAfterRefusing(action))
                .Select(action => (action, (object?)payload)));
            Assert.Equal(before, match.Progress.State);

            // A spoilt move can be another legal one, so the order decides which of them get a hearing.
            List<(string, object?)> spoilt =
            [
                .. Mangler.All(payload).Select(junk => (plan[^1].Action, (object?)junk)),
                .. actions.Select(action => (action, (object?)Mangler.One(payload, random))),
            ];
            random.Shuffle(spoilt);
            await Send(players[seat], spoilt.Take(25));
            // Advice is asked for again because a spoilt move may have been accepted, which would
            // leave the first plan out of date.
            await Send(players[seat], match.Advise(players[seat].UserId, random)
                .Select(intent => (intent.Action, intent.Payload.ValueKind == JsonValueKind.Undefined ? null : (object?)intent.Payload)));
            // This counts rounds in which the state changed, whether by the advised move or by a
            // spoilt one that proved legal.
            played += before == match.Progress.State ? 0 : 1;
        }

        // Without this, a match that hardly moved would pass.
        Assert.True(played >= 5, $"Only {played} moves were made.");
        // Nobody sends anything from here on, so the match has to finish by the passing of time.
        await server.Advance(900, step: 5);
        Assert.True(match.Progress.IsOver);
        Assert.Empty(server.Get<Ledger>().Audit());

        // Replies are thrown away, as the tests judge by the state of the match.
        async Task Send(Peer peer, IEnumerable<(string Action, object? Payload)> intents)
        {
            foreach (var (action, payload) in intents)
            {
                peer.SendGame(game, action, payload);
            }

            await peer.Flush();
            peer.Take();
        }
    }
}
