/*
 * Builds the recovery screen from the splash, a status line and a spinner, and attaches the
 * component that wipes and restarts.
 */
namespace Corvane.Mono;

internal static class RecoverySceneTemplate
{
    public static SceneObject Build() => Kit.Screen("Recovery", SplashScreenTemplate.Order,
            SplashScreenTemplate.Build(),
            Kit.Text("Repairing Content", TextLook.Body).AlongBottom(80, offset: 330, margin: Theme.Margin),
            Kit.Spinner().CenteredAt(Anchor.LowerCenter, 0, 240))
        .With(new CorvaneConnectionErrorScene());
}
