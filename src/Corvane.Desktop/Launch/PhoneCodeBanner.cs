using Corvane.Core;

namespace Corvane.Desktop;

/// <summary>The embedded server sends no text messages: its codes arrive in a banner, as they would on a phone.</summary>
public static class PhoneCodeBanner
{
    public static void Show(string code) => Device.Notifications.ShowBanner(
        CorvaneLocalization.GetLocalizedStringByKey("Text Message"),
        $"{CorvaneLocalization.GetLocalizedStringByKey("Text Message Code")} {code}",
        sticky: true);
}
