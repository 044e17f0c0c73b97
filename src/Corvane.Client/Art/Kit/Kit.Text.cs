namespace Corvane.Art;

public static partial class Kit
{
    /// <summary>A string-table entry that follows the language.</summary>
    public static SceneObject Text(string key, TextLook look, string table = StringTables.DefaultTable) =>
        Label(key, look).With(new LocalizedText { Table = table, Key = key });

    public static SceneObject Paragraph(string key) => Text(key, TextLook.Body.Wrapped);

    /// <summary>A text that code sets: a name, a number, a message.</summary>
    public static SceneObject Label(string name, TextLook look, string text = "") => Box(name).With(look.ToLabel(text)).Fit();

    public static SceneObject Label(string name, TextLook look, out Label label) => Label(name, look).Keep(out label);

    /// <summary>A picture in a square, keeping its proportions; blank while it has no sprite.</summary>
    public static SceneObject Picture(Sprite? sprite, float side) => Box("Picture").With(new Image(sprite) { PreserveAspect = true }).Size(side);

    public static SceneObject Emoji(string emoji, float side) => Picture(Icons.Emoji(emoji), side);

    /// <summary>A one-colour glyph. Those that point left or right flip with the language.</summary>
    public static SceneObject Glyph(string name, float side, Color? color = null) => Picture(Icons.Glyph(name), side).Set<Image>(image =>
    {
        image.Color = color ?? Theme.Text;
        image.FlipsWhenMirrored = name.Contains("left", StringComparison.Ordinal) || name.Contains("right", StringComparison.Ordinal);
    });

    /// <summary>An icon and a number in a dark pill: a price, a balance, a count of cups.</summary>
    public static SceneObject Amount(Sprite? icon, out Label amount, float height = 76) =>
        Row(Picture(icon, height * 0.72f), Label("Amount", height < 70 ? TextLook.Tag : TextLook.Strong, out amount))
            .Named("Amount").Spaced(12).Padded(new Insets(18, 0, 26, 0)).With(new Image(Surfaces.Pill)).Height(height);

    /// <summary>"Level 7", with the number in a label of its own.</summary>
    public static SceneObject Level(TextLook look, out Label number) =>
        Row(Text("Profile Level", look), Label("Number", look, out number)).Named("Level").Spaced(10);

    /// <summary>A red count for the corner of a tab or a row.</summary>
    public static SceneObject Badge(out Label count) =>
        Box("Badge", Label("Count", TextLook.Tag, out count).Fill()).With(new Image(Surfaces.Flat(ButtonStyle.Danger.Bottom, Surfaces.Round)))
            .Size(58).Floating();

    /// <summary>A bar that fills from the side on which reading begins, with a caption on it.</summary>
    public static SceneObject ProgressBar(ButtonStyle style, out Image fill, out Label caption) =>
        Box("Progress",
            Box("Fill").With(new Image(Surfaces.Glossy(style, Surfaces.Round, lip: 0)) { FillAmount = 0 }, out fill).Fill(4),
            Label("Caption", TextLook.Tag.Outlined(), out caption).Fill())
        .With(new Image(Surfaces.Pill)).Height(50);
}
