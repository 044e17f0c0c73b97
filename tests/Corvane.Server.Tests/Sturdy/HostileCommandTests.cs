/*
 * Sends well-formed, mangled and misplaced payloads to the commands in the server's table and
 * watches for faults, missing answers and damage to other players. Furnish gives both the sender
 * and the victim something to lose, and Affairs takes a snapshot of the victim's side before and
 * after. Attack does the sending in batches and checks faults and answers after each. The second
 * test counts database writes instead, for input that should not get as far as storing anything.
 */
using System.Text.Json;
using Corvane.Server.Connections;
using Corvane.Server.Dialogues;
using Corvane.Server.Economy;
using Corvane.Server.Matches;
using Corvane.Server.Storage;

namespace Corvane.Server.Tests.Sturdy;

/// <summary>Every command of the server's own table, so a new one is attacked without anybody having to think of it.</summary>
public sealed class HostileCommandTests
{
    /// <summary>
    /// The seed steers the server, the payloads and the order of the commands, so a failing run can
    /// be repeated from its number.
    /// </summary>
    public static TheoryData<int> AllSeeds => [.. Seeds.Or(1, 2)];

    [Theory]
    [MemberData(nameof(AllSeeds))]
    public async Task No_payload_faults_the_server_goes_unanswered_or_touches_what_belongs_to_others(int seed)
    {
        await using var server = await ServerUnderTest.Start(seed);
        var (mallory, friend, victim, other) =
            (await server.NewPeer("Mallory"), await server.NewPeer("Friend"), await server.NewPeer("Victim"), await server.NewPeer("Other"));
        var (own, foreign) = (Furnish(server, mallory, friend, "Plotters"), Furnish(server, victim, other, "Private"));
        var before = await Affairs(server, victim, other.UserId, foreign);

        var random = new SeededRandom(seed);
        // Ids of both sides are in the pool, so that payloads point at the victim's real group,
        // match, messages and dialogue and are not refused merely for naming something unknown.
        int[] ids = [0, 1, 2, 10, 101, 110, 401, 451, mallory.UserId, friend.UserId, victim.UserId, .. own.Ids, .. foreign.Ids];
        var payloads = new PlausiblePayloads(random, ids, ["yatzy", "ludo", "en", "groups", "fox", "Friend", "Victim", "1", "2", "09120000000"]);
        var table = server.Get<Commands>().Table.ToList();
        random.Shuffle(table);
        foreach (var command in table)
        {
            // Leaving the match would shelter every command that is said at a table.
            if (!server.Get<RunningMatches>().UnfinishedOf(mallory.UserId).Any())
            {
                server.StartMatch("yatzy", 0, mallory.UserId, friend.UserId);
            }

            // A command without a payload, or one that takes raw JSON, has no shape to fill in. It
            // gets the manglings of null instead.
            var type = command.Payload == typeof(void) || command.Payload == typeof(JsonElement) ? null : command.Payload;
            // Typed commands get 60 filled payloads and the manglings of two more. Next(1) can
            // only give 0, so these are all kept, except for CCD, where about one in ten is.
            await Attack(server, mallory, command, type is null ? Mangler.All(null) :
            [
                .. Enumerable.Range(0, 60).Select(_ => new RawJson(payloads.Of(type).ToJsonString())),
                .. Enumerable.Range(0, 2).SelectMany(_ => Mangler.All(payloads.Of(type))).Where(_ => random.Next(type == typeof(CCD) ? 10 : 1) == 0),
            ]);
        }

        // Both snapshots are JSON text, so a single comparison covers profile, inventory, chats,
        // match and balance.
        Assert.Equal(before, await Affairs(server, victim, other.UserId, foreign));
        Assert.Empty(server.Get<Ledger>().Audit());

        // Whatever was stored on the way must still be fit to be served.
        await Task.WhenAll(table.Where(command => command.Payload == typeof(void)).Select(command => Attack(server, friend, command, [null])));
    }

