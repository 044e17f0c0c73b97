/*
 * Builds each page as a hidden tree of Kit elements and returns the component that drives it,
 * already wired to its labels and buttons. The four wheel pages share the frame made by Page, and
 * the timer panel is a modal instead. Pieces come out of the Kit calls as out variables, which are
 * set while the page's content is evaluated and then read by the component at the end of the
 * chain. NextLegendary and Offer make the parts that several pages have in common.
 */
namespace Corvane.Mono.LuckyWheel;

/// <summary>The pages that fade in over the wheel, and the timer panel of the home page. All start hidden.</summary>
public static class LuckyWheelPageTemplates
{
    public static LuckyWheelLeave Leave()
    {
        var prizes = LuckyWheelPrizeTemplates.Grid();
        // The back key clicks Keep Playing, so it closes the page without ending the run.
        return Page("Leave Page", Kit.Emoji("💰", 240), "Wheel Leave Title",
                Kit.Paragraph("Wheel Leave Text"),
                prizes.Object,
                NextLegendary(out var counter).Keep(out var legendaryLine),
                Kit.Button("Wheel Keep Playing", ButtonStyle.Go, out var keep).Named("Keep Playing"),
                Kit.Button("Wheel Collect", ButtonStyle.Reward, out var collect).Named("Collect"))
            .OnBack(keep.Click)
            .Add(new LuckyWheelLeave
            {
                nextLegendaryItemCounterText = counter,
                nextLegendaryLine = legendaryLine,
                collectedPrizesPanel = prizes,
                collectPrizesButton = collect,
                keepPlayingButton = keep,
            });
    }

    /// <summary>
    /// Back clicks Give Up here, which is harmless to the run: that handler only opens the give-up
    /// page, where the decision is made.
    /// </summary>
    public static LuckyWheelFine Fine() =>
        Page("Fine Page", Kit.Picture(WheelArt.CrumpledPaper, 520), "Wheel Fine Title",
                Kit.Label("Explanation", TextLook.Body.Wrapped, out var explanation),
                Offer("Wheel Pay", out var offer),
                Kit.Button("Wheel Give Up", ButtonStyle.Danger, out var giveUp).Named("Give Up"))
            .OnBack(giveUp.Click)
            .Add(new LuckyWheelFine { offer = offer, giveUpButton = giveUp, explanation = explanation });

    public static LuckyWheelGiveUp GiveUp()
    {
        var prizes = LuckyWheelPrizeTemplates.Grid();

        // The back key must not be able to throw the prizes away.
        return Page("Give Up Page", Kit.Emoji("😱", 200), "Wheel Give Up Title",
                Kit.Paragraph("Wheel Give Up Text"),
                prizes.Object,
                NextLegendary(out var counter).Keep(out var legendaryLine),
                Offer("Wheel Pay", out var offer),
                Kit.Button("Wheel Give Up", ButtonStyle.Danger, out var giveUp).Named("Give Up"))
            .With(new BackDevice())
            .Add(new LuckyWheelGiveUp
            {
                nextLegendaryItemCounterText = counter,
                nextLegendaryLine = legendaryLine,
                collectedPrizesPanel = prizes,
                offer = offer,
                giveUpButton = giveUp,
            });
    }

    public static LuckyWheelWin Win()
    {
        var prizes = LuckyWheelPrizeTemplates.Grid();
        // The rays are 760 across but the cup's box is given a height of 320 below, so they spread
        // behind the text without pushing it down.
        var cup = Kit.Box("Cup",
            Kit.Picture(Surfaces.Rays, 760).Set<Image>(rays => rays.Color = Theme.Gold.WithAlpha(0.6f))
                .CenteredAt(Anchor.MiddleCenter).With(new Spin(14)),
            Kit.Picture(Currencies.Cup, 300).CenteredAt(Anchor.MiddleCenter));
        return Page("Win Page", cup.Height(320), "Wheel Win Title",
                Kit.Paragraph("Wheel Win Text"),
                prizes.Object,
                Kit.Button("Prize Continue", ButtonStyle.Go, out var next).Named("Continue"))
            .OnBack(next.Click)
            .Add(new LuckyWheelWin { collectedPrizesPanel = prizes, continueButton = next });
    }

    /// <summary>
    /// Both descriptions are built, and Initialize shows one of them: the resting text with the
    /// clock, or the closed text without it. The CanvasGroup is added by hand because this panel
    /// does not go through Page, and LuckyWheelFader requires one.
    /// </summary>
    public static LuckyWheelTimerPanel Timer() =>
        Kit.Modal("Wheel Timer", "Wheel Title", out var close,
                Kit.Picture(WheelArt.Wheel, 340),
                Kit.Paragraph("Wheel Resting").Keep(out var resting),
                Kit.Paragraph("Wheel Closed").Keep(out var closed),
                Kit.Clock(out var timer, 320).Keep(out var clock),
                Offer("Wheel Skip Wait", out var offer))
            .With(new CanvasGroup()).Hidden().OnBack(close.Click)
            .Add(new LuckyWheelTimerPanel
            {
                timer = timer,
                timerObject = clock,
                timerDescriptionObject = resting,
                notActiveDescriptionObject = closed,
                offer = offer,
                closeButton = close,
            });

    /// <summary>
    /// The CanvasGroup must sit on the page's own object, since LuckyWheelFader fades through it
    /// and blocks taps with it. The page starts hidden and FadeIn activates it. The insets keep the
    /// content below the top bar.
    /// </summary>
    private static SceneObject Page(string name, SceneObject picture, string title, params SceneObject[] content) =>
        Kit.Page(name,
                Kit.Column([picture, Kit.Text(title, TextLook.Display.Outlined()), .. content])
                    .Aligned(Anchor.MiddleCenter, stretch: true).Fill(new Insets(70, Theme.TopBarHeight, 70, Theme.Margin)))
            .On(WheelArt.Ground).With(new CanvasGroup()).Hidden();

    /// <summary>
    /// Callers keep both the counter and the whole row, because Hub.ShowStepsToNextLegendary takes
    /// the label and the line.
    /// </summary>
    private static SceneObject NextLegendary(out Label counter) =>
        Kit.Row(
                Kit.Emoji("👑", 64),
                Kit.Text("Wheel Next Legendary", TextLook.Body),
                Kit.Label("Count", TextLook.Title.In(Theme.Gold), out counter))
            .Named("Next Legendary").Spaced(16).Height(96);

    /// <summary>
    /// The component sits on the button's own object, so hiding the offer hides the button, and its
    /// OnDisabled drops late replies. The icon starts empty and is looked up in priceSprites when
    /// the price arrives, so a currency needs a row here to have a picture. With returns the scene
    /// object for the page, while the assignment inside it fills the out parameter.
    /// </summary>
    private static SceneObject Offer(string key, out LuckyWheelFineOffer offer) =>
        Kit.Button("Pay", ButtonStyle.Go, out var pay,
                Kit.Text(key, TextLook.Heading.On(ButtonStyle.Go)),
                Kit.Picture(null, 68).Keep(out Image currency),
                Kit.Label("Amount", TextLook.Heading.On(ButtonStyle.Go), out var amount),
                Kit.Box("Loading", Kit.Spinner(60)).Size(68).Keep(out var loading))
            .With(offer = new LuckyWheelFineOffer
            {
                continueButton = pay,
                fineAmountText = amount,
                fineTypeImage = currency,
                fineLoadingObject = loading,
                priceSprites = [new(PriceType.Gem, Currencies.Gem), new(PriceType.Coin, Currencies.Coin)],
            });
}
