namespace Corvane.Driver;

/// <summary>Works out what a user could see, without rendering.</summary>
internal static class Sight
{
    private const float FaintestAlpha = 0.1f;

    public static List<SceneObject> ActiveTree(SceneObject root)
    {
        List<SceneObject> tree = [];
        Collect(root);
        return tree;

        void Collect(SceneObject node)
        {
            if (node is { ActiveInHierarchy: true, IsDoomed: false })
            {
                tree.Add(node);
                foreach (var child in node.Children)
                {
                    Collect(child);
                }
            }
        }
    }

    /// <summary>The active objects below any of <paramref name="parents"/> that match one step of a path.</summary>
    public static List<SceneObject> Below(List<SceneObject> parents, string step)
    {
        var bracket = step.EndsWith(']') ? step.LastIndexOf('[') : -1;
        var name = bracket < 0 ? step : step[..bracket];
        var matches = parents.SelectMany(parent => ActiveTree(parent).Skip(1)).Where(node => node.Name == name).Distinct();
        return [.. bracket < 0 ? matches : matches.Skip(int.Parse(step[(bracket + 1)..^1])).Take(1)];
    }

    /// <summary>Neither faded out nor wholly clipped. Whether something is drawn over it is not considered.</summary>
    public static bool IsVisible(SceneObject node) => !node.HasRect || (!IsFaded(node) && VisibleRect(node) is not null);

    public static bool IsFaded(SceneObject node) =>
        FaintestAlpha > Lineage(node)
            .Aggregate(1f, (alpha, o) => o.Get<CanvasGroup>() is { IsLive: true } group ? alpha * group.Alpha : alpha);

    /// <summary>The part of the object's rectangle that is on the canvas and inside every mask around it.</summary>
    public static Rect? VisibleRect(SceneObject node)
    {
        var visible = Lineage(node)
            .TakeWhile(o => o.HasRect)
            .Where(o => o == node || o.Get<Mask>() is { IsLive: true })
            .Aggregate(Rect.Between(Vector2.Zero, Canvas.Size), (rect, o) => rect.Intersection(o.Rect.WorldRect));
        return visible is { Width: > 0, Height: > 0 } ? visible : null;
    }

    /// <summary>The object and its ancestors, nearest first.</summary>
    public static IEnumerable<SceneObject> Lineage(SceneObject node)
    {
        for (var o = node; o is not null; o = o.Parent)
        {
            yield return o;
        }
    }
}
