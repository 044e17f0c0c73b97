/*
 * Turns the pointer's place along the control into a value between MinValue and MaxValue. A press
 * and each stage of a drag run through OnDrag, which sets Value; the setter stores through
 * SetWithoutNotify, which clamps and moves the fill and handle, and raises Changed only on a real
 * difference. New bounds, Fill or Handle show once a value is set again or the control is enabled.
 */
namespace Corvane.Engine;

/// <summary>A value between two bounds, shown by a fill and a handle. With <see cref="Selectable.Interactable"/> off it is a progress bar.</summary>
public sealed class Slider : Selectable, IDragHandler
{
    private float _value;

    public Slider() => (PressedScale, GreysWhenOff) = (1, false);

    public event Action<float>? Changed;

    public float MinValue { get; set; }

    public float MaxValue { get; set; } = 1;

    public Image? Fill { get; set; }

    public RectFrame? Handle { get; set; }

    public float Value
    {
        get => _value;
        set
        {
            var before = _value;
            SetWithoutNotify(value);
            if (_value != before)
            {
                Stage.Guard(Changed, _value);
            }
        }
    }

    public void SetWithoutNotify(float value)
    {
        // MinValue is applied last, so it wins if the bounds cross, where Math.Clamp would throw.
        _value = MathF.Max(MinValue, MathF.Min(MaxValue, value));
        var share = Maths.InverseLerp(MinValue, MaxValue, _value);
        Fill?.FillAmount = share;
        Handle?.AnchorMin = Handle.AnchorMax = new Vector2(share, 0.5f);
    }

    public override void OnPress(PointerEvent pointer) => OnDrag(pointer);

    public bool AcceptsDrag(PointerEvent pointer) => IsUsable;

    public void OnDragBegin(PointerEvent pointer) => OnDrag(pointer);

    public void OnDragEnd(PointerEvent pointer) => OnDrag(pointer);

    public void OnDrag(PointerEvent pointer)
    {
        if (IsUsable)
        {
            var share = Rect.ToLocal(pointer.Position).X / Rect.Width;
            // With bounds 0 and 10, a share of 0.25 gives 2.5, or 7.5 where mirrored.
            Value = Maths.Lerp(MinValue, MaxValue, Rect.IsMirrored ? 1 - share : share);
        }
    }

    protected override void OnEnabled() => SetWithoutNotify(_value);
}
