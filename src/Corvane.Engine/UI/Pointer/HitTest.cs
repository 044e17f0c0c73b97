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

    private static SceneObject? Search(SceneObject node, Vector2 point, Rect? view = null)
    {
        if (node.Get<CanvasGroup>() is { IsLive: true, BlocksPointer: false })
        {
            return null;
        }

        var inside = node.Rect.Contains(point);
        if (node.Get<Mask>() is { IsLive: true })
        {
            if (!inside)
            {
                return null;
            }

            view = node.Rect.WorldRect;
        }

        // The rows of a long list that are scrolled out of view are not worth searching.
        var rows = node.Get<LayoutGroup>() is null ? null : view;
        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            var child = node.Children[i];
            if (Canvas.Draws(child)
                && (rows is not { } shown || InterfacePainter.ShowsRow(child, shown))
                && Search(child, point, view) is { } hit)
            {
                return hit;
            }
        }

        return inside && node.Components.Any(c => c.IsLive && c is IPointerHandler or Graphic { BlocksPointer: true }) ? node : null;
    }
}
