namespace Corvane.Mono.LuckyWheel;

/// <summary>The way to the leave page while a run is being played.</summary>
public sealed class LuckyWheelLeaveButton : LuckyWheelPart
{
    public required Button leaveButton;

    protected override void OnCreated() => leaveButton.Clicked += () => Hub.luckyWheelLeave.ActiveLeavePage();
}
