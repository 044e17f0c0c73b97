namespace Corvane.Mono;

/// <summary>A few words for the middle of the screen.</summary>
public sealed class InGameAnnouncement
{
    public string englishText = "";
    public string farsiText = "";

    /// <summary>Seconds that the text holds at full size.</summary>
    public float duration;
    public Color textColor = Color.White;
}

/// <summary>Zooms announcements in and out. A new one replaces the one on screen.</summary>
public sealed class InGameAnnouncementManager : Component
{
    private const string TweenId = "InGameAnnouncement";
    private const float Arrival = 0.5f;
    private const float Quick = 0.25f;

    public required Label mainText;

    /// <summary>The same words with a wider, dark outline, behind the main text's light one.</summary>
    public required Label rimText;
    public required CanvasGroup mainTextCanvasGroup;
    public required CanvasGroup glowCanvasGroup;

    public void ShowAnnouncement(params InGameAnnouncement[] announcements)
    {
        Tweens.Kill(TweenId);
        var sequence = Tweens.Sequence();
        foreach (var announcement in announcements)
        {
            Append(sequence, announcement);
        }

        sequence.Named(TweenId).For(Object).OnStart(() => Object.SetActive(true)).Then(() => Object.SetActive(false));
    }

    /// <summary>Takes whatever is announced off the screen at once.</summary>
    public void Hide()
    {
        Tweens.Kill(TweenId);
        Object.SetActive(false);
    }

    // The fades and the glow are steps of the sequence too, so that none of them outlives it and spoils the next announcement.
    private void Append(Sequence sequence, InGameAnnouncement announcement)
    {
        var (text, glow) = (mainTextCanvasGroup.Object, glowCanvasGroup.Object);
        var arrived = sequence.Duration + Arrival;
        var afterglow = MathF.Min(Arrival, announcement.duration + Quick);
        sequence
            .Call(() => Prepare(announcement))
            .Append(text.ScaleTo(1, Arrival).Eased(Ease.OutBack))
            .Join(mainTextCanvasGroup.FadeTo(1, Quick))
            .Join(glowCanvasGroup.FadeTo(1, Arrival))
            .Join(glow.ScaleTo(2, Arrival).Eased(Ease.OutBack))
            .Insert(arrived, glowCanvasGroup.FadeTo(0, afterglow))
            .Join(glow.ScaleTo(0, afterglow).Eased(Ease.OutBack))
            .Insert(arrived + announcement.duration, text.ScaleTo(5, Quick).Eased(Ease.InBack))
            .Join(mainTextCanvasGroup.FadeTo(0, Quick));
    }

    private void Prepare(InGameAnnouncement announcement)
    {
        mainText.Text = rimText.Text = CorvaneLocalization.IsPersian ? announcement.farsiText : announcement.englishText;
        mainText.Color = announcement.textColor;
        mainText.Outline = MatchArt.EdgeFor(announcement.textColor);
        mainTextCanvasGroup.Object.LocalScale = glowCanvasGroup.Object.LocalScale = Vector3.Zero;
        mainTextCanvasGroup.Alpha = glowCanvasGroup.Alpha = 0;
    }
}
