/*
 * Drives the settings page the way a player would, with taps, typed text and keys sent through a
 * Scenario that has its own server. A test starts its scenario, opens the page, acts, and then
 * compares what the page shows with what lies behind it: the server's user record, the JSON kept
 * by CorvaneRWData, or the state of Device. Switches are read on both sides of closing the page,
 * because the server hears of them only then. Linking and logging out run through further boxes
 * and end either back on the page or at sign-in. Effects that take time are awaited with Until or
 * UntilSees, while a plain Wait lets time pass before something is checked for having lasted.
 */
using Corvane.Core;
using Corvane.Harness;
using Corvane.Mono;
using Corvane.Protocol;
using Corvane.Server.Accounts;
using Corvane.Server.Hosting;

namespace Corvane.Client.Tests.Platform.UI;

public sealed class SettingsTests
{
    [Fact]
    public async Task Switches_act_at_once_and_are_stored_and_reported_when_the_page_closes()
    {
        await using var player = await Scenario.SignedIn();
        await player.OpenSettings();

        // The sound effects row is left out on purpose: the stored sfxsoundOn: true at the end
        // shows that these taps changed their own settings and no neighbour.
        foreach (var row in new[] { "Music", "Vibration", "Tilt Effect", "Notifications", "Show Online Status" })
        {
            await player.Tap($"{row}/Switch");
        }

        // The page is still open here. The device must already obey the switch, so the call starts
        // no vibration, while the server still holds the old values.
        CorvaneVibration.Vibrate();
        Assert.False(player.Stage.Service<Vibration>().IsRunning);
        Assert.True(UserOf(player) is { Notifications: true, ShowsOnline: true });

        await player.Key(Key.Escape);
        Assert.False(player.Shows("panel_setting"));
        // Nothing is awaited between the key and this check, so closing the page has to deliver
        // the report before Key returns.
        Assert.True(UserOf(player) is { Notifications: false, ShowsOnline: false });
        Assert.True(CorvaneRWData.LoadJson<CorvaneSettingData>("CorvaneSettings")
            is { musicOn: false, sfxsoundOn: true, vibrationOn: false, gyroScopeOn: false });
    }

    [Fact]
    public async Task The_first_tap_after_closing_a_banner_reaches_the_button_under_it()
    {
        await using var player = await Scenario.SignedIn();
        await player.OpenSettings();
        Device.Notifications.ShowBanner("News", "Something happened");
        await player.UntilSees("Something happened");
        var back = player.Find("panel_setting/Back").Rect.WorldRect;
        // The precondition of the whole test: if the banner did not cover the button, the last
        // click would succeed whatever the banner did with input.
        Assert.True(player.Find("Banner").Rect.WorldRect.Overlaps(back), "the banner lies over the back button");

        // The click that closes the banner goes 60 units in from its right edge at half height, so
        // a change in the banner's layout can move the cross away from it.
        var cross = player.Find("Banner").Rect.WorldRect;
        Click(player, new Vector2(cross.Max.X - 60, cross.Center.Y));
        await player.Until(() => !player.Shows("Banner"));
        await player.Wait(0.5f);
        // One click only, at the place measured before the banner closed. If something left of the
        // banner swallowed it, the page would stay open and the two-second wait below would fail.
        Click(player, back.Center);

        await player.Until(() => !player.Shows("panel_setting"), seconds: 2);
    }

    // As a mouse click comes from the window: the press and the release in one frame.
    private static void Click(Scenario player, Vector2 point)
    {
        player.Stage.Input.Move(point);
        player.Stage.Input.Press(point);
        player.Stage.Input.Release(point);
    }

    [Fact]
    public async Task A_quality_brings_its_frame_rate_and_a_rate_chosen_afterwards_survives_a_relaunch()
    {
        await using var player = await Scenario.SignedIn();
        await player.OpenSettings();

        await player.Tap("Quality/Quality Low");
        // Only the quality was tapped, yet both the device's rate and the matching toggle in the
        // other row have to follow it.
        Assert.Equal(30, Device.Screen.TargetFrameRate);
        Assert.True(player.Find<Toggle>("Frame Rate/30 Frames").IsOn);

        await player.Tap("Quality/Quality High");
        // The order matters: a quality sets a frame rate too, so the player's own rate must be
        // tapped after it. With the two taps swapped, 120 could be overwritten.
        await player.Tap("Frame Rate/120 Frames");
        await player.Tap("panel_setting/Back");
        await using var again = await player.Relaunch();
        await again.UntilHome();

        // The relaunched client applies the stored settings afresh. 120 shows that restoring the
        // quality did not bring back its own rate, and the other two values that High is still in
        // force.
        Assert.Equal((120, 1f, true), (Device.Screen.TargetFrameRate, Device.Screen.ResolutionScale, CorvaneSettingData.instance.postProcessing));
    }

