namespace Corvane.Engine;

/// <summary>Places and sizes its object's active children, and tells its own parent how much room they want.</summary>
public abstract class LayoutGroup : Component, ILayoutElement
{
    private readonly List<RectFrame> _members = [];

    public Insets Padding { get; set => SetLayout(ref field, value); }

    public Anchor ChildAlignment { get; set => SetLayout(ref field, value); }

    public bool ReverseArrangement { get; set => SetLayout(ref field, value); }

    public abstract float PreferredWidth { get; }

    /// <summary>The share of spare room that goes before and above the children.</summary>
    protected Vector2 Lead => new(ChildAlignment.ToFraction().X, 1 - ChildAlignment.ToFraction().Y);

    protected Vector2 Origin => new(Padding.Start, Padding.Top);

    protected Vector2 Room => Rect.Size - Padding.Total;

    public abstract float PreferredHeight(float width);

    protected internal abstract void Arrange();

    protected override void OnAttached() => Rect.MarkLayoutDirty();

    /// <summary>The children to arrange, in order. The list is reused by the next call.</summary>
    protected List<RectFrame> Members()
    {
        _members.Clear();
        for (var i = 0; i < Object.Children.Count; i++)
        {
            if (Object.Children[i] is { ActiveSelf: true, IsDoomed: false, HasRect: true, Rect: { IgnoresLayout: false } rect })
            {
                _members.Add(rect);
            }
        }

        if (ReverseArrangement)
        {
            _members.Reverse();
        }

        return _members;
    }
}
