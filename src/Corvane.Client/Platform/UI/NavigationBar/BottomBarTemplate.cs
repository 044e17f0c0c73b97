/*
 * Builds the bottom bar from the Tabs table: a marker, one button per entry, and the
 * NavigationBarAnimation that moves them. One index ties it all together, since it is the entry's
 * place in Tabs, its slot in the bar, its button in navigationInstances and the index of its
 * NavigationBarTab.
 */
namespace Corvane.Mono;

/// <summary>The five tabs, and the raised marker that starts under the home tab.</summary>
internal static class BottomBarTemplate
{
    /// <summary>
    /// The place of "panel_games" in Tabs, counted from zero. It must follow that entry if the
    /// table is reordered, or the bar starts with another tab raised.
    /// </summary>
    private const int Home = 2;
    private const float Rise = 42;
    private const float SelectedScale = 1.25f;

    /// <summary>
    /// The order here is the order on screen, and the number of entries sets the width of a slot.
    /// </summary>
    private static readonly (string Page, string Emoji, string Caption, string Badge)[] Tabs =
    [
        ("panel_shop", "🛍️", "Tab Shop", "shop"),
        ("panel_friends", "💬", "Tab Friends", "friends"),
        ("panel_games", "🎲", "Tab Games", "games"),
        ("panel_leaderboard", "🏆", "Tab Leaderboard", "leaderboard"),
        ("panel_profile", "🙂", "Tab Profile", "profile"),
    ];

    public static SceneObject Build(out List<NavigationBarsManager.NavigationBarTab> tabs, out NavigationBarAnimation animation)
    {
        var marker = InSlot(Kit.Box("Marker", Kit.Box("Face").With(new Image(MenuArt.TabMarker)).Fill(new Insets(0, -22, 0, 0))), Home);
        var buttons = Enumerable.Range(0, Tabs.Length).Select(Tab).ToArray();
        tabs = [.. buttons.Select((button, index) => new NavigationBarsManager.NavigationBarTab(Tabs[index].Page, button, index))];
        // Rise and SelectedScale also shape the home tab in Tab, so it looks at the start just as
        // a tab does once its selection has played. _currentIndex must agree with that, or the
        // first tap on home would animate it again.
        animation = new NavigationBarAnimation
        {
            highlightTransform = marker,
            navigationInstances = buttons,
            duration = 0.3f,
            shakeDuration = 0.1f,
            shakeStrength = 1.15f,
            iconRiseAmount = Rise,
            iconScaleUpAmount = SelectedScale,
            _currentIndex = Home,
        };
        // The marker comes first so that the buttons lie over it.
        return Kit.Box("BottomBar", [marker, .. buttons.Select(button => button.Object)])
            .On(MenuArt.BottomBar).AlongBottom(Theme.BottomBarHeight).With(animation);
    }

    private static NavigationBarInstance Tab(int index)
    {
        var (_, emoji, captionKey, badge) = Tabs[index];
        var icon = Kit.Emoji(emoji, 104).CenteredAt(Anchor.MiddleCenter);
        var holder = Kit.Box("Icon", icon, NotificationBadgeTemplate.Build(badge).CenteredAt(Anchor.UpperRight, -4, -8))
            .CenteredAt(Anchor.MiddleCenter, 0, index == Home ? Rise : 0).Size(104);
        holder.LocalScale = new Vector3(index == Home ? SelectedScale : 1);
        var caption = Kit.Text(captionKey, TextLook.Tag).AlongBottom(52, offset: 14, margin: 8)
            .With(new CanvasGroup { Alpha = index == Home ? 1 : 0 }, out var captionGroup);
        return InSlot(Kit.Box(captionKey, holder, caption), index).Clickable(out var button).Add(new NavigationBarInstance
        {
            iconContainerTransform = holder,
            iconTransform = icon,
            nameCanvasGroup = captionGroup,
            _thisButton = button,
        });
    }

    /// <summary>
    /// The slot is a share of the bar's width: with five tabs, index 2 spans 0.4 to 0.6. The cast
    /// matters, as 2 / 5 in whole numbers is 0 and would stretch the slot from the left edge.
    /// </summary>
    private static SceneObject InSlot(SceneObject o, int index) =>
        o.Span(new Vector2((float)index / Tabs.Length, 0), new Vector2((index + 1f) / Tabs.Length, 1));
}
