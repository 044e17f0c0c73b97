/*
 * Finds a touch point by testing what a pointer would hit at the centre of the target's visible
 * part, or by projecting a target without a rect through the main camera. Each failed test yields
 * an obstacle instead, and only the rect path adds a wheel turn, which AppDriver.Reach sends
 * before it asks for a new aim.
 */
namespace Corvane.Driver;

/// <summary>Where to touch an object, or what is in the way and which turn of the wheel might help.</summary>
internal sealed record Aim(Vector2 Point, string? Obstacle = null, (Vector2 At, Vector2 Notches)? Scroll = null)
{
    private const float UnitsPerNotch = 190;

    public static Aim At(SceneObject target)
    {
        if (!target.HasRect)
        {
            return AtModel(target);
        }

        if (Sight.IsFaded(target))
        {
            return Blocked("it is faded out");
        }

        var visible = Sight.VisibleRect(target);
        var hit = visible is null ? null : HitTest.At(visible.Value.Center);
        // A hit on an ancestor counts too, since a plain child leaves the pointer to what holds
        // it. A target with its own pointer handler must be hit itself.
        if (hit is not null && (hit.IsWithin(target) || (target.IsWithin(hit) && !IsControl(target))))
        {
            var isOff = target.GetInParents<Selectable>() is { IsUsable: false };
            return isOff ? Blocked("it is switched off") : new Aim(visible!.Value.Center);
        }

        var obstacle = visible is null ? "it is out of view" : hit is null ? "it takes no pointer" : $"\"{hit}\" covers it";
        return new Aim(default, obstacle, ScrollTowards(target));
    }

    private static Aim AtModel(SceneObject target) => Camera.Main?.WorldToScreen(target.Position) switch
    {
        null => Blocked("no camera shows it"),
        { } point when !Camera.Main.Viewport.Contains(point) => Blocked("it is out of view"),
        { } point => HitTest.At(point) is { } hit ? Blocked($"\"{hit}\" covers it") : new Aim(point),
    };

    private static Aim Blocked(string obstacle) => new(default, obstacle);

    private static bool IsControl(SceneObject node) => node.Get<IPointerHandler>() is not null;

    private static (Vector2 At, Vector2 Notches)? ScrollTowards(SceneObject target)
    {
        foreach (var view in Sight.Lineage(target).Skip(1).Select(o => o.Get<ScrollView>()).OfType<ScrollView>().Reverse())
        {
            // The distance that would centre the target: 380 units give 2 notches, sent as (0, -2)
            // in a vertical view because positive notches scroll towards the top. Under 19 units
            // the view is passed over.
            var notches = (view.OffsetOf(target.Rect, alignment: 0.5f) - view.Offset) / UnitsPerNotch;
            if (MathF.Abs(notches) > 0.1f && Sight.VisibleRect(view.Object) is { } rect)
            {
                var sideways = new Vector2(view.Rect.IsMirrored ? -notches : notches, 0);
                return (rect.Center, view.IsHorizontal ? sideways : new Vector2(0, -notches));
            }
        }

        return null;
    }
}
