/*
 * Builds the settings page as a scrolling list of sections under a header, from the row helpers of
 * SettingRows. Each helper hands out its control, and these are gathered at the end into the
 * groups that SettingPanel expects. A second component, GraphicsSettings, gets the graphics
 * section as its parent and adds a button there for each optional object of the scene.
 */
using static Corvane.Mono.SettingRows;

namespace Corvane.Mono;

internal static class SettingPanelTemplate
{
    public static SceneObject Build()
    {
        // The option keys of Choice fix the order of its toggles: "Quality Low" becomes
        // quality[0], which is later passed as low. Reordering the captions means reordering those
        // arguments too.
        var page = Kit.Cover("panel_setting",
            Kit.List(out var list,
                Section("Settings General",
                    Language(out var language, out var flag),
                    Switch("🎸", "Music", out var music),
                    Switch("🔊", "Sound Effects", out var sfx),
                    Switch("📳", "Vibration", out var vibration)),
                Section("Settings Graphics",
                    Choice("✨", "Quality", ["Quality Low", "Quality Medium", "Quality High"], out var quality),
                    Choice("🎬", "Frame Rate", ["30 Frames", "60 Frames", "120 Frames"], out var rate),
                    Switch("🧭", "Tilt Effect", out var gyroscope)).Keep(out var graphics),
                Section("Settings Account",
                    Link("📱", "Linked Phone", out var phone, out var phoneDone),
                    Link("📧", "Linked Google", out var google, out var googleDone),
                    Switch("🔔", "Notifications", out var notification),
                    Switch("🟢", "Show Online Status", out var showStatus)),
                Section("Settings Permissions",
                    Switch("📣", "Notification Permission", out var mayNotify),
                    Switch("🎤", "Microphone Permission", out var mayRecord)),
                Section("Settings About",
                    Door("📜", "Terms Of Service", out var terms),
                    Door("🛟", "Support", out var support).Hidden()),
                Kit.Button("Log Out", ButtonStyle.Danger, out var logout),
                Kit.Row(Kit.Text("App Version", TextLook.Small), Kit.Label("Version", TextLook.Small, out var version)).Spaced(10))
            .Fill(new Insets(0, Theme.HeaderHeight, 0, 0)),
            Kit.Header("Settings", out var back));

        // The lower padding is the bottom bar's height plus two gaps, so the last row can be
        // scrolled clear of the bar.
        list.Content.Object.Padded(new Insets(Theme.Margin, Theme.Gap, Theme.Margin, Theme.BottomBarHeight + 2 * Theme.Gap));

        // A granted permission cannot be switched off here, but must still read as granted.
        mayNotify.GreysWhenOff = mayRecord.GreysWhenOff = false;
        // The control groups are filled by position, and many neighbours share a type, so two
        // swapped toggles would still compile. Google comes before phone here, although the page
        // shows phone first. The locales' order is the order in which the language button steps
        // through them.
        return page.OnBack(back.Click)
            .With(new GraphicsSettings { graphicsOptionsParent = graphics, graphicsSettingsInstance = GraphicsOption })
            .With(new SettingPanel
            {
                locales = [new(Flags.Persian, Locale.Persian.Code), new(Flags.English, Locale.English.Code)],
                flagImage = flag,
                _soundSettings = new(music, sfx),
                _graphicQualitySetting = new(quality[0], quality[1], quality[2], gyroscope, vibration, rate[0], rate[1], rate[2]),
                _permissionSettings = new(mayNotify, mayRecord),
                _accountSettings = new(notification, showStatus, google, googleDone, phone, phoneDone, language, terms, support, logout),
                _appVersion_Text = version,
                _backButton = back,
            });
    }
}