    [Fact]
    public async Task A_payload_of_the_wrong_kind_or_a_broken_envelope_writes_nothing()
    {
        await using var server = await ServerUnderTest.Start();
        var (mallory, friend) = (await server.NewPeer("Mallory"), await server.NewPeer("Friend"));
        Furnish(server, mallory, friend, "Plotters");
        var database = server.Get<Database>();
        // total_changes() counts the rows inserted, updated or deleted on its connection since
        // that was opened. Equal counts therefore mean that no row was written in between, even
        // one with the same values.
        int Writes() => database.Transaction(() => database.Find<int>("SELECT total_changes()"));
        var before = Writes();

        foreach (var command in server.Get<Commands>().Table.Where(command => command.Payload != typeof(void)))
        {
            // These are no payload at all, a JSON null, nested arrays, a number too large for a
            // double and half of a surrogate pair.
            await Attack(server, mallory, command, [null, new("null"), new("[[[\"x\"]]]"), new("1e999"), new("\"\\ud800\"")]);
        }

        mallory.Socket.Emit("message");
        mallory.Socket.Emit("no such channel", "home", "en");
        foreach (var name in Mangler.All("home"))
        {
            mallory.Socket.Emit("message", name, "en");
        }

        // Emit gives no answer to wait for, so the flush has to come before the count is read.
        await mallory.Flush();
        Assert.Equal(before, Writes());
    }

    private static async Task Attack(ServerUnderTest server, Peer peer, Command command, IEnumerable<RawJson?> payloads)
    {
        // Small batches keep the list in the failure message down to twenty suspects.
        foreach (var batch in payloads.Chunk(20))
        {
            // ToList sends the whole batch now. Left lazy, the questions would only be asked after
            // the flush, when the replies are checked.
            var replies = batch.Select(payload => (payload, Answered: Ask(peer, command, payload))).ToList();
            await peer.Flush();
            peer.Take();
            Assert.True(server.Faults.IsEmpty, $"{command.Name} faulted on one of\n{string.Join('\n', batch.AsEnumerable())}");
            // A refusal is an answer too, so only completion is checked and not what was said.
            Assert.All(replies, reply => Assert.True(reply.Answered.IsCompleted, $"No answer to {command.Name}"));
        }
    }

    /// <summary>
    /// Without a payload the command's name goes alone, which is a different message from a name
    /// followed by a JSON null.
    /// </summary>
    private static Task Ask(Peer peer, Command command, RawJson? payload) =>
        peer.Socket.AskAsync(command.Channel, payload is null ? [command.Name] : [command.Name, payload]);

    /// <summary>Gives a player a friend, a group, a history, a prize to accept and a match.</summary>
    private static Belongings Furnish(ServerUnderTest server, Peer player, Peer friend, string groupName)
    {
        // Player and friend are in everything together, and both messages are written by the
        // friend: one to the player, one to the group. The returned Ids hold the group, the match,
        // the two messages and the dialogue, ready for the pool of numbers.
        server.Befriend(player.UserId, friend.UserId);
        server.Get<Ledger>().Post(player.UserId, Currency.Coins, 5000, "gift");
        var group = server.NewGroup(groupName, player.UserId, friend.UserId).Id;
        var match = server.StartMatch("yatzy", 0, player.UserId, friend.UserId);
        return new Belongings(group, match,
        [
            group, match.Id, server.Write(friend.UserId, player.UserId, "a secret").Id, server.Write(friend.UserId, group, "another").Id,
            server.Get<PendingDialogues>().Add(player.UserId, DialogueType.Shop),
        ]);
    }

    /// <summary>All that a stranger has no say in. Anybody may send a request, or write in the public chat.</summary>
    private static async Task<string> Affairs(ServerUnderTest server, Peer player, int friendId, Belongings own) => JsonSerializer.Serialize(
        (object?[])
        [
            server.Get<Users>().Get(player.UserId), own.Match.Progress, await player.Dialogues(),
            (await player.Ask<JsonElement>("profile")), await player.Ask<JsonElement>("inventory", 4),
            await player.Ask<JsonElement>("get_group_settings", own.Group),
            await player.Read(ChatType.Group, own.Group), await player.Read(ChatType.Private, friendId),
            $"{server.Get<Ledger>().BalanceOf(player.UserId)}",
        ],
        Wire.Options);

    /// <summary>
    /// Group and Match serve the snapshot, Ids the payloads.
    /// </summary>
    private sealed record Belongings(int Group, Match Match, int[] Ids);
}
