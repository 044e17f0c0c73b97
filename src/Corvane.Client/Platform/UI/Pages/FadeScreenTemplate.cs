namespace Corvane.Mono;

/// <summary>The cover between menu and match: the night-blue ground, with a die on it.</summary>
public static class FadeScreenTemplate
{
    private const int Order = 500;

    public static SceneObject Build() =>
        Kit.Screen("FadeScreen", Order, Kit.Emoji("🎲", 260).CenteredAt(Anchor.MiddleCenter))
            .On(Surfaces.Ground)
            .With(new CanvasGroup { Alpha = 0 }, out var cover)
            .With(new CorvaneFadeScreen { FadeCanvas = cover });
}
