/*
 * Builds one board for two settings and wires its parts into a LeaderboardPanel. Global passes no
 * close button, which sets IsGlobal, while OfArena passes the one from its header. Board stacks
 * tabs, timers, podium and list by fixed heights, and lays the player's own row over the foot of
 * the list. Row serves both that floating row and the list's template; Place builds a podium step,
 * which also has a prize.
 */
namespace Corvane.Mono;

/// <summary>Both leaderboards: the page between the bars, and the overlay of the arena page.</summary>
public static class LeaderboardTemplate
{
    /// <summary>
    /// The 12 is the offset that Board gives the tabs, so the two must change together.
    /// </summary>
    private const float TabsBottom = 12 + Theme.Target;
    private const float TimerHeight = 64;
    private const float PodiumHeight = 620;
    /// <summary>
    /// Shared by the list rows, the floating row and the padding at the list's end. That padding is
    /// 140 + 60 = 200, and the floating row reaches 36 + 140 = 176 from the bottom, which leaves 24
    /// between them.
    /// </summary>
    private const float RowHeight = 140;

    public static SceneObject Global() => Kit.Page("panel_leaderboard", Board(close: null).Fill(Kit.BetweenBars));

    /// <summary>
    /// The back action presses the header's close button, so both ways out run the same handler.
    /// </summary>
    public static SceneObject OfArena() =>
        Kit.Cover("panel_leaderboard",
                Kit.Header("Leaderboard Arena", out var close),
                Board(close).Fill(new Insets(0, Theme.HeaderHeight + 12, 0, 0)))
            .OnBack(close.Click);

    private static SceneObject Board(Button? close)
    {
        const float podiumTop = TabsBottom + TimerHeight;
        // Array order is rank order, and x sets the look: the second stands left of the first and
        // the third right. Steps are 340 apart and 324 wide, which leaves 16 between them.
        LeaderboardUser[] places = [Place(0, x: 0, height: 232), Place(1, x: -340, height: 196), Place(2, x: 340, height: 170)];
        var (daily, weekly, own) = (TimerBox(-300), TimerBox(0), Row(RankArt.OwnRow));
        // Starts 12 below the podium, so a change to the tabs, timer or podium height moves it
        // too.
        var list = Kit.List(out var scroll).Fill(new Insets(0, podiumTop + PodiumHeight + 12, 0, 0));

        // The last row can be scrolled clear of the floating one.
        scroll.Content.Object.Spaced(14).Padded(new Insets(Theme.Margin, 12, Theme.Margin, RowHeight + 60));
        return Kit.Box("Board",
                Kit.Box("Timers", daily.Object, weekly.Object).With(new Mask()).AlongTop(TimerHeight, TabsBottom),
                Kit.Tabs(out var tabs, "Leaderboard Daily", "Leaderboard Weekly", "Leaderboard Total")
                    .AlongTop(offset: 12, margin: Theme.Margin),
                Kit.Box("Podium", [.. places.Select(place => place.Object)]).With(new CanvasGroup(), out var podium)
                    .AlongTop(PodiumHeight, podiumTop),
                list,
                Kit.Box("OwnRank", own.Object.Fill()).With(new Image(Surfaces.Glow(Theme.Radius, 60)) { Color = Theme.Well })
                    .With(new CanvasGroup(), out var ownGroup).AlongBottom(RowHeight, 36, Theme.Gap),
                Kit.EmptyState("🏆", "Leaderboard Empty").Keep(out var empty),
                Kit.Spinner().Keep(out var waiting))
            .With(new LeaderboardPanel
            {
                IsGlobal = close is null,
                _tabView = tabs,
                _topPlayerCanvas = podium,
                _firstUser = places[0],
                _secondUser = places[1],
                _thirdUser = places[2],
                _frameLeaderboard = scroll,
                _owneruserFloatElement = own,
                _ownerUserFloatElementCanvasGroup = ownGroup,
                _rowTemplate = () => Row(Surfaces.Card),
                _dailyTimerBox = daily,
                _weeklyTimerBox = weekly,
                _cup = Currencies.Cup,
                _xp = Currencies.Experience,
                waiting = waiting,
                empty = empty,
                _closeButton = close,
            });
    }

