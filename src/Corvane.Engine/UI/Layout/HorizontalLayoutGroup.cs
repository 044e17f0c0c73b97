/*
 * Lays members out side by side and reports the size the row would like. PreferredHeight and
 * Arrange both call ShareWidth first, which refills _widths with one entry per member in the same
 * order; a result left from another width or member list must not be read.
 */
namespace Corvane.Engine;

/// <summary>A row. When it is too narrow, children without a fixed width give way.</summary>
public sealed class HorizontalLayoutGroup : LinearLayoutGroup
{
    private readonly List<float> _widths = [];

    public override float PreferredWidth
    {
        get
        {
            var members = Members();
            return Padding.Total.X + Gaps(members.Count) + members.Sum(static child => child.MeasureWidth());
        }
    }

    public override float PreferredHeight(float width)
    {
        var members = Members();
        // Heights are measured at the shared widths, as a child's height can depend on its width.
        ShareWidth(members, width - Padding.Total.X);
        var tallest = 0f;
        for (var i = 0; i < members.Count; i++)
        {
            tallest = MathF.Max(tallest, members[i].MeasureHeight(_widths[i]));
        }

        return tallest + Padding.Total.Y;
    }

    protected internal override void Arrange()
    {
        var members = Members();
        var room = Room;
        ShareWidth(members, room.X);
        // Space left over goes before the first child by the Lead share; growing children leave
        // none.
        var x = (room.X - Gaps(members.Count) - _widths.Sum()) * Lead.X;
        for (var i = 0; i < members.Count; i++)
        {
            var child = members[i];
            // Only a measured height is capped to the room; a fixed PreferredHeight may exceed it.
            var height = FillsAcross(child, child.PreferredHeight)
                ? room.Y
                : child.PreferredHeight ?? MathF.Min(room.Y, child.MeasureHeight(_widths[i]));
            child.Place(Origin + new Vector2(x, (room.Y - height) * Lead.Y), new Vector2(_widths[i], height));
            x += _widths[i] + Spacing;
        }
    }

    private void ShareWidth(List<RectFrame> members, float room)
    {
        var (spare, growth, yielding) = (room - Gaps(members.Count), 0f, 0f);
        foreach (var child in members)
        {
            growth += child.Grow;
            spare -= child.Grow > 0 ? 0 : child.MeasureWidth();
            yielding += child is { Grow: 0, PreferredWidth: null } ? child.MeasureWidth() : 0;
        }

        // With 300 of room and no gaps, a fixed 200 and a yielding 150 leave spare at -50, so
        // squeeze is 1 - 50 / 150 and the second gets 100. If the yielding children cannot cover
        // the shortage, they drop to 0 and the row overflows.
        var squeeze = spare < 0 && yielding > 0 ? MathF.Max(0, 1 + spare / yielding) : 1;
        _widths.Clear();
        foreach (var child in members)
        {
            _widths.Add(child.Grow > 0 ? MathF.Max(0, spare) * child.Grow / growth : child.PreferredWidth ?? child.MeasureWidth() * squeeze);
        }
    }
}
