namespace Corvane.Engine;

/// <summary>Whether an object's children, text and fills mirror in a right-to-left language.</summary>
public enum Flow
{
    Inherit,
    FollowLanguage,
    LeftToRight,
}

/// <summary>
/// The anchored rectangle of an interface object. Anchors, pivot and anchored position are written as for a left-to-right
/// language; in a mirrored parent their x runs from the right. Positions on <see cref="SceneObject"/> are always as seen.
/// </summary>
public sealed partial class RectFrame
{
    private static readonly Vector2 Half = new(0.5f);

    private Vector2 _anchorMin = Half;
    private Vector2 _anchorMax = Half;
    private Vector2 _pivot = Half;
    private Vector2 _anchoredPosition;
    private Vector2 _sizeDelta;
    private Vector2 _size;
    private bool _isMirrored;
    private bool _isStale = true;

    internal RectFrame(SceneObject owner) => Object = owner;

    public SceneObject Object { get; }

    public RectFrame? Parent => Object.Parent is { HasRect: true } parent ? parent.Rect : null;

    public Vector2 AnchorMin { get => _anchorMin; set => Reshape(ref _anchorMin, value); }

    public Vector2 AnchorMax { get => _anchorMax; set => Reshape(ref _anchorMax, value); }

    public Vector2 Pivot { get => _pivot; set => Reshape(ref _pivot, value); }

    /// <summary>The size less the span between the anchors.</summary>
    public Vector2 SizeDelta { get => _sizeDelta; set => Reshape(ref _sizeDelta, value); }

    /// <summary>The pivot's offset from its place between the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => _anchoredPosition;
        set
        {
            if (_anchoredPosition != value)
            {
                _anchoredPosition = value;
                Object.MarkMoved();
            }
        }
    }

    public Flow Flow { get; set => Reshape(ref field, value); }

    public Vector2 Size
    {
        get
        {
            Refresh();
            return _size;
        }
        set => SizeDelta = value - AnchorSpan;
    }

    public float Width { get => Size.X; set => Size = Size with { X = value }; }

    public float Height { get => Size.Y; set => Size = Size with { Y = value }; }

    /// <summary>The inside of this rectangle runs right to left.</summary>
    public bool IsMirrored
    {
        get
        {
            Refresh();
            return _isMirrored;
        }
    }

    /// <summary>The rectangle around the pivot, in the object's own space.</summary>
    public Rect LocalRect => new(-(IsPlacedMirrored ? 1 - _pivot.X : _pivot.X) * Width, -_pivot.Y * Height, Width, Height);

    /// <summary>The upright box around the rectangle on screen, in canvas units.</summary>
    public Rect WorldRect
    {
        get
        {
            var m = Object.LocalToWorld;
            var local = LocalRect;
            var center = Vector2.Transform(local.Center, m);
            var half = (Vector2.Abs(new Vector2(m.M11, m.M12)) * local.Width + Vector2.Abs(new Vector2(m.M21, m.M22)) * local.Height) / 2;
            return Rect.Between(center - half, center + half);
        }
    }

    /// <summary>Where the pivot lies in the parent's space.</summary>
    internal Vector2 PivotPosition
    {
        get => ParentRect.Min + MirrorInParent(AnchorPoint + _anchoredPosition);
        set => AnchoredPosition = MirrorInParent(value - ParentRect.Min) - AnchorPoint;
    }

    private bool IsPlacedMirrored => Parent?.IsMirrored == true;

    private Rect ParentRect => Parent?.LocalRect ?? new Rect(0, 0, Canvas.Width, Canvas.Height);

    private Vector2 ParentSize => Parent?.Size ?? Canvas.Size;

    private Vector2 AnchorSpan => (_anchorMax - _anchorMin) * ParentSize;

    private Vector2 AnchorPoint => (_anchorMin + (_anchorMax - _anchorMin) * _pivot) * ParentSize;

    public bool Contains(Vector2 canvasPoint) => WorldRect is { Width: > 0, Height: > 0 } world && world.Contains(canvasPoint);

    /// <summary>A canvas point measured from this rectangle's bottom-left corner, as seen.</summary>
    public Vector2 ToLocal(Vector2 canvasPoint) => Object.InverseTransformPoint(new Vector3(canvasPoint, 0)).XY() - LocalRect.Min;

    internal void CopyFrom(RectFrame other)
    {
        (_anchorMin, _anchorMax, _pivot) = (other._anchorMin, other._anchorMax, other._pivot);
        (_anchoredPosition, _sizeDelta, Flow) = (other._anchoredPosition, other._sizeDelta, other.Flow);
        (PreferredWidth, PreferredHeight, Grow) = (other.PreferredWidth, other.PreferredHeight, other.Grow);
        (FitsWidth, FitsHeight, IgnoresLayout) = (other.FitsWidth, other.FitsHeight, other.IgnoresLayout);
        MarkResized();
    }

    internal void MarkResized()
    {
        Object.MarkMoved();
        _isStale = true;
        for (var i = 0; i < Object.Children.Count; i++)
        {
            // Below a stale rectangle everything is stale already.
            if (Object.Children[i] is { HasRect: true, Rect: { _isStale: false } child })
            {
                child.MarkResized();
            }
        }
    }

    private Vector2 MirrorInParent(Vector2 point) => IsPlacedMirrored ? point with { X = ParentSize.X - point.X } : point;

    private void Reshape<T>(ref T stored, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(stored, value))
        {
            stored = value;
            MarkResized();
            MarkLayoutDirty();
        }
    }

    private void Refresh()
    {
        if (_isStale)
        {
            _size = AnchorSpan + _sizeDelta;
            _isMirrored = Flow == Flow.Inherit && Parent is { } parent ? parent.IsMirrored : Flow != Flow.LeftToRight && Stage.RightToLeft;
            _isStale = false;
        }
    }
}
