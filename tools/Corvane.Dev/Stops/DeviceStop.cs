/*
 * Shows the window's own permission prompts, notification banner and share message on an otherwise
 * empty page.
 */
namespace Corvane.Dev;

/// <summary>What the window shows in place of a phone's own prompts.</summary>
public sealed class DeviceStop : TourStop
{
    public override async Task Run(Tour tour)
    {
        var app = tour.Open(stage => stage.Add(Kit.Screen("Page", 0, Kit.Cover("Ground"))));
        // One request asks for both permissions, and the prompts come one at a time: the
        // microphone's appears once the first is answered.
        Device.Permissions.Request(null, Permission.Notifications, Permission.Microphone);
        await tour.Shot("permission-notifications");
        await app.Tap("Notifications/Allow");
        await tour.Shot("permission-microphone");
        await app.Tap("Microphone/Refuse");

        var (title, text) = tour.Locale.RightToLeft
            ? ("سارا", "سلام! امشب یک دست منچ بزنیم؟ کیان و مینا هم می‌آیند 🎲")
            : ("Sara", "Hi! Shall we play a round of Ludo tonight? Kian and Mina are in too 🎲");
        Device.Notifications.ShowBanner(title, text);
        // Shared right after the banner, with no wait between, so that one picture holds both.
        Device.Share(new ShareContent("Corvane", "", "", "corvane://invite"));
        await tour.Shot("banners");
    }
}
