namespace Corvane.Mono;

/// <summary>A sheet, stretched over its anchors, whose top edge is dragged up and down and snaps to one of two heights.</summary>
public sealed class CorvaneSwipePanel : CorvaneSwipHelper, IDragHandler
{
    private const float SnapSeconds = 0.2f;

    /// <summary>Let go further than this below its full height, the sheet collapses.</summary>
    private const float CollapseDistance = 490;

    public bool swipeIsEnable = true;
    public ScrollView? scrollRect;

    /// <summary>The offset of the top edge when collapsed.</summary>
    public float _MinExpand;

    /// <summary>The offset of the top edge when expanded.</summary>
    public float _MaxEpand;

    /// <summary>The share of the finger's movement that the edge follows.</summary>
    public float _stepMove = 0.1f;

    /// <summary>The offset of the top edge from its anchor.</summary>
    public float _currentExpandValue
    {
        get => Rect.AnchoredPosition.Y + Rect.SizeDelta.Y * (1 - Rect.Pivot.Y);
        set => (Rect.SizeDelta, Rect.AnchoredPosition) = (new Vector2(0, value), new Vector2(0, value * Rect.Pivot.Y));
    }

    public void MoveBack() => SnapTo(_MinExpand);

    public void MoveUp() => SnapTo(_MaxEpand);

    public void OnDragBegin(PointerEvent pointer) => Object.KillTweens();

    public void OnDrag(PointerEvent pointer)
    {
        if (swipeIsEnable && pointer.Delta.Y != 0)
        {
            _currentExpandValue = Math.Clamp(_currentExpandValue + pointer.Delta.Y * _stepMove, _MinExpand, _MaxEpand);
        }
    }

    public void OnDragEnd(PointerEvent pointer) =>
        SnapTo(MathF.Abs(_MaxEpand - _currentExpandValue) > CollapseDistance ? _MinExpand : _MaxEpand);

    protected override void OnDisabled() => scrollRect?.RemoveAllListeners();

    private void SnapTo(float top) => Tweens.Value(_currentExpandValue, top, SnapSeconds, value => _currentExpandValue = value).For(Object);
}
