/*
 * Draws one slot of the invite page. SetData gives it the unreached look and MarkReached then dims
 * it and shows the tick, so MarkReached must come second.
 */
namespace Corvane.Mono;

/// <summary>The reward for one of the friends whom the user brings in.</summary>
public sealed class AddFriendProgressReward : Component
{
    private const float ReachedAlpha = 0.3f;

    /// <summary>
    /// Both title lists go by slot position, so each needs an entry for all seven slots of the
    /// page.
    /// </summary>
    private static readonly string[] EnglishTitles =
        ["First Person", "Second Person", "Third Person", "Fourth Person", "Fifth Person", "Sixth Person", "Seventh Person"];

    private static readonly string[] PersianTitles = ["نفر اول", "نفر دوم", "نفر سوم", "نفر چهارم", "نفر پنجم", "نفر ششم", "نفر هفتم"];

    public required Label amountText;
    public required Label titleText;
    public required Image typeImage;
    public required CanvasGroup canvasGroup;
    public required SceneObject reachedMark;

    public void SetData(int index, int amount, Sprite? picture)
    {
        (amountText.Text, typeImage.Sprite) = ($"{amount}", picture);
        // The index counts from 0 and must stay below 7: 2 gives "Third Person".
        titleText.Text = (CorvaneLocalization.IsPersian ? PersianTitles : EnglishTitles)[index];
        canvasGroup.Alpha = 1;
        reachedMark.SetActive(false);
    }

    public void MarkReached()
    {
        canvasGroup.Alpha = ReachedAlpha;
        reachedMark.SetActive(true);
    }
}
