/*
 * Builds the controls of an arena picker and hands them back in an ArenaView. Build puts together
 * the header, the carousel stage, the row of values and the action buttons, collecting each
 * control through an out variable. Carousel sets up a separate 3D scene whose camera draws into a
 * texture shown on the page, and Information makes the hidden description box. The caller attaches
 * the picker component that brings the view to life.
 */
namespace Corvane.Mono;

/// <summary>The body of an arena picker: name, carousel, values and buttons in a column, with the information panel over it.</summary>
public static class ArenaViewTemplate
{
    /// <param name="insets">The room to leave for bars and a header.</param>
    /// <param name="subtitle">Stands under the arena's name.</param>
    /// <param name="actions">The buttons that ask for a match.</param>
    public static SceneObject Build(out ArenaView view, Insets insets, SceneObject? subtitle, params SceneObject[] actions)
    {
        // Header, values and actions each get their own CanvasGroup, so that ArenaPicker can fade
        // them together while the carousel stays visible.
        var header = Kit.Column(Kit.Label("Name", TextLook.Display, out var name).Height(110)).Spaced(8)
            .With(new CanvasGroup(), out var headerGroup);
        if (subtitle is not null)
        {
            header.Add(subtitle);
        }

        var stage = Kit.Box("Carousel",
            Kit.Box("Light").With(new Image(Surfaces.Spot) { Color = Theme.Accent.WithAlpha(0.35f) }).CenteredAt(Anchor.MiddleCenter)
                .Size(1080),
            Carousel(out var carousel).Fill(new Insets(0, -30)),
            Kit.GlyphButton("Previous", "caret-left", ButtonStyle.Secondary, out var left).At(Anchor.MiddleLeft, -12),
            Kit.GlyphButton("Next", "caret-right", ButtonStyle.Secondary, out var right).At(Anchor.MiddleRight, 12),
            Kit.GlyphButton("Info", "info", ButtonStyle.Quiet, out var info).At(Anchor.UpperRight, 12)).LeftToRight();
        var values = Kit.Row(
                Value("Arena Players", Icons.Glyph("users"), Theme.Text, out var players),
                Value("Arena Prize", Currencies.Coin, Theme.Gold, out var coins),
                Value("Arena Win", Currencies.Cup, Theme.Good, out var won),
                Value("Arena Lose", Currencies.Cup, Theme.Bad, out var lost))
            .Spaced(12).Padded(new Insets(Theme.Gap, 18, Theme.Gap, 36)).On(Surfaces.Panel).With(new CanvasGroup(), out var infoGroup);
        // The entry fee shares a group with the buttons, so the two fade as one.
        var buttons = Kit.Column(
                Kit.Row(Kit.Text("Arena Entry", TextLook.Quiet), Kit.Amount(Currencies.Coin, out var fee)),
                Kit.Choices(actions))
            .With(new CanvasGroup(), out var actionGroup);
        var information = Information();
        // All the out variables must be filled by this point, which is why the sections and the
        // information box are built first.
        view = new ArenaView
        {
            nextArenaNameText = name,
            loserCupText = lost,
            winnerCupText = won,
            winnerCoinText = coins,
            playerCountText = players,
            playFeeText = fee,
            rightButton = right,
            leftButton = left,
            infoCanvasGroup = infoGroup,
            actionCanvasGroup = actionGroup,
            headerCanvasGroup = headerGroup,
            arena3D = carousel,
            matchMakingInformationButton = info,
            matchMakingInformationPanel = information,
        };
        // The information box is passed beside the column rather than inside it, so it takes no
        // room in the layout.
        var column = Kit.Column(header, stage.Grow(), values, buttons).Padded(new Insets(Theme.Margin, 0, Theme.Margin, 54));
        return Kit.Page("Arenas", column.Fill(insets), information.Object);
    }

    /// <summary>
    /// The colour goes to the amount's label, which is also handed out so that the picker can write
    /// the number.
    /// </summary>
    private static SceneObject Value(string key, Sprite icon, Color color, out Label value) =>
        Kit.Column(Kit.Text(key, TextLook.Small), Kit.Amount(icon, out value).Set<Label>(label => label.Color = color)).Spaced(8).Width(0)
            .Grow();

    /// <summary>The carousel draws into a texture, so that it can also stand on a page that covers others.</summary>
    private static SceneObject Carousel(out Arena3D carousel)
    {
        var texture = new RenderTexture(900, 900);
        // The same box serves as arena parent and mask, so arenas turn with their windows. Arena 1
        // is spawned at -90 degrees, and turning the box by a further 90 brings it to 0, facing
        // the front.
        var box = ArenaModels.Box(out var windows);
        var camera = new SceneObject("Camera").Placed(0, 2.3f, -12).Turned(11, 0, 0)
            .With(new Camera { FieldOfView = 27.5f, TargetTexture = texture });

        // Far from anything that another camera looks at.
        carousel = new SceneObject("Arena3D").Placed(0, -200, 0).With(camera, box).Hidden().Add(new Arena3D
        {
            arenaParent = box,
            arenaMaskTransform = box,
            arenaMastMaterials = windows,
            gameArenas = [.. GameArt.Games.Select(game => new GameArena(game, ArenasOf(game)))],
        });
        // The 3D scene hangs under the picture but starts hidden; ArenaPicker switches it on and
        // off with the page.
        return Kit.Picture(texture, 0).With(carousel.Object);
    }

    /// <summary>
    /// Each lambda keeps its own index and builds a model only when called, so making the page
    /// creates no arenas. A game with more grounds than ArenaModels.Count gets model 0 for the
    /// extra ones, through the fallback in SpawnArenas.
    /// </summary>
    private static Arena[] ArenasOf(string game) =>
        [.. Enumerable.Range(0, ArenaModels.Count).Select(index => new Arena(() => ArenaModels.Arena(game, index)))];

    private static MatchMakingInformation Information()
    {
        // Hidden until ArenaPicker has set a description and activates it.
        var modal = Kit.Modal("Information", "Arena Information", out var close,
            Kit.Label("Description", TextLook.Body.Wrapped, out var text),
            Kit.Button("Play Tutorial", ButtonStyle.Secondary, out var tutorial)).Hidden();
        close.Clicked += () => modal.SetActive(false);
        // Going back runs the close button's click, so both ways out share one handler.
        return modal.OnBack(close.Click).Add(new MatchMakingInformation { informationText = text, _tutorialButton = tutorial });
    }
}
