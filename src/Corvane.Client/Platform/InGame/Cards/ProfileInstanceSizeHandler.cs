namespace Corvane.Mono;

/// <summary>Sizes a card as a share of the screen's width.</summary>
public sealed class ProfileInstanceSizeHandler : Component
{
    public float profileWidthPercentage = 100;
    public float profileHeightMultiplier = 1.25f;

    public void SetSize(float widthPercentage, float heightMultiplier)
    {
        var width = widthPercentage * Canvas.Width / 100;
        Object.Size(width, width * heightMultiplier);
    }

    protected override void OnStarted() => SetSize(profileWidthPercentage, profileHeightMultiplier);
}