    /// <summary>
    /// Starts offset by the full height of the masked strip and so out of sight. _defualtY repeats
    /// that starting offset and must match it. The total ranking has no end time and gets no box.
    /// </summary>
    private static LeaderboardTimerBox TimerBox(float x) =>
        Kit.Row(Kit.Emoji("⏳", 40), Kit.Label("Time", TextLook.Tag.In(Theme.Accent), out var time)).Named("EndTime").Spaced(8)
            .At(Anchor.UpperCenter, x, TimerHeight).Height(TimerHeight)
            .Add(new LeaderboardTimerBox { _timer = time, _defualtY = TimerHeight, _movedown = 0 });

    /// <summary>
    /// The surface is the row's own Image, which LeaderboardPanel looks up to mark the player's row
    /// in the list.
    /// </summary>
    private static LeaderboardUser Row(Sprite surface) =>
        Kit.Row(
                Kit.Label("Rank", TextLook.Heading, out var rank).Width(120),
                Kit.Portrait(104, out var portrait),
                Kit.Label("Name", TextLook.Strong.Start, out var name).Grow(),
                Kit.Amount(null, out var value).Keep(out var score))
            .Named("Player").Spaced(20).Padded(new Insets(12, 0, Theme.Gap, 8)).Height(RowHeight).On(surface).Clickable(out var open)
            .Add(new LeaderboardUser
            {
                _avatar = portrait,
                _number = rank,
                _name = name,
                _icon = IconOf(score),
                _cup = value,
                userProfileButton = open,
            });

    /// <summary>
    /// The height is that of the step alone. All places are anchored at the bottom, so a taller
    /// step lifts the face and name above it.
    /// </summary>
    private static LeaderboardUser Place(int index, float x, float height)
    {
        // The winner's frame is 230 wide and the others' 196. The portrait is 24 smaller, so 206
        // or 172, which leaves a medal-coloured ring of 12.
        var (medal, side) = (RankArt.Medals[index], index == 0 ? 230 : 196);
        var face = Kit.Box("Frame",
                Kit.Portrait(side - 24, out var portrait, round: true).CenteredAt(Anchor.MiddleCenter),
                Kit.Box("Medal", Kit.Label("Rank", TextLook.Strong.On(medal), out var rank).Fill(new Insets(0, 0, 0, 4)))
                    .With(new Image(Surfaces.Glossy(medal, Surfaces.Round, lip: 5))).Size(72, 76).CenteredAt(Anchor.LowerRight, -22, 34))
            .With(new Image(Surfaces.Glossy(medal, Surfaces.Round, lip: 0))).Size(side);
        // Logo and amount are blank until a prize is set. LeaderboardPanel switches this row on or
        // off for each ranking.
        var prize = Kit.Row(Kit.Picture(null, 50).Keep(out Image logo), Kit.Label("Amount", TextLook.Strong.In(Theme.Ink), out var amount))
            .Named("Prize").Height(56);
        var step = Kit.Column(Kit.Row(Kit.Amount(null, out var value, 68).Keep(out var score)), prize.Spaced(8))
            .Named("Step").Spaced(8).Padded(new Insets(0, 0, 0, Theme.Lip)).Aligned(Anchor.MiddleCenter, stretch: true)
            .With(new Image(Surfaces.Glossy(medal, Theme.SmallRadius))).Height(height);
        // An empty array adds nothing to the column, so second and third place have no gap where
        // the crown would be.
        SceneObject[] crown = index == 0 ? [Kit.Emoji("👑", 84)] : [];
        return Kit.Column([.. crown, face, Kit.Label("Name", TextLook.Strong, out var name).Height(70), step])
            .Named($"Place{index + 1}").Spaced(0).At(Anchor.LowerCenter, x).Width(324).Clickable(out var open)
            .Add(new LeaderboardUser
            {
                _avatar = portrait,
                _number = rank,
                _name = name,
                _icon = IconOf(score),
                _cup = value,
                userProfileButton = open,
                award = prize,
                _awardLogo = logo,
                _awardValue = amount,
                awardreferences =
                [
                    new(CorvaneResource.GEM, Currencies.Gem),
                    new(CorvaneResource.COIN, Currencies.Coin),
                    new(CorvaneResource.CUP, Currencies.Cup),
                    new(CorvaneResource.XP, Currencies.Experience),
                ],
            });
    }

    /// <summary>
    /// Relies on Kit.Amount placing its icon as the first child; another order there would break
    /// both Row and Place.
    /// </summary>
    private static Image IconOf(SceneObject amount) => amount.Children[0].Require<Image>();
}
