/*
 * Builds the claimable objects of the quest page, from the day boxes to the mission cards. Each
 * public builder lays out its content, passes it through Claimable for the toggle, canvas group
 * and green look, and then adds the component that fills it. Caption, CheckMark and Awards make
 * the parts that several of them share. The texts and amounts set here are placeholders until
 * OuestPannel supplies the data.
 */
namespace Corvane.Mono;

/// <summary>The boxes and cards of the quest page. Each turns green while it can be claimed.</summary>
public static class QuestBoxTemplates
{
    /// <summary>
    /// The number of award places per card and on the last day. AwardBoxController fills them by
    /// position: with two awards the third place is hidden, and a fourth award would not be shown.
    /// </summary>
    private const int Slots = 3;

    /// <summary>
    /// The order is a contract with AwardBoxController.IconOf, which picks gems at 0, coins at 1
    /// and experience at 2; swapping entries would show the wrong icons.
    /// </summary>
    private static Sprite[] AwardIcons => [Currencies.Gem, Currencies.Coin, Currencies.Experience];

    /// <summary>
    /// A day has a countdown and a check mark but no title. NormalAwardBox later replaces the empty
    /// picture and the amount.
    /// </summary>
    public static NormalAwardBox Day(int number) =>
        Kit.Box("Day",
                Caption(number, out var countdown).AlongTop(52, 10, 12),
                Kit.Picture(null, 92).CenteredAt(Anchor.MiddleCenter, 0, 4).Keep(out Image icon),
                Kit.Label("Amount", TextLook.Strong.Outlined(), out var amount).AlongBottom(56, 16),
                CheckMark().CenteredAt(Anchor.MiddleCenter, 78, 0).Keep(out var check))
            .Claimable(Surfaces.Card)
            .Add(new NormalAwardBox
            {
                _resourceIconRenderer = icon,
                _value = amount,
                countdown = countdown,
                _receivedcheckMark = check,
                _resourcesIconSprite = AwardIcons,
            });

    /// <summary>
    /// The wide box that closes the week, with several awards instead of one. Its check mark
    /// floats, so it lies over the row without taking a place among the other items.
    /// </summary>
    public static WeeklySevenAwardBox LastDay(int number) =>
        Kit.Row(
                Kit.Emoji("🎁", 130),
                Caption(number, out var countdown).Height(60).Grow(),
                Awards(92, out var slots).Spaced(Theme.Margin),
                CheckMark().CenteredAt(Anchor.MiddleLeft, 150, -40).Floating().Keep(out var check))
            .Named("LastDay").Padded(new Insets(Theme.Margin, 0, 48, 8)).Height(200)
            .Claimable(Surfaces.Glossy(ButtonStyle.Magic, lip: 8, shine: 0.3f))
            .Add(new WeeklySevenAwardBox
            {
                awardBox = slots,
                countdown = countdown,
                _receivedcheckMark = check,
                _resourcesIconSprite = AwardIcons,
            });

    /// <summary>
    /// Has no check mark or countdown: once the bonus is claimed, OuestPannel replaces the whole
    /// section with its stand-by text.
    /// </summary>
    public static NormalAwardBox Bonus() =>
        Kit.Row(
                Kit.Emoji("🏅", 90),
                Kit.Label("Title", TextLook.Tag.Start.Wrapped, out var title).Grow(),
                Kit.Picture(null, 76).Keep(out Image icon),
                Kit.Label("Amount", TextLook.Heading.Outlined(), out var amount))
            .Named("Bonus").Spaced(14).Padded(new Insets(Theme.Gap, 0, Theme.Margin, 8)).Height(140)
            .Claimable(Surfaces.Glossy(ButtonStyle.Magic, lip: 8, shine: 0.3f))
            .Add(new NormalAwardBox
            {
                _resourceIconRenderer = icon,
                _value = amount,
                _Title = title,
                _resourcesIconSprite = AwardIcons,
            });

    /// <summary>
    /// Used by OuestPannel as a template, so this runs once per mission. It sets no check mark, and
    /// a claimed card is told apart by the fading that ClaimableBox applies.
    /// </summary>
    public static QuestCard Card() =>
        Kit.Row(
                Kit.Column(
                        Kit.Label("Title", TextLook.Strong.Start, out var title),
                        Kit.ProgressBar(ButtonStyle.Reward, out var fill, out var count))
                    .Spaced(10).Grow(),
                Awards(62, out var slots).Aligned(Anchor.MiddleRight).Spaced(18).Width(240))
            .Named("Mission").Spaced(12).Padded(new Insets(30, 0, 30, 12)).Height(176)
            .Claimable(Surfaces.Card)
            .Add(new QuestCard
            {
                _title = title,
                _missionPassPrograsbar = fill,
                _valuPrograssbar = count,
                awardBoxes = slots,
                _resourcesIcon = AwardIcons,
            });

    /// <summary>
    /// Adds the Toggle and CanvasGroup that ClaimableBox requires on its own object. The toggle is
    /// needed as soon as the box is enabled, so the builders call this before they add the
    /// component.
    /// </summary>
    private static SceneObject Claimable(this SceneObject box, Sprite surface)
    {
        var tag = Kit.Row(Kit.Text("Quest Claim", TextLook.Tag.In(Theme.Ink))).Padded(new Insets(18, 0)).Height(46)
            .With(new Image(Surfaces.Flat(Theme.Gold, Surfaces.Round))).At(Anchor.UpperRight, 10, 22);
        // The green surface with its claim tag is tied to the toggle's on state, which
        // ClaimableBox.SetStatusBox sets only for an active status.
        var ready = Kit.Box("Ready", tag).With(new Image(Surfaces.Glossy(ButtonStyle.Of(ButtonStyle.Go.Lip), lip: 8)));
        // Off also means not yet earned, so the toggle must not grey the box; a claimed one is
        // faded through the canvas group instead.
        return box.On(surface).With(new CanvasGroup()).Toggling(out _, on: ready).Set<Toggle>(toggle => toggle.GreysWhenOff = false);
    }

    /// <summary>
    /// Day text and clock fill the same area, and LootCountdown.Show makes one of them visible at a
    /// time. For number 3 the text gets 3 as its argument, and a loot time above zero shows the
    /// clock instead.
    /// </summary>
    private static SceneObject Caption(int number, out LootCountdown countdown)
    {
        var day = Kit.Text("Quest Day", TextLook.Tag).Set<LocalizedText>(text => text.SetArguments(("number", number)));
        var clock = Kit.Timer(TextLook.Tag.In(Theme.Gold), out var timer);
        countdown = new LootCountdown(timer, day);
        return Kit.Box("Caption", day.Fill(), clock.Fill());
    }

    private static SceneObject CheckMark() => Kit.Emoji("✅", 80).Named("Claimed");

    private static SceneObject Awards(float iconSide, out List<AwardBoxController> slots)
    {
        // The list is built completely here, so the row below holds the same boxes that the
        // controllers switch on and off. A lazy query would create a second set when enumerated
        // again.
        slots = [.. Enumerable.Range(0, Slots).Select(_ => new AwardBoxController
        {
            box = Kit.Column(Kit.Picture(null, iconSide).Keep(out Image icon), Kit.Label("Amount", TextLook.Tag.Outlined(), out var amount))
                .Named("Award").Spaced(0),
            resourceIcon = icon,
            value = amount,
        })];
        return Kit.Row([.. slots.Select(slot => slot.box)]);
    }
}
