/*
 * Lays out the wheel page and connects its parts. Build makes the panels and pages first, then
 * places them in one tree and hands their components to LuckyWheelManager, through which the parts
 * later reach each other. The four cards exist from the start, while packs are made by the Pack
 * factory given to their panel. Entry stands apart: it makes the home page's button and its timer
 * panel. Vertical places on the wheel page derive from the constants below, so they must be
 * changed together.
 */
namespace Corvane.Mono.LuckyWheel;

/// <summary>The wheel page: cards over the wheel, the packs that wait below them, and the prizes at the foot.</summary>
public static class LuckyWheelTemplate
{
    /// <summary>
    /// Distance from the top of the page to the centre of the four cards. Their block is 2 × 230 +
    /// 424 = 884 high, so it runs from 178 to 1062 and ends just above PacksTop.
    /// </summary>
    private const float CardsMiddle = 620;
    /// <summary>
    /// The action buttons are measured from here too and end Theme.Margin above the packs.
    /// </summary>
    private const float PacksTop = 1110;
    private const float PackHeight = 120;

    /// <summary>The picture of an empty card.</summary>
    public static AddressableDataSetScriptableObject Pictures { get; } = new()
    {
        spriteReferenceDataSets = [new("luckywheel", "empty", new(() => WheelArt.Empty))],
        defaultReference = DataSets.Unknown,
    };

    public static SceneObject Build()
    {
        // The step box and the leave button are both 210 wide, which keeps the growing title in
        // the middle.
        var header = Kit.Row(
            Kit.Row(Kit.Text("Wheel Step", TextLook.Quiet), Kit.Label("Number", TextLook.Heading.In(Theme.Gold), out var step))
                .Named("Step").Spaced(14).With(new Image(WheelArt.Tray)).Size(210, 96)
                .With(new LuckyWheelStep { stepText = step }, out var steps),
            Kit.Text("Wheel Title", TextLook.Title.Outlined()).Grow(),
            Kit.SmallButton("Wheel Leave", ButtonStyle.Danger, out var leave).Named("Exit").Width(210)
                .With(new LuckyWheelLeaveButton { leaveButton = leave }));
        var actions = Kit.Choices(
                Kit.Button("Wheel Not Now", ButtonStyle.Secondary, out var notNow).Named("Not Now"),
                Kit.Button("Wheel Start", ButtonStyle.Go, out var start).Named("Start"))
            .Named("Actions").AlongTop(Theme.ButtonHeight, PacksTop - Theme.ButtonHeight - Theme.Margin, 120).With(new CanvasGroup())
            .Add(new LuckyWheelActionButtonsPanel { startButton = start, leaveButton = notNow });
        // The cards come before the packs because the packs panel needs their object as
        // luckyCardsParent.
        var cards = Cards(out var dark);
        // The masked window is 4 × 120 = 480 high, so four packs show at full height and the rest
        // are clipped.
        var packs = Kit.Box("Packs", Kit.Column().Spaced(0).AlongTop().Keep(out var packColumn)).With(new Mask())
            .AlongTop(4 * PackHeight, PacksTop, Theme.Margin)
            .Add(new LuckyWheelPacksPanel { packParent = packColumn, luckyCardsParent = cards.Object, packTemplate = Pack });
        var prizes = LuckyWheelPrizeTemplates.Tray();
        var (leavePage, finePage) = (LuckyWheelPageTemplates.Leave(), LuckyWheelPageTemplates.Fine());
        var (giveUpPage, winPage) = (LuckyWheelPageTemplates.GiveUp(), LuckyWheelPageTemplates.Win());
        // Order matters among the children: the cards, which carry the dimmer, follow the header,
        // packs and prizes, and the four pages come last so that they cover the rest.
        return Kit.Page("LuckyWheel",
                Wheel().CenteredAt(Anchor.UpperCenter, 0, 50 - CardsMiddle),
                header.AlongTop(Theme.TopBarHeight, 0, Theme.Margin),
                packs.Object,
                prizes.Object.AlongBottom(offset: Theme.Margin, margin: Theme.Margin),
                cards.Object,
                actions.Object,
                leavePage.Object,
                finePage.Object,
                giveUpPage.Object,
                winPage.Object)
            .With(new Image(WheelArt.Ground) { IsOpaque = true })
            .OnBack(leave.Click)
            .With(new AudioSource(), out var speaker)
            .With(new LuckyWheelPlay(), out var play)
            .With(new LuckyWheelSelect(), out var select)
            .With(new LuckyWheelManager
            {
                luckyWheelAudio =
                [
                    new("Pack", Sounds.Whoosh),
                    new("Deal", Sounds.CardShuffle),
                    new("Test", Sounds.Sparkle),
                    new("Prize", Sounds.Reward),
                    new("Empty", Sounds.Refuse),
                    new("Collect", Sounds.Pop),
                    new("Win", Sounds.Win),
                ],
                _audioSource = speaker,
                darkBackground = dark,
                luckyWheelPacksPanel = packs,
                luckyWheelCardsPanel = cards,
                luckyWheelStep = steps,
                luckyWheelCollectedPrizesPanel = prizes,
                actionButtons = actions,
                leaveButton = leave,
                luckyWheelLeave = leavePage,
                luckyWheelGiveUp = giveUpPage,
                luckyWheelWin = winPage,
                luckyWheelFine = finePage,
                luckyWheelPlay = play,
                luckyWheelSelect = select,
            });
    }

