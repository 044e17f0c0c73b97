/*
 * Exercises a running server through real client connections: who may act, how many connections a
 * user may hold, the order and fairness of commands, error replies, presence and rate limits. Each
 * test starts its own server, registers extra handlers on Commands where it needs to see them run,
 * and then connects its peers. The server works concurrently with the test, so assertions come
 * after a wait: a pushed event, a Flush, or a condition polled with ServerUnderTest.Until.
 * Watching, at the end, serves a single test by recording the ambient activity of HTTP requests.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Text;
using Corvane.Server.Connections;
using Corvane.Server.Home;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.Extensions.DependencyInjection;

namespace Corvane.Server.Tests.Connections;

public sealed class ConnectionTests
{
    [Theory]
    [InlineData("")]
    [InlineData("not-a-token")]
    public async Task A_stranger_is_told_and_can_do_nothing(string token)
    {
        await using var server = await ServerUnderTest.Start();
        var owner = server.NewAccount("Owner");
        var stranger = await server.Connect(new AppToken { token = token, userId = owner.userId });

        Assert.Equal("token", await stranger.Expect<string>("authentication"));
        var socket = server.Running.Sockets.Sockets.Single();
        // Kept as a task and not awaited, since the point is that no answer comes.
        var reply = stranger.Socket.AskAsync("message", "edit-username", "Stolen");
        // Without this wait the assertions below could pass merely because the command had not yet
        // reached the server.
        await ServerUnderTest.Until(() => socket.Traffic.Handled == 2);

        Assert.False(reply.IsCompleted);
        Assert.Equal("Owner", server.Get<Users>().Get(owner.userId).Name);
        Assert.Empty(server.Get<Presence>().OnlineUsers);
    }

    [Fact]
    public async Task A_users_seventeenth_connection_replaces_the_oldest()
    {
        await using var server = await ServerUnderTest.Start();
        var session = server.NewAccount();
        var peers = new List<Peer>();
        // The connections open one after another, so peers[0] is the oldest, and the seventeenth,
        // at index 16, is the one that pushes it out.
        while (peers.Count < 17)
        {
            peers.Add(await server.Connect(session));
        }

        await ServerUnderTest.Until(() => !peers[0].Socket.IsConnected);

        Assert.All(peers[1..], peer => Assert.True(peer.Socket.IsConnected));
    }

    [Fact]
    public async Task Commands_run_in_order_and_follow_ups_come_after_the_reply()
    {
        await using var server = await ServerUnderTest.Start();
        var seen = new List<int>();
        server.Get<Commands>().Channel("game").OnAsync<int>("step", async (_, number) =>
        {
            // The delays run 0, 1, 2, 0 ms and so on. If a step started before the last had ended,
            // number 3 with no delay could overtake number 2 with its 2 ms, and the list would be
            // out of order.
            await Task.Delay(number % 3);
            seen.Add(number);
        });
        server.Get<Commands>().On("join", caller =>
        {
            // Registered before the handler returns its result, yet the push must reach the peer
            // after that result.
            caller.AfterReply(() => caller.Push("joined"));
            return Error.Ok();
        });
        var peer = await server.NewPeer();

        for (var number = 0; number < 30; number++)
        {
            peer.SendGame("game", "step", number);
        }

        bool? pushCameFirst = null;
        // The callback looks for the push at the moment the reply arrives. It leaves false if the
        // reply came first; a null, from a callback that never ran, fails Assert.False as well.
        // The join is sent behind the thirty steps, so its reply also shows that they have run.
        peer.Socket.EmitWithAck(_ => pushCameFirst = peer.Unread.Contains("joined"), "message", "join");
        await peer.Expect("joined");

        Assert.Equal(Enumerable.Range(0, 30), seen);
        Assert.False(pushCameFirst);
    }

    [Fact]
    public async Task A_connection_with_many_slow_commands_takes_its_turn_with_the_others_and_is_not_dropped_for_it()
    {
        // One thread runs the commands, and the heartbeat is short enough to drop, twice over, a socket left unread meanwhile.
        await using var server = await ServerUnderTest.Start(services: services =>
        {
            ServerUnderTest.Heartbeat(TimeSpan.FromMilliseconds(500), TimeSpan.FromSeconds(1))(services);
            services.AddSingleton(new Turns(1));
        });
        using var gate = new SemaphoreSlim(0);
        var ran = new List<string>();
        server.Get<Commands>().On("slow", _ =>
        {
            ran.Add("slow");
            // Blocks the thread instead of awaiting, so the single turn stays taken until the gate
            // is released.
            gate.Wait();
        });
        server.Get<Commands>().On("quick", _ => ran.Add("quick"));
        var (greedy, quiet) = (await server.NewPeer(), await server.NewPeer());

        var floods = Enumerable.Range(0, 200).Select(_ => greedy.Socket.AskAsync("message", "slow")).ToList();
        // The first slow command must hold the turn before the quick one is asked; otherwise quick
        // might run first and prove nothing.
        await ServerUnderTest.Until(() => ran.Count == 1);
        var asked = quiet.Socket.AskAsync("message", "quick");
        // Two heartbeats take 2 × (0.5 + 1) = 3 seconds, so four seconds outlast both.
        await Task.Delay(TimeSpan.FromSeconds(4));

        // A dropped connection loses the answers that it was owed, so every one answered shows that it stayed.
        gate.Release(floods.Count);
        await Task.WhenAll([.. floods, asked]).WaitAsync(TimeSpan.FromSeconds(30));
        // Quick must come second although the greedy connection has 199 more commands waiting: a
        // connection yields after its turn. The total of 201 is 200 slow commands and one quick.
        Assert.Equal(["slow", "quick"], ran[..2]);
        Assert.Equal(201, ran.Count);
    }

    [Fact]
    public async Task Malformed_commands_change_nothing_and_leave_the_connection_working()
    {
        await using var server = await ServerUnderTest.Start();
        var peer = await server.NewPeer("Sara");

        // These are sent without asking for a reply. The asks further down follow on the same
        // connection, and their answers show that it outlived the bad input.
        peer.Socket.Emit("message");
        peer.Socket.Emit("message", 7, "x");
        peer.Socket.Emit("elsewhere", "home", "en");
        peer.Socket.Emit("message", "online-status", null);
        peer.Send("online-status", "no");
        peer.Send("change_locale", "xx");
        peer.Send("edit-character", new[] { 1 });
        peer.Send("enable-notification", new { token = (string?)null, device = (string?)null });

        Assert.True((await peer.Ask<Error>("no-such-command")).error);
        Assert.True((await peer.Ask<Error>("edit-username", 5)).error);
        Assert.True((await peer.Ask<Error>("sign-phone")).error);
        // Each property stands for a change attempted above: the name for edit-username,
        // ShowsOnline for online-status and the language for change_locale.
        Assert.True(server.Get<Users>().Get(peer.UserId) is { Name: "Sara", ShowsOnline: true, Language: Language.English });
    }

    [Fact]
    public async Task A_failing_handler_is_logged_and_answered_with_an_error()
    {
        await using var server = await ServerUnderTest.Start();
        server.Get<Commands>().On<Error>("break", caller =>
        {
            // The follow-up is registered before the throw, so the test can show that a failed
            // command drops it.
            caller.AfterReply(() => caller.Push("done"));
            throw new InvalidOperationException("broken");
        });
        var peer = await server.NewPeer();

        Assert.True((await peer.Ask<Error>("break")).error);
        await peer.Flush();
        await peer.Flush();

        Assert.DoesNotContain("done", peer.Unread);
        Assert.Contains("broken", Assert.Single(server.Faults));
        server.Faults.Clear();
    }

    [Fact]
    public async Task No_request_carries_an_activity_that_an_open_socket_would_keep()
    {
        // Requests may be handled on several threads at once, hence a concurrent queue.
        var seen = new ConcurrentQueue<(string Path, Activity? Activity)>();
        await using var server = await ServerUnderTest.Start(services: services =>
            services.AddSingleton<IStartupFilter>(new Watching(seen)));
        var peer = await server.NewPeer();
        await peer.Flush();

        // The peer's WebSocket is taken before HTTP sees it; a session on long-polling goes through HTTP.
        using var polling = await server.Http.GetAsync("socket.io/?EIO=4&transport=polling");
        // Assert.All passes on an empty queue, so this first makes sure that a socket request was
        // recorded.
        Assert.Contains(seen, request => request.Path.StartsWith("/socket.io"));
        Assert.All(seen, request => Assert.Null(request.Activity));
    }

    [Fact]
    public async Task A_user_is_online_until_the_last_connection_ends()
    {
        await using var server = await ServerUnderTest.Start();
        var departures = 0;
        server.Get<DomainEvents>().On<UserDisconnected>(_ => departures++);
        var first = await server.NewPeer();
        var second = await server.Connect(first.Session);

        // The push is addressed to the user, not to a connection, so both peers must receive it.
        server.Get<Currencies>().Push(first.UserId);
        Assert.Equal(1000, (await first.Expect<PlayerCurrencies>("get-currencies")).soft_currency);
        await second.Expect("get-currencies");

        await first.DisposeAsync();
        // Waits for the server to let go of the first socket, so that the online check is made
        // with only the second left.
        await ServerUnderTest.Until(() => server.Running.Sockets.Sockets.Count() == 1);
        await second.Flush();
        Assert.True(server.Get<Presence>().IsOnline(first.UserId));

        await second.DisposeAsync();
        await ServerUnderTest.Until(() => departures == 1);
        Assert.False(server.Get<Presence>().IsOnline(first.UserId));
    }

    [Fact]
    public async Task A_flood_of_sign_ins_is_refused_and_a_flood_of_commands_only_slowed()
    {
        await using var server = await ServerUnderTest.Start(settings: settings => settings.RateLimits = true);
        var replies = await Task.WhenAll(Enumerable.Range(0, 100).Select(_ => server.Post("auth/guest", new AuthData())));
        Assert.Contains(replies, reply => reply.StatusCode == HttpStatusCode.OK);
        Assert.Contains(replies, reply => reply.StatusCode == HttpStatusCode.TooManyRequests);

        var peer = await server.NewPeer();
        // No assertion is needed: a refused or lost command would leave its Flush failing or
        // pending, whereas a slowed one still completes.
        await Task.WhenAll(Enumerable.Range(0, 230).Select(_ => peer.Flush()));
    }

    [Fact]
    public async Task A_flood_of_websockets_that_open_sessions_keeps_the_rate_of_its_address()
    {
        // Taken before HTTP sees them, they meet no request guard of their own.
        await using var server = await ServerUnderTest.Start(settings: settings => settings.RateLimits = true);
        // The handshake is written by hand over plain TCP, so the status line can be read whether
        // the server upgrades or refuses.
        var head = Encoding.ASCII.GetBytes(
            "GET /socket.io/?EIO=4&transport=websocket HTTP/1.1\r\nHost: x\r\nConnection: Upgrade\r\nUpgrade: websocket\r\n"
            + "Sec-WebSocket-Version: 13\r\nSec-WebSocket-Key: dGhlIHNhbXBsZSBub25jZQ==\r\n\r\n");

        var replies = await Task.WhenAll(Enumerable.Range(0, 400).Select(async _ =>
        {
            using var connection = new TcpClient();
            await connection.ConnectAsync(server.Address.Host, server.Address.Port);
            await connection.GetStream().WriteAsync(head);
            // Twelve bytes hold just the protocol and status code: "HTTP/1.1" is 8, the space 1
            // and "101" 3.
            var start = new byte[12];
            await connection.GetStream().ReadExactlyAsync(start);
            return Encoding.ASCII.GetString(start);
        }));

        Assert.Contains("HTTP/1.1 101", replies);
        Assert.Contains("HTTP/1.1 429", replies);
    }

    /// <summary>Notes each request's activity as it comes in, ahead of the server's own middleware.</summary>
    private sealed class Watching(ConcurrentQueue<(string Path, Activity? Activity)> seen) : IStartupFilter
    {
        public Action<IApplicationBuilder> Configure(Action<IApplicationBuilder> next) => app =>
        {
            // Added before next(app) runs, which puts it ahead of the middleware that next
            // registers.
            app.Use((context, then) =>
            {
                seen.Enqueue((context.Request.Path.Value ?? "", Activity.Current));
                return then(context);
            });
            next(app);
        };
    }
}
