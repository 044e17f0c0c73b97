namespace Corvane.Art;

/// <summary>
/// The darkened ground of a modal. A modal drawn under another layer, as one inside a menu page is under the menu's bars,
/// cannot darken that layer itself; the layer asks whether one is open, through <see cref="IsOpenUnder"/>.
/// </summary>
public sealed class ModalBackdrop : Component
{
    /// <summary>Whether a modal is open on a layer painted before <paramref name="layer"/>.</summary>
    /// <remarks>Asked every frame, so it counts through the list rather than allocate a query.</remarks>
    public static bool IsOpenUnder(Canvas layer)
    {
        var backdrops = Stage.Current.Live<ModalBackdrop>();
        for (var i = 0; i < backdrops.Count; i++)
        {
            if (LayerOf(backdrops[i].Object)?.Order < layer.Order)
            {
                return true;
            }
        }

        return false;
    }

    private static Canvas? LayerOf(SceneObject? node)
    {
        for (; node is not null; node = node.Parent)
        {
            if (node.Get<Canvas>() is { } canvas)
            {
                return canvas;
            }
        }

        return null;
    }
}
