/*
 * Stacks children downwards and reports the room they want; measuring and placing both settle a
 * child's width by the same rule first, because its height depends on that width.
 */
namespace Corvane.Engine;

/// <summary>A column, from the top down.</summary>
public sealed class VerticalLayoutGroup : LinearLayoutGroup
{
    public override float PreferredWidth
    {
        get
        {
            var widest = 0f;
            foreach (var child in Members())
            {
                widest = MathF.Max(widest, child.MeasureWidth());
            }

            return widest + Padding.Total.X;
        }
    }

    public override float PreferredHeight(float width)
    {
        var members = Members();
        var height = Padding.Total.Y + Gaps(members.Count);
        foreach (var child in members)
        {
            height += child.MeasureHeight(WidthOf(child, width - Padding.Total.X));
        }

        return height;
    }

    protected internal override void Arrange()
    {
        var members = Members();
        var room = Room;
        // Growing children are not measured here. With 270 of room, gaps of 10, one child 50 tall
        // and two growing by 1 and 3, 270 - 20 - 50 leaves 200, shared as 50 and 150.
        var (spare, growth) = (room.Y - Gaps(members.Count), 0f);
        foreach (var child in members)
        {
            growth += child.Grow;
            spare -= child.Grow > 0 ? 0 : child.MeasureHeight(WidthOf(child, room.X));
        }

        // Growing children take up the spare room, so alignment moves the column only when none
        // grows.
        var y = growth > 0 ? 0 : spare * Lead.Y;
        foreach (var child in members)
        {
            var width = WidthOf(child, room.X);
            var height = child.Grow > 0 ? MathF.Max(0, spare) * child.Grow / growth : child.MeasureHeight(width);
            child.Place(Origin + new Vector2((room.X - width) * Lead.X, y), new Vector2(width, height));
            y += height + Spacing;
        }
    }

    /// <summary>
    /// A fixed width is kept even when wider than the room; a measured one is cut to it.
    /// </summary>
    private float WidthOf(RectFrame child, float room) =>
        FillsAcross(child, child.PreferredWidth) ? room : child.PreferredWidth ?? MathF.Min(room, child.MeasureWidth());
}
