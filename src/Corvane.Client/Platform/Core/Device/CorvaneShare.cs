/*
 * Both Share overloads wrap the link in a ShareContent and pass it to Open. The subject and
 * invitation are looked up at each call, so they follow the language selected then.
 */
using SkiaSharp;

namespace Corvane.Core;

/// <summary>Hands an invitation link to the device's share sheet.</summary>
public static class CorvaneShare
{
    private static string Subject => Localization.Current.Get("Share Subject");

    private static string Invitation => Localization.Current.Get("Share Invitation");

    public static void Share(string title, string link) => Open(new ShareContent(title, Subject, Invitation, link));

    public static void Share(SKImage image, string title, string link)
    {
        using var png = image.Encode();
        // ToArray copies the bytes, so they outlast the disposal of png.
        Open(new ShareContent(title, Subject, Invitation, link, new SharedFile("Corvane.png", png.ToArray())));
    }

    private static void Open(ShareContent content)
    {
        Device.Share(content);
        Log.Info("Share It...............");
    }
}
