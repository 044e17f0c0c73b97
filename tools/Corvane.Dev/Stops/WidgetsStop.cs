/*
 * Puts moving widgets on one page without a server, sets each going and takes one picture while
 * they are in different states. The page is built first, and the input then finds the widgets by
 * name.
 */
using Corvane.Art;
using Corvane.Mono;

namespace Corvane.Dev;

/// <summary>The widgets that move: tabs, clocks, the drop box, the pager and pull to refresh.</summary>
public sealed class WidgetsStop : TourStop
{
    /// <summary>
    /// Red rises and blue falls from left to right: a quarter of the way across gives 0.25 red, 0.4
    /// green and 0.75 blue. The width comes from _UIElementScale, so the box in Build also carries
    /// UISetElementScale.
    /// </summary>
    private const string Gradient = """
        uniform float4 _UIElementScale;
        half4 main(float2 p) { return half4(p.x / _UIElementScale.x, 0.4, 1 - p.x / _UIElementScale.x, 1); }
        """;

    public override async Task Run(Tour tour)
    {
        var app = tour.Open(stage => stage.Add(Build()));
        app.Find<CorvaneTimer>("Clock").Set(120, isCoolDown: true, TimerType.MinutesSeconds, ":");
        await app.Tap("Tab Shop");
        await app.Tap("Next");
        await app.Tap("Hats/Title");
        await app.Press(new Vector2(540, 700));
        // The pointer travels 450 units and is not released, so the picture catches the list while
        // it is still being pulled.
        await app.MoveTo(new Vector2(540, 250), 0.2f);
        await tour.Shot("widgets", 0.4f);
    }

    private static SceneObject Build() => Kit.Screen("Widgets", 0, Kit.Cover("Page",
        Kit.Column(
            Kit.Tabs(out _, "Tab Games", "Tab Shop", "Tab Leaderboard"),
            Kit.Clock(out _),
            Kit.Pager(out _, 1008, Slide("🎲"), Slide("🏆"), Slide("🎁")).Height(420),
            Kit.Box("Shaded").With(new ShadedImage(Gradient)).With(new UISetElementScale()).Height(24)).AlongTop(null, Theme.Margin, Theme.Margin),
        Kit.List(out _, [.. Enumerable.Range(1, 8).Select(row => Kit.ListRow(Kit.Label("Row", TextLook.Body, $"{row}")))])
            .Refreshable(out _).AlongBottom(1100),
        Kit.DropBox("Hats", out _, ("Crown", Icons.Emoji("👑")), ("Cap", Icons.Emoji("🧢"))).At(Anchor.UpperLeft, Theme.Margin, -740)));

    private static SceneObject Slide(string emoji) => Kit.Box("Slide", Kit.Emoji(emoji, 260).CenteredAt(Anchor.MiddleCenter)).On(Surfaces.Panel);
}
