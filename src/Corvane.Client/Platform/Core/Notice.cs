namespace Corvane.Mono;

/// <summary>The toast, for code that may run while there is no menu to show it.</summary>
internal static class Notice
{
    public static void Red(string english, string persian, float seconds) => Red(CorvaneLocalization.IsPersian ? persian : english, seconds);

    public static void Red(string text, float seconds) => Show(text, seconds, NoticeColors.Error);

    public static void Green(string english, string persian, float seconds) =>
        Show(CorvaneLocalization.IsPersian ? persian : english, seconds, NoticeColors.Success);

    /// <summary>Puts a text on the clipboard, and says so.</summary>
    public static void Copied(string text)
    {
        Device.Clipboard = text;
        Show(CorvaneLocalization.IsPersian ? "کپی شد" : "Copied", 2, NoticeColors.Success);
    }

    /// <summary>Opens a web page, and says so when there is no browser to show it, instead of doing nothing.</summary>
    public static void OpenPage(string? url)
    {
        if (!Device.OpenUrl(url))
        {
            Red(CorvaneLocalization.GetLocalizedStringByKey("Browser Failed"), 4);
        }
    }

    public static void Show(string text, float seconds, Color color) =>
        CorvaneModalManager.Instance?.ShowNotifModal(text, seconds, color);
}
