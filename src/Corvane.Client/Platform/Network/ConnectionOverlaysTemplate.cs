/*
 * Builds one screen with the three connection notices, a strip for a slow connection and dimmed
 * dialogs for a lost one and for one taken over elsewhere, and hands out the groups and buttons
 * that CorvaneNetwork's overlay code works with. The lost-connection dialog has no button, since a
 * reconnection takes it away; the other dialog needs the user's choice.
 */
namespace Corvane.Mono;

internal static class ConnectionOverlaysTemplate
{
    private const int Order = 600;
    private const float SlowHeight = 72;

    /// <summary>
    /// Each notice starts inactive and at alpha 0, because the fade activates the object first and
    /// then runs from its present alpha: starting at 1, the first showing would pop up at once. The
    /// slow strip must give up blocking the pointer here, as its fade, unlike that of the dialogs,
    /// never sets BlocksPointer.
    /// </summary>
    public static SceneObject Build(
        out CanvasGroup disconnected, out CanvasGroup slow, out CanvasGroup elsewhere, out Button connectHere, out Button quit) =>
        Kit.Screen("ConnectionOverlays", Order,
            Kit.Row(Kit.Emoji("🐌", 64), Kit.Text("Slow Connection", TextLook.Strong.On(ButtonStyle.Reward))).Named("SlowConnection")
                .Padded(new Insets(Theme.Margin, 0, Theme.Margin, 8)).On(Surfaces.Glossy(ButtonStyle.Reward, Surfaces.Round, lip: 8)).Height(SlowHeight)
                .At(Anchor.UpperCenter, 0, -Theme.TopBarHeight - Theme.Gap)
                .With(new SlowConnectionPlacement { aboveTabs = Theme.BottomBarHeight + Theme.Gap / 2, belowTop = Theme.TopBarHeight + Theme.Gap })
                .With(new CanvasGroup { Alpha = 0, BlocksPointer = false }, out slow).Hidden(),
            Kit.Dimmer("Disconnected", Kit.Dialog(
                    Kit.Emoji("📶", 200),
                    Kit.Text("Connection Lost", TextLook.Title),
                    Kit.Paragraph("Connection Lost Detail"),
                    Kit.Spinner()))
                .With(new CanvasGroup { Alpha = 0 }, out disconnected).Hidden(),
            Kit.Dimmer("Elsewhere", Kit.Dialog(
                    Kit.Emoji("📲", 200),
                    Kit.Text("Connection Elsewhere", TextLook.Title.Wrapped),
                    Kit.Paragraph("Connection Elsewhere Detail"),
                    Kit.Choices(
                        Kit.Button("Quit Leave", ButtonStyle.Quiet, out quit).Named("Quit"),
                        Kit.Button("Connect Here", ButtonStyle.Go, out connectHere).Named("ConnectHere"))))
                .With(new CanvasGroup { Alpha = 0 }, out elsewhere).Hidden());
}
