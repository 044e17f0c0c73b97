namespace Corvane.Mono;

/// <summary>Tells whether an interface object can be seen through a frame.</summary>
public static class RectTransformExtension
{
    public static Rect GetWorldRect(this RectFrame area) => area.WorldRect;

    public static bool IsVisibleFrom(this RectFrame area, Rect frame, Camera? camera = null) =>
        area.Object.ActiveInHierarchy && area.CountCornersVisibleFrom(frame, camera) > 0;

    /// <summary>The frame's lower edges count as inside it, and its upper edges as outside.</summary>
    public static int CountCornersVisibleFrom(this RectFrame area, Rect frame, Camera? camera = null)
    {
        var (local, count) = (area.LocalRect, 0);
        foreach (var corner in (ReadOnlySpan<Vector2>)[local.Min, new(local.X, local.Max.Y), local.Max, new(local.Max.X, local.Y)])
        {
            var world = area.Object.TransformPoint(new Vector3(corner, 0));
            var (x, y) = camera?.WorldToScreen(world) is { } seen ? (seen.X, seen.Y) : (world.X, world.Y);
            count += x >= frame.X && x < frame.Max.X && y >= frame.Y && y < frame.Max.Y ? 1 : 0;
        }

        return count;
    }
}
