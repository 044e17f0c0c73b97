/*
 * Makes the splash fully opaque each time it is enabled.
 */
namespace Corvane.Mono;

/// <summary>The picture behind start-up.</summary>
public sealed class SplashScreen : Component
{
    public required CanvasGroup canvasGroup;

    protected override void OnEnabled() => canvasGroup.Alpha = 1;
}
