/*
 * Follows the client from launch through the network check, the server check, the download of
 * content and the token to the home page, and breaks one of these steps at a time. Scenario.Start
 * launches a client with its own server, and Relaunch starts the next one on the data that the
 * last one left. Failing servers are played by bare TCP listeners on a free local port. Most waits
 * are a little above or below five seconds, the time after which the client gives up.
 */
using System.Net;
using System.Net.Sockets;
using Corvane.Driver;
using Corvane.Engine;
using Corvane.Mono;
using Corvane.Mono.CharacterCreator;
using Corvane.Protocol;
using Corvane.Server.Content;

namespace Corvane.Client.Tests;

/// <summary>From launch to the home page, and each way in which that can fail.</summary>
public class StartUpTests
{
    /// <summary>
    /// Logged when content is downloaded, so its presence or absence tells whether a launch fetched
    /// anything.
    /// </summary>
    private const string Downloading = "New Content Is Available";

    [Fact]
    public async Task A_cold_start_checks_downloads_connects_and_shows_home()
    {
        // With no language chosen the client starts in Persian, and the unanswered question about
        // notifications must not hold up the start.
        await using var player = await Scenario.Start(new() { Language = null, GrantsPermissions = false });
        await player.UntilSees("در حال بررسی شبکه");
        await player.UntilSees("در حال بررسی سرور");
        await player.UntilSees("100 %");
        Assert.Equal(Permission.Notifications, Device.Permissions.Question);
        await player.UntilHome();

        Assert.True(player.Shows("panel_games"));
        Assert.False(player.Shows("UpdatePage"));
        Assert.Equal(["change_locale fa-IR", "online-status True", "notification-status True"], player.Sent.Take(3));
        Assert.Single(player.Sent, "home fa-IR");
        Assert.Single(player.Sent, command => command.StartsWith("enable-notification"));
        Assert.NotEmpty(CorvaneRWData.LoadJson<CorvaneData>("data")!.games);
        // The token is a secret of the player and must stay out of the log.
        Assert.DoesNotContain(player.Logged, line => line.Text.Contains(player.Session.token));
    }

    [Fact]
    public async Task Content_is_fetched_again_only_when_it_is_damaged_or_changed()
    {
        await using var first = await Scenario.SignedIn();
        var catalogue = ContentCache.Current.ReadText("CC", "men.json");

        await using var second = await first.Relaunch();
        await second.UntilHome();
        Assert.DoesNotContain(second.Logged, line => line.Text.Contains(Downloading));

        // The stored file is found by its text, so the test needs to know nothing of how the cache
        // names its files.
        var stored = Directory.GetFiles(Path.Combine(Device.DataFolder, "content", "CC"));
        File.WriteAllText(stored.First(file => File.ReadAllText(file) == catalogue), "damaged");
        await using var third = await second.Relaunch();
        await third.UntilHome();
        Assert.Contains(third.Logged, line => line.Text.Contains(Downloading));
        Assert.Equal(catalogue, ContentCache.Current.ReadText("CC", "men.json"));

        // The catalogue is read ahead from what is stored, while the check runs; what the check brings instead is read anew.
        File.WriteAllText(stored.First(file => File.ReadAllText(file) == catalogue), "{}");
        // Unlike the damage before, "{}" is valid JSON and can be read ahead without an error, as
        // a catalogue with no heads. The heads at the end prove that this early result was thrown
        // away.
        await using var fourth = await third.Relaunch();
        await fourth.UntilHome();
        Assert.Contains(fourth.Logged, line => line.Text.Contains(Downloading));
        Assert.NotEmpty(SkinedMeshContainer.Men.Heads);
    }

    [Fact]
    public async Task Without_a_server_it_gives_up_after_five_seconds_and_a_retry_gets_in()
    {
        await using var player = await Scenario.Start();
        await player.Server.Stop();
        // 4.9 seconds and then 0.3 more enclose the limit of five: the message is there before it,
        // the page with the retry button only after it.
        await player.Wait(4.9f);
        Assert.True(player.Sees("Network error. Not reachable"));
        Assert.False(player.Shows("NetworkError"));
        await player.Wait(0.3f);
        Assert.True(player.Shows("NetworkError"));

        await player.Server.Restart();
        await player.Tap("Try Again");
        await player.UntilHome();

        Assert.True(player.Shows("panel_games"));
    }

    [Fact]
    public async Task A_server_that_never_answers_does_not_hang_the_start()
    {
        using var mute = new TcpListener(IPAddress.Loopback, 0);
        // Connections are taken up by the system but never accepted or answered here, so the
        // client gets silence and not a refusal.
        mute.Start();
        await using var player = await Scenario.Start(new() { Configure = app => app.EmbeddedServer = new($"http://{mute.LocalEndpoint}") });
        // The driver must not wait for open requests, as this one never ends.
        player.WaitsForRequests = false;

        await player.Until(() => player.Shows("NetworkError"), seconds: 5.2f);
    }

