/*
 * Tests how client and endpoint behave when a connection drops, falls silent, floods or breaks the
 * protocol. Real sockets are used, but timeouts and reconnection run on fake clocks that the tests
 * move by hand. A SocketClient plays the sound peer, while ConnectRaw gives a bare web socket that
 * answers nothing by itself. ScriptedServer takes the other side when it is the server that
 * misbehaves.
 */
using System.Net;
using System.Net.WebSockets;
using System.Text;
using Microsoft.Extensions.Time.Testing;

namespace Corvane.SocketIO.Tests;

/// <summary>Drops, stalls and peers that misbehave.</summary>
public class ConnectionTests
{
    [Fact]
    public async Task After_a_drop_the_client_authenticates_again_and_sends_what_it_held_in_order()
    {
        await using var endpoint = await TestEndpoint.StartAsync();
        var clock = new FakeTimeProvider();
        var attempt = 0;
        // Auth is called for each connection, so the number in the welcome tells the first from
        // the second.
        await using var client = new SocketClient(endpoint.Address, new() { ReconnectionTime = clock, Auth = () => new { n = ++attempt } });
        var heard = new List<string>();
        client.Received += received => heard.Add(received.Name + string.Concat(received.Args));
        // Both waits are set up before connecting, so that neither event can slip by unheard.
        var (welcome, dropped) = (client.Next("welcome"), client.Next("disconnect"));
        client.Connect();
        await welcome;

        (await endpoint.NextSocket()).Abort();
        await dropped;
        client.Emit("number", 1);
        client.Emit("number", 2);
        var reply = client.AskAsync("echo", 3);
        // The clock may move only once the client has settled into waiting. Moved earlier, it
        // would pass before the timer was set, and the wait would start from the later time.
        await Waits.Until(() => !client.IsChangingState);
        // The client must still be waiting after 0.49 s, and must have set out after 0.49 + 1.02 =
        // 1.51 s.
        clock.Advance(TimeSpan.FromSeconds(0.49));
        Assert.False(client.IsChangingState);
        clock.Advance(TimeSpan.FromSeconds(1.02));

        // The question was put while there was no connection, so it was held back along with the
        // two numbers.
        Assert.Equal(3, (await reply.Soon())[0].GetInt32());
        Assert.Equal(
            """connecting connect welcome{"n":1} disconnect connecting reconnect connect welcome{"n":2} number1 number2""",
            string.Join(' ', heard));
    }

    /// <summary>
    /// True only on the thread that is inside Disconnect, so a handler that reads it learns whether
    /// it was run from within that call.
    /// </summary>
    [ThreadStatic]
    private static bool t_dismissing;

    [Fact]
    public async Task A_handler_goes_on_after_its_events_end_outside_the_call_that_ended_them()
    {
        // A handler that went on inside Disconnect would hold the socket's lock while it spoke to other sockets, which may be
        // ending in the same way on another thread.
        await using var endpoint = await TestEndpoint.StartAsync();
        // Keeps the test's own continuation from running inside the handler that sets the result.
        var ended = new TaskCompletionSource<bool>(TaskCreationOptions.RunContinuationsAsynchronously);
        endpoint.EventsEnded = () => ended.TrySetResult(t_dismissing);
        await using var client = new SocketClient(endpoint.Address, new());
        var welcome = client.Next("welcome");
        client.Connect();
        await welcome;

        var socket = await endpoint.NextSocket();
        // There is no await between setting and clearing the flag, so both happen on the thread
        // that calls Disconnect.
        t_dismissing = true;
        socket.Disconnect();
        t_dismissing = false;

        Assert.False(await ended.Task.Soon());
    }

    [Fact]
    public async Task The_client_notices_a_server_that_has_gone_silent()
    {
        // The endpoint's clock stands still, so it sends no ping, while the client's own clock
        // moves on.
        await using var endpoint = await TestEndpoint.StartAsync(new() { Time = new FakeTimeProvider() });
        var clock = new FakeTimeProvider();
        await using var client = new SocketClient(endpoint.Address, new() { Time = clock });
        var (welcome, dropped) = (client.Next("welcome"), client.Next("disconnect"));
        client.Connect();
        await welcome;

        // The client allows 25 s until a ping is due and 20 s of grace. At 44 s it must still hold
        // on, at 45 s give up.
        clock.Advance(TimeSpan.FromSeconds(44));
        Assert.True(client.IsConnected);
        clock.Advance(TimeSpan.FromSeconds(1));

        await dropped;
    }

