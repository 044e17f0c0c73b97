/*
 * Builds one page out of the kit's widgets and takes pictures of it in use, scrolled, and under a
 * modal. Gallery puts the page together from a header, a list and a hidden modal, and fills the
 * list with what Widgets returns. Run opens that page, works some of the widgets, and reveals the
 * modal at the end.
 */
using Corvane.Art;

namespace Corvane.Dev;

/// <summary>Every widget of the kit, to judge the theme by.</summary>
public sealed class GalleryStop : TourStop
{
    /// <summary>
    /// Four sets of the widgets make the list longer than the screen, so that there is something to
    /// scroll. The top inset of HeaderHeight starts the list below the header.
    /// </summary>
    public static SceneObject Gallery() => Kit.Screen("Gallery", 0, Kit.Cover("Page",
        Kit.Header("Tab Games", out _, Kit.GlyphButton("Settings", "gear", ButtonStyle.Quiet, out _)),
        Kit.List(out _, [.. Enumerable.Range(0, 4).SelectMany(_ => Widgets())]).Fill(new Insets(0, Theme.HeaderHeight, 0, 0)),
        Kit.Modal("Modal", "Quit Title", out _,
            Kit.Paragraph("Quit Question"),
            Kit.Choices(Kit.Button("Quit Stay", ButtonStyle.Secondary, out _), Kit.Button("Quit Leave", ButtonStyle.Danger, out _))).Hidden()));

    public override async Task Run(Tour tour)
    {
        var app = tour.Open(stage => stage.Add(Gallery()));
        await app.Tap("Switch");
        await app.Tap("Checkbox");
        await app.Tap("Tab Shop");
        await app.Tap("Slider");
        // Mixes both scripts with an emoji and digits, to show how the field lays out text of two
        // directions.
        await app.Type("Field", "سلام Sara 🎲 214");
        await tour.Shot("gallery");
        // Turns the wheel over the middle of the canvas, where the list lies, to bring its later
        // widgets into view.
        await app.Wheel(Canvas.Size / 2, -5);
        await tour.Shot("gallery-scrolled");
        // Revealed directly, as no widget on the page opens it. It comes last because it covers
        // the list.
        app.Stage.Root.Find("Modal")!.SetActive(true);
        await tour.Shot("gallery-modal");
    }

    /// <summary>
    /// Each call builds new objects, so the four sets in Gallery share none, though their names
    /// repeat. One button is made not interactable, to show that look beside the others.
    /// </summary>
    private static SceneObject[] Widgets() =>
    [
        Kit.Row(
            Kit.ProgressBar(ButtonStyle.Secondary, out var fill, out var caption).Set<Image>(_ => ShowProgress(fill, caption)).Grow(),
            Kit.Amount(Currencies.Coin, out _).Set<Label>(amount => amount.Text = "2450"),
            Kit.Amount(Currencies.Gem, out _).Set<Label>(amount => amount.Text = "36")),
        Kit.Choices(Kit.Button("Modal Join", ButtonStyle.Go, out _), Kit.Button("Quit Stay", ButtonStyle.Secondary, out _)),
        Kit.Choices(
            Kit.Button("Prize Continue", ButtonStyle.Reward, out _),
            Kit.Button("Quit Leave", ButtonStyle.Danger, out _),
            Kit.Button("Rename Save", ButtonStyle.Go, out _).Set<Button>(button => button.Interactable = false)),
        Kit.Row(Kit.Chip("Tab Shop", out _), Kit.Chip("Tab Friends", out _), Kit.Spacer(), Kit.Switch("Switch", out _)),
        Kit.Panel(
            Kit.Checkbox("Checkbox", out _, Kit.Text("Unfinished Title", TextLook.Body.Start)),
            Kit.Slider("Slider", out _),
            Kit.Field("Field", "Rename Title", out _)),
        Kit.ListRow(
            Kit.Emoji("🎁", 110).With(Kit.Badge(out _).Set<Label>(count => count.Text = "3").At(Anchor.UpperRight, 14, 8)),
            Kit.Column(Kit.Text("Unfinished Title", TextLook.Strong.Start), Kit.Text("Unfinished Row", TextLook.Quiet.Start)).Spaced(0).Grow(),
            Kit.SmallButton("Unfinished Return", ButtonStyle.Go, out _)),
        Kit.Grid(2, 380, Tile("uno", "🏆"), Tile("ludo", "🎲"), Tile("yatzy", "🎁"), Tile("soccer", "⚽")),
        Kit.Box("States", Kit.EmptyState("🎲", "Unfinished None"), Kit.Spinner().CenteredAt(Anchor.UpperRight, -90, -90)).Height(420),
    ];

    /// <summary>
    /// The bar and its caption are set apart from each other and have to agree: 0.3 of the bar
    /// beside 30 of 100.
    /// </summary>
    private static void ShowProgress(Image fill, Label caption)
    {
        fill.FillAmount = 0.3f;
        Mono.CorvaneUiText.UpdateText(caption, "30", "100", "/", -1);
    }

    /// <summary>
    /// Offsets count right and up from the anchor, so (36, -24) moves the title inwards from the
    /// upper left corner and (-30, 40) the emoji inwards from the lower right. The colour depends
    /// on the game's name, and the background flips in a mirrored layout to stay in step with them.
    /// </summary>
    private static SceneObject Tile(string game, string emoji) =>
        Kit.Box(game, Kit.Text("Tab Games", TextLook.Title).At(Anchor.UpperLeft, 36, -24), Kit.Emoji(emoji, 220).At(Anchor.LowerRight, -30, 40))
            .With(new Image(Surfaces.Tile(Theme.GameColor(game))) { FlipsWhenMirrored = true });
}
