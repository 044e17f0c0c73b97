namespace Corvane.Art;

public static partial class Kit
{
    /// <summary>Makes any object a button, with the click sound.</summary>
    public static SceneObject Clickable(this SceneObject o, out Button button) => o.With(new Button(), out button).With(new ButtonClickAudio());

    /// <summary>Makes any object a toggle that shows one of two looks, which become its first children and fill it.</summary>
    public static SceneObject Toggling(this SceneObject o, out Toggle toggle, SceneObject? on, SceneObject? off = null)
    {
        foreach (var look in new[] { on, off }.OfType<SceneObject>())
        {
            o.Add(look.Fill().Floating()).SiblingIndex = 0;
        }

        return o.With(new Toggle { OnLook = on, OffLook = off }, out toggle).With(new ButtonClickAudio());
    }

    /// <summary>A glossy button with a string-table entry on it.</summary>
    public static SceneObject Button(string key, ButtonStyle style, out Button button) =>
        Button(key, style, out button, Text(key, TextLook.Heading.On(style)));

    /// <summary>A glossy button around a row of anything: an icon and a price, a glyph and a word.</summary>
    public static SceneObject Button(string name, ButtonStyle style, out Button button, params ReadOnlySpan<SceneObject> content) =>
        Row(content).Named(name).Spaced(16).Padded(new Insets(42, 0, 42, Theme.Lip)).On(Surfaces.Glossy(style))
            .Height(Theme.ButtonHeight).Clickable(out button);

    /// <summary>A lower, tighter button for list rows.</summary>
    public static SceneObject SmallButton(string key, ButtonStyle style, out Button button) =>
        Button(key, style, out button, Text(key, TextLook.Strong.On(style))).Padded(new Insets(30, 0, 30, Theme.Lip)).Height(Theme.Target);

    public static SceneObject GlyphButton(string name, string glyph, ButtonStyle style, out Button button) =>
        IconButton(name, Glyph(glyph, 58), style, out button);

    /// <summary>A square button around one picture.</summary>
    public static SceneObject IconButton(string name, SceneObject icon, ButtonStyle style, out Button button) =>
        Box(name, icon.CenteredAt(Anchor.MiddleCenter, 0, 4)).On(Surfaces.Glossy(style, 38, lip: 9, shine: 0.25f))
            .Size(Theme.Target, Theme.Target + 4).Clickable(out button);

    public static SceneObject BackButton(out Button button) => GlyphButton("Back", "caret-left", ButtonStyle.Quiet, out button);

    public static SceneObject CloseButton(out Button button) => IconButton("Close", Picture(Marks.Cross, 46), ButtonStyle.Danger, out button);

    /// <summary>Words that can be pressed.</summary>
    public static SceneObject Link(string key, out Button button) =>
        Row(Text(key, TextLook.Quiet.In(Theme.Accent))).Named(key).Padded(new Insets(12, 0)).Height(Theme.Target).Clickable(out button);

    /// <summary>White letters need an edge to read on the lighter faces.</summary>
    public static TextLook On(this TextLook look, ButtonStyle style) => look with { Outline = style.Lip, OutlineWidth = 3 };

    public static SceneObject Switch(string name, out Toggle toggle) => Box(name).Size(168, Theme.Target).Toggling(out toggle,
        on: SwitchLook("On", Surfaces.Glossy(ButtonStyle.Go, Surfaces.Round, lip: 0), Anchor.MiddleRight, Color.White),
        off: SwitchLook("Off", Surfaces.Pill, Anchor.MiddleLeft, Theme.Quiet));

    /// <summary>A tick box with whatever describes it; the whole row can be pressed.</summary>
    public static SceneObject Checkbox(string name, out Toggle toggle, SceneObject caption)
    {
        var tick = Box("Tick", Picture(Marks.Tick, 46).CenteredAt(Anchor.MiddleCenter)).With(new Image(Surfaces.Glossy(ButtonStyle.Go, 22, lip: 0)));
        return Row(Box("Box", tick.Fill()).With(new Image(Surfaces.Flat(Theme.Well, 22))).Size(72), caption.Grow())
            .Named(name).Height(Theme.Target).With(new Toggle { OnLook = tick, PressedScale = 0.98f }, out toggle).With(new ButtonClickAudio());
    }

    /// <summary>A filter chip: white while chosen.</summary>
    public static SceneObject Chip(string key, out Toggle toggle)
    {
        var chosen = Box("On", Text(key, TextLook.Strong.In(Theme.Ink)).Fill(new Insets(16, 0))).With(new Image(Surfaces.Flat(Color.White, Surfaces.Round)));
        var face = Row(Text(key, TextLook.Strong.In(Theme.Quiet)), chosen.Fill().Floating()).Padded(new Insets(38, 0))
            .With(new Image(Surfaces.Flat(Theme.Panel, Surfaces.Round))).Height(84);
        return Row(face).Named(key).Height(Theme.Target).With(new Toggle { OnLook = chosen }, out toggle).With(new ButtonClickAudio());
    }

    /// <summary>A text field in a dark well, showing a string-table entry while it is empty.</summary>
    public static SceneObject Field(string name, string? placeholderKey, out TextInput input, TextLook? look = null)
    {
        look ??= TextLook.Body.Start;
        var hint = look.In(Theme.Quiet.WithAlpha(0.7f));
        var placeholder = placeholderKey is null ? Label("Placeholder", hint) : Text(placeholderKey, hint);
        return TextInput.Build(Label("Text", look).Fit(false, false), placeholder.Fit(false, false), new Insets(32, 16))
            .Named(name).On(Surfaces.Field).Height(120).Keep(out input);
    }

    public static SceneObject Slider(string name, out Slider slider)
    {
        var handle = Knob(Color.White).CenteredAt(Anchor.MiddleLeft);
        var track = ProgressBar(ButtonStyle.Secondary, out var fill, out _).Fill(new Insets(0, 36));
        return Box(name, track, handle).Height(Theme.Target).With(new Slider { Fill = fill, Handle = handle.Rect }, out slider);
    }

    private static SceneObject SwitchLook(string name, Sprite track, Anchor knobSide, Color knob) => Box(name,
        Box("Track", Box("Travel", Knob(knob).At(knobSide)).Fill(8)).With(new Image(track)).Fill(new Insets(0, 11)));

    private static SceneObject Knob(Color color) =>
        Box("Knob").With(new Image(Surfaces.Glossy(new ButtonStyle(color, color.Darker(0.08f), color.Darker(0.3f)), Surfaces.Round, lip: 4))).Size(72);
}
