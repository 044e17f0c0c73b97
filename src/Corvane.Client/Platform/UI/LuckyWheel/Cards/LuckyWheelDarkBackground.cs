/*
 * Fades a dark layer in and out, and lets LuckyWheelCard set its place among the siblings, right
 * beneath the revealed card.
 */
namespace Corvane.Mono.LuckyWheel;

/// <summary>Darkens everything but the picked card.</summary>
public sealed class LuckyWheelDarkBackground : LuckyWheelFader
{
    public void ShowBackground(float seconds) => FadeIn(seconds);

    public void HideBackground(float seconds) => FadeOut(seconds);

    public void SetSiblingIndex(int index) => Object.SiblingIndex = index;
}
