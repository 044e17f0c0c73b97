namespace Corvane.Engine;

/// <summary>
/// Scrolls <see cref="Content"/> along one axis inside this rectangle: by drag with inertia and elastic ends, or by wheel.
/// The content is pinned by its top starting corner, and its anchored position is the scroll position.
/// </summary>
public sealed class ScrollView : Component, IDragHandler, IWheelHandler, IPressHandler
{
    private const float WheelStep = 190;
    private const float Friction = 2.6f;
    private const float SpringRate = 14;
    private const float RestSpeed = 12;

    private float _draggedOffset;
    private float _offsetLastFrame;
    private float? _target;

    /// <summary>The offset changed, for whatever reason.</summary>
    public event Action? Scrolled;

    public event Action<PointerEvent>? DragBegan;

    public event Action<PointerEvent>? DragEnded;

    /// <summary>The wheel was turned further at the start of the content, which on a desktop stands for a pull.</summary>
    public event Action? WheeledPastStart;

    public required RectFrame Content { get; set; }

    public bool IsHorizontal { get; set; }

    public bool HasInertia { get; set; } = true;

    /// <summary>Whether the content can be pulled past its ends, from where it springs back.</summary>
    public bool IsElastic { get; set; } = true;

    public bool IsDragging { get; private set; }

    /// <summary>Of <see cref="Offset"/>, in units a second.</summary>
    public float Velocity { get; set; }

    /// <summary>How far the content is scrolled from its start; negative while it is pulled.</summary>
    public float Offset
    {
        get => IsHorizontal ? -Content.AnchoredPosition.X : Content.AnchoredPosition.Y;
        set
        {
            // A list that grows at its start moves the offset to keep its place; a drag or glide in progress moves with it.
            _draggedOffset += value - Offset;
            _target += value - Offset;
            _offsetLastFrame += value - Offset;
            MoveTo(value);
        }
    }

    public float MaxOffset => MathF.Max(0, IsHorizontal ? Content.Width - Rect.Width : Content.Height - Rect.Height);

    /// <summary>0 at the start (the top), 1 at the end. Setting it lays the content out first and stops any movement.</summary>
    public float Progress
    {
        get => MaxOffset > 0 ? Offset / MaxOffset : 0;
        set
        {
            Stage.Current.UpdateLayout();
            StopMovement();
            Offset = value * MaxOffset;
        }
    }

    /// <summary>Changes the view's size; a view that showed the end of its content goes on showing it, as a chat keeps its latest line.</summary>
    public void Resize(Action resize)
    {
        var atEnd = Offset >= MaxOffset - 1;
        resize();
        if (atEnd)
        {
            Progress = 1;
        }
    }

    public void RemoveAllListeners() => Scrolled = null;

    public void StopMovement() => (Velocity, _target) = (0, null);

    public void GlideTo(float offset) => (Velocity, _target) = (0, Clamped(offset));

    /// <summary>The offset at which something inside the content stands at the view's start (0), middle (0.5) or end (1).</summary>
    public float OffsetOf(RectFrame item, float alignment = 0)
    {
        Stage.Current.UpdateLayout();
        var box = Engine.Rect.Between(Content.ToLocal(item.WorldRect.Min), Content.ToLocal(item.WorldRect.Max));
        var start = !IsHorizontal ? Content.Height - box.Max.Y : Rect.IsMirrored ? Content.Width - box.Max.X : box.X;
        return Clamped(start - (IsHorizontal ? Rect.Width - box.Width : Rect.Height - box.Height) * alignment);
    }

    public void OnPress(PointerEvent pointer) => StopMovement();

    public void OnRelease(PointerEvent pointer) { }

    public bool AcceptsDrag(PointerEvent pointer) => pointer.IsMostlyHorizontal == IsHorizontal;

    public void OnDragBegin(PointerEvent pointer)
    {
        StopMovement();
        (IsDragging, _draggedOffset) = (true, Offset);
        Stage.Guard(DragBegan, pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        _draggedOffset += !IsHorizontal ? pointer.Delta.Y : Rect.IsMirrored ? pointer.Delta.X : -pointer.Delta.X;
        var inside = Clamped(_draggedOffset);
        MoveTo(IsElastic ? inside + Resisted(_draggedOffset - inside) : inside);
    }

    public void OnDragEnd(PointerEvent pointer)
    {
        IsDragging = false;
        Velocity = HasInertia ? Velocity : 0;
        Stage.Guard(DragEnded, pointer);
    }

    public bool OnWheel(Vector2 notches)
    {
        // A sideways strip inside an upright list leaves the ordinary wheel to the list.
        var takesUpright = !IsHorizontal || Object.Parent?.GetInParents<ScrollView>() is not { IsHorizontal: false };
        var turn = (takesUpright ? -notches.Y : 0) + (!IsHorizontal ? 0 : Rect.IsMirrored ? -notches.X : notches.X);
        if (turn < 0 && Offset <= 1)
        {
            Stage.Guard(WheeledPastStart);
        }

        GlideTo((_target ?? Offset) + turn * WheelStep);
        return turn != 0 && MaxOffset > 0;
    }

    protected override void OnDisabled()
    {
        IsDragging = false;
        StopMovement();
    }

    protected override void OnLateFrame()
    {
        var seconds = MathF.Max(Time.UnscaledDelta, 1e-4f);
        if (IsDragging)
        {
            Velocity = Maths.Lerp(Velocity, (Offset - _offsetLastFrame) / seconds, Maths.Damping(25, seconds));
        }
        else
        {
            Coast(seconds);
        }

        _offsetLastFrame = Offset;
    }

    private void Coast(float seconds)
    {
        var offset = Offset + Velocity * seconds;
        var goal = Clamped(_target ?? offset);
        Velocity *= MathF.Exp(-(goal == offset ? Friction : 2 * SpringRate) * seconds);
        Velocity = MathF.Abs(Velocity) < RestSpeed ? 0 : Velocity;
        if (MathF.Abs(goal - offset) < 0.5f || (!IsElastic && _target is null))
        {
            (offset, _target) = (goal, null);
        }

        MoveTo(Maths.Lerp(offset, goal, Maths.Damping(SpringRate, seconds)));
    }

    private float Clamped(float offset) => Math.Clamp(offset, 0, MaxOffset);

    private float Resisted(float excess)
    {
        var view = MathF.Max(1, IsHorizontal ? Rect.Width : Rect.Height);
        return MathF.CopySign(view * (1 - 1 / (MathF.Abs(excess) * 0.55f / view + 1)), excess);
    }

    private void MoveTo(float offset)
    {
        if (offset != Offset)
        {
            Content.AnchoredPosition = IsHorizontal ? Content.AnchoredPosition with { X = -offset } : Content.AnchoredPosition with { Y = offset };
            Stage.Guard(Scrolled);
        }
    }
}
