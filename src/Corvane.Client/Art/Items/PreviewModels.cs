namespace Corvane.Art;

/// <summary>The models on which the shop shows its items.</summary>
public static class PreviewModels
{
    /// <summary>A plain head that wears an accessory and turns about its own z axis.</summary>
    public static SceneObject Accessory(Template? accessory) => new SceneObject("Accessory").With(accessory?.Invoke() ?? new SceneObject());
}
