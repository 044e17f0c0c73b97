namespace Corvane.Mono;

/// <summary>
/// Puts the slow-connection pill where it hides the least of what a player reads or taps: first the place above the tabs
/// and the place below the top bar, then every height of the screen, in the middle or at either side. What stays put counts
/// for more than the rows of a list, which the player can move away.
/// </summary>
internal sealed class SlowConnectionPlacement : Component
{
    // The page under the pill changes only now and then, and the search walks the whole interface.
    private const double SearchSeconds = 0.5;
    private const float Step = 36;
    private const float ListWeight = 0.03f;

    public required float aboveTabs;
    public required float belowTop;

    private double _searchedAt = double.NegativeInfinity;

    protected override void OnEnabled() => _searchedAt = double.NegativeInfinity;

    protected override void OnLateFrame()
    {
        if (Time.UnscaledElapsed - _searchedAt < SearchSeconds || Object.Rect.Parent is not { } screen)
        {
            return;
        }

        _searchedAt = Time.UnscaledElapsed;
        var obstacles = Obstacles();
        var (anchor, x, y) = Places(screen.WorldRect).MinBy(place =>
            obstacles.Sum(obstacle => obstacle.Weight * Covered(Area(screen.WorldRect, place), obstacle.Area)));
        if (Object.Rect.AnchorMin != anchor.ToFraction() || Object.Rect.AnchoredPosition != new Vector2(x, y))
        {
            Object.At(anchor, x, y);
        }
    }

    private static float Covered(Rect area, Rect obstacle) => area.Intersection(obstacle).Size is var overlap ? overlap.X * overlap.Y : 0;

    private IEnumerable<(Anchor Anchor, float X, float Y)> Places(Rect screen)
    {
        if (NavigationBarsManager.Instance is { } bars && bars._bottomNavigationBar.ActiveInHierarchy && bars._bottomNavigationBarCG.Alpha > 0)
        {
            yield return (Anchor.LowerCenter, 0, aboveTabs);
        }

        yield return (Anchor.UpperCenter, 0, -belowTop);
        var aside = (screen.Width - Object.Rect.Size.X) / 2 - Theme.Margin;
        for (var y = Theme.Gap; y + Object.Rect.Size.Y < screen.Height; y += Step)
        {
            yield return (Anchor.UpperCenter, 0, -y);
            yield return (Anchor.UpperCenter, -aside, -y);
            yield return (Anchor.UpperCenter, aside, -y);
        }
    }

    private Rect Area(Rect screen, (Anchor Anchor, float X, float Y) place)
    {
        var size = Object.Rect.Size;
        var left = screen.Center.X + place.X - size.X / 2;
        var bottom = place.Anchor == Anchor.LowerCenter ? screen.Min.Y + place.Y : screen.Max.Y + place.Y - size.Y;
        return Corvane.Engine.Rect.Between(new Vector2(left, bottom), new Vector2(left + size.X, bottom + size.Y));
    }

    // What is on show and on top: a label or a control that no page above hides, and that no list can scroll away.
    private List<(Rect Area, float Weight)> Obstacles()
    {
        var (overlays, canvases) = (Object.Parent, Canvas.InPaintOrder().ToList());
        int Layer(SceneObject node) => node.GetInParents<Canvas>() is { } canvas ? canvases.IndexOf(canvas) : -1;

        // Whatever the pointer meets there first either is the thing itself, or lies in a layer under it.
        bool OnTop(Component shown) =>
            shown.Object.ActiveInHierarchy && (overlays is null || !shown.Object.IsWithin(overlays))
            && (HitTest.At(shown.Object.Rect.WorldRect.Center) is not { } top || shown.Object.IsWithin(top) || top.IsWithin(shown.Object)
                || Layer(top) < Layer(shown.Object));
        (Rect, float) Weighed(Component shown) =>
            (shown.Object.Rect.WorldRect, shown.Object.GetInParents<ScrollView>() is null ? 1 : ListWeight);
        return
        [
            .. Stage.Current.Live<Label>().Where(label => label is { Text.Length: > 0, Alpha: > 0 } && OnTop(label))
                .Select(Weighed),
            .. Stage.Current.Live<Selectable>().Where(control => control.IsUsable && OnTop(control))
                .Select(Weighed),
        ];
    }
}
