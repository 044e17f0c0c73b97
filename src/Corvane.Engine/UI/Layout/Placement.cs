namespace Corvane.Engine;

/// <summary>The chainable words in which templates say where an interface object goes. Left and right are as in a left-to-right language.</summary>
public static class Placement
{
    /// <summary>Covers the parent, less the insets.</summary>
    public static SceneObject Fill(this SceneObject o, Insets insets = default) => o.Span(Vector2.Zero, Vector2.One, insets);

    /// <summary>Covers the part of the parent between two fractions of it, less the insets.</summary>
    public static SceneObject Span(this SceneObject o, Vector2 from, Vector2 to, Insets insets = default)
    {
        var rect = o.Rect;
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot, rect.SizeDelta) = (from, to, new Vector2(0.5f), -insets.Total);
        rect.AnchoredPosition = new Vector2(insets.Start - insets.End, insets.Bottom - insets.Top) / 2;
        (rect.FitsWidth, rect.FitsHeight) = (false, false);
        return o;
    }

    /// <summary>Pins the same point of the object and of its parent together, then moves it by (x, y), y up.</summary>
    public static SceneObject At(this SceneObject o, Anchor anchor, float x = 0, float y = 0)
    {
        o.Rect.AnchorMin = o.Rect.AnchorMax = o.Rect.Pivot = anchor.ToFraction();
        o.Rect.AnchoredPosition = new Vector2(x, y);
        return o;
    }

    /// <summary>As <see cref="At"/>, but pins the object's centre, about which it then scales and turns.</summary>
    public static SceneObject CenteredAt(this SceneObject o, Anchor anchor, float x = 0, float y = 0) => o.At(anchor, x, y).PivotAt(0.5f, 0.5f);

    /// <summary>A band across the parent's top. Without a height it keeps its own, or takes its content's.</summary>
    public static SceneObject AlongTop(this SceneObject o, float? height = null, float offset = 0, float margin = 0) =>
        o.Along(1, height, -offset, margin);

    public static SceneObject AlongBottom(this SceneObject o, float? height = null, float offset = 0, float margin = 0) =>
        o.Along(0, height, offset, margin);

    /// <summary>A fixed size, in a layout group or out of one.</summary>
    public static SceneObject Size(this SceneObject o, float width, float height) => o.Width(width).Height(height);

    public static SceneObject Size(this SceneObject o, float side) => o.Size(side, side);

    public static SceneObject Width(this SceneObject o, float width)
    {
        (o.Rect.PreferredWidth, o.Rect.Width, o.Rect.FitsWidth) = (width, width, false);
        return o;
    }

    public static SceneObject Height(this SceneObject o, float height)
    {
        (o.Rect.PreferredHeight, o.Rect.Height, o.Rect.FitsHeight) = (height, height, false);
        return o;
    }

    /// <summary>Takes a share of the room left along a row or column.</summary>
    public static SceneObject Grow(this SceneObject o, float share = 1)
    {
        o.Rect.Grow = share;
        return o;
    }

    /// <summary>Takes the size that its content wants.</summary>
    public static SceneObject Fit(this SceneObject o, bool width = true, bool height = true)
    {
        (o.Rect.FitsWidth, o.Rect.FitsHeight) = (width, height);
        return o;
    }

    /// <summary>Keeps its own anchors inside a layout group.</summary>
    public static SceneObject Floating(this SceneObject o)
    {
        o.Rect.IgnoresLayout = true;
        return o;
    }

    /// <summary>Nothing inside mirrors: for boards, cards, dice, clocks and digits.</summary>
    public static SceneObject LeftToRight(this SceneObject o)
    {
        o.Rect.Flow = Flow.LeftToRight;
        return o;
    }

    public static SceneObject PivotAt(this SceneObject o, float x, float y)
    {
        o.Rect.Pivot = new Vector2(x, y);
        return o;
    }

    /// <summary>Sets the padding of the object's layout group.</summary>
    public static SceneObject Padded(this SceneObject o, Insets padding)
    {
        o.Require<LayoutGroup>().Padding = padding;
        return o;
    }

    /// <summary>Sets the gap of the object's row or column.</summary>
    public static SceneObject Spaced(this SceneObject o, float gap)
    {
        o.Require<LinearLayoutGroup>().Spacing = gap;
        return o;
    }

    /// <summary>Sets where the object's layout group puts its children, and whether a row or column stretches them across.</summary>
    public static SceneObject Aligned(this SceneObject o, Anchor alignment, bool stretch = false)
    {
        o.Require<LayoutGroup>().ChildAlignment = alignment;
        o.Get<LinearLayoutGroup>()?.Stretch = stretch;
        return o;
    }

    private static SceneObject Along(this SceneObject o, float edge, float? height, float y, float margin)
    {
        var rect = o.Rect;
        height ??= rect.PreferredHeight;
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (new Vector2(0, edge), new Vector2(1, edge), new Vector2(0.5f, edge));
        (rect.SizeDelta, rect.AnchoredPosition) = (new Vector2(-2 * margin, height ?? 0), new Vector2(0, y));
        return o.Fit(width: false, height: height is null);
    }
}
