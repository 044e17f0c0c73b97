/*
 * Sets the price of playing on after an empty card against giving up. ActiveFinePage fades the
 * page in and has the offer fetch its price. A paid fine hands control back to luckyWheelPlay,
 * while giving up only opens the give-up page, and both clear the dark background.
 */
namespace Corvane.Mono.LuckyWheel;

/// <summary>After an empty card: pay to go on, or give up.</summary>
public sealed class LuckyWheelFine : LuckyWheelFader
{
    private const float FadeSeconds = 0.25f;

    public required LuckyWheelFineOffer offer;
    public required Button giveUpButton;
    public required Label explanation;

    public void ActiveFinePage(bool isFinalStep)
    {
        FadeIn(FadeSeconds);
        explanation.SetReferenceByKey(isFinalStep ? "Wheel Fine Final" : "Wheel Fine Text");
        // On the final step the offer is hidden, which leaves the give-up button alone.
        offer.Show(!isFinalStep);
        NavigationBarsManager.Instance?.ShowNavigationBar(true, false);
    }

    public void DeActiveFinePage() => FadeOut(FadeSeconds);

    public void OnGiveUpButtonClicked()
    {
        Hub.luckyWheelGiveUp.ActiveGiveUpPage();
        DeActiveFinePage();
        Hub.darkBackground.HideBackground(FadeSeconds);
    }

    protected override void OnCreated()
    {
        offer.Paid += OnPaid;
        giveUpButton.Clicked += OnGiveUpButtonClicked;
    }

    private void OnPaid()
    {
        DeActiveFinePage();
        Hub.luckyWheelPlay.Acknowledge();
        Hub.darkBackground.HideBackground(FadeSeconds);
        Hub.HideBarsSoon();
    }
}
