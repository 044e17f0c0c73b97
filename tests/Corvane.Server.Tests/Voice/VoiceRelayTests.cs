/*
 * Connects real web sockets to the voice relay of a running server and checks who is let in, what
 * is passed on and when a connection is ended. InitializeAsync starts a match between Ann and Bob.
 * EnterBoth then brings them into its room and reads the rosters, so that what Bob receives next
 * is due to the test's own steps. The last test leaves the sockets aside and tries the queue
 * alone, on the server's clock.
 */
using System.Net;
using System.Net.WebSockets;

namespace Corvane.Server.Tests.Voice;

public sealed class VoiceRelayTests : IAsyncLifetime
{
    /// <summary>
    /// One minute for the whole test, shared by every connect, send and receive, so that a packet
    /// that never comes fails the test and does not hang it.
    /// </summary>
    private readonly CancellationTokenSource _patience = new(TimeSpan.FromSeconds(60));
    private readonly List<ClientWebSocket> _sockets = [];
    private ServerUnderTest _server = null!;
    private AppToken _ann, _bob;
    private int _matchId;

    public async ValueTask InitializeAsync()
    {
        _server = await ServerUnderTest.Start();
        (_ann, _bob) = (_server.NewAccount(), _server.NewAccount());
        _matchId = _server.StartMatch("ludo", 1, _ann.userId, _bob.userId).Id;
    }

    public async ValueTask DisposeAsync()
    {
        await _server.DisposeAsync();
        _sockets.ForEach(socket => socket.Dispose());
        _patience.Dispose();
    }

    [Fact]
    public async Task Only_a_player_of_the_match_gets_in()
    {
        (string Token, object Room, HttpStatusCode Answer)[] cases =
        [
            ("", _matchId, HttpStatusCode.Unauthorized),
            ("not-a-token", _matchId, HttpStatusCode.Unauthorized),

            // A token belongs in the header alone, since addresses end up in logs.
            ("", $"{_matchId}?token={_ann.token}", HttpStatusCode.Unauthorized),
            (_server.NewAccount().token, _matchId, HttpStatusCode.Forbidden),
            (_ann.token, _matchId + 1, HttpStatusCode.Forbidden),
            (_ann.token, "lobby", HttpStatusCode.Forbidden),
        ];
        // Unauthorized is for a caller whom the header does not identify, Forbidden for a known
        // account that has no place in the room asked for.
        foreach (var (token, room, answer) in cases)
        {
            await Assert.ThrowsAsync<WebSocketException>(() => Enter(token, room));
            // Enter stores the socket before it connects, so the last one is the one just refused.
            Assert.Equal(answer, _sockets[^1].HttpStatusCode);
        }
    }

    [Fact]
    public async Task Forged_and_malformed_packets_reach_nobody_and_an_oversized_one_ends_only_its_sender()
    {
        var (ann, bob) = await EnterBoth();
        var honest = VoicePacket.Audio(_ann.userId, 1, [9]);
        // Ann sends audio in Bob's name, a roster of her own making and five fragments or unknown
        // kinds, with the honest packet last.
        byte[][] packets = [VoicePacket.Audio(_bob.userId, 0, [7]), VoicePacket.Roster([5]), [], [1], [3, 1], [200, 1, 2], honest];
        foreach (var packet in packets)
        {
            await Send(ann, packet);
        }

        // Packets arrive in order, so if this is the first that Bob gets, none of those before it
        // was passed on. It also shows that they did not cost Ann her connection.
        Assert.Equal(honest, await Next(bob));
        // The sound alone has the greatest size allowed, and the user id and number come on top of
        // it.
        await Send(ann, VoicePacket.Audio(_ann.userId, 2, new byte[VoicePacket.MostBytes]));
        Assert.Equal(VoicePacket.Roster([_bob.userId]), await Next(bob));
    }

    [Fact]
    public async Task A_replaced_connection_and_a_player_who_gave_up_are_dismissed()
    {
        var (ann, bob) = await EnterBoth();
        var annAgain = await Enter(_ann.token, _matchId);
        // Reads past whatever was still on its way to the old connection, until null tells that it
        // has ended.
        while (await Next(ann) is not null)
        {
        }

        var peer = await _server.Connect(_bob);
        await Next(bob);
        peer.Send("leave-match");
        await peer.Flush();
        await Send(annAgain, VoicePacket.Audio(_ann.userId, 0, [1]));
        // Null means that Bob's own connection was closed. Had he still been in the room, Ann's
        // audio would have come instead.
        Assert.Null(await Next(bob));
    }

    [Fact]
    public async Task A_flood_is_cut_down_to_the_rate_of_speech()
    {
        _server.Settings.RateLimits = true;
        var (ann, bob) = await EnterBoth();
        var hearing = Task.Run(async () =>
        {
            var count = 0;
            // The first packet that is not audio ends the count, namely the roster sent when Ann
            // has left.
            while (VoicePacket.AsAudio((await Next(bob))!) is not null)
            {
                count++;
            }

            return count;
        });
        for (ushort i = 0; i < 1000; i++)
        {
            await Send(ann, VoicePacket.Audio(_ann.userId, i, [1]));
            // A pause of a millisecond at every twentieth packet, 50 in all, keeps the flood far
            // faster than speech.
            await Task.Delay(i % 20 == 0 ? 1 : 0);
        }

        await ann.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, null, _patience.Token);
        // At least one packet must get through, so that a relay which blocks everything fails as
        // well.
        Assert.InRange(await hearing, 1, 500);
    }

    [Fact]
    public async Task A_packet_that_waited_too_long_is_dropped()
    {
        var queue = new VoiceQueue(_server.Clock);
        queue.Add([1]);
        _server.Clock.Advance(TimeSpan.FromSeconds(0.3));
        queue.Add([2]);
        // The stale packet is not skipped in silence: its turn yields null, and the fresh one
        // comes with the next call.
        Assert.Null(await queue.TakeAsync(_patience.Token));
        Assert.Equal([2], await queue.TakeAsync(_patience.Token));
    }

    /// <summary>
    /// Ann's roster is awaited before Bob enters, which settles the order of the ids in his.
    /// </summary>
    private async Task<(WebSocket Ann, WebSocket Bob)> EnterBoth()
    {
        var ann = await Enter(_ann.token, _matchId);
        Assert.Equal(VoicePacket.Roster([_ann.userId]), await Next(ann));
        var bob = await Enter(_bob.token, _matchId);
        Assert.Equal(VoicePacket.Roster([_ann.userId, _bob.userId]), await Next(bob));
        return (ann, bob);
    }

    private async Task<WebSocket> Enter(string token, object room)
    {
        // Without CollectHttpResponseDetails the status code of a refused handshake would not be
        // kept.
        var socket = new ClientWebSocket { Options = { CollectHttpResponseDetails = true } };
        _sockets.Add(socket);
        socket.Options.SetRequestHeader("Authorization", $"Bearer {token}");
        await socket.ConnectAsync(new Uri($"ws://{_server.Address.Authority}/voice/{room}"), _patience.Token);
        return socket;
    }

    private Task Send(WebSocket socket, byte[] packet) => socket.SendAsync(packet, WebSocketMessageType.Binary, true, _patience.Token);

    private Task<byte[]?> Next(WebSocket socket) => VoicePacket.ReceiveAsync(socket, _patience.Token);
}