    [Fact]
    public async Task The_language_changes_on_the_spot_with_the_arenas_and_opens_no_page()
    {
        await using var player = await Scenario.SignedIn();
        await player.OpenSettings();
        // Loads the stored data again at each call, so the wait below notices when the file is
        // replaced. It needs stored data with at least one game and one arena, or it throws.
        static string FirstArena() => CorvaneRWData.LoadJson<CorvaneData>("data")!.games[0].grounds[0].name;
        var english = FirstArena();

        await player.Tap("Language/Next");
        // The page's own words and the arena names are awaited separately, since the names come
        // from stored data and may change later than the labels.
        await player.UntilSees("تنظیمات");
        await player.Until(() => FirstArena() != english);
        await player.Tap("panel_setting/Back");

        // The choice is kept in two forms, an enum value on the server and a culture id on the
        // device, and both have to agree.
        Assert.Equal(Language.Persian, UserOf(player).Language);
        Assert.Equal("fa-IR", CorvaneRWData.LoadJson<CorvaneSettingData>("CorvaneSettings")!.languageId);
    }

    [Fact]
    public async Task A_permission_switch_shows_the_answer_and_locks_once_granted()
    {
        await using var player = await Scenario.SignedIn();
        // Refused before the page opens, so that the switch starts off and can still be tapped.
        Device.Permissions.Answer(Permission.Microphone, granted: false);
        await player.OpenSettings();

        // Refusal has to come first, because a granted permission locks the switch. The expected
        // pairs of on and tappable are (false, true) after the refusal and (true, false) after the
        // grant.
        foreach (var granted in new[] { false, true })
        {
            await player.Tap("Microphone Permission/Switch");
            // The tap itself must put the question to the device; without this check the answer
            // given next could hide that nothing was asked.
            Assert.Equal(Permission.Microphone, Device.Permissions.Question);
            Device.Permissions.Answer(Permission.Microphone, granted);
            var toggle = player.Find<Toggle>("Microphone Permission");
            Assert.Equal((granted, !granted), (toggle.IsOn, toggle.Interactable));
        }
    }

    [Fact]
    public async Task A_number_is_linked_after_an_expired_and_a_wrong_code()
    {
        await using var player = await Scenario.SignedIn();
        await player.OpenSettings();
        await player.Tap("Linked Phone/Link");

        // Nine digits are too few, so no code may be sent. The two typed next are added to what
        // stands in the field: 091212345 and 67 make the eleven digits of 09121234567.
        await player.Type("091212345");
        await player.Tap("Send Code");
        Assert.Empty(player.Server.PhoneCodes);
        await player.Type("NumberStep/Number", "67");
        await player.Tap("Send Code");
        await player.UntilSees("01:59");
        // The countdown has just shown 01:59, so 121 seconds outlast it. The box must then go back
        // to the number step by itself, without a tap.
        await player.Until(() => player.Shows("NumberStep"), seconds: 121);

        await player.Type("09121234567");
        await player.Key(Key.Enter);
        await player.Until(() => player.Shows("CodeStep"));
        // Picks a code that is certain to be wrong: 000000, unless that happens to be the real
        // one, and then 111111.
        await player.Type(player.Server.LastPhoneCode == "000000" ? "111111" : "000000");
        await player.UntilSees("The code is wrong");
        // The next Type names no field and relies on the boxes still having the focus after the
        // refusal.
        Assert.True(player.Shows("CodeStep/Code/Cursor"), "the boxes lost their caret");
        await player.Type(player.Server.LastPhoneCode);
        await player.UntilSees("Phone Number Saved!");

        await player.Until(() => player.VisibleTexts("Linked Phone").Contains("09121234567"));
        Assert.False(player.Shows("panel_phoneloginsetting"));
        Assert.False(player.Find<Button>("Linked Phone").Interactable);
    }

