/*
 * Covers the ways into the client: as a guest, by phone code and through Google, both signing up
 * and signing in, as well as logging out and editing the avatar. Scenario plays the user, while
 * the tests compare the avatar stored on the device under "CC" with the one in the server's Users.
 * A sign-up chooses its avatar before the account exists, so tests read it early and look for it
 * on the server later. Phone tests take the code from player.Server.LastPhoneCode and let time run
 * to make it expire. A relaunch or a second sign-in shows that the same account comes back.
 */
using Corvane.Core;
using Corvane.Harness;
using Corvane.Mono;
using Corvane.Mono.CharacterCreator;
using Corvane.Protocol;
using Corvane.Server.Accounts;

namespace Corvane.Client.Tests.Platform.UI;

public sealed class SignInTests
{
    /// <summary>
    /// Wrong and expired codes share this text, so a test that wants to see it twice must first
    /// wait until it has gone.
    /// </summary>
    private const string Refused = "The code is wrong or has expired.";
    /// <summary>
    /// An avatar that is easy to tell from a default one. The tests share this object, so none may
    /// change it; the editing test counts on hair colour 3.
    /// </summary>
    private static readonly CCD Redhead = new() { gender = _Gender.Women, Name_Hair = "default", CIS_Hair = 1, CIS_HairColor = 3 };

    [Fact]
    public async Task A_guest_keeps_the_chosen_avatar_and_the_next_launch_goes_straight_home()
    {
        await using var player = await Scenario.SignedOut();
        await player.OpenSignUp();
        var chosen = StoredAvatar();

        await player.Tap("Play As Guest");
        await player.UntilHome();
        var session = player.Session;
        // Avatars are compared by value. An untouched default would make the next check say
        // little, as a new account might have the same one.
        Assert.NotEqual(new CCD(), chosen);
        Assert.Equal(chosen, player.Server.Get<Users>().Get(session.userId).Avatar);
        // The token alone restores a session, as the relaunch below shows, so it must not turn up
        // in the log.
        Assert.DoesNotContain(player.Logged, line => line.Text.Contains(session.token));

        await using var again = await player.Relaunch();
        await again.UntilHome();
        Assert.Equal(session.userId, again.UserId);
    }

    [Fact]
    public async Task Signing_up_needs_the_privacy_rules_accepted_and_its_box_cannot_be_closed()
    {
        await using var player = await Scenario.SignedOut();
        await player.OpenSignUp();
        // Looks the buttons up again at each call, so the two checks below read the state of their
        // own moment.
        IEnumerable<bool> Usable() => new[] { "Play As Guest", "Continue With Phone", "Continue With Google" }
            .Select(way => player.Find<Button>(way).Interactable);

        await player.Tap("Privacy Rules");
        Assert.Contains("Privacy", await player.Server.Http.GetStringAsync(player.Host.Device.OpenedAddresses.Single()));

        // Google is not configured, which is said, not blamed on the network; the rest ends while the rules are declined.
        await player.Tap("Continue With Google");
        // This box is a toggle that starts out accepted: the first tap declines and disables the
        // three ways in, the second one further down accepts again.
        await player.Tap("Privacy/Accept");
        await player.UntilSees("Google sign-in is not set up in this copy of Corvane.");
        // Long enough for a late network failure to show itself, which must not follow the message
        // about the missing setup.
        await player.Wait(6);
        Assert.False(player.Sees("Could not reach Google"));
        Assert.Equal([false, false, false], Usable());

        await player.Key(Key.Escape);
        // A tap away from the box, after the key. Had either closed it, the Accept tapped next
        // would be gone.
        await player.TapAt(new Vector2(100, 1500));
        await player.Tap("Privacy/Accept");
        Assert.Equal([true, true, true], Usable());
    }

