/*
 * Sends the start request when its button is clicked, and acts on the answer. A run that cannot be
 * played now only fills the timer panel; otherwise the wheel page is loaded and its cards, step,
 * prizes and packs are restored. The stored status then decides whether to ask for a pack, show
 * the fine page or wait for the player.
 */
namespace Corvane.Mono.LuckyWheel;

/// <summary>The home page's way into the wheel: it rebuilds the page from the stored run, or says when the next one opens.</summary>
public sealed class LuckyWheelStart : LuckyWheelPart
{
    public required LuckyWheelTimerPanel luckyWheelTimerPanel;

    private LuckyWheelStatus _luckyWheelStatus;

    public void Acknowledge()
    {
        Log.Info("Send data");
        CorvaneNetwork.SendWithCallback<LuckyWheelStartData>("luckyWheel-start", OnLuckyWheelStarted);
    }

    public void OnLuckyWheelStarted(LuckyWheelStartData run)
    {
        JsonLog.Info(run);

        // The home page has been left meanwhile, perhaps for the wheel itself after a double tap.
        if (!IsLive)
        {
            return;
        }

        // The pattern covers both statuses, so a run that is active but Failed still ends at the
        // timer.
        if (!run.isActive || run.luckyWheelStatus is LuckyWheelStatus.Finished or LuckyWheelStatus.Failed)
        {
            luckyWheelTimerPanel.Initialize(run.remainingTime, run.isActive);
            return;
        }

        // Loaded before the restoring below, which works on the wheel page's panels through Hub.
        CorvaneUIManager.Instance!.LoadPage("LuckyWheel");
        _luckyWheelStatus = run.luckyWheelStatus;
        (Hub.luckyWheelStart, Hub.legendaryRatio) = (this, run.legendaryRatio);
        HandleReconnect(run);
        HandlePacks(run.steps);
        switch (_luckyWheelStatus)
        {
            case LuckyWheelStatus.InProcess:
                HandleInProcess();
                break;
            case LuckyWheelStatus.WaitForPayFineOrGiveUp:
                HandleFineStatus();
                break;
            // Any other status waits for the player to press start or leave.
            default:
                Hub.actionButtons.ActiveActionButtons();
                break;
        }
    }

    protected override void OnCreated() => Object.Require<Button>().Clicked += Acknowledge;

    /// <summary>
    /// Hides the countdown along with the home page, so that an old one is not on show at the next
    /// visit.
    /// </summary>
    protected override void OnDisabled() => luckyWheelTimerPanel.Object.SetActive(false);

    private static void HandleReconnect(LuckyWheelStartData run)
    {
        Hub.luckyWheelCardsPanel.ResetAllCards();
        Hub.luckyWheelStep.SetData(run.currentStep);
        Hub.currentStep = run.currentStep;
        foreach (var prize in run.prizesUntilNow)
        {
            Hub.luckyWheelCollectedPrizesPanel.AddPrize(prize.datasetGroup, prize.datasetId, prize.amount, prize.prizeId);
        }
    }

    private static void HandlePacks(LuckyWheelPackData[] steps)
    {
        foreach (var pack in steps)
        {
            Hub.luckyWheelPacksPanel.AddPackToParent(pack.tier, pack.step);
        }
    }

    /// <summary>
    /// Sends the same request as the start button; its answer brings the step and cards to show.
    /// </summary>
    private static void HandleInProcess() => Hub.luckyWheelPlay.Acknowledge();

    private static void HandleFineStatus() => Hub.luckyWheelFine.ActiveFinePage(Hub.IsFinalStep());
}
