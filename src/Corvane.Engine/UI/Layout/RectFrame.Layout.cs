namespace Corvane.Engine;

/// <summary>A component that knows how much room its content wants. It calls <see cref="RectFrame.MarkLayoutDirty"/> when that changes.</summary>
public interface ILayoutElement
{
    float PreferredWidth { get; }

    float PreferredHeight(float width);
}

public sealed partial class RectFrame
{
    private bool _layoutIsDirty = true;
    private Vector2 _arrangedSize;
    private float? _measuredWidth;
    private (float Width, float Height)? _measuredHeight;

    /// <summary>The width to take in a layout group, in place of what the content wants.</summary>
    public float? PreferredWidth { get; set => Reshape(ref field, value); }

    public float? PreferredHeight { get; set => Reshape(ref field, value); }

    /// <summary>This object's share of the room that is left along a row or column.</summary>
    public float Grow { get; set => Reshape(ref field, value); }

    /// <summary>Keeps its own anchors inside a layout group, as a background or a badge does.</summary>
    public bool IgnoresLayout { get; set => Reshape(ref field, value); }

    /// <summary>Outside a layout group: takes the width that its content wants.</summary>
    public bool FitsWidth { get; set => Reshape(ref field, value); }

    public bool FitsHeight { get; set => Reshape(ref field, value); }

    /// <summary>Has content with a size of its own; an object without any fills the room across its group.</summary>
    internal bool HasContent => Content is not null;

    private ILayoutElement? Content => Object.Get<ILayoutElement>() is { } element and Component { Enabled: true } ? element : null;

    public void MarkLayoutDirty()
    {
        for (var rect = this; rect is not null; rect = rect.Parent)
        {
            rect._layoutIsDirty = true;
            rect._measuredWidth = null;
            rect._measuredHeight = null;
        }
    }

    public float MeasureWidth() => PreferredWidth ?? (_measuredWidth ??= Content?.PreferredWidth ?? 0);

    public float MeasureHeight(float width)
    {
        if (PreferredHeight is { } height)
        {
            return height;
        }

        if (_measuredHeight?.Width != width)
        {
            _measuredHeight = (width, Content?.PreferredHeight(width) ?? 0);
        }

        return _measuredHeight.Value.Height;
    }

    /// <summary>For layout groups: puts this rectangle at a distance from its parent's top starting corner.</summary>
    public void Place(Vector2 fromTopStart, Vector2 size)
    {
        var corner = Vector2.UnitY;
        if (_anchorMin != corner || _anchorMax != corner || _sizeDelta != size)
        {
            (_anchorMin, _anchorMax, _sizeDelta) = (corner, corner, size);
            MarkResized();
        }

        AnchoredPosition = new Vector2(fromTopStart.X + _pivot.X * size.X, -fromTopStart.Y - (1 - _pivot.Y) * size.Y);
    }

    /// <summary>Lays out this subtree, skipping every branch in which nothing changed.</summary>
    internal void Arrange()
    {
        if (!_layoutIsDirty && Size == _arrangedSize)
        {
            return;
        }

        _layoutIsDirty = false;
        FitToContent();
        _arrangedSize = Size;
        if (Object.Get<LayoutGroup>() is { Enabled: true } group)
        {
            group.Arrange();
        }

        for (var i = 0; i < Object.Children.Count; i++)
        {
            if (Object.Children[i] is { ActiveSelf: true, HasRect: true } child)
            {
                child.Rect.Arrange();
            }
        }
    }

    private void FitToContent()
    {
        if (!IgnoresLayout && Object.Parent?.Get<LayoutGroup>() is { Enabled: true })
        {
            return;
        }

        var width = FitsWidth ? MeasureWidth() : Width;
        var size = new Vector2(width, FitsHeight ? MeasureHeight(width) : Height);
        if (size != Size)
        {
            _sizeDelta = size - AnchorSpan;
            MarkResized();
        }
    }
}
