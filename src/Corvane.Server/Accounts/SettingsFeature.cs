/*
 * Wires the commands through which signed-in users read and change their own accounts. The
 * handlers act on caller.UserId and take no user id from a payload. Plain switches go to Users,
 * the language goes through Presence, and linking is left to AccountLinks. A change of the online
 * switch is also raised as an event, so other features can react without being called from here.
 */
namespace Corvane.Server.Accounts;

/// <summary>A user switched on or off whether others may see them online.</summary>
public sealed record OnlineSwitchChanged(int UserId, bool ShowsOnline);

/// <summary>What users change about their own accounts.</summary>
internal sealed class SettingsFeature : IFeature
{
    private const int LongestPushToken = 4096;
    private const int LongestDevice = 200;

    private static readonly Bilingual BadName = new(
        $"A name has {UserNames.Shortest} to {UserNames.Longest} characters.",
        $"نام باید {UserNames.Shortest} تا {UserNames.Longest} نویسه باشد.");

    private static readonly Bilingual NameTaken = new("Somebody else has that name.", "این نام را کس دیگری برداشته است.");

    public void AddServices(IServiceCollection services) => services.AddSingleton<AccountLinks>();

    public void MapCommands(Commands commands, IServiceProvider services)
    {
        var users = services.GetRequiredService<Users>();
        var presence = services.GetRequiredService<Presence>();
        var events = services.GetRequiredService<DomainEvents>();
        var links = services.GetRequiredService<AccountLinks>();

        commands.On("setting", caller => SettingsOf(users.Get(caller.UserId)));
        commands.On<string>("change_locale", (caller, localeCode) => presence.ChangeLanguage(caller.UserId, localeCode));
        commands.On<bool>("notification-status", (caller, on) => users.SetNotifications(caller.UserId, on));
        commands.On<bool>("online-status", (caller, on) =>
        {
            // The event follows the write, and is raised only when SetShowsOnline answers true.
            if (users.SetShowsOnline(caller.UserId, on))
            {
                events.Raise(new OnlineSwitchChanged(caller.UserId, on));
            }
        });
        // A long device name is cut, but a long token is turned away by the condition, since part
        // of a token would be a different token. Math.Min keeps the range valid: a device of 12
        // characters is kept whole, one of 350 becomes its first 200.
        commands.On<FCMToken>(
            "enable-notification",
            (caller, push) => users.SetPushToken(caller.UserId, push.token, push.device[..Math.Min(push.device.Length, LongestDevice)]),
            when: push => push.token.Length <= LongestPushToken);
        // Tidying comes first, so the name that Rename checks is the very one it stores.
        commands.On<string, Error>("edit-username", (caller, name) => Rename(users, caller, UserNames.Tidy(name)));
        commands.OnAsync<LoginInWithPhoneNumberData, Error>("sign-phone", links.LinkPhoneAsync);
        commands.OnAsync<string, Error>("sign-google", links.LinkGoogleAsync);

        // The payload names a user, but the link is always the caller's own.
        commands.On("get-invite-link", caller =>
            new ProfileLinkShareData { inviteLink = Links.ToFriend(users.Get(caller.UserId).InviteCode) });
    }

    /// <summary>
    /// A missing phone or email goes out as "". Display leaves "" alone, because it adds a zero
    /// only to numbers of ten digits.
    /// </summary>
    private static SettingData SettingsOf(User user) => new()
    {
        phone = PhoneNumbers.Display(user.Phone ?? ""),
        email = user.Email ?? "",
        notification = user.Notifications,
        online = user.ShowsOnline,
    };

    private static Error Rename(Users users, Caller caller, string name)
    {
        if (!UserNames.IsValid(name))
        {
            return caller.Refuse(BadName);
        }

        // Whether the name is free is settled by the write itself, with no separate look-up before
        // it.
        return users.Rename(caller.UserId, name) ? Error.Ok() : caller.Refuse(NameTaken);
    }
}