    [Fact]
    public async Task A_phone_sign_up_survives_a_wrong_and_an_expired_code()
    {
        await using var player = await Scenario.SignedOut();
        await player.OpenSignUp();
        var chosen = StoredAvatar();
        await player.AskForCode("09121234567");

        // A code that is certain to differ from the real one, even if that is 000000 itself.
        await player.Type(player.Server.LastPhoneCode == "000000" ? "111111" : "000000");
        await player.UntilSees(Refused);
        await player.Wait(0.1f);
        // Y grows upwards here, so the top of the notice must not lie above the bottom of the
        // banner that shows the code.
        Assert.True(player.Find("Toast").Rect.WorldRect.Max.Y <= player.Find("Banner").Rect.WorldRect.Min.Y, "the notice hides under the code");
        await player.Until(() => player.Shows("Resend Code"), seconds: 121);
        // Gives the first refusal time to vanish. Otherwise the next wait for the same text would
        // be met by the old notice and prove nothing about the expired code.
        await player.Wait(2);
        Assert.False(player.Shows("Confirm Code") || player.Sees(Refused));
        // This is the right code, typed too late, so the refusal comes from its age alone.
        await player.Type("CodeStep/Code", player.Server.LastPhoneCode);
        await player.UntilSees(Refused);

        await player.Tap("Resend Code");
        await player.UntilSees("01:59");
        // LastPhoneCode is now the newly sent code, and the banner has to show that one.
        Assert.True(player.Sees(player.Server.LastPhoneCode));
        await player.Type(player.Server.LastPhoneCode);
        await player.UntilHome();
        Assert.False(player.Sees("Your Corvane code"), "a spent code still covers the top bar");

        // The server keeps the number without its leading zero: 09121234567 is found as
        // 9121234567.
        var user = player.Server.Get<Users>().FindByPhone("9121234567")!;
        Assert.Equal((user.Id, chosen), (player.UserId, user.Avatar));
    }

    [Fact]
    public async Task A_known_number_brings_its_account_back_and_the_code_takes_Persian_pasted_and_erased_digits()
    {
        await using var player = await Scenario.SignedOut("fa-IR");
        var known = player.Server.NewAccount("Sara", Redhead);
        player.Server.Get<Users>().LinkPhone(known.userId, "9121234567");
        await player.OpenSignIn();
        Assert.False(player.Shows("Play As Guest") || player.Shows("Privacy"));
        await player.AskForCode("۰۹۱۲۱۲۳۴۵۶۷");
        var code = player.Server.LastPhoneCode;

        // Shifts the first digit into the Persian range, so 4 becomes ۴. The x is ignored, and the
        // 9 fills the second box until Backspace takes it out again.
        await player.Type($"{(char)('۰' + code[0] - '0')}x9");
        await player.Key(Key.Backspace);
        Assert.Equal(code[..1], string.Concat(player.VisibleTexts("CodeStep/Code")).Trim());
        // For the code 123456 the clipboard holds "23 45677". The space is skipped, 23456 fills
        // the five empty boxes and the surplus 77 is dropped. The full code is sent without a tap
        // on Confirm Code.
        player.Host.Device.Clipboard = $"{code[1..3]} {code[3..]}77";
        await player.Key(Key.V, KeyModifiers.Control);
        await player.UntilHome();

        // The account's avatar has to arrive on the device too, since none was chosen there.
        Assert.Equal((known.userId, Redhead), (player.UserId, StoredAvatar()));
    }

    [Theory]
    [InlineData("en", "No account has this number.", "The code has six digits: type all of them.")]
    [InlineData("fa-IR", "حسابی با این شماره وجود ندارد.", "کد شش رقم دارد: همه را بنویس.")]
    public async Task A_number_without_an_account_and_a_part_of_a_code_are_each_explained(string language, string unknown, string part)
    {
        await using var player = await Scenario.SignedOut(language);
        await player.OpenSignIn();
        await player.Tap("Continue With Phone");
        await player.Type("09121234567");
        await player.Tap("Send Code");
        await player.UntilSees(unknown);
        Assert.False(player.Shows("CodeStep"));

        // The account is made only now, so the number still standing in the field is accepted on
        // the second try.
        player.Server.Get<Users>().LinkPhone(player.Server.NewAccount().userId, "9121234567");
        await player.Wait(5);
        await player.Tap("Send Code");
        await player.Until(() => player.Shows("CodeStep"));
        // Three of six digits do not send themselves, so the button is needed to bring up the
        // explanation.
        await player.Type(player.Server.LastPhoneCode[..3]);
        await player.Tap("Confirm Code");

        await player.UntilSees(part);
        Assert.True(player.Shows("CodeStep"));
    }

