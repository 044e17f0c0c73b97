/*
 * Checks the services the app gets through the static Device, such as links, permissions,
 * notifications, sharing and motion, and the log file beside them. Most tests start an app in
 * English, because they look for English texts, call Device directly and then read the result from
 * the screen or the host. Time moves only as a test waits, so due times can be checked closely.
 */
using Corvane.Mono;

namespace Corvane.Client.Tests;

public sealed class DeviceTests
{
    /// <summary>
    /// Only http and https pass, in any letter case. Anything else, null included, must return
    /// false and leave the list of opened addresses empty.
    /// </summary>
    [Theory]
    [InlineData("https://example.com/a?b=c", true)]
    [InlineData("HTTP://example.com", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/usr/bin/xterm", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("--help", false)]
    [InlineData(null, false)]
    public async Task Only_web_addresses_reach_the_system(string? url, bool opens)
    {
        await using var app = English();

        Assert.Equal(opens, Device.OpenUrl(url));
        Assert.Equal(opens, app.Host.Device.OpenedAddresses.Count == 1);
    }

    [Fact]
    public async Task A_grant_and_the_push_token_outlive_the_run_and_a_refusal_is_asked_again()
    {
        var folder = Directory.CreateTempSubdirectory("corvane-");
        List<(string, bool)> answers = [];
        string token;
        // Both runs get the same folder, and the first is disposed before the second starts, so
        // what the second knows comes from what was stored there.
        await using (var app = English(new HostOptions(folder.FullName)))
        {
            var pageWentBack = false;
            // A page that would also react to going back. Escape must be used up by the permission
            // prompt and not reach it.
            app.Stage.Add(new SceneObject("Page").OnBack(() => pageWentBack = true, inGame: true));
            token = await Device.Push.GetTokenAsync();
            Device.Permissions.Request((name, granted) => answers.Add((name, granted)), Permission.Notifications, Permission.Microphone);
            await app.Tap("Notifications/Allow");
            await app.UntilSees("Allow the microphone?");
            // The prompts come one after the other. Leaving the second with Escape counts as a
            // refusal and is reported as false.
            await app.Key(Key.Escape);

            Assert.Equal([(Permission.Notifications, true), (Permission.Microphone, false)], answers);
            Assert.Empty(app.VisibleTexts());
            Assert.False(pageWentBack);
        }

        await using (var app = English(new HostOptions(folder.FullName)))
        {
            Device.Permissions.Request(null, Permission.Notifications, Permission.Microphone);
            // Notifications were asked for first, yet the microphone prompt appears with nothing
            // tapped: the grant was remembered and the refusal was not.
            await app.UntilSees("Allow the microphone?");
            Assert.Equal(token, await Device.Push.GetTokenAsync());
        }

        folder.Delete(recursive: true);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public async Task A_notification_shows_when_due_and_only_if_allowed(bool allowed)
    {
        await using var app = English();
        Device.Permissions.Answer(Permission.Notifications, allowed);
        Device.Notifications.RegisterChannel(new NotificationChannel("news", "News", 4, "", "Main"));
        Device.Notifications.Schedule(new LocalNotification("Sara", "Your move", Delay: 1), "news");

        // The notification is due after 1 second, so it must be absent at 0.9 and, if allowed,
        // present at 0.9 + 0.2 = 1.1.
        await app.Wait(0.9f);
        Assert.False(app.Sees("Your move"));
        await app.Wait(0.2f);
        Assert.Equal(allowed, app.Sees("Your move"));
    }

    [Fact]
    public async Task A_sticky_banner_outlasts_the_others_until_it_is_tapped()
    {
        await using var app = English();
        Device.Notifications.ShowBanner("Code", "111111", sticky: true);
        Device.Notifications.ShowBanner("Code", "222222", sticky: true);
        for (var i = 0; i < 5; i++)
        {
            Device.Notifications.ShowBanner("News", $"Item {i}");
        }

        Device.Share(new ShareContent("Corvane", "Subject", "Let's play", "corvane://invite"));
        await app.UntilSees("Link copied");
        Assert.Equal("Let's play\ncorvane://invite", Device.Clipboard);
        // Two sticky banners, five items and the note about the link were shown, but no more than
        // three stay on screen together.
        Assert.Equal(3, app.FindAll("Banner").Count);

        // With the running animations gone, the plain banners must still expire. Of the two sticky
        // ones only the later code is left, and it goes when tapped.
        Tweens.KillAll();
        await app.Wait(10);
        Assert.Equal(["Code", "222222"], app.VisibleTexts());
        await app.Tap("Banner");
        Assert.Empty(app.VisibleTexts());
    }

    [Fact]
    public async Task The_gyroscope_and_the_vibration_come_to_a_complete_rest()
    {
        await using var app = English();
        Device.Gyroscope.Enabled = true;
        Device.Vibrate();
        // Moving the pointer to the right stands for turning the device and gives a positive rate
        // about Y.
        await app.MoveTo(new Vector2(900, 960), seconds: 0.1f);
        Assert.True(Device.Gyroscope.RotationRate.Y > 0);
        Assert.NotEqual(Vector2.Zero, Device.Vibration.Offset);

        await app.Wait(1);
        // The comparison is exact, so both values have to reach zero and not merely fade towards
        // it.
        Assert.Equal((Vector3.Zero, Vector2.Zero), (Device.Gyroscope.RotationRate, Device.Vibration.Offset));
    }

    [Fact]
    public void The_log_file_is_bounded_and_the_terminal_gets_only_plain_warnings()
    {
        var folder = Directory.CreateTempSubdirectory("corvane-");
        // A fixed line ending keeps the expected text the same on every platform.
        var terminal = new StringWriter { NewLine = "\n" };
        using (new LogFile(folder.FullName, terminal))
        {
            // Writes 3.5 million characters, enough to force old text out. The files together must
            // keep at least MostBytes and at most twice that.
            for (var i = 0; i < 700; i++)
            {
                Log.Info(new string('x', 5000));
            }

            // The colour tags and the escape character must be stripped. As the terminal holds
            // this line alone, the information lines did not reach it.
            Log.Warning("<color=red>Look\u001b out</color>");
        }

        Assert.Equal("warning: Look out\n", terminal.ToString());
        Assert.EndsWith("warning: Look out\n", File.ReadAllText(Path.Combine(folder.FullName, LogFile.Name)));
        Assert.InRange(folder.GetFiles().Sum(file => file.Length), LogFile.MostBytes, 2 * LogFile.MostBytes);
        folder.Delete(recursive: true);
    }

    private static AppDriver English(HostOptions? options = null) => new(_ => Localization.Current.Selected = Locale.English, options);
}
