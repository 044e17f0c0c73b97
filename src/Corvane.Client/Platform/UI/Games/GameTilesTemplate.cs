namespace Corvane.Mono;

/// <summary>The illustrated game tiles, which share whatever room they are given.</summary>
public static class GameTilesTemplate
{
    private const int Columns = 2;

    private static readonly TextLook Caption = TextLook.Small.In(Theme.Text);

    public static SceneObject Build(bool inChat)
    {
        // Every tile keeps half a gap around itself, so the content reaches out by as much.
        var content = Kit.Box("Tiles").Fill(-Theme.Gap / 2);
        return Kit.Box("Games", content).With(new GameCategoryPanel
        {
            _inChatPanel = inChat,
            _tileTemplate = Tile,
            _content = content,
            gameImages = [.. GameArt.Games.Select(game => new GameImage(game, GameArt.Illustration(game)))],
        });
    }

    /// <summary>Tiles stand in pairs; of an odd number, the first takes a whole row.</summary>
    public static void Place(SceneObject tile, int index, int count)
    {
        var spare = count % Columns;
        var rows = (count + spare) / Columns;
        var isWide = index < spare;
        var (row, column) = isWide ? (0, 0) : Math.DivRem(index + spare, Columns);
        var cell = new Vector2(1f / Columns, 1f / rows);
        var corner = new Vector2(column, rows - row - 1) * cell;
        tile.Span(corner, corner + (isWide ? cell with { X = 1 } : cell), Theme.Gap / 2);

        // A narrow tile's picture stays below its captions, however low the strips above have made it. Its frame
        // moves, not the picture, which drifts about the place where it was first shown.
        tile.Require<GameTitle>()._bannerRenederer.Object.Parent!.Fill(isWide ? new Insets(320, 32, 0, 16) : new Insets(150, 136, 0, 16));
    }

    private static GameTitle Tile()
    {
        var tile = Kit.Box("Tile",
            Kit.Box("Frame", Kit.Picture(null, 0).Named("Banner").Keep(out Image banner).Drifting(reach: 14).Fill()).Fill(),
            Kit.Text("uno", TextLook.Title.Start).Keep(out LocalizedText name).AlongTop(90, 22, Theme.Margin),
            Kit.Row(Kit.Level(Caption, out var level), BotMark(out var bot)).Spaced(20).Aligned(Anchor.MiddleLeft)
                .AlongTop(44, 100, Theme.Margin),
            Kit.Amount(Currencies.Cup, out var cups, 64).Set<Image>(pill => pill.Color = Color.White.WithAlpha(0.42f))
                .At(Anchor.LowerLeft, 28, 38));
        tile.Clickable(out var button);
        button.PressedScale = 0.97f;
        return tile.Add(new GameTitle
        {
            _face = tile.Add(new Image()),
            _bannerRenederer = banner,
            playWithBotImage = bot,
            xpLevelText = level,
            gameNameLocalizedStringEvent = name,
            cupLevelText = cups,
        });
    }

    private static SceneObject BotMark(out Image mark) => Kit.Row(Kit.Text("Tile Bots", Caption)).Named("Bot")
        .Padded(new Insets(16, 0)).With(new Image(Surfaces.Pill) { Color = Color.White.WithAlpha(0.2f) }, out mark).Height(44);
}