    [Fact]
    public async Task The_endpoint_drops_a_silent_client_but_not_one_that_answers_pings()
    {
        var clock = new FakeTimeProvider();
        await using var endpoint = await TestEndpoint.StartAsync(new() { Time = clock });
        using var raw = await ConnectRaw(endpoint);
        // Taken before the second client connects, so that the two sockets cannot be confused.
        var silent = await endpoint.NextSocket();

        // No upgrade: the jump of the clock would time out one that is still under way.
        await using var client = new SocketClient(endpoint.Address, new() { Transports = Transports.WebSocket });
        client.Connect();
        await client.AskAsync("echo").Soon();
        var lively = await endpoint.NextSocket();

        // Makes the ping due on both connections. The raw one never answers it.
        clock.Advance(TimeSpan.FromSeconds(25));
        await client.AskAsync("echo").Soon(); // The ping is in by now,
        await client.AskAsync("echo").Soon(); // and by now so is its answer.
        // Uses up the time allowed for an answer. Only a client whose answer has come in outlives
        // it.
        clock.Advance(TimeSpan.FromSeconds(20));

        Assert.True(silent.Closed.IsCancellationRequested);
        Assert.False(lively.Closed.IsCancellationRequested);
    }

    [Fact]
    public async Task A_client_that_does_not_read_is_dropped_rather_than_queued_for()
    {
        await using var endpoint = await TestEndpoint.StartAsync(new() { MaxQueuedBytes = 100_000 });
        using var raw = await ConnectRaw(endpoint);
        var socket = await endpoint.NextSocket();

        // The system's own buffers take in the first messages, so it is not known which one
        // overflows the queue. The loop stops at the drop, or after 50 MB at the latest.
        for (var i = 0; i < 1000 && !socket.Closed.IsCancellationRequested; i++)
            socket.Emit("bulk", new byte[50_000]);

        Assert.True(socket.Closed.IsCancellationRequested);
    }

    [Theory]
    [InlineData("")]
    [InlineData("9")]
    [InlineData("40")]
    [InlineData("42[\"echo\"")]
    [InlineData("42[\"echo\",\"LARGE\"]")]
    public async Task A_malformed_or_oversized_packet_ends_only_its_own_connection(string packet)
    {
        await using var endpoint = await TestEndpoint.StartAsync(new() { MaxMessageBytes = 2000 });
        using var raw = await ConnectRaw(endpoint);
        var offender = await endpoint.NextSocket();
        await using var bystander = new SocketClient(endpoint.Address, new());
        bystander.Connect();

        // With 2000 letters in place of LARGE the packet has 2013 characters, just over the limit.
        // The other packets hold no such word and go out as they are.
        await Send(raw, packet.Replace("LARGE", new string('x', 2000)));

        await Waits.Until(() => offender.Closed.IsCancellationRequested);
        // An answer shows that the bystander is still served after the offender has gone.
        Assert.Equal(1, (await bystander.AskAsync("echo", 1).Soon())[0].GetInt32());
    }

    [Theory]
    [InlineData("42[\"junk\"")]
    [InlineData("43[]")]
    [InlineData("9")]
    [InlineData("5")]
    public async Task A_malformed_packet_from_the_server_ends_that_connection_and_the_client_comes_back(string junk)
    {
        // Only the first connection gets junk. The script then waits for the client to leave, so
        // it is the client that ends the connection.
        await using var server = await ScriptedServer.StartAsync(async (socket, connection) =>
        {
            await socket.Admit();
            await socket.Send(connection == 1 ? junk : "42[\"sound\"]");
            await socket.UntilGone();
        });
        var clock = new FakeTimeProvider();
        await using var client = new SocketClient(server.Address, new() { Transports = Transports.WebSocket, ReconnectionTime = clock });
        var heard = new List<string>();
        client.Received += received => heard.Add(received.Name);
        var (dropped, sound) = (client.Next("disconnect"), client.Next("sound"));
        client.Connect();

        await dropped;
        await Waits.Until(() => !client.IsChangingState);
        // By 1.5 s the first attempt to reconnect must have been made.
        clock.Advance(TimeSpan.FromSeconds(1.5));
        await sound;

        Assert.Equal("connecting connect disconnect connecting reconnect connect sound", string.Join(' ', heard));
    }

    [Theory]
    [InlineData("EIO=3&transport=polling")]
    [InlineData("EIO=4&transport=pigeon")]
    [InlineData("EIO=4&transport=websocket")]
    [InlineData("EIO=4&transport=polling&sid=unknown")]
    public async Task A_bad_request_is_refused(string query)
    {
        await using var endpoint = await TestEndpoint.StartAsync();
        using var http = new HttpClient();

        // The queries hold, in turn, another protocol version, an unknown transport, a web socket
        // asked for by a plain GET, and a session that does not exist.
        Assert.Equal(HttpStatusCode.BadRequest, (await http.GetAsync($"{endpoint.Address}socket.io/?{query}")).StatusCode);
    }

    /// <summary>
    /// Joins by hand with 40, the packet that asks to connect. Nothing reads from the socket
    /// afterwards, so pings stay unanswered and data piles up, which the tests on silence and
    /// queueing rely on.
    /// </summary>
    private static async Task<ClientWebSocket> ConnectRaw(TestEndpoint endpoint)
    {
        var socket = new ClientWebSocket();
        await socket.ConnectAsync(new Uri($"ws://{endpoint.Address.Authority}/socket.io/?EIO=4&transport=websocket"), default);
        await Send(socket, "40");
        return socket;
    }

    private static Task Send(WebSocket socket, string text) =>
        socket.SendAsync(Encoding.UTF8.GetBytes(text), WebSocketMessageType.Text, true, default);
}
