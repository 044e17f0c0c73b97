namespace Corvane.Mono;

/// <summary>Pages side by side in a scroll view on the same object, turned by arrows and by swipes.</summary>
public sealed class CorvaneSliderView : Component, IDragHandler
{
    public Action? onScrollNext;
    public Action? onScrollPrevious;
    public required Button _moveLeftButton;
    public required Button _moveRightButton;
    public float _closestTargetOffSet = 0.1f;

    /// <summary>The shortest drag that counts as a swipe, in seconds.</summary>
    public float _siwpeSensivity = 0.01f;
    public required ScrollView _scrollbar;

    private float _step = 1;
    private int _count = 1;
    private double _currentTimeDrag;
    private float _lastDelta;

    public int _index { get; private set; }

    /// <summary>The multiple of the step nearest to the value; a tie goes away from zero.</summary>
    public static float GetClosestNumber(float value, float step)
    {
        var size = MathF.Abs(value);
        var lower = size - size % MathF.Abs(step);
        var upper = lower + MathF.Abs(step);
        return (size - lower < upper - size ? lower : upper) * MathF.Sign(value);
    }

    public void SliderInitialize(int count)
    {
        _count = Math.Max(1, count);
        _step = 1f / Math.Max(1, count - 1);
        ShowButtons();
    }

    /// <summary>Moves the pages to the left, which shows the next one.</summary>
    public void MoveLeft() => MoveToPage(_index + 1);

    public void MoveRight() => MoveToPage(_index - 1);

    public void MoveToClosestTarget()
    {
        var value = _scrollbar.Progress;
        var aim = value + value * (float.IsNegative(_lastDelta) ? _closestTargetOffSet : -_closestTargetOffSet);
        Slide(Maths.Clamp01(GetClosestNumber(aim, _step)), 0.1f).Then(() =>
        {
            _index = GetIndex(_scrollbar.Progress);
            ShowButtons();
        });
        ShowButtons();
    }

    public int GetIndex(float value) => (int)MathF.Round(value / _step, MidpointRounding.ToEven);

    public bool DoSwipe() => Time.UnscaledElapsed - _currentTimeDrag >= _siwpeSensivity;

    public void ShowButtons()
    {
        _moveLeftButton.Object.SetActive(_index > 0);
        _moveRightButton.Object.SetActive(_index < _count - 1);
    }

    public bool AcceptsDrag(PointerEvent pointer) => pointer.IsMostlyHorizontal;

    public void OnDragBegin(PointerEvent pointer)
    {
        _currentTimeDrag = Time.UnscaledElapsed;
        Object.KillTweens();
    }

    // Where the pages run right to left, so does the swipe.
    public void OnDrag(PointerEvent pointer) => _lastDelta = pointer.Delta.Normalized().X * (Rect.IsMirrored ? -1 : 1);

    public void OnDragEnd(PointerEvent pointer)
    {
        if (DoSwipe())
        {
            (float.IsNegative(_lastDelta) ? onScrollNext : onScrollPrevious)?.Invoke();
        }
    }

    private void MoveToPage(int index)
    {
        _index = Math.Clamp(index, 0, _count - 1);
        Slide(_step * _index, 0.5f);
        ShowButtons();
    }

    private Tween Slide(float to, float seconds)
    {
        Object.KillTweens();
        return Tweens.Value(_scrollbar.Progress, to, seconds, value => _scrollbar.Progress = value).For(Object);
    }
}
