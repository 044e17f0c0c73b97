namespace Corvane.Art;

/// <summary>
/// The darkened ground of a modal. A modal drawn under another layer, as one inside a menu page is under the menu's bars,
/// cannot darken that layer itself; the layer hears of each backdrop that opens or closes, and asks <see cref="IsOpenUnder"/>.
/// </summary>
public sealed class ModalBackdrop : Component
{
    public static event Action? Changed;

    /// <summary>Whether a modal is open on a layer painted before <paramref name="layer"/>.</summary>
    public static bool IsOpenUnder(Canvas layer) =>
        Stage.Current.Live<ModalBackdrop>().Any(backdrop => backdrop.Object.GetInParents<Canvas>()?.Order < layer.Order);

    protected override void OnEnabled() => Changed?.Invoke();

    protected override void OnDisabled() => Changed?.Invoke();
}
