namespace Corvane.Mono;

/// <summary>Tells the shader of its object's image how large the image is.</summary>
public sealed class UISetElementScale : Component
{
    protected override void OnStarted()
    {
        Stage.Current.UpdateLayout();
        Object.Require<ShadedImage>().SetVector("_UIElementScale", new Vector4(Rect.Size, 0, 0));
    }
}
