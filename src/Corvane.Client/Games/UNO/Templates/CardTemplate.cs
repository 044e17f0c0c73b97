using static Corvane.Art.CardModel;

namespace CorvaneUNO;

/// <summary>One card, with its shadow, its light and its hole in the tutorial's darkening.</summary>
internal static class CardTemplate
{
    public const int Layer = 8;

    private static readonly Mesh GlowMesh = MeshKit.Quad(Width + 0.85f, Height + 0.85f);
    private static readonly Material Glow =
        new() { Texture = TableSigns.Halo, Color = TableSigns.CardGlow, Unlit = true, Transparent = true };

    public static CorvaneUNOCard Build()
    {
        var shadow =
            new RectangleShape { Size = new Vector2(Width + 0.1f, Height + 0.1f), CornerRadius = Corner, Color = TableSigns.CardShadow };
        var light = new MeshRenderer(GlowMesh, Glow) { Enabled = false };

        // Shadow and light lie between the face and the back, so that the card hides them from either side.
        var body = new SceneObject("Body").With(Renderer(), out var renderer).With(
            new SceneObject("Shadow").Placed(-0.02f, -0.02f, Thickness / 2).With(shadow),
            new SceneObject("Glow").Placed(0, 0, Thickness / 2).With(light).With(new UNOGlowEffect { _renderer = light }, out var glow),
            DimmerMask.Build(Width + 0.1f, Height + 0.1f, new Vector3(0.28f, 0.4f, 0.28f), out var mask));
        var collider = new BoxCollider { Size = new Vector3(Width, Height, Thickness), Enabled = false };
        return new SceneObject("Card") { Layer = Layer }.With(body).With(collider).Add(new CorvaneUNOCard
        {
            cardConfig = CardConfig.Standard,
            _dimmerMask = mask,
            _meshRenderer = renderer,
            _shadow = shadow,
            _gloweffect = glow,
            collider = collider,
            dark = TableSigns.BuriedCard,
        });
    }
}
