/*
 * Builds the device's overlay screen from two parts: a page with one hidden dialog for each of two
 * permissions, run by a PermissionPrompt, and a column along the top in which a BannerStack puts
 * its cards. BannerStack.Show calls BannerCard for a card and gets back the button that dismisses
 * it. Question wires the buttons of a dialog to the prompt, which later shows and hides it.
 */
namespace Corvane.Mono;

/// <summary>What a phone would draw over the app: permission prompts and notification banners. Every host adds it to its stage.</summary>
public static class DeviceOverlayTemplate
{
    private const int AboveTheApp = 900;

    public static SceneObject Build()
    {
        // The prompt comes first, with an empty dictionary, because the buttons of the dialogs
        // capture it. The permission is the key by which the prompt finds a dialog, so a question
        // without an entry here would show none.
        var prompt = new PermissionPrompt { _dialogs = [] };
        prompt._dialogs[Permission.Notifications] = Question("Notifications", "🔔", prompt);
        prompt._dialogs[Permission.Microphone] = Question("Microphone", "🎙️", prompt);
        return Kit.Screen("Device", AboveTheApp,
            Kit.Page("PermissionPrompt", [.. prompt._dialogs.Values]).With(prompt),
            Kit.Column().Named("Banners").Spaced(12).AlongTop(offset: Theme.Gap, margin: Theme.Gap).With(new BannerStack()));
    }

    internal static SceneObject BannerCard(Banner banner, string emoji, out Button dismiss) =>
        Kit.Row(
            Kit.Emoji(emoji, 104),
            Kit.Column(
                Kit.Label("Title", TextLook.Strong.Start.In(Theme.Ink), banner.Title),
                Kit.Label("Text", TextLook.Body.Start.Wrapped.In(Theme.Panel), banner.Text).Set<Label>(text => text.MaxLines = 3))
            .Spaced(0).Grow(),
            Kit.Picture(Marks.Cross, 36).Set<Image>(cross => cross.Color = Theme.Raised))
        .Named("Banner").Padded(new Insets(Theme.Margin, Theme.Gap, Theme.Margin, Theme.Gap + Theme.Lip))
        .On(Surfaces.Glossy(ButtonStyle.Paper)).Clickable(out dismiss).With(new PopIn());

    /// <summary>
    /// The subject is also part of the text keys: "Microphone" leads to "Permission Microphone" and
    /// "Permission Microphone Reason".
    /// </summary>
    private static SceneObject Question(string subject, string emoji, PermissionPrompt prompt)
    {
        var dialog = Kit.Dimmer(subject, Kit.Dialog(
            Kit.Emoji(emoji, 200),
            Kit.Text($"Permission {subject}", TextLook.Title),
            Kit.Text($"Permission {subject} Reason", TextLook.Body.Wrapped.In(Theme.Quiet)),
            Kit.Choices(
                Kit.Button("Permission Refuse", ButtonStyle.Secondary, out var refuse).Named("Refuse"),
                Kit.Button("Permission Allow", ButtonStyle.Go, out var allow).Named("Allow"))));
        refuse.Clicked += () => prompt.Answer(granted: false);
        allow.Clicked += () => prompt.Answer(granted: true);
        return dialog.Hidden();
    }
}
