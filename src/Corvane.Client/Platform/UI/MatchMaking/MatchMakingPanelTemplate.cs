/*
 * Assembles the arena page from a header bar, the shared body of ArenaViewTemplate and the
 * tutorial offer, then attaches a MatchMakingPanel that holds their controls. The parts are built
 * first because the panel needs every control they hand out.
 */
namespace Corvane.Mono;

/// <summary>The arena page.</summary>
public static class MatchMakingPanelTemplate
{
    private const float HeaderHeight = 130;

    public static SceneObject Build()
    {
        var header = Kit.Row(
                Kit.BackButton(out var back),
                Kit.Label("Game", TextLook.Title, out var game).Grow(),
                Kit.IconButton("Leaderboard", Kit.Picture(Currencies.Cup, 70), ButtonStyle.Quiet, out var leaderboard))
            .AlongTop(HeaderHeight, Theme.TopBarHeight, Theme.Margin);
        // Passed to the body as its subtitle, so it stands under the arena's name and fades with
        // the header.
        var progress = Kit.Row(
            Kit.Text("Arena", TextLook.Quiet),
            Kit.Label("Level", TextLook.Strong.In(Theme.Gold), out var level),
            Kit.ProgressBar(ButtonStyle.Reward, out var fill, out var caption).Width(420)
                .With(new Slider { Fill = fill, Interactable = false }, out var cups),
            Kit.Picture(Currencies.Cup, 58)).Spaced(18);
        // The top inset adds the header's 130 to the top bar's height, so the body begins where
        // the header ends.
        var body = ArenaViewTemplate.Build(out var view, new Insets(0, Theme.TopBarHeight + HeaderHeight, 0, 0), progress,
            Kit.Button("With Friends", ButtonStyle.Secondary, out var friends).Height(156),
            Kit.Button("Arena Play", ButtonStyle.Go, out var play).Named("Play").Height(156));
        var offer = TutorialOffer();
        return Kit.Page("panel_matchmaking", header, body, offer.Object).With(new MatchMakingPanel
        {
            view = view,
            _gameNameText = game,
            arenaProgress = cups,
            arenaProgressText = caption,
            arenaLevelText = level,
            _back = back,
            _leaderboard = leaderboard,
            corvanePlayTutorialModal = offer,
            _quickmatch = play,
            _friendMatch = friends,
        });
    }

    /// <summary>
    /// Built hidden and opened by MatchMakingPanel when the server asks for it. The back action
    /// clicks the close button, so it dismisses the offer without answering no, which would start
    /// matchmaking.
    /// </summary>
    private static CorvanePlayTutorialModal TutorialOffer() =>
        Kit.Question("Tutorial Offer", "Tutorial Offer Title", "🎓", "Tutorial Offer Question", out var close,
                Kit.Button("Tutorial Offer No", ButtonStyle.Secondary, out var no).Named("No"),
                Kit.Button("Tutorial Offer Yes", ButtonStyle.Go, out var yes).Named("Yes"))
            .Hidden().OnBack(close.Click).Add(new CorvanePlayTutorialModal { _yesButton = yes, _noButton = no, _closeButton = close });
}