    [Fact]
    public async Task The_back_key_undoes_one_step_of_the_sign_in_box_at_a_time()
    {
        await using var player = await Scenario.SignedOut();
        player.Server.Get<Users>().LinkPhone(player.Server.NewAccount().userId, "9121234567");
        await player.OpenSignIn();
        await player.AskForCode("9121234567");
        // Listed from the innermost step outwards, which is the order in which the key has to
        // leave them.
        string[] steps = ["CodeStep", "NumberStep", "Methods"];

        foreach (var step in steps)
        {
            // Exactly one step may be visible: this fails if the key skipped a step or left the
            // previous one showing.
            Assert.Equal([step], steps.Where(player.Shows));
            await player.Key(Key.Escape);
            await player.Wait(0.3f);
        }

        Assert.DoesNotContain(steps, player.Shows);
        await player.Tap("Banner");
        await player.OpenSignUp();
    }

    [Fact]
    public async Task A_Google_account_signs_up_and_after_logging_out_signs_in_again()
    {
        await using var google = await LocalGoogle.Start();
        await using var player = await Scenario.SignedOut(google.Setup());
        await player.OpenSignUp();
        var chosen = StoredAvatar();
        await player.Tap("Continue With Google");
        await player.ConsentInBrowser();
        await player.UntilHome();
        var first = player.UserId;

        await player.LogOut();
        await player.OpenSignIn();
        await player.Tap("Continue With Google");
        await player.ConsentInBrowser();
        await player.UntilHome();

        // Logging out removes the avatar from the device, so finding the chosen one again means
        // that it came back from the account.
        Assert.Equal((first, chosen), (player.UserId, StoredAvatar()));
    }

    [Fact]
    public async Task Nothing_that_logging_out_saves_reaches_the_next_user()
    {
        await using var player = await Scenario.SignedIn();
        var first = player.UserId;

        await player.LogOut();
        Assert.False(CorvaneRWData.FileExist("token") || CorvaneRWData.FileExist("CC"));
        // Cleared after logging out, so what is inspected below belongs to the second user.
        player.Sent.Clear();
        await player.OpenSignUp();
        await player.Tap("Play As Guest");
        await player.UntilHome();

        Assert.NotEqual(first, player.UserId);
        // Looks only at the commands before the first "home en". A change of language among them
        // would be a setting left behind by the first user.
        Assert.DoesNotContain(player.Sent.TakeWhile(command => command != "home en"), command => command.StartsWith("change_locale"));
        await player.OpenSettings();
    }

    [Fact]
    public async Task An_avatar_edited_from_the_profile_is_saved_on_both_sides_and_an_abandoned_edit_on_neither()
    {
        await using var player = await Scenario.SignedIn(new ScenarioSetup { Avatar = Redhead });
        await player.Tap("Tab Profile");

        // The abandoned edit has to run first. Both rounds start from colour 3 and pick swatch 1:
        // leaving by Back keeps 3, and saving stores 1.
        foreach (var (exit, colour) in new[] { ("Editor/Back", 3), ("Creator Save", 1) })
        {
            await player.Tap("Edit Style");
            await player.Tap("Editor/Tabs/Hair");
            await player.Tap("Palette/Swatch[1]");
            await player.Tap(exit);
            await player.Reach("Tab Games");

            Assert.Equal(colour, StoredAvatar().CIS_HairColor);
            Assert.Equal(StoredAvatar(), player.Server.Get<Users>().Get(player.UserId).Avatar);
        }
    }

    [Fact]
    public async Task The_back_key_in_the_editor_returns_to_the_profile_with_its_bar()
    {
        await using var player = await Scenario.SignedIn(new ScenarioSetup { Avatar = Redhead });
        await player.Tap("Tab Profile");
        await player.Tap("Edit Style");
        // Makes sure that the editor is open before the key is pressed, or the key would act on
        // the profile.
        await player.Reach("Creator Save");

        await player.Key(Key.Escape);

        await player.Reach("Edit Style");
        await player.Reach("Tab Games");
    }

    [Fact]
    public async Task The_profile_tab_shares_the_users_own_invite_link()
    {
        await using var player = await Scenario.SignedIn();
        await player.Tap("Tab Profile");

        await player.Tap("panel_profile/Share");

        var code = player.Server.Get<Users>().Get(player.UserId).InviteCode;
        // The link is built from the code in the server's record. Contains allows other text
        // around it in the clipboard.
        await player.Until(() => player.Host.Device.Clipboard.Contains(Links.ToFriend(code)));
    }

    /// <summary>
    /// Reads the device's copy afresh at each call. It is of use only while an avatar is stored,
    /// since logging out deletes the file.
    /// </summary>
    private static CCD StoredAvatar() => CorvaneRWData.LoadJson<CCD>("CC");
}