    /// <summary>The home page's button, and the panel that it opens over that page while there is no run.</summary>
    public static SceneObject Entry(float side, out SceneObject timerPanel)
    {
        var timer = LuckyWheelPageTemplates.Timer();
        timerPanel = timer.Object;
        // The button and the panel need each other: the start component receives the panel, and
        // the assignment gives the panel its luckyWheelStart. Without that link, a finished
        // countdown or a paid skip would refresh nothing.
        return Kit.IconButton("Wheel", Kit.Picture(WheelArt.Wheel, side * 0.74f), ButtonStyle.Magic, out _).Size(side)
            .With(timer.luckyWheelStart = new LuckyWheelStart { luckyWheelTimerPanel = timer });
    }

    /// <summary>
    /// The pointer sits 335 above the wheel's centre, just inside the rim at 680 / 2 = 340.
    /// </summary>
    private static SceneObject Wheel() =>
        Kit.Box("Fairground",
                Kit.Picture(WheelArt.Wheel, 680).CenteredAt(Anchor.MiddleCenter).Keep(out var wheel),
                Kit.Picture(WheelArt.Pointer, 110).CenteredAt(Anchor.MiddleCenter, 0, 335))
            .With(new CanvasGroup(), out var group).With(new LuckyWheelScenery { wheel = wheel, group = group });

    private static LuckyWheelCardsPanel Cards(out LuckyWheelDarkBackground dark)
    {
        // Columns run left to right and positive rows lie above, so the order is top left, top
        // right, bottom left, bottom right.
        LuckyWheelCard[] cards = [Card(-1, 1), Card(1, 1), Card(-1, -1), Card(1, -1)];
        // The dimmer is a child of the cards box, whose centre is CardsMiddle below the top. The
        // offset moves it to the middle of the canvas: with a height of 1920 it would be 620 - 960
        // = -340. Being the first child, it lies behind the cards but over what the page placed
        // before them.
        dark = Kit.Dimmer("Dark").CenteredAt(Anchor.MiddleCenter, 0, CardsMiddle - Canvas.Height / 2).Size(Canvas.Width, Canvas.Height)
            .With(new CanvasGroup()).Hidden().Add(new LuckyWheelDarkBackground());
        return Kit.Box("Cards", [dark.Object, .. cards.Select(card => card.Object)]).LeftToRight()
            .CenteredAt(Anchor.UpperCenter, 0, -CardsMiddle)
            .Add(new LuckyWheelCardsPanel { cards = cards });
    }