    [Fact]
    public async Task A_server_that_fails_the_version_check_is_reported_and_given_up_on()
    {
        using var failing = new TcpListener(IPAddress.Loopback, 0);
        failing.Start();
        _ = AnswerEveryRequestWith500(failing);
        // The right side is read before anything is assigned, so the echo address gets the working
        // server and only the version check meets the failing one. Set one after the other in the
        // reverse order, both would fail.
        await using var player = await Scenario.Start(new() { Configure = app => (app.EchoAddress, app.EmbeddedServer) = (app.EmbeddedServer, new($"http://{failing.LocalEndpoint}")) });

        await player.UntilSees("Network error. Turn off your VPN");
        await player.Until(() => player.Shows("NetworkError"), seconds: 5.2f);

        Assert.False(CorvaneNetwork.Instance.IsServerInitialized);
    }

    [Fact]
    public async Task A_refused_version_opens_the_update_link_and_goes_no_further()
    {
        await using var player = await Scenario.Start(new() { ServerSettings = server => server.AllowedVersions = "2.0.0" });
        await player.Until(() => player.Shows("NeedUpdate"));
        // The page comes first and the link opens later by itself, once, without a tap.
        Assert.Empty(player.Host.Device.OpenedAddresses);

        await player.Wait(20);

        Assert.Equal("/update", Assert.Single(player.Host.Device.OpenedAddresses).AbsolutePath);
        Assert.False(CorvaneNetwork.Instance.IsServerInitialized);
    }

    // Until the listener is stopped, at the end of the test.
    private static async Task AnswerEveryRequestWith500(TcpListener listener)
    {
        try
        {
            // Ends only by an exception, when the listener is disposed and the pending accept
            // fails. Nobody awaits this task, so the catch below is the end of it.
            while (true)
            {
                using var client = await listener.AcceptTcpClientAsync();
                using var stream = client.GetStream();
                using var reader = new StreamReader(stream);
                // Reads the request up to the empty line that ends its headers, or to the end of
                // the stream, before answering.
                while (await reader.ReadLineAsync() is { Length: > 0 })
                {
                }

                await stream.WriteAsync("HTTP/1.1 500 Internal Server Error\r\nContent-Length: 0\r\nConnection: close\r\n\r\n"u8.ToArray());
            }
        }
        catch (Exception stopped) when (stopped is ObjectDisposedException or SocketException or IOException)
        {
        }
    }

    [Fact]
    public async Task A_failed_download_leads_through_the_recovery_scene_to_a_fresh_start()
    {
        await using var player = await Scenario.Start();
        var served = player.Server.Get<ContentStore>().Find("CC", "women.json")!;
        // Flips one bit in the server's own copy, so the length stays right and only the content
        // is wrong. The same line further down flips it back, since x ^ 1 ^ 1 is x.
        served[^1] ^= 1;
        await player.UntilSees("The update did not finish");
        var content = Path.Combine(Device.DataFolder, "content");
        // Without a manifest the unfinished download can't pass for complete content at the next
        // start.
        Assert.False(File.Exists(Path.Combine(content, "CC", "manifest.json")));

        served[^1] ^= 1;
        await player.Tap("Try Again");
        await player.Until(() => player.Shows("Recovery"));
        // Gives the recovery scene its frames to delete the folder, before the fresh start fills
        // it again.
        await player.Frames();
        Assert.False(Directory.Exists(content));
        await player.UntilHome();

        Assert.True(player.Shows("panel_games"));
    }

    [Theory]
    [InlineData("unknown-token")]
    [InlineData("x")]
    public async Task A_refused_token_is_forgotten_and_the_next_sign_in_initialises_once(string token)
    {
        await using var player = await Scenario.Start(new() { Configure = _ => CorvaneRWData.SaveJson("token", new AppToken { token = token }) });
        await player.UntilSignInPage();
        await player.UntilSees("You have been signed out. Sign in again to go on playing.");
        Assert.False(CorvaneRWData.FileExist("token") || CorvaneRWData.FileExist("CC"));

        var initialised = 0;
        // Subscribed after the refusal, so it counts just the sign-in that follows.
        CorvaneNetwork.Instance.OnServerInitialized += () => initialised++;
        // The token has to be stored before CheckUserToken is called, which goes by what is saved.
        CorvaneRWData.SaveJson("token", player.Server.NewAccount());
        CorvaneApp.instance.CheckUserToken();
        await player.UntilHome();

        Assert.Equal((1, 1), (initialised, player.HomeCount));
    }

    [Fact]
    public async Task One_servers_token_is_neither_shown_to_another_nor_deleted_by_it()
    {
        await using var embedded = await Scenario.SignedIn();
        // The custom server gets the address of the embedded one, so the token would be valid
        // there. The sign-in page shows that tokens are kept apart by the chosen server and not by
        // address.
        await using var other = await embedded.Relaunch(app => (app.Server, app.Addresses[Servers.Custom]) = (Servers.Custom, app.EmbeddedServer!));
        await other.UntilSignInPage();
        // Rejects the sign-in at the custom server; the last launch, back on the embedded one,
        // gets home only if its token has survived this.
        CorvaneNetwork.Instance.AuthenticationWorng();

        await using var again = await other.Relaunch();
        await again.UntilHome();
    }
}
