namespace Corvane.Mono;

/// <summary>The illustrated game tiles, which share whatever room they are given.</summary>
public static class GameTilesTemplate
{
    private const int Columns = 2;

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
        tile.Require<GameTitle>()
            ._bannerRenederer.Object.Span(new Vector2(isWide ? 0.32f : 0.31f, 0.04f), new Vector2(1, isWide ? 0.92f : 0.8f));
    }

    private static GameTitle Tile()
    {
        var tile = Kit.Box("Tile",
            Kit.Picture(null, 0).Named("Banner").Keep(out Image banner).Drifting(reach: 18),
            Kit.Text("uno", TextLook.Title.Start).Keep(out LocalizedText name).AlongTop(90, 22, Theme.Margin),
            Kit.Column(
                    Kit.Glyph("robot", 50, Theme.Text.WithAlpha(0.7f)).Width(74).Named("Bot").Keep(out Image bot),
                    Score(Currencies.Experience, out var level),
                    Score(Currencies.Cup, out var cups))
                .Spaced(10).Aligned(Anchor.LowerLeft).At(Anchor.LowerLeft, 28, 38));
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

    private static SceneObject Score(Sprite icon, out Label value) =>
        Kit.Amount(icon, out value, 58).Set<Image>(pill => pill.Color = Color.White.WithAlpha(0.42f));
}
