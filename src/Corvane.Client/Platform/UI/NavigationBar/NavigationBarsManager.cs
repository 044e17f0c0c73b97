using System.Globalization;

namespace Corvane.Mono;

/// <summary>The menu's two bars: balances and level at the top, the tabs of the main pages at the bottom.</summary>
public sealed class NavigationBarsManager : Component
{
    private const string CounterId = "ResourceUpdate";
    private const float CountSeconds = 0.5f;
    private const string Profile = "panel_profile";
    private const float DimSeconds = 0.2f;

    public required SceneObject _topNavigationBar;
    public required SceneObject _bottomNavigationBar;
    public required CanvasGroup _topNavigationBarCG;
    public required CanvasGroup _bottomNavigationBarCG;
    public required Label _softCurrency;
    public required Label _hardCurrency;
    public required Label levelText;
    public required Label xpText;
    public required Image xpImage;
    public required SceneObject softCurrencyIconTransform;
    public required SceneObject hardCurrencyIconTransform;
    public required SceneObject levelIconTransform;
    public required List<NavigationBarTab> _bottomTabGroups;
    public required NavigationBarAnimation navigationBarAnimation;

    /// <summary>Both bars together, darkened like the page while a modal of the page is open.</summary>
    public CanvasGroup? barsGroup;

    private Tween? _dimming;

    /// <summary>Null while no menu exists, as during a match.</summary>
    public static NavigationBarsManager? Instance { get; private set; }

    /// <summary>The balances last shown.</summary>
    public PlayerCurrencies _currentResources { get; private set; }

    public void ShowNavigationBar(bool topshow, bool bottomshow)
    {
        _topNavigationBar.SetActive(topshow);
        _bottomNavigationBar.SetActive(bottomshow);
    }

    /// <summary>Hides or shows each bar without changing whether the page has it, for a float page that needs the whole screen.</summary>
    public void ActiveNavigationBarsInFloatPanel(bool top, bool down)
    {
        Reveal(_topNavigationBarCG, top);
        Reveal(_bottomNavigationBarCG, down);
    }

    public void UpdateDataTopNavigationBar(PlayerCurrencies data)
    {
        Tweens.Kill(CounterId);
        Count(_hardCurrency, _currentResources.hard_currency, data.hard_currency);
        Count(_softCurrency, _currentResources.soft_currency, data.soft_currency);
        levelText.Text = Digits(data.level);
        CorvaneUiText.UpdateText(xpText, Digits(data.xp), Digits(data.maxXp), "/", -1);
        xpImage.FillAmount = (float)data.xp / data.maxXp;
        _currentResources = data;
    }

    public void UpdateNavigationBar(string navigationBarItemName)
    {
        foreach (var tab in _bottomTabGroups.Where(tab => tab._panelName == navigationBarItemName))
        {
            navigationBarAnimation.SelectNavigationItem(tab.index);
        }
    }

    /// <summary>Opens the profile over the avatar page, where the stored avatar stands.</summary>
    public void ShowProfile()
    {
        CorvaneUIManager.Instance!.LoadPage("panel_CCAndLogin");
        CorvaneUIManager.Instance.LoadFloatPage(Profile);
        ShowNavigationBar(false, true);
        UpdateNavigationBar(Profile);
        CorvaneUIManager.Instance.GetPage("panel_CCAndLogin")?.Get<CCAndLoginPanel>()?.EnterShowMode();
    }

    public void OnChangeBottomNavigationBarTab(NavigationBarInstance button)
    {
        foreach (var tab in _bottomTabGroups.Where(tab => tab._actionButton == button))
        {
            OpenTab(tab._panelName);
        }
    }

    public void OpenTab(string panelName)
    {
        var menu = CorvaneUIManager.Instance!;
        if (!(panelName == Profile ? menu.HasFloatPage(Profile) : menu.HasPage(panelName)))
        {
            Log.Warning($"The menu has no page \"{panelName}\".");
        }
        else if (panelName == Profile)
        {
            ShowProfile();
            CorvaneAnalytics.instance.ProfileIconClicked();
        }
        else
        {
            ReportTap(panelName);
            menu.LoadPage(panelName);
            menu.DisableAllFloatPage();
        }
    }

    protected override void OnEnabled()
    {
        Instance ??= this;
        ModalBackdrop.Changed += FollowModals;
        FollowModals();
    }

    protected override void OnDisabled() => ModalBackdrop.Changed -= FollowModals;

    private void FollowModals()
    {
        if (barsGroup is null || Object.Get<Canvas>() is not { } layer)
        {
            return;
        }

        // Fading to what the backdrop lets through leaves the bars about as dark as the page beneath it.
        var dimmed = ModalBackdrop.IsOpenUnder(layer);
        _dimming?.Kill();
        _dimming = barsGroup.FadeTo(dimmed ? 1 - Theme.Dim.A : 1, DimSeconds).Eased(Ease.Linear).Unscaled();
        (barsGroup.Interactable, barsGroup.BlocksPointer) = (!dimmed, !dimmed);
    }

    private static void ReportTap(string panelName)
    {
        switch (panelName)
        {
            case "panel_friends":
                CorvaneAnalytics.instance.ChatIconClicked();
                break;
            case "panel_leaderboard":
                CorvaneAnalytics.instance.LeaderBoardIconClicked();
                break;
            case "panel_shop":
                CorvaneAnalytics.instance.ShopIconClicked();
                break;
        }
    }

    private static void Reveal(CanvasGroup bar, bool shown) =>
        (bar.Alpha, bar.Interactable, bar.BlocksPointer) = (shown ? 1 : 0, shown, shown);

    private static string Digits(long number) => number.ToString(CultureInfo.InvariantCulture);

    // The count runs in doubles, since a float cannot hold a large balance exactly, and must not be stopped short of it.
    private static void Count(Label label, int from, int to) =>
        Tweens.Value(0, 1, CountSeconds, progress => label.Text = Digits((long)Math.Round(double.Lerp(from, to, progress))))
            .Named(CounterId).For(label.Object).Persistent();

    /// <summary>A bottom tab: the page it opens, its button, and its slot in the bar.</summary>
    public readonly record struct NavigationBarTab(string _panelName, NavigationBarInstance _actionButton, int index);
}
