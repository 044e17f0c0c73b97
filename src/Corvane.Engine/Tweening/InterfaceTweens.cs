/*
 * Builds each tween from a lambda that reads a property and one that writes it, then ties it to
 * the owning object with For, so it ends without callbacks once that object is destroyed. A tween
 * holds one target, so a caller chaining another For replaces this tie.
 */
namespace Corvane.Engine;

/// <summary>Tweens of the interface: fades, tints, fills and anchored rectangles.</summary>
public static class InterfaceTweens
{
    public static Tween FadeTo(this CanvasGroup group, float alpha, float seconds) =>
        Tweens.Value(() => group.Alpha, alpha, seconds, value => group.Alpha = value).For(group.Object);

    /// <summary>
    /// Rereads the colour at each write and replaces only its alpha, so changes made to red, green
    /// or blue meanwhile survive. TintTo writes alpha too, so the two compete when run together.
    /// </summary>
    public static Tween FadeTo(this Graphic graphic, float alpha, float seconds) =>
        Tweens.Value(() => graphic.Color.A, alpha, seconds, value => graphic.Color = graphic.Color with { A = value }).For(graphic.Object);

    public static Tween TintTo(this Graphic graphic, Color color, float seconds) =>
        Tweens.Value(() => graphic.Color, color, seconds, value => graphic.Color = value).For(graphic.Object);

    public static Tween FillTo(this Image image, float amount, float seconds) =>
        Tweens.Value(() => image.FillAmount, amount, seconds, value => image.FillAmount = value).For(image.Object);

    /// <summary>Moves the anchored position.</summary>
    public static Tween SlideTo(this RectFrame rect, Vector2 position, float seconds) =>
        Tweens.Value(() => rect.AnchoredPosition, position, seconds, value => rect.AnchoredPosition = value).For(rect.Object);

    /// <summary>
    /// Writes one coordinate and keeps the other as it currently is, so an X and a Y slide can
    /// overlap. A Vector2 has only indices 0 and 1, so the axis must be X or Y.
    /// </summary>
    public static Tween SlideTo(this RectFrame rect, Axis axis, float position, float seconds) =>
        Tweens.Value(
            () => rect.AnchoredPosition[(int)axis],
            position,
            seconds,
            value => rect.AnchoredPosition = rect.AnchoredPosition.WithElement((int)axis, value)).For(rect.Object);

    public static Tween ResizeTo(this RectFrame rect, Vector2 sizeDelta, float seconds) =>
        Tweens.Value(() => rect.SizeDelta, sizeDelta, seconds, value => rect.SizeDelta = value).For(rect.Object);
}
