using System.Diagnostics;
using System.Net;
using System.Net.WebSockets;
using System.Text;
using System.Text.Json;
using Corvane.Server.Connections;

namespace Corvane.Server.Tests.Connections;

/// <summary>The socket endpoint driven by hand, request by request, in the way the protocol's own test cases drive a server.</summary>
public sealed class ProtocolCaseTests
{
    // Short, for the heartbeat's deadlines to pass within a test, and still loose enough for a busy machine to keep up with.
    private static readonly TimeSpan PingInterval = TimeSpan.FromMilliseconds(200);
    private static readonly TimeSpan PingTimeout = TimeSpan.FromSeconds(1);

    // Room for a timer that fires late on a busy machine.
    private static readonly TimeSpan Slack = TimeSpan.FromMilliseconds(300);

    [Theory]
    [InlineData("POST", false)]
    [InlineData("PUT", false)]
    [InlineData("DELETE", false)]
    [InlineData("PUT", true)]
    [InlineData("PATCH", true)]
    public async Task A_method_that_the_endpoint_does_not_take_is_a_bad_request(string method, bool inSession)
    {
        await using var server = await ServerUnderTest.Start();
        var query = inSession ? (await Polling.Open(server)).Query : "socket.io/?EIO=4&transport=polling";

        using var response = await server.Http.SendAsync(new HttpRequestMessage(new HttpMethod(method), query));

        Assert.Equal(HttpStatusCode.BadRequest, response.StatusCode);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public async Task A_polling_session_whose_client_stops_polling_ends_when_the_heartbeat_times_out(bool signedIn)
    {
        await using var server = await ServerUnderTest.Start(services: ServerUnderTest.Heartbeat(PingInterval, PingTimeout));
        var session = await Polling.Open(server);
        if (signedIn)
        {
            await session.Post(Connect(server.NewAccount()));
        }

        // The ping comes, and goes unanswered.
        while (!(await session.Poll()).Contains("2"))
        {
        }

        await Task.Delay(PingTimeout + Slack);
        using var late = await session.Get();

        Assert.Equal(HttpStatusCode.BadRequest, late.StatusCode);
        await ServerUnderTest.Until(() => server.Get<Presence>().OnlineUsers.Count == 0);
    }

    [Fact]
    public async Task A_close_packet_posted_during_a_poll_lets_the_poll_go_with_a_noop_and_ends_the_session()
    {
        await using var server = await ServerUnderTest.Start();
        var session = await Polling.Open(server);
        var poll = session.Get();
        await Task.Delay(250); // for the poll to reach the server and wait there

        using var posted = await session.Post("1");
        using var answered = await poll;
        using var after = await session.Get();

        Assert.Equal(HttpStatusCode.OK, posted.StatusCode);
        Assert.Equal((HttpStatusCode.OK, "6"), (answered.StatusCode, await answered.Content.ReadAsStringAsync()));
        Assert.Equal(HttpStatusCode.BadRequest, after.StatusCode);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public async Task A_second_websocket_for_a_session_is_let_in_and_closed_and_the_first_carries_on(bool afterUpgrade)
    {
        await using var server = await ServerUnderTest.Start();
        var session = await Polling.Open(server);
        using var first = await Raw.Open(server, session.Sid);
        await first.Send("2probe");
        Assert.Equal("3probe", await first.Receive());
        if (afterUpgrade)
        {
            await first.Send("5");
        }

        using var second = await Raw.Open(server, session.Sid);
        Assert.Null(await second.Receive());
        if (!afterUpgrade)
        {
            await first.Send("5");
        }

        await first.Send(Connect(server.NewAccount()));
        await first.Expect("40");
        await first.Send("""421["message","setting"]""");
        await first.Expect("431");
        Assert.Single(server.Get<Presence>().OnlineUsers);
    }

    [Fact]
    public async Task After_a_disconnect_the_session_keeps_its_heartbeat_until_the_client_connects_again_or_closes_it()
    {
        await using var server = await ServerUnderTest.Start(services: ServerUnderTest.Heartbeat(PingInterval, PingTimeout));
        var account = server.NewAccount();
        using var client = await Raw.Open(server);
        await client.Send(Connect(account));
        await client.Expect("40");

        await client.Send("41");
        await ServerUnderTest.Until(() => server.Get<Presence>().OnlineUsers.Count == 0);

        // Answered pings keep it open past the time-out. Only a push sent before the DISCONNECT may still come in between.
        var since = Stopwatch.StartNew();
        while (since.Elapsed < 1.5 * (PingInterval + PingTimeout))
        {
            string? text;
            do
            {
                text = await client.Receive();
            }
            while (text?.StartsWith("42", StringComparison.Ordinal) == true);

            Assert.Equal("2", text);
            await client.Send("3");
        }

        await client.Send(Connect(account));
        await client.Expect("40");
        await client.Send("""421["message","setting"]""");
        await client.Expect("431");
        Assert.Single(server.Get<Presence>().OnlineUsers);

        await client.Send("41");
        await client.Close();
        await ServerUnderTest.Until(() => !server.Running.Sockets.Sockets.Any());
    }

    private static string Connect(AppToken account) => "40" + JsonSerializer.Serialize(new { account.token });

    /// <summary>A session on long-polling, each request sent as it stands.</summary>
    private sealed class Polling(ServerUnderTest server, string sid)
    {
        public string Sid => sid;

        public string Query => $"socket.io/?EIO=4&transport=polling&sid={sid}";

        public static async Task<Polling> Open(ServerUnderTest server)
        {
            // On a busy machine the first ping may already be queued behind the handshake, in the same payload.
            var opening = (await server.Http.GetStringAsync("socket.io/?EIO=4&transport=polling")).Split('\x1e')[0];
            Assert.StartsWith("0", opening);
            return new Polling(server, JsonDocument.Parse(opening[1..]).RootElement.GetProperty("sid").GetString()!);
        }

        public Task<HttpResponseMessage> Get() => server.Http.GetAsync(Query);

        public Task<HttpResponseMessage> Post(string body) => server.Http.PostAsync(Query, new StringContent(body));

        /// <summary>The packets of one poll, which must succeed.</summary>
        public async Task<string[]> Poll()
        {
            using var response = await Get();
            response.EnsureSuccessStatusCode();
            return (await response.Content.ReadAsStringAsync()).Split('\x1e');
        }
    }

    /// <summary>A bare WebSocket, on a session of its own or joining one made on long-polling.</summary>
    private sealed class Raw(ClientWebSocket socket) : IDisposable
    {
        private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

        public static async Task<Raw> Open(ServerUnderTest server, string? sid = null)
        {
            var socket = new ClientWebSocket();
            var query = $"ws://{server.Address.Authority}/socket.io/?EIO=4&transport=websocket" + (sid is null ? "" : $"&sid={sid}");
            await socket.ConnectAsync(new Uri(query), default);
            var raw = new Raw(socket);
            if (sid is null)
            {
                await raw.Expect("0");
            }

            return raw;
        }

        public Task Send(string text) => socket.SendAsync(Encoding.UTF8.GetBytes(text), WebSocketMessageType.Text, true, default);

        /// <summary>The next text, or null once the server has closed the socket politely.</summary>
        public async Task<string?> Receive()
        {
            using var patience = new CancellationTokenSource(Patience);
            var buffer = new byte[64 * 1024];
            var received = await socket.ReceiveAsync(buffer, patience.Token);
            if (received.MessageType != WebSocketMessageType.Close)
            {
                return Encoding.UTF8.GetString(buffer, 0, received.Count);
            }

            await socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, null, default);
            return null;
        }

        /// <summary>Reads up to a packet that starts so, answering pings and passing over the server's pushes.</summary>
        public async Task Expect(string start)
        {
            while (await Receive() is var text && text?.StartsWith(start, StringComparison.Ordinal) != true)
            {
                if (text is null)
                {
                    throw new WebSocketException($"The server closed the socket before sending {start}.");
                }

                if (text == "2")
                {
                    await Send("3");
                }
            }
        }

        public async Task Close()
        {
            using var patience = new CancellationTokenSource(Patience);
            await socket.CloseAsync(WebSocketCloseStatus.NormalClosure, null, patience.Token);
        }

        public void Dispose() => socket.Dispose();
    }
}
