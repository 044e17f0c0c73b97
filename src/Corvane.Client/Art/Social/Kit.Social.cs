namespace Corvane.Art;

public static partial class Kit
{
    /// <summary>A field of three lines, for a description.</summary>
    public static SceneObject TextArea(string name, string placeholderKey, int longest, out TextInput input)
    {
        var field = Field(name, placeholderKey, out input).Height(200);
        (input.MultiLine, input.CharacterLimit) = (true, longest);
        return field;
    }

    /// <summary>The middle of a person's list row: their name, and a line of details under it.</summary>
    public static SceneObject NameAbove(out Label name, params ReadOnlySpan<SceneObject> details) =>
        Column(
            Label("Name", TextLook.Strong.Start, out name).Height(54),
            Row(details).Named("Details").Spaced(10).Aligned(Anchor.MiddleLeft).Height(54)).Spaced(6).Grow();

    /// <summary>A link in a well, with buttons that copy and share it.</summary>
    public static SceneObject LinkRow(out Label link, out Button copy, out Button share, float height = Theme.Target) =>
        Row(
            Row(Glyph("link", 46, Theme.Quiet), Label("Address", TextLook.Quiet.Start.Wrapped, out link).Grow()).Padded(new Insets(28, 0))
                .LeftToRight().With(new Image(Surfaces.Well)).Height(height).Grow(),
            GlyphButton("Copy", "copy", ButtonStyle.Quiet, out copy),
            GlyphButton("Share", "share-network", ButtonStyle.Secondary, out share)).Named("Link").Spaced(16);

    /// <summary>A small panel of choices that pops up beside whatever opened it.</summary>
    public static SceneObject Menu(string name, params ReadOnlySpan<SceneObject> entries) =>
        Column(entries).Named(name).Spaced(0).Padded(14).On(Surfaces.Field).Width(500);

    public static SceneObject MenuEntry(string key, string glyph, out Button button, Color? color = null) =>
        Row(Glyph(glyph, 54, color ?? Theme.Accent), Text(key, TextLook.Strong.Start.In(color ?? Theme.Text)).Grow()).Named(key)
            .Padded(new Insets(Theme.Gap, 0)).Height(Theme.Target).Clickable(out button);
}
