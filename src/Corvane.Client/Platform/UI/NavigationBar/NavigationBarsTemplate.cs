/*
 * Builds the top bar with level, experience and balances, takes the bottom bar from
 * BottomBarTemplate, and joins both in one screen run by NavigationBarsManager. Both bars start
 * hidden, and the manager's ShowNavigationBar switches them on.
 */
namespace Corvane.Mono;

/// <summary>Both bars, hidden until a page asks for them.</summary>
public static class NavigationBarsTemplate
{
    /// <summary>
    /// Lower than the 80 of ModalsTemplate, so the shared modals lie over the bars.
    /// </summary>
    private const int Order = 50;

    public static SceneObject Build()
    {
        var top = Kit.Row(
                Kit.Box("Level", Kit.Label("Number", TextLook.Heading.In(Theme.Ink), out var level).Fill(new Insets(6, 0, 6, 8)))
                    .With(new Image(Surfaces.Glossy(ButtonStyle.Reward, Theme.SmallRadius, lip: 8))).Size(92, 100).Keep(out var levelIcon),
                Kit.ProgressBar(ButtonStyle.Secondary, out var xpFill, out var xp).Named("Experience").Grow(),
                Balance("Coins", StuffType.Coin, Currencies.Coin, 330, out var coinIcon, out var coins),
                Balance("Gems", StuffType.Gem, Currencies.Gem, 270, out var gemIcon, out var gems))
            .Named("TopBar").Spaced(18).Padded(new Insets(Theme.Margin, 0)).AlongTop(Theme.TopBarHeight)
            .With(new CanvasGroup(), out var topGroup);
        var bottom = BottomBarTemplate.Build(out var tabs, out var animation).With(new CanvasGroup(), out var bottomGroup);

        // This third group lies around the groups of the two bars. The manager dims the bars
        // through it and hides each bar through the bar's own group, so the two effects do not
        // overwrite each other's alpha.
        var screen = Kit.Screen("NavigationBars", Order, top.Hidden(), bottom.Hidden()).With(new CanvasGroup(), out var bars);
        // Coins are the soft currency and gems the hard one. The labels share a type, so a mix-up
        // would compile and show each balance under the wrong icon.
        return screen.With(new NavigationBarsManager
        {
            barsGroup = bars,
            _topNavigationBar = top,
            _bottomNavigationBar = bottom,
            _topNavigationBarCG = topGroup,
            _bottomNavigationBarCG = bottomGroup,
            _softCurrency = coins,
            _hardCurrency = gems,
            levelText = level,
            xpText = xp,
            xpImage = xpFill,
            softCurrencyIconTransform = coinIcon,
            hardCurrencyIconTransform = gemIcon,
            levelIconTransform = levelIcon,
            _bottomTabGroups = tabs,
            navigationBarAnimation = animation,
        });
    }

    // The whole pill is the way into the shop: its plus alone would be too small a target.
    private static SceneObject Balance(string name, StuffType pack, Sprite currency, float width, out SceneObject icon, out Label amount)
    {
        // Only a picture: it has no click of its own.
        var plus = Kit.Box("Plus", Kit.Picture(Marks.Plus, 30).CenteredAt(Anchor.MiddleCenter, 0, 2))
            .With(new Image(Surfaces.Glossy(ButtonStyle.Go, Surfaces.Round, lip: 5))).Size(64, 67);
        var pill = Kit.Row(Kit.Picture(currency, 64).Keep(out icon), Kit.Label("Amount", TextLook.Strong, out amount).Grow(), plus)
            .Spaced(6).Padded(new Insets(12, 0)).With(new Image(Surfaces.Pill)).Fill(new Insets(0, 11));
        // The click belongs to this outer box, so a tap on the rim that the pill's insets leave
        // free counts too. The pack decides which group of the bundle category the shop is sent
        // to: coins from the coin pill, gems from the gem pill.
        return Kit.Box(name, pill).Size(width, Theme.Target).Clickable(out _)
            .With(new NavigateToShop { pageIndex = ShopPanelCategoryManager.BundleCategory, groupId = (int)pack });
    }
}