    [Fact]
    public async Task A_guest_is_warned_before_logging_out_and_once_a_number_is_linked_logs_out_and_back_in_freely()
    {
        await using var player = await Scenario.SignedIn();
        var guest = player.UserId;
        await player.OpenSettings();
        // Both ways of declining must end alike: the warning gone, the settings page still open
        // and the token still stored.
        foreach (var decline in new Func<Task>[] { () => player.Tap("Guest Logout/Close"), () => player.Key(Key.Escape) })
        {
            await player.Tap("Log Out");
            await player.UntilSees("you can never sign into it again");
            await decline();
            await player.Frames(2);
            Assert.True(player.Shows("panel_setting") && !player.Shows("Guest Logout") && CorvaneRWData.FileExist("token"));
        }

        // The third way out of the warning leads into linking a number. It has to come after the
        // two refusals, since a linked account is no longer warned.
        await player.Tap("Log Out");
        await player.Tap("Guest Logout/Link");
        await player.Type("09121234567");
        await player.Tap("Send Code");
        await player.Until(() => player.Shows("CodeStep"));
        await player.Type(player.Server.LastPhoneCode);
        await player.Until(() => player.VisibleTexts("Linked Phone").Contains("09121234567"));

        // The same tap as before now goes straight to the sign-in page, because the number offers
        // a way back into the account.
        await player.Tap("Log Out");
        await player.UntilSignInPage();
        Assert.False(player.Sees("you can never sign into it again"));
        await player.OpenSignIn();
        await player.AskForCode("09121234567");
        await player.Type(player.Server.LastPhoneCode);
        await player.UntilHome();
        // The same id shows that the number led back to the old account and did not create a new
        // one.
        Assert.Equal(guest, player.UserId);
    }

    [Fact]
    public async Task A_Google_account_is_linked_through_the_browser()
    {
        await using var google = await LocalGoogle.Start();
        await using var player = await Scenario.SignedIn(google.Setup());
        await player.OpenSettings();

        await player.Tap("Linked Google/Link");
        await player.ConsentInBrowser();
        await player.UntilSees("Your Google account is linked.");
        // Five more seconds pass before the row is read, so it is the lasting state that is
        // checked and not a first flash of success.
        await player.Wait(5);

        Assert.Contains(google.Email, player.VisibleTexts("Linked Google"));
        Assert.False(player.Find<Button>("Linked Google").Interactable);
    }

    [Fact]
    public async Task A_Google_account_of_another_player_is_refused_with_the_servers_reason_to_the_end()
    {
        const string Taken = "This Google account belongs to another player.";
        await using var google = await LocalGoogle.Start();
        await using var player = await Scenario.SignedIn(google.Setup());
        // Another account takes this Google account before the player tries, so the consent below
        // meets a conflict on the server.
        player.Server.Get<Users>().LinkGoogle(player.Server.NewAccount().userId, $"id-{google.Email}", google.Email);
        await player.OpenSettings();

        await player.Tap("Linked Google/Link");
        await player.ConsentInBrowser();
        await player.UntilSees(Taken);

        // The looks come 3.5 and then 7.5 seconds after the refusal appeared. The reason must
        // still be there, and no message about an unanswered request may have joined or replaced
        // it.
        foreach (var seconds in new[] { 3.5f, 4 })
        {
            await player.Wait(seconds);
            Assert.True(player.Sees(Taken) && !player.Sees("The Corvane server did not answer."), $"{seconds} s later");
        }

        // Unlike a successful link, a refusal leaves the row usable, so another account can be
        // tried.
        Assert.True(player.Find<Button>("Linked Google").Interactable);
    }

    [Fact]
    public async Task The_terms_are_a_page_of_the_server_and_a_missing_browser_is_told()
    {
        await using var player = await Scenario.SignedIn();
        await player.OpenSettings();

        await player.Tap("Terms Of Service");

        // Single also fails if the tap opened the page twice. Fetching the address proves that the
        // server really serves the terms there.
        Assert.Contains("Terms of service", await player.Server.Http.GetStringAsync(player.Host.Device.OpenedAddresses.Single()));
        Assert.False(player.Sees("No browser could be opened for that page."));

        player.Host.Device.HasBrowser = false;
        await player.Tap("Terms Of Service");
        await player.UntilSees("No browser could be opened for that page.");
    }

    [Fact]
    public async Task An_object_that_the_scene_offers_gets_a_button_that_hides_and_shows_it()
    {
        await using var player = await Scenario.SignedIn();
        var fog = new SceneObject("Fog");
        // The option sits on the very object that it switches, so the button must still be able to
        // bring the object back once it is inactive.
        player.Stage.Add(fog.With(new GraphicsSettingsOptions { graphicsSettingsOptions = [new("Fog", fog)] }));
        await player.OpenSettings();

        await player.TapText("Fog");
        Assert.False(fog.ActiveSelf);
        await player.TapText("Fog");
        Assert.True(fog.ActiveSelf);
    }

    /// <summary>
    /// Looks the user up on the server at each call, which lets a test ask before and after an
    /// action without holding on to an earlier result.
    /// </summary>
    private static User UserOf(Scenario player) => player.Server.Get<Users>().Get(player.UserId);
}