    private static LuckyWheelCard Card(int column, int row)
    {
        var prize = Kit.Box("Prize",
            Kit.Picture(null, 230).CenteredAt(Anchor.MiddleCenter, 0, 30).Keep(out Image picture),
            Kit.Label("Amount", TextLook.Title.In(Theme.Ink), out var amount).AlongBottom(80, 48)).With(new Image(WheelArt.CardFace));
        // The prize side fills the face and covers the logo, and the highlight lies over both,
        // invisible at alpha 0 until something raises it.
        var face = Kit.Box("Face",
                Kit.Picture(WheelArt.Logo, 190).CenteredAt(Anchor.MiddleCenter, 0, 6).Keep(out var logo),
                prize.Fill(),
                Kit.Box("Highlight").With(new Image(Surfaces.Flat(Color.White, WheelArt.CardRadius))).Fill()
                    .With(new CanvasGroup { Alpha = 0 }, out var highlight))
            .With(new Image(WheelArt.CardBack) { BlocksPointer = true }, out var image).Clickable(out var button);
        button.GreysWhenOff = false;
        // Centres are 392 apart across and 460 down, which leaves gaps of 42 and 36 between cards
        // of 350 by 424.
        return Kit.Box("Card",
                Kit.Box("Glow").With(new Image(Surfaces.Glow(WheelArt.CardRadius)) { Color = Theme.Gold }).Fill().Keep(out var effect),
                Kit.Picture(WheelArt.Ring, 90).CenteredAt(Anchor.MiddleCenter).With(new CanvasGroup(), out var ring),
                face.Fill())
            .CenteredAt(Anchor.MiddleCenter, column * 196, row * 230).Size(350, 424).With(new CanvasGroup(), out var group)
            .Add(new LuckyWheelCard
            {
                _cardImage = image,
                _cardButton = button,
                _cardCanvasGroup = group,
                cardLogo = logo,
                itemDetailObject = prize,
                cardPrizeImage = picture,
                cardPrizeAmount = amount,
                cardHighlightCanvasGroup = highlight,
                cardEffect = effect,
                ringCanvasGroup = ring,
                _cardSprite = WheelArt.CardBack,
                crumpledPaperSprite = WheelArt.CrumpledPaper,
            });
    }

    // The face hangs from the pack's foot, so that it slides out of the window as the pack shrinks.
    private static LuckyWheelPack Pack()
    {
        // Fans out four small cards: for i from 0 to 3 the offsets are -78, -26, 26 and 78, and
        // the turns 12, 4, -4 and -12 degrees.
        var cards = Kit.Box("PackCards", [.. Enumerable.Range(0, 4).Select(i =>
            Kit.Picture(WheelArt.SmallCard, 80).CenteredAt(Anchor.MiddleCenter, (i - 1.5f) * 52, 0).Turned(0, 0, (1.5f - i) * 8))]);
        // The right padding of 300 keeps the tier text clear of the fan, which is centred 150 from
        // the edge and reaches about 150 + 78 + 40 = 268 inwards.
        var face = Kit.Row(
                Kit.Box("Step", Kit.Label("Number", TextLook.Strong, out var step).Fill()).With(new Image(Surfaces.Pill)).Size(76),
                Kit.Label("Tier", TextLook.Strong.Start.Outlined(), out var tier).Grow(),
                cards.LeftToRight().CenteredAt(Anchor.MiddleRight, -150, 5).Floating())
            .Padded(new Insets(18, 0, 300, 10)).With(new Image(WheelArt.Pack), out var image);
        // The face takes 108 of the 120 and starts 12 above the foot, which leaves the gap between
        // stacked packs.
        return Kit.Box("Pack", face.AlongBottom(PackHeight - 12, 12)).Height(PackHeight)
            .Add(new LuckyWheelPack { cardsRect = cards, packStepText = step, packImage = image, tierText = tier });
    }
}
