namespace Corvane.Art;

/// <summary>
/// The widgets that every page is composed of. Each method returns a detached object, to be placed with the words of
/// <see cref="Placement"/>. Objects are named by their key or name, which is how a scenario finds them.
/// </summary>
public static partial class Kit
{
    /// <summary>An invisible rectangle; its children place themselves.</summary>
    public static SceneObject Box(string name, params ReadOnlySpan<SceneObject> children)
    {
        var box = new SceneObject(name);
        box.Rect.MarkLayoutDirty();
        return box.With(children);
    }

    /// <summary>A canvas of its own, at the top of a menu, a table or an overlay.</summary>
    public static SceneObject Screen(string name, int order, params ReadOnlySpan<SceneObject> children) =>
        new SceneObject(name).With(new Canvas { Order = order }).With(children);

    /// <summary>Children side by side, centred in height.</summary>
    public static SceneObject Row(params ReadOnlySpan<SceneObject> children) =>
        Box("Row", children).With(new HorizontalLayoutGroup { Spacing = Theme.Gap, ChildAlignment = Anchor.MiddleCenter }).Fit();

    /// <summary>Children from the top down, each as wide as the column unless it has a width of its own.</summary>
    public static SceneObject Column(params ReadOnlySpan<SceneObject> children) =>
        Box("Column", children).With(new VerticalLayoutGroup { Spacing = Theme.Gap, ChildAlignment = Anchor.UpperCenter, Stretch = true }).Fit();

    /// <summary>Cells of one height that share the width.</summary>
    public static SceneObject Grid(int columns, float cellHeight, params ReadOnlySpan<SceneObject> children) =>
        Box("Grid", children).With(new GridLayoutGroup { Columns = columns, CellSize = new(0, cellHeight), Spacing = new(Theme.Gap) })
            .Fit(width: false);

    /// <summary>Takes up the spare room of a row or column.</summary>
    public static SceneObject Spacer() => Box("Spacer").Grow();

    public static SceneObject Divider() => Box("Divider").With(new Image { Color = Theme.Quiet.WithAlpha(0.15f) }).Height(3);

    /// <summary>Puts one of the <see cref="Surfaces"/> behind an object's children. It keeps the pointer from what lies behind.</summary>
    public static SceneObject On(this SceneObject o, Sprite surface, Color? tint = null) =>
        o.With(new Image(surface) { Color = tint ?? Color.White, BlocksPointer = true });

    /// <summary>A padded column on a panel.</summary>
    public static SceneObject Panel(params ReadOnlySpan<SceneObject> children) =>
        Column(children).Named("Panel").Padded(new Insets(Theme.Margin, Theme.Margin, Theme.Margin, Theme.Margin + Theme.Lip)).On(Surfaces.Panel);

    /// <summary>A list row: a padded row on a card.</summary>
    public static SceneObject ListRow(params ReadOnlySpan<SceneObject> children) =>
        Row(children).Aligned(Anchor.MiddleLeft).Padded(new Insets(Theme.Gap, 16, Theme.Gap, 24)).On(Surfaces.Card).Height(164);

    /// <summary>A scrolling column. Rows go under <c>scroll.Content.Object</c>.</summary>
    public static SceneObject List(out ScrollView scroll, params ReadOnlySpan<SceneObject> rows) =>
        Scroll(out scroll, Column(rows).Padded(new Insets(Theme.Margin, Theme.Gap)));

    /// <summary>Scrolls a column or a grid up and down.</summary>
    public static SceneObject Scroll(out ScrollView scroll, SceneObject content) =>
        Box("Scroll", content.Named("Content").AlongTop()).With(new Mask()).With(new ScrollView { Content = content.Rect }, out scroll);

    /// <summary>A row that scrolls sideways; give it a height.</summary>
    public static SceneObject Strip(out ScrollView scroll, params ReadOnlySpan<SceneObject> items)
    {
        var content = Row(items).Named("Content").Padded(new Insets(Theme.Margin, 0))
            .Span(Vector2.Zero, Vector2.UnitY).PivotAt(0, 1).Fit(height: false);
        return Box("Strip", content).With(new Mask()).With(new ScrollView { Content = content.Rect, IsHorizontal = true }, out scroll);
    }
}
