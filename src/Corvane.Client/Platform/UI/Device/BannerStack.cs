namespace Corvane.Mono;

/// <summary>Shows the device's banners, the newest on top, and tells the user when something shared has been copied.</summary>
public sealed class BannerStack : Component
{
    private const int MostBanners = 3;

    private readonly List<(Banner Banner, SceneObject Card)> _shown = [];

    public static BannerStack? Instance { get; private set; }

    /// <summary>How far below the top of the screen the banners on show reach, so that a notice can stand clear of them.</summary>
    public float Reach => Object.Rect.Parent is { } screen ? screen.WorldRect.Max.Y - Object.Rect.WorldRect.Min.Y : 0;

    protected override void OnCreated() => Instance ??= this;

    protected override void OnEnabled()
    {
        Device.Notifications.BannerShown += ShowNotification;
        Device.Shared += ShowCopied;
        CorvaneNetwork.OnCallHome += DropCodes;
    }

    protected override void OnDisabled()
    {
        Device.Notifications.BannerShown -= ShowNotification;
        Device.Shared -= ShowCopied;
        CorvaneNetwork.OnCallHome -= DropCodes;
    }

    private void ShowNotification(Banner banner)
    {
        Show(banner, banner.Sticky ? "📩" : "🔔");
        AudioManager.Instance?.PlayOneShot(Sounds.Notice);
    }

    private void ShowCopied(ShareContent content) =>
        Show(new Banner(Localization.Current.Get("Share Copied"), Localization.Current.Get("Share Copied Hint")), "📋");

    // Once the user is home, a code that signed them in is spent, and its banner would only cover the top bar.
    private void DropCodes()
    {
        _shown.FindAll(old => old.Banner.Sticky).ForEach(old => old.Card.Destroy());
        _shown.RemoveAll(old => old.Card.IsDoomed);
    }

    private void Show(Banner banner, string emoji)
    {
        // A sticky banner under the same title is out of date: a new code has replaced the old one.
        _shown.FindAll(old => old.Banner == banner || (old.Banner.Sticky && old.Banner.Title == banner.Title))
            .ForEach(old => old.Card.Destroy());
        _shown.RemoveAll(old => old.Card.IsDoomed);
        if (_shown.Count >= MostBanners)
        {
            _shown.MinBy(old => old.Banner.Sticky).Card.Destroy();
        }

        var card = Object.Add(DeviceOverlayTemplate.BannerCard(banner, emoji, out var dismiss));
        card.SiblingIndex = 0;
        dismiss.Clicked += card.Destroy;
        _shown.Add((banner, card));
        if (!banner.Sticky)
        {
            Tweens.After(seconds: 4, card.Destroy).Persistent();
        }
    }
}
