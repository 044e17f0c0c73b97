/*
 * Holds one tab's button and offers the moves that NavigationBarAnimation combines into a
 * selection. A click starts no move here: it goes to NavigationBarsManager, which looks up the tab
 * with this button and opens its page.
 */
namespace Corvane.Mono;

/// <summary>One tab button of the bottom bar, with the moves of its icon and caption.</summary>
public sealed class NavigationBarInstance : Component
{
    public required SceneObject iconContainerTransform;
    public required SceneObject iconTransform;
    public required CanvasGroup nameCanvasGroup;
    public required Button _thisButton;

    /// <summary>
    /// Only the move started last. Those started before it run on, but can no longer be reached
    /// from here.
    /// </summary>
    public Tween? currentTween { get; private set; }

    public void FallIcon(float duration) => RiseIcon(0, duration);

    /// <summary>
    /// Rising and scaling act on the container, while ShakeIcon scales the icon inside it, so a
    /// pulse and a selection can run together without writing the same scale.
    /// </summary>
    public void RiseIcon(float riseAmount, float duration) => Settle(iconContainerTransform.LocalMoveTo(Axis.Y, riseAmount, duration));

    /// <summary>
    /// A scale of 1 is the resting size, as a height of 0 is the resting place in FallIcon.
    /// </summary>
    public void ScaleDownIcon(float duration) => ScaleUpIcon(1, duration);

    public void ScaleUpIcon(float amount, float duration) => Settle(iconContainerTransform.ScaleTo(amount, duration));

    public void FadeOutName(float duration) => Settle(nameCanvasGroup.FadeTo(0, duration));

    public void FadeInName(float duration) => Settle(nameCanvasGroup.FadeTo(1, duration));

    /// <summary>Pulses the icon. The way back runs even when the pulse is stopped early.</summary>
    public void ShakeIcon(float strength, float duration) =>
        currentTween = iconTransform.ScaleTo(strength, duration).Persistent()
            .Finally(() => iconTransform.ScaleTo(1, duration).Persistent());

    public void KillRunningTween() => currentTween?.Kill();

    protected override void OnStarted() =>
        _thisButton.Clicked += () => NavigationBarsManager.Instance?.OnChangeBottomNavigationBarTab(this);

    private void Settle(Tween tween) => currentTween = tween.Eased(Ease.OutQuart).Persistent();
}
