/*
 * Makes the titled sections of the settings page and the rows inside them. Row is the common base,
 * with an emoji, a caption that takes the free width, and controls at the end; Switch, Choice,
 * Link, Language and Door each put their own control into it. The helpers only build and hand out
 * controls, and what these do is attached by SettingPanel. GraphicsOption stands apart, as a
 * template from which GraphicsSettings makes its buttons.
 */
namespace Corvane.Mono;

/// <summary>The sections and rows that the settings page is made of.</summary>
internal static class SettingRows
{
    /// <summary>
    /// Shared by the choice, link and language controls, so that their edges line up from row to
    /// row.
    /// </summary>
    private const float ControlWidth = 530;

    /// <summary>
    /// The panel's lower padding is larger by Theme.Lip, which keeps the rows above the lip drawn
    /// at its bottom edge.
    /// </summary>
    public static SceneObject Section(string title, params ReadOnlySpan<SceneObject> rows) => Kit.Column(
            Kit.Row(Kit.Text(title, TextLook.Strong.Start.In(Theme.Accent)).Grow()).Padded(new Insets(Theme.Gap, 0)),
            Kit.Column(rows).Spaced(6).Padded(new Insets(Theme.Margin, 16, Theme.Margin, 16 + Theme.Lip)).On(Surfaces.Panel))
        .Named(title).Spaced(10);

    public static SceneObject Row(string emoji, string key, params ReadOnlySpan<SceneObject> controls) =>
        Kit.Row([Kit.Emoji(emoji, 72), Kit.Text(key, TextLook.Body.Start).Named("Caption").Grow(), .. controls]).Named(key).Height(124);

    public static SceneObject Switch(string emoji, string key, out Toggle toggle) => Row(emoji, key, Kit.Switch("Switch", out toggle));

    /// <summary>Three radio buttons in one well.</summary>
    public static SceneObject Choice(string emoji, string key, string[] optionKeys, out Toggle[] toggles)
    {
        var group = new ToggleGroup();
        // Each option has two looks, a raised face when on and quiet text when off, and its toggle
        // swaps them.
        var options = Array.ConvertAll(optionKeys, option => Kit.Box(option).Grow().Height(Theme.Target).Toggling(out _,
            on: Kit.Box("On",
                Kit.Box("Face").With(new Image(Surfaces.Glossy(ButtonStyle.Secondary, Surfaces.Round, lip: 6))).Fill(new Insets(0, 10)),
                Kit.Text(option, TextLook.Tag.On(ButtonStyle.Secondary)).Fill(new Insets(0, 0, 0, 6))),
            off: Kit.Text(option, TextLook.Tag.In(Theme.Quiet))));
        // ConvertAll keeps the order, so toggles[i] belongs to optionKeys[i], and callers rely on
        // that.
        toggles = Array.ConvertAll(options, option => option.Require<Toggle>());
        // Without the shared group the options would switch independently, and several could be on
        // at once.
        Array.ForEach(toggles, toggle => toggle.Group = group);
        var well = Kit.Row(options).Spaced(0).Padded(new Insets(10, 0)).With(new Image(Surfaces.Pill)).With(group);
        return Row(emoji, key, well.Width(ControlWidth));
    }

    /// <summary>A button that links something to the account, and afterwards shows it beside a tick.</summary>
    public static SceneObject Link(string emoji, string key, out Button button, out Toggle done)
    {
        // The tick is the toggle's "on" look, so it stays hidden until the account is known to be
        // linked.
        var tick = Kit.Picture(Marks.Tick, 48).Set<Image>(image => image.Color = Theme.Good);
        var row = Row(emoji, key,
            Kit.Box("Done").Size(48).Toggling(out done, on: tick),
            Kit.Button("Link", ButtonStyle.Secondary, out button,
                    Kit.Text("Link Account", TextLook.Strong.On(ButtonStyle.Secondary)).Grow())
                .Padded(new Insets(Theme.Gap, 0, Theme.Gap, Theme.Lip)).Size(ControlWidth, Theme.Target));
        (done.Interactable, done.GreysWhenOff) = (false, false);
        // The toggle only displays a state: it takes no taps, and isn't greyed for that.
        // ShowLinked later turns it on and writes the address over the button's caption.
        return row;
    }

    /// <summary>
    /// The flag starts without a picture, and SettingPanel sets it once it knows the current
    /// locale.
    /// </summary>
    public static SceneObject Language(out Button button, out Image flag) => Row("🌍", "Language",
        Kit.Button("Next", ButtonStyle.Quiet, out button, Kit.Picture(null, 84).Keep(out flag), Kit.Text("Language Name", TextLook.Strong))
            .Size(ControlWidth, Theme.Target));

    /// <summary>A row that leads somewhere else.</summary>
    public static SceneObject Door(string emoji, string key, out Button button) =>
        Row(emoji, key, Kit.Glyph("caret-right", 52, Theme.Quiet)).Clickable(out button);

    /// <summary>
    /// The label and the click are still empty here; SetData gives both to each button made from
    /// this template.
    /// </summary>
    public static GraphicsOptionsInstance GraphicsOption()
    {
        var row = Kit.Button("Option", ButtonStyle.Quiet, out var button, Kit.Label("Name", TextLook.Strong, out var name));
        return row.Height(Theme.Target)
            .Add(new GraphicsOptionsInstance { graphicsOptionName = name, graphicsOptionFunctionButton = button });
    }
}
