namespace Corvane.Mono.LuckyWheel;

/// <summary>The number of the pack that was opened last.</summary>
public sealed class LuckyWheelStep : Component
{
    public required Label stepText;

    public void SetData(int step) => stepText.Text = $"{step}";
}
