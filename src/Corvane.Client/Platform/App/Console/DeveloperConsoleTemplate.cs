/*
 * Builds the console's screen with its panel and debug button hidden, and hands both to the caller
 * to show. The DeveloperConsole component sits on the screen, not on the panel, so it keeps
 * collecting lines while the panel is hidden.
 */
namespace Corvane.Mono;

internal static class DeveloperConsoleTemplate
{
    private const int Order = 800;
    private const float PanelHeight = 900;

    /// <summary>
    /// The button's offset includes PanelHeight, which keeps it below the open panel.
    /// </summary>
    public static SceneObject Build(out Button debug, out SceneObject panel) => Kit.Screen("DeveloperConsole", Order,
            Kit.Box("Console",
                    Kit.Label("FrameRate", TextLook.Strong.In(Theme.Good), out var frameRate).AlongTop(Theme.Target),
                    Kit.List(out var scroll, Kit.Label("Log", TextLook.Small.Start.Wrapped, out var log)).Fill(new Insets(0, Theme.Target, 0, 0)))
                .With(new Image { Color = Theme.Well.WithAlpha(0.94f), BlocksPointer = true }).AlongTop(PanelHeight).Hidden().Keep(out panel),
            Kit.GlyphButton("Debug", "bug", ButtonStyle.Magic, out debug).At(Anchor.UpperRight, -Theme.Gap, -PanelHeight - Theme.Gap).Hidden())
        .LeftToRight()
        .With(new DeveloperConsole { _panel = panel, _frameRate = frameRate, _log = log, _scroll = scroll });
}
