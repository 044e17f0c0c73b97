/*
 * Builds the modal and the rows that CorvaneUserGamesModal fills it with. The scroll list, the
 * spinner and the empty note share one box of fixed height, and the modal switches the last two on
 * and off as the request runs and its reply arrives.
 */
namespace Corvane.Mono;

/// <summary>The list of unfinished matches, and its row.</summary>
public static class UserGamesModalTemplate
{
    public static SceneObject Build() =>
        Kit.Modal("UserGamesModal", "Unfinished Title", out var close,
            Kit.Box("Games",
                Kit.Scroll(out var scroll, Kit.Column()).Fill(),
                Kit.Spinner().Keep(out var waiting),
                Kit.EmptyState("🏁", "Unfinished None").Keep(out var empty)).Height(640))
        .OnBack(close.Click)
        .With(new CorvaneUserGamesModal
        {
            rowTemplate = Row,
            _content = scroll.Content.Object,
            _close_Button = close,
            waiting = waiting,
            empty = empty,
        });

    /// <summary>
    /// Handed to the modal as a method, not as a finished row, so that each match gets a row from
    /// it. The title has no key yet; UserGamesElement.set gives it one, or an empty one if the
    /// game's name has no translation.
    /// </summary>
    public static UserGamesElement Row() =>
        Kit.ListRow(
            Kit.Picture(null, Theme.Target).Keep(out Image icon),
            Kit.Column(
                Kit.Label("Game", TextLook.Strong.Start).With(new LocalizedText()).Keep(out LocalizedText title),
                Kit.Text("Unfinished Row", TextLook.Quiet.Start)).Spaced(0).Grow(),
            Kit.SmallButton("Unfinished Return", ButtonStyle.Go, out var play).Named("Play"))
        .Named("UnfinishedGame")
        .Add(new UserGamesElement { _gameIcon = icon, _playthisgame = play, _gameTitle = title });
}
