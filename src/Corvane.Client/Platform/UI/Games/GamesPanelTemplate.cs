/*
 * Builds the home page once and hands its parts to the components that fill them. The quest strip
 * and the wheel entry stand on top, the unfinished matches below them, and the game tiles grow
 * into the remaining height. The page itself holds ActiveGames, which can therefore hide and show
 * the strip without switching off its own object.
 */
namespace Corvane.Mono;

/// <summary>The home page: a column whose tiles take all the room that the strips above them leave.</summary>
public static class GamesPanelTemplate
{
    private const float StripHeight = 150;

    public static SceneObject Build()
    {
        // Starts hidden, and ActiveGames shows it once a reply holds a match. The inner row is
        // kept apart as the parent for match buttons, so clearing them leaves the title alone.
        var unfinished = Kit.ListRow(Kit.Text("Unfinished Title", TextLook.Strong.Start).Grow(), Kit.Row().Spaced(14).Keep(out var rows))
            .Named("Unfinished").Height(StripHeight).Hidden();
        var column = Kit.Column(
            Kit.Row(
                QuestPanelTemplate.Strip().Height(StripHeight).Grow(),
                LuckyWheel.LuckyWheelTemplate.Entry(StripHeight, out var wheelTimer)),
            unfinished,
            GameTilesTemplate.Build(inChat: false).Grow());
        column.Padded(new Insets(Theme.Margin, 12, Theme.Margin, 54)).Fill(Kit.BetweenBars);
        return Kit.Page("panel_games", column, wheelTimer).With(new ActiveGames
        {
            _boxUserGames = unfinished,
            _rowTemplate = Row,
            _contentUserGameElement = rows,
            gameImages = [.. GameArt.Games.Select(game => new GameImage(game, GameArt.Icon(game)))],
        });
    }

    /// <summary>
    /// The picture starts empty, as the game is known only when ActiveGames calls set on the new
    /// row.
    /// </summary>
    private static UserGamesElement Row() =>
        Kit.Button("Continue", ButtonStyle.Go, out var play, Kit.Picture(null, 84).Keep(out Image icon), Kit.Glyph("play", 44))
            .Spaced(10).Padded(new Insets(12, 0, 18, Theme.Lip)).Height(Theme.Target + 6)
            .Add(new UserGamesElement { _gameIcon = icon, _playthisgame = play });
}
