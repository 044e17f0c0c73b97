namespace Corvane.Art;

public static partial class Kit
{
    private const float ModalWidth = 940;

    /// <summary>The room between the two navigation bars.</summary>
    public static Insets BetweenBars => new(0, Theme.TopBarHeight, 0, Theme.BottomBarHeight);

    /// <summary>A whole page, over the ground that the menu draws.</summary>
    public static SceneObject Page(string name, params ReadOnlySpan<SceneObject> children) => Box(name, children).Fill();

    /// <summary>A page with a ground of its own, which hides whatever it opens over.</summary>
    public static SceneObject Cover(string name, params ReadOnlySpan<SceneObject> children) =>
        Page(name, children).With(new Image(Surfaces.Ground) { BlocksPointer = true, IsOpaque = true });

    /// <summary>The bar across a page's top: back button, title, then any further buttons.</summary>
    public static SceneObject Header(SceneObject title, out Button back, params ReadOnlySpan<SceneObject> actions) =>
        Row([BackButton(out back), title.Grow(), .. actions]).Named("Header").Padded(new Insets(Theme.Margin, 0))
            .With(new Image { Color = Theme.Well, BlocksPointer = true }).AlongTop(Theme.HeaderHeight);

    public static SceneObject Header(string titleKey, out Button back, params ReadOnlySpan<SceneObject> actions) =>
        Header(Text(titleKey, TextLook.Title.Start), out back, actions);

    /// <summary>Darkens the screen and keeps the pointer from it.</summary>
    public static SceneObject Dimmer(string name, params ReadOnlySpan<SceneObject> children) =>
        Page(name, children).With(new Image { Color = Theme.Dim, BlocksPointer = true });

    /// <summary>A titled panel that pops up in the middle of a darkened screen, as tall as its content.</summary>
    public static SceneObject Modal(string name, string title, out Button close, params ReadOnlySpan<SceneObject> content) =>
        Modal(name, Text(title, TextLook.Title), out close, content);

    public static SceneObject Modal(string name, SceneObject title, out Button close, params ReadOnlySpan<SceneObject> content)
    {
        var heading = Box("Heading", title.Fill(new Insets(Theme.Target, 0)), CloseButton(out close).CenteredAt(Anchor.UpperRight, -44, -44));
        return Dimmer(name, Dialog([heading.Height(96), .. content])).With(new ModalBackdrop());
    }

    /// <summary>A modal that asks one thing: an emblem, the question, and the answers side by side.</summary>
    public static SceneObject Question(string name, string title, string emoji, string question, out Button close, params SceneObject[] answers) =>
        Modal(name, title, out close, Emoji(emoji, 220), Paragraph(question), Choices(answers));

    /// <summary>The panel of a modal alone, for one that has no title or cannot be closed.</summary>
    public static SceneObject Dialog(params ReadOnlySpan<SceneObject> content) =>
        Panel(content).Spaced(Theme.Margin).CenteredAt(Anchor.MiddleCenter).Width(ModalWidth).With(new PopIn());

    /// <summary>Buttons that share a row equally.</summary>
    public static SceneObject Choices(params SceneObject[] buttons) => Row([.. buttons.Select(button => button.Grow())]);

    /// <summary>What a list shows while it has nothing.</summary>
    public static SceneObject EmptyState(string emoji, string key) =>
        Column(Emoji(emoji, 220), Text(key, TextLook.Body.Wrapped.In(Theme.Quiet))).Named("Empty").CenteredAt(Anchor.MiddleCenter).Width(780);

    /// <summary>What a list shows while it waits.</summary>
    public static SceneObject Spinner(float side = 110) =>
        Picture(Marks.Arc, side).Named("Spinner").CenteredAt(Anchor.MiddleCenter).Set<Image>(image => image.Color = Theme.Accent).With(new Spin());
}
