namespace CorvaneUNO;

/// <summary>A hole in the tutorial's darkening, through which a card or a control stays bright.</summary>
public sealed class DimmerMask : Component
{
    public required Renderer window;
    public required Vector3 openScale;

    /// <summary>A closed mask that covers a rounded rectangle of this size in the x-y plane when it is open.</summary>
    public static SceneObject Build(float width, float height, Vector3 openScale, out DimmerMask mask)
    {
        var sheet = CardModel.Sheet(width, height, CardModel.Corner * 1.5f).Scaled(Vector3.One / openScale);
        var window = new MeshRenderer(sheet, new Material { Stencil = StencilUse.Window, Unlit = true }) { Enabled = false };
        return new SceneObject("Mask").Scaled(0).With(window).With(mask = new DimmerMask { window = window, openScale = openScale });
    }

    public void Enable(bool enable, float speed, Ease ease)
    {
        window.Enabled = enable;
        Object.KillTweens();
        if (enable)
        {
            Object.ScaleTo(openScale, speed).Eased(ease);
        }
        else
        {
            Object.LocalScale = Vector3.Zero;
        }
    }
}
