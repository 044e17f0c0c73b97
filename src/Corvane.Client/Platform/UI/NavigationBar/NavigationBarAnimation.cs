/*
 * Plays the change of tab for NavigationBarsManager, which passes the index of the tab to select.
 * The marker slides to that tab's button, the other tabs sink back, and the chosen one pulses and
 * rises.
 */
namespace Corvane.Mono;

/// <summary>Slides the marker under the selected tab, and raises that tab's icon and caption.</summary>
public sealed class NavigationBarAnimation : Component
{
    public required SceneObject highlightTransform;
    public required NavigationBarInstance[] navigationInstances;
    public required float duration;
    public float shakeDuration = 0.25f;
    public float shakeStrength = 0.25f;
    public float iconRiseDuration = 0.25f;
    public float iconRiseAmount = 0.25f;
    public float iconFallDuration = 0.25f;
    public float iconScaleUpDuration = 0.25f;
    public float iconScaleUpAmount = 0.25f;
    public float iconScaleDownDuration = 0.25f;
    public float nameFadeInDuration = 0.25f;
    public float nameFadeOutDuration = 0.25f;
    public int _currentIndex;

    public void SelectNavigationItem(int index)
    {
        var previous = _currentIndex;
        _currentIndex = index;
        UpdateNavigationSlider(index);
        var selected = navigationInstances[index];
        // All the others are sent back, not just the previous one, so a tab caught halfway by
        // quick taps also comes to rest.
        foreach (var tab in navigationInstances.Where(tab => tab != selected))
        {
            tab.FallIcon(iconFallDuration);
            tab.ScaleDownIcon(iconScaleDownDuration);
            tab.FadeOutName(nameFadeOutDuration);
        }

        // Finished, not killed: a second tap would otherwise leave the caption half faded in.
        selected.currentTween?.Complete();
        selected.ShakeIcon(shakeStrength, shakeDuration);
        // A repeated tap on the current tab only pulses it, as its icon and caption are already up
        // or on their way.
        if (index != previous)
        {
            selected.RiseIcon(iconRiseAmount, iconRiseDuration);
            selected.ScaleUpIcon(iconScaleUpAmount, iconScaleUpDuration);
            // The fade is started last, so currentTween holds it and the Complete above finishes
            // the caption, not the rise, on a quick second tap.
            selected.FadeInName(nameFadeInDuration);
        }
    }

    public void UpdateNavigationSlider(int index)
    {
        // An earlier slide would otherwise go on pulling the marker towards its old target.
        highlightTransform.KillTweens();
        highlightTransform.MoveTo(navigationInstances[index].Object.Position, duration).Eased(Ease.OutQuart).Persistent();
    }
}
