namespace Corvane.Mono.LuckyWheel;

/// <summary>The last word before giving a run up: what would be lost, and the fine once more.</summary>
public sealed class LuckyWheelGiveUp : LuckyWheelFader
{
    private const float FadeSeconds = 0.5f;

    public required Label nextLegendaryItemCounterText;
    public required SceneObject nextLegendaryLine;
    public required LuckyWheelCollectedPrizesPanel collectedPrizesPanel;
    public required LuckyWheelFineOffer offer;
    public required Button giveUpButton;

    public void ActiveGiveUpPage()
    {
        FadeIn(FadeSeconds);
        SetData();
        NavigationBarsManager.Instance?.ShowNavigationBar(true, false);
    }

    public void SetData()
    {
        collectedPrizesPanel.CopyFromHub();
        collectedPrizesPanel.PrizeList.ForEach(prize => Log.Info(prize.prizeDatasetId));
        HandleNextLegendaryItemStep();
        offer.Show(!Hub.IsFinalStep());
    }

    public void HandleNextLegendaryItemStep() => Hub.ShowStepsToNextLegendary(nextLegendaryItemCounterText, nextLegendaryLine);

    public void DeActiveGiveUpPage()
    {
        FadeOut(FadeSeconds);
        Hub.HideBarsSoon();
    }

    public void OnGiveUpButtonClicked()
    {
        // Once the run is over, the same request would buy a new one at a price that was never shown.
        offer.continueButton.Interactable = false;
        CorvaneNetwork.SendWithCallback("luckyWheel-giveUp", Hub.WhileOpen<Error>(OnGiveUpReceived));
    }

    protected override void OnCreated()
    {
        offer.Paid += OnPaid;
        giveUpButton.Clicked += OnGiveUpButtonClicked;
    }

    private static void OnGiveUpReceived(Error reply)
    {
        if (reply.error)
        {
            LuckyWheelManager.LogRefusal(reply.msg);
        }

        LuckyWheelManager.GoHome();
    }

    private void OnPaid()
    {
        DeActiveGiveUpPage();
        Hub.luckyWheelPlay.Acknowledge();
    }
}
