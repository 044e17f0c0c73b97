namespace Corvane.Mono.LuckyWheel;

/// <summary>The way to the leave page while a run is being played.</summary>
public sealed class LuckyWheelLeaveButton : LuckyWheelPart
{
    public required Button leaveButton;

    protected override void OnCreated() => leaveButton.Clicked += Leave;

    // With nothing won there is nothing to collect or to risk: the run waits as it is for the next visit.
    private void Leave()
    {
        if (Hub.luckyWheelCollectedPrizesPanel.PrizeList.Count == 0)
        {
            LuckyWheelManager.GoHome();
        }
        else
        {
            Hub.luckyWheelLeave.ActiveLeavePage();
        }
    }
}
