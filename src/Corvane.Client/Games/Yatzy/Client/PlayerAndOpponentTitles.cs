namespace Corvane.Games.Yatzy.Client;

/// <summary>The heading of one side's cells, bright while that side is on turn.</summary>
public sealed class PlayerAndOpponentTitles : Component
{
    private const float RestingAlpha = 0.25f;

    public required CanvasGroup titleCanvasGroup;

    public void SetActive(bool status, float duration) => titleCanvasGroup.FadeTo(status ? 1 : RestingAlpha, duration);
}
