namespace Corvane.Art;

public static partial class Kit
{
    /// <summary>A row of chips, named by string-table keys, of which one is chosen and white. It scrolls if it is too long.</summary>
    public static SceneObject ChipTabs(out TabView2 view, out Button[] buttons, params string[] keys)
    {
        var chips = Array.ConvertAll(keys, TabChip);
        buttons = Array.ConvertAll(chips, chip => chip.Require<Button>());

        // Chips differ in width, so each has its own chosen look, and the marker that slides between them is unseen.
        var marker = Box("Marker").Floating();
        var strip = Strip(out var scroll, [.. chips, marker]).Named("Chips").Height(Theme.Target);
        var tabs = view = scroll.Content.Object.Spaced(12).Add(new TabView2 { _activeLine = marker.Rect, _deactiveColor = Theme.Quiet });
        view.OnTabChanged += chosen => tabs.tabs.ForEach(tab => tab.Object.Find("On")!.SetActive(tab._tabID == chosen));
        return strip;
    }

    /// <summary>Screen-wide panels side by side, for a <see cref="CategoryPager"/> to slide.</summary>
    public static SceneObject SlidingPanels(out RectFrame strip, params SceneObject[] panels)
    {
        var row = Box("Panels", [.. panels.Select((panel, index) => panel.Span(new Vector2(index, 0), new Vector2(index + 1, 1)))]).Fill();
        strip = row.Rect;
        return Box("Window", row).With(new Mask());
    }

    private static SceneObject TabChip(string key)
    {
        var chosen = Box("On", Text(key, TextLook.Tag.In(Theme.Ink)).Fill()).With(new Image(Surfaces.Flat(Color.White, Surfaces.Round)));
        var face = Row(Text(key, TextLook.Tag.In(Theme.Quiet)), chosen.Fill().Floating().Hidden()).Padded(new Insets(29, 0))
            .With(new Image(Surfaces.Flat(Theme.Well.WithAlpha(0.55f), Surfaces.Round))).Height(74);
        return Row(face).Named(key).Height(Theme.Target).Clickable(out _).With(new TabButton2());
    }
}
