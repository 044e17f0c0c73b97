/*
 * Composes the splash from two lights, five tilted emoji and two lines of text. Both the update
 * page and the recovery screen place it behind their own content. Light and Toy position their
 * pieces around one shared centre above the middle of the screen.
 */
namespace Corvane.Mono;

/// <summary>The app's name under a fan of toys, behind whatever start-up has to say.</summary>
internal static class SplashScreenTemplate
{
    /// <summary>Above the menu and the games, below the fade.</summary>
    public const int Order = 400;

    /// <summary>
    /// Raises the lights and toys together; the two texts are placed without it.
    /// </summary>
    private const float Height = 380;

    public static SceneObject Build() => Kit.Cover("Splash",
            Light(Surfaces.Rays, 1500, 0.16f),
            Light(Surfaces.Spot, 900, 0.35f),
            Toy("🃏", 270, -330, -50, 18),
            Toy("⚽", 250, 330, -60, -12),
            Toy("🏆", 230, -215, 235, 14),
            Toy("💎", 190, 235, 235, -16),
            Toy("🎲", 400, 0, 0, 0),
            Kit.Text("App Name", TextLook.Logo).CenteredAt(Anchor.MiddleCenter, 0, -30),
            Kit.Text("App Motto", TextLook.Heading.In(Theme.Gold)).CenteredAt(Anchor.MiddleCenter, 0, -190))
        .With(new CanvasGroup(), out var group)
        .With(new SplashScreen { canvasGroup = group });

    private static SceneObject Light(Sprite shape, float side, float strength) => Kit.Picture(shape, side)
        .Set<Image>(image => image.Color = Theme.Accent.WithAlpha(strength)).CenteredAt(Anchor.MiddleCenter, 0, Height);

    /// <summary>
    /// The x and y count from the fan's centre: a y of 235 lands 380 + 235 = 615 above the middle.
    /// The drift grows with the size, so a side of 400 gives a reach of 50.
    /// </summary>
    private static SceneObject Toy(string emoji, float side, float x, float y, float tilt)
    {
        var toy = Kit.Emoji(emoji, side).CenteredAt(Anchor.MiddleCenter, x, Height + y).Drifting(reach: side / 8);
        toy.LocalEuler = new Vector3(0, 0, tilt);
        return toy;
    }
}
