using Corvane.Peers;

namespace Corvane.SocketIO.Tests;

/// <summary>Each of our ends against the reference implementation of the other.</summary>
public class InteropTests
{
    [Theory]
    [InlineData("polling,websocket")]
    [InlineData("polling")]
    [InlineData("websocket")]
    public async Task The_reference_client_works_with_our_endpoint(string transports)
    {
        await using var endpoint = await TestEndpoint.StartAsync(new SocketServerOptions
        {
            PingInterval = TimeSpan.FromMilliseconds(200),
            Refuse = auth => auth.GetProperty("token").GetString() == "bad" ? new ConnectRefusal("refused", new { code = 7 }) : null,
        });
        using var client = await NodePeer.StartAsync("client.mjs", endpoint.Address.ToString(), transports);

        var verdict = await client.ReadLineAsync();

        Assert.True(verdict == "passed", verdict);
    }

    // 1005 is the code of a close frame without a status, which is what a server gives whose silent peer it drops.
    [Theory]
    [InlineData("silent", "transport close 1005")]
    [InlineData("oversize", "transport close 1009")]
    [InlineData("wait", "transport close 1001")]
    public async Task The_reference_client_hears_why_our_endpoint_closes_its_WebSocket(string how, string seen)
    {
        await using var endpoint = await TestEndpoint.StartAsync(new SocketServerOptions
        {
            PingInterval = TimeSpan.FromSeconds(1),
            PingTimeout = TimeSpan.FromMilliseconds(500),
        });
        using var client = await NodePeer.StartAsync("closing.mjs", endpoint.Address.ToString(), how);
        Assert.Equal("connected", await client.ReadLineAsync());
        if (how == "wait")
            await endpoint.StopAsync();

        Assert.Equal(seen, await client.ReadLineAsync());
    }

    [Theory]
    [InlineData(Transports.PollingThenWebSocket)]
    [InlineData(Transports.Polling)]
    [InlineData(Transports.WebSocket)]
    public async Task Our_client_works_with_the_reference_server(Transports transports)
    {
        using var server = await NodePeer.StartAsync("server.mjs");
        var options = new SocketClientOptions { Transports = transports, Auth = () => new { token = "good" } };
        await using var client = new SocketClient(await server.ReadAddressAsync(), options);
        var (welcome, answer) = (client.Next("welcome"), client.Next("answer"));
        client.On("question", question => question.Ack(question.Args[0].GetBytesFromBase64().Append<byte>(3).ToArray()));
        var numbers = new List<int>();
        client.On("number", received => numbers.Add(received.Args[0].GetInt32()));
        client.Connect();

        // Numbers flow both ways while offline, and before, during and after the upgrade.
        var sent = 0;
        for (var after = 0; after < 20; await Task.Delay(1))
        {
            Assert.True(client.Emit("number", sent++));
            after += client.IsConnected && client.UsesWebSocket == (transports != Transports.Polling) ? 1 : 0;
        }
        var echo = await client.AskAsync("echo", "سلام 🎲", new { bytes = new byte[] { 0, 30, 255 } }).Soon();
        client.Emit("ask me");

        Assert.Equal(Enumerable.Range(0, sent), numbers);
        Assert.Equal("good", (await welcome).Args[0].GetProperty("token").GetString());
        Assert.Equal("سلام 🎲", echo[0].GetString());
        Assert.Equal([0, 30, 255], echo[1].GetProperty("bytes").GetBytesFromBase64());
        Assert.Equal([1, 2, 3], (await answer).Args[0].GetBytesFromBase64());
    }

    [Fact]
    public async Task A_prepared_event_reaches_the_reference_server_as_the_emitted_one_however_often_it_is_sent()
    {
        using var server = await NodePeer.StartAsync("server.mjs");
        await using var client = new SocketClient(await server.ReadAddressAsync(), new() { Auth = () => new { token = "good" } });
        var heard = new List<string>();
        client.On("number", received => heard.Add(received.Args[0].GetRawText()));
        var badges = client.Prepare("number", "platform_notifs");

        // The first one is held until the connection is made.
        client.Emit(badges);
        var welcome = client.Next("welcome");
        client.Connect();
        await welcome;
        client.Emit(badges);
        client.Emit("number", "platform_notifs");
        client.Emit(badges);
        await Waits.Until(() => heard.Count == 4);

        Assert.Equal(Enumerable.Repeat("\"platform_notifs\"", 4), heard);
        Assert.Equal("""42["number","platform_notifs"]"""u8.ToArray(), badges.Frames.Single().Data.ToArray());
    }

    [Fact]
    public async Task A_refusal_by_the_reference_server_arrives_with_its_data()
    {
        using var server = await NodePeer.StartAsync("server.mjs");
        await using var client = new SocketClient(await server.ReadAddressAsync(), new() { Auth = () => new { token = "bad" } });
        var refusal = client.Next("connect_error");
        client.Connect();

        Assert.Equal("""{"message":"refused","data":{"code":7}}""", (await refusal).Args[0].GetRawText());
        Assert.False(client.IsConnected);
    }
}
