/*
 * Lays out the score sheet and creates the components that run it: one ActionScript for each
 * category, the Bonus and the two titles. Build cuts the rows into two halves and adds the bonus
 * bars as the last row of the upper one, so that both are equally tall. The titles lie in a band
 * of their own above the halves and meet the cells only because both use the same widths, gaps and
 * padding. Cells start closed and are opened by the game's handlers.
 */
using Corvane.Games.Yatzy.Client;
using static Corvane.Games.Yatzy.YatzyTemplate;

namespace Corvane.Games.Yatzy;

/// <summary>The sheet in two halves: Ones to Sixes above their bonus, and the seven combinations.</summary>
internal static class ScoreSheetTemplate
{
    /// <summary>
    /// Each half has seven rows, and the seventh gap is the one under the titles: 44 + 48 + 7 * 134
    /// is 1030, plus the panel's lip. A further row has to be counted here too.
    /// </summary>
    public const float Height = (2 * Padding) + Theme.Lip + TitleHeight + (7 * (CellHeight + RowGap));

    private const float Padding = 22;
    private const float TitleHeight = 48;
    private const float CellHeight = 122;
    private const float CellWidth = 142;
    private const float RowGap = 12;
    private const float CellGap = 12;

    public static SceneObject Build(
        out ActionScript[] rows, out Bonus bonus, out PlayerAndOpponentTitles you, out PlayerAndOpponentTitles them)
    {
        // A row's position is its category number, which the server's messages and the player's
        // points use as well, so the order must not change.
        rows = [.. Enumerable.Range(0, Scoring.Categories).Select(Row)];
        var rowObjects = Array.ConvertAll(rows, row => row.Object);
        var halves =
            Kit.Row(Half([.. rowObjects[..Scoring.UpperCategories], BonusBars(out bonus)]), Half(rowObjects[Scoring.UpperCategories..]));
        // The own cells end one cell and one gap, 154, before the right edge, and the opponent's
        // end at the edge, so the titles are offset by the same amounts.
        return Kit.Box("Sheet",
            Titles("You", fromEnd: CellWidth + CellGap, out you),
            Titles("Them", fromEnd: 0, out them),
            halves.Spaced(Padding).Fill(new Insets(Padding, Padding + TitleHeight + RowGap, Padding, Padding + Theme.Lip)))
                .On(Surfaces.Panel);
    }

    private static SceneObject Half(SceneObject[] rows) => Kit.Column(rows).Spaced(RowGap).Grow();

    /// <summary>One side's title over its cells in both halves, which fade together.</summary>
    private static SceneObject Titles(string key, float fromEnd, out PlayerAndOpponentTitles titles)
    {
        // Both halves' titles share one band and one canvas group, so a single fade covers them.
        var band = Kit.Row(Over(), Over()).Named($"{key} Title").Spaced(Padding).AlongTop(TitleHeight, Padding, Padding);
        return band.With(new CanvasGroup(), out var group).With(new PlayerAndOpponentTitles { titleCanvasGroup = group }, out titles);

        SceneObject Over() => Kit.Box("Half", Text(key, TextLook.Strong).Size(CellWidth, TitleHeight)
            .At(Anchor.MiddleRight, -fromEnd)).Height(TitleHeight).Grow();
    }

    private static ActionScript Row(int category)
    {
        var help = Kit.Box("Help", Emblem(category).CenteredAt(Anchor.MiddleCenter)).On(Surfaces.Flat(Theme.Well.WithAlpha(0.18f)))
            .Clickable(out var helpButton).Height(CellHeight).Grow();
        // Only the own cell gets a button. It starts closed, and ChangeActionScriptsLockStatus
        // opens it after a roll on the own turn.
        var own = Cell("Own", out var ownImage, out var ownText, out var ownGroup)
            .With(new Button { Interactable = false, GreysWhenOff = false }, out var choose);
        var other = Cell("Opponent", out var otherImage, out var otherText, out var otherGroup);
        return Kit.Row(help, own, other).Named($"Category {category}").Spaced(CellGap).Height(CellHeight).Add(new ActionScript
        {
            actionIndex = category,
            playerScore = ownText,
            opponentScore = otherText,
            playerScoreTextCanvasGroup = ownGroup,
            opponentScoreTextCanvasGroup = otherGroup,
            goalButton = choose,
            descriptionButton = helpButton,
            playerBackgroundImage = ownImage,
            opponentBackgroundImage = otherImage,
        });
    }

    /// <summary>
    /// The canvas group sits on the label and not on the box, so fading a score leaves the cell's
    /// background as it is.
    /// </summary>
    private static SceneObject Cell(string name, out Image background, out Label score, out CanvasGroup group) =>
        Kit.Box(name, Kit.Label("Score", YatzyArt.CellText, out score).Fill(new Insets(6, 0, 6, 4))
                .With(new CanvasGroup(), out group))
            .With(new Image(YatzyArt.IdleCell) { BlocksPointer = true }, out background).Size(CellWidth, CellHeight);

    /// <summary>
    /// The numbers follow the order of the rules in RuleHelpTemplate: 6 and 7 are three and four of
    /// a kind, 9 is the full house, 10 and 11 are the straights. What is left, Chance, gets the
    /// question mark.
    /// </summary>
    private static SceneObject Emblem(int category) => category switch
    {
        < Scoring.UpperCategories => Kit.Picture(YatzyArt.Faces[category], 92),
        6 => Sign("3×"),
        7 => Sign("4×"),
        Scoring.YatzyCategory => Text("Yatzy", TextLook.Heading.In(Theme.Gold)),
        9 => Kit.Emoji("🏠", 88),
        10 => Sign("1-4"),
        11 => Sign("1-5"),
        _ => Sign("?"),
    };

    private static SceneObject Sign(string text) => Kit.Label("Sign", TextLook.Title, text);

    /// <summary>
    /// The bars are as wide as two cells and their gap, 2 * 142 + 12 = 296, so they line up with
    /// the score columns above. The own bar is on top.
    /// </summary>
    private static SceneObject BonusBars(out Bonus bonus)
    {
        var caption =
            Kit.Column(Text("Bonus", TextLook.Small), Kit.Label("Points", TextLook.Strong.In(Theme.Gold), $"{Scoring.BonusPoints}"));
        var bars = Kit.Column(
            BonusBar(out var ownFill, out var ownCounter, out var ownMark),
            BonusBar(out var otherFill, out var otherCounter, out var otherMark));
        return Kit.Row(caption.Spaced(0).Grow(), bars.Spaced(8).Width((2 * CellWidth) + CellGap))
            .Named("Bonus").Spaced(CellGap).Height(CellHeight)
            .With(
                new Bonus
                {
                    playerBonusImage = ownFill,
                    playerBonusValue = ownCounter,
                    playerActiveBonus = ownMark,
                    opponentBonusImage = otherFill,
                    opponentBonusValue = otherCounter,
                    opponentActiveBonus = otherMark,
                },
                out bonus);
    }

    /// <summary>
    /// The mark fills the bar and starts hidden; Bonus shows it in place of the counter once the
    /// threshold is reached.
    /// </summary>
    private static SceneObject BonusBar(out Image fill, out Label counter, out SceneObject reached)
    {
        reached = Kit.Box("Reached", Kit.Picture(Marks.Tick, 34).CenteredAt(Anchor.MiddleCenter))
            .With(new Image()).Fill(4).With(new PopIn()).Hidden();
        return Kit.ProgressBar(ButtonStyle.Secondary, out fill, out counter).With(reached);
    }
}
