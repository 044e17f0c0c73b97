/*
 * Plays a series of short texts as one tween sequence that slides each of them from left to right
 * across a band. ShowAction clears the previous series, lets Append add the steps of each banner,
 * then starts the sequence between a fade in and a fade out of the band. A highlighted banner also
 * calls Echo in mid-drift for a copy that grows and fades. The sequence and the band's fades share
 * one tween id, which is how a new series stops them.
 */
namespace Corvane.Mono;

/// <summary>One banner of a series such as "Ready", "Set", "Go!".</summary>
public record struct InGameAction()
{
    public string englishText = "";
    public string farsiText = "";

    /// <summary>Seconds of the slow drift across the middle.</summary>
    public float duration;

    /// <summary>A copy of the text zooms out of it.</summary>
    public bool highlight;
}

/// <summary>The text of one banner.</summary>
public sealed class InGameActionInstance : Component
{
    public required Label actionText;

    public void SetText(string text) => actionText.Text = text;
}

/// <summary>Slides banners across a band, one after another. A new series replaces the one that is playing.</summary>
public sealed class InGameActionManager : Component
{
    private const string TweenId = "InGameAction";
    private const float Quick = 0.25f;
    private const float OffScreen = 2048;

    public required Template<InGameActionInstance> inGameActionInstance;
    public required SceneObject actionParent;
    public required CanvasGroup canvasGroup;

    public void ShowAction(InGameAction[] actions)
    {
        // Old tweens go before the old banners, so that no step is left to move a destroyed
        // object.
        Tweens.Kill(TweenId);
        actionParent.DestroyChildren();
        var sequence = Tweens.Sequence();
        foreach (var action in actions)
        {
            Append(sequence, action);
        }

        sequence.Named(TweenId).For(Object).OnStart(FadeIn).Then(FadeOut);
    }

    private void Append(Sequence sequence, InGameAction action)
    {
        var instance = inGameActionInstance.Instantiate(actionParent);
        instance.SetText(CorvaneLocalization.IsPersian ? action.farsiText : action.englishText);
        var banner = instance.Object;
        var drift = 0.1f * Rect.Width;
        // Every banner of the series exists from the start, so each waits out of sight on the left
        // until its turn.
        banner.LocalPosition = new Vector3(-OffScreen, 0, 0);
        sequence
            .Append(banner.LocalMoveTo(Axis.X, -drift, Quick))
            .Append(banner.LocalMoveTo(Axis.X, drift, action.duration).Eased(Ease.Linear));
        if (action.highlight)
        {
            // The drift is already counted in the sequence's duration here, so half of it back is
            // the moment the banner crosses the middle. With a first banner of 1 second the echo
            // starts at 0.75 and lasts 0.75, ending at 1.5, just as the banner has left.
            sequence.CallAt(sequence.Duration - action.duration / 2, () => Echo(banner, action.duration * 0.75f));
        }

        sequence.Append(banner.LocalMoveTo(Axis.X, OffScreen, Quick).Eased(Ease.InBack)).Call(banner.Destroy);
    }

    /// <summary>
    /// The copy is faded through its own CanvasGroup, so the banner template must carry one.
    /// </summary>
    private void Echo(SceneObject banner, float seconds)
    {
        var copy = actionParent.Add(banner.Copy());
        copy.SiblingIndex = 0;
        copy.ScaleTo(5, seconds);
        copy.Require<CanvasGroup>().FadeTo(0, seconds).Then(copy.Destroy);
    }

    private void FadeIn()
    {
        canvasGroup.Alpha = 0;
        Object.SetActive(true);
        canvasGroup.FadeTo(1, Quick).Named(TweenId);
    }

    /// <summary>
    /// The band is switched off only after its fade. The shared id lets the next ShowAction kill a
    /// fade that is still running.
    /// </summary>
    private void FadeOut() => canvasGroup.FadeTo(0, Quick).Named(TweenId).Then(() => Object.SetActive(false));
}
