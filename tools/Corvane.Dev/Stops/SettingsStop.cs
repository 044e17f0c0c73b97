/*
 * Follows a guest from the settings through the log-out question into linking a phone number, and
 * back to the account section. The code is read from the server, which stands in for receiving a
 * text message. It is typed in two parts so that a shot can show it half entered.
 */
namespace Corvane.Dev;

/// <summary>The settings page, the question before a guest logs out, and linking a phone number from there.</summary>
public sealed class SettingsStop : TourStop
{
    public override async Task Run(Tour tour)
    {
        var player = tour.Use(await Scenario.SignedIn(tour.Language));
        await player.OpenSettings();
        await tour.Shot("settings");
        await player.Tap("Log Out");
        await tour.Shot("settings-guest-logout");
        await player.Tap("Guest Logout/Link");
        await player.Type("09121234567");
        await tour.Shot("settings-link-number");
        await player.Tap("Send Code");
        // The code is read from the server only after its step has appeared, as it does not exist
        // before the number is sent.
        await player.Until(() => player.Shows("CodeStep"));
        // Types the first four characters; the rest follows after the shot, from index 4 on, so
        // nothing is typed twice.
        await player.Type(player.Server.LastPhoneCode[..4]);
        await tour.Shot("settings-link-code");
        await player.Type(player.Server.LastPhoneCode[4..]);
        await player.Wait(6);
        await player.Wheel(new Vector2(540, 960), -40);
        await tour.Shot("settings-account");
    }
}
