namespace Corvane.Mono;

/// <summary>A panel that slides out by an offset, and back to its home.</summary>
public sealed class CorvaneSliderPanel : Component, IClickHandler
{
    public bool OnPannelClickMove = true;
    public Vector2 _sliderDirectonMove;

    /// <summary>Seconds for either slide.</summary>
    public float _speedMove = 0.1f;
    public Vector2 _starterPos;
    public bool moved;

    public void Move()
    {
        if (!moved)
        {
            moved = true;
            Rect.SlideTo(Rect.AnchoredPosition + _sliderDirectonMove, _speedMove);
        }
    }

    public void BackToPlace()
    {
        if (moved)
        {
            Rect.SlideTo(_starterPos, _speedMove).Then(() => moved = false);
        }
    }

    public void OnClick(PointerEvent pointer)
    {
        if (OnPannelClickMove)
        {
            Move();
        }
    }
}
