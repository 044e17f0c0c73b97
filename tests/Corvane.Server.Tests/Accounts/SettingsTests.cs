/*
 * Checks the account settings a connected player can change: name, language, notifications, and a
 * linked phone number or Google account. Every test starts its own server and talks to it through
 * peers. Ask sends a command and reads its reply, Send does not wait for one, and Expect awaits a
 * message the server sends by itself.
 */
using Corvane.Server.Home;

namespace Corvane.Server.Tests.Accounts;

public sealed class SettingsTests
{
    [Fact]
    public async Task Names_are_unique_bounded_and_visible()
    {
        await using var server = await ServerUnderTest.Start();
        server.NewAccount("Sara");
        server.NewAccount("علی");
        var peer = await server.NewPeer("Omid");

        foreach (var name in new[] { "", "ab", "   ", "sARA ", "علي", "Sa\u200Bra", "a\u202Ebc", "...", new string('x', 21) })
        {
            Assert.True((await peer.Ask<Error>("edit-username", name)).error, name);
        }

        // "OMID" passes because a player's own name does not count as taken. The zero-width
        // non-joiner is ordinary Persian spelling, and the SQL-like name must be stored as it is
        // written.
        foreach (var name in new[] { "OMID", "نیک\u200Cنام", "x'); DROP TABLE--", "Omid 🎲" })
        {
            Assert.False((await peer.Ask<Error>("edit-username", name)).error, name);
            Assert.Equal(name, server.Get<Users>().Get(peer.UserId).Name);
        }
    }

    [Fact]
    public async Task Notifications_follow_the_language_and_the_switch()
    {
        await using var server = await ServerUnderTest.Start();
        var peer = await server.NewPeer();
        async Task<List<InAppMessage>> NotifiedAfter(string command, object payload)
        {
            peer.Send(command, payload);
            // The first Flush lets the command take effect before the notification is made, the
            // second lets the message arrive before it is taken.
            await peer.Flush();
            server.Get<Notifier>().Notify(peer.UserId, new("Hello", "سلام"), new("", ""));
            await peer.Flush();
            return peer.Take<InAppMessage>("inAppMessage");
        }

        Assert.Equal("سلام", Assert.Single(await NotifiedAfter("change_locale", "fa-IR")).title);
        // The "home" command carries a language too, and it replaces the one set by
        // "change_locale".
        Assert.Equal("Hello", Assert.Single(await NotifiedAfter("home", "en")).title);
        Assert.Empty(await NotifiedAfter("notification-status", false));
        peer.Send("online-status", false);
        Assert.True(await peer.Ask<SettingData>("setting") is { notification: false, online: false, phone: "", email: "" });
    }

    /// <summary>
    /// Asking without a code has one sent, and asking again with that code links the number. A
    /// wrong guess in between does not spoil the right code. The second account is refused at the
    /// first step, before a code comes into play. Signing in without the leading zero still finds
    /// the owner.
    /// </summary>
    [Fact]
    public async Task A_number_is_linked_by_its_code_and_to_one_account_only()
    {
        await using var server = await ServerUnderTest.Start();
        var (owner, other) = (await server.NewPeer(), await server.NewPeer());
        static Task<Error> Link(Peer peer, string code = "") =>
            peer.Ask<Error>("sign-phone", new LoginInWithPhoneNumberData { phone = "09121234567", code = code });

        Assert.Equal(Error.Ok("120"), await Link(owner));
        Assert.True((await Link(owner, "wrong!")).error);
        Assert.False((await Link(owner, server.LastPhoneCode)).error);
        await owner.Expect("updateSetting");

        Assert.Equal("09121234567", (await owner.Ask<SettingData>("setting")).phone);
        Assert.Equal(Error.Refused("This number belongs to another account."), await Link(other));
        Assert.True((await server.Post("auth/login/sms", new AuthData { phone = "9121234567" })).IsSuccessStatusCode);
    }

    [Fact]
    public async Task A_Google_account_is_linked_to_one_account_only()
    {
        await using var google = await LocalGoogle.Start();
        await using var server = await ServerUnderTest.Start(settings: google.Configure);
        var (owner, other) = (await server.NewPeer(), await server.NewPeer());

        Assert.False((await owner.Ask<Error>("sign-google", google.CodeFor("a@example.com"))).error);
        Assert.True((await other.Ask<Error>("sign-google", google.CodeFor("a@example.com"))).error);

        // The owner hears of the link through "updateSetting", while the other player gets an
        // alert with the reason and keeps an empty email.
        await owner.Expect("updateSetting");
        Assert.Contains("another player", (await other.Expect<Alert>("alert")).message);
        Assert.Equal("a@example.com", (await owner.Ask<SettingData>("setting")).email);
        Assert.Equal("", (await other.Ask<SettingData>("setting")).email);
    }

    [Fact]
    public async Task An_invite_link_is_the_callers_own_whoever_is_named()
    {
        await using var server = await ServerUnderTest.Start();
        var (peer, other) = (await server.NewPeer(), server.NewAccount());

        // The payload names another player, but the code in the link must lead back to the caller.
        // Splitting at "???" gives the address, the key and the code, in that order.
        var parts = (await peer.Ask<ProfileLinkShareData>("get-invite-link", other.userId)).inviteLink.Split("???");

        Assert.Equal(["corvane://invite", "invite_inviteCode"], parts[..2]);
        Assert.Equal(peer.UserId, server.Get<Users>().FindByInviteCode(parts[2])?.Id);
    }
}
