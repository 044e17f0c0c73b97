namespace Corvane.Mono;

/// <summary>Pull to refresh, for the scroll view on the same object. Turning the wheel past the start counts as a pull.</summary>
public sealed class CorvaneScrollRefresh : Component
{
    public float _PullDistanceRequiredRefresh = 150;

    /// <summary>Shown from the pull until <see cref="EndRefreshing"/>.</summary>
    public required SceneObject _Loading;

    private float _InitialPosition;
    private bool _IsPulled;
    private bool _IsRefreshing;

    public event Action? OnRefresh;

    private ScrollView _ScrollRect => Object.Require<ScrollView>();

    public void EndRefreshing()
    {
        (_IsPulled, _IsRefreshing) = (false, false);
        _Loading.SetActive(false);
    }

    protected override void OnEnabled()
    {
        // A list that is shown again where it was left still starts at its top.
        _InitialPosition = MathF.Min(0, _ScrollRect.Content.AnchoredPosition.Y);
        _ScrollRect.Scrolled += OnScrolled;
        _ScrollRect.DragEnded += OnDragEnded;
        _ScrollRect.WheeledPastStart += OnWheeledPastStart;
    }

    protected override void OnDisabled()
    {
        _ScrollRect.Scrolled -= OnScrolled;
        _ScrollRect.DragEnded -= OnDragEnded;
        _ScrollRect.WheeledPastStart -= OnWheeledPastStart;
    }

    // Judged at the release too: one frame of springing back would take a pull of just the distance below it.
    private void OnDragEnded(PointerEvent pointer) => OnScrolled();

    private void OnScrolled()
    {
        var distance = _InitialPosition - _ScrollRect.Content.AnchoredPosition.Y;
        if (distance is >= 0 and < 1)
        {
            _IsRefreshing = false;
        }

        if (distance < _PullDistanceRequiredRefresh)
        {
            return;
        }

        if (_ScrollRect.IsDragging && !_IsRefreshing)
        {
            _IsPulled = true;
            _Loading.SetActive(true);
        }
        else if (_IsPulled && !_ScrollRect.IsDragging)
        {
            Refresh();
        }
    }

    private void OnWheeledPastStart()
    {
        if (!_Loading.ActiveSelf)
        {
            _Loading.SetActive(true);
            Refresh();
        }
    }

    private void Refresh()
    {
        (_IsPulled, _IsRefreshing) = (false, true);
        OnRefresh?.Invoke();
    }
}
