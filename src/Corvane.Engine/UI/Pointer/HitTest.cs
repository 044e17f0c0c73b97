namespace Corvane.Engine;

/// <summary>Finds what the pointer is on.</summary>
public static class HitTest
{
    /// <summary>The topmost interface object at a point that handles or blocks the pointer.</summary>
    public static SceneObject? At(Vector2 point)
    {
        var canvases = Canvas.InPaintOrder();
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            if (Search(canvases[i].Object, point) is { } hit)
            {
                return hit;
            }
        }

        return null;
    }

    private static SceneObject? Search(SceneObject node, Vector2 point)
    {
        if (node.Get<CanvasGroup>() is { IsLive: true, BlocksPointer: false })
        {
            return null;
        }

        var inside = node.Rect.Contains(point);
        if (!inside && node.Get<Mask>() is { IsLive: true })
        {
            return null;
        }

        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            if (Canvas.Draws(node.Children[i]) && Search(node.Children[i], point) is { } hit)
            {
                return hit;
            }
        }

        return inside && node.Components.Any(c => c.IsLive && c is IPointerHandler or Graphic { BlocksPointer: true }) ? node : null;
    }
}
