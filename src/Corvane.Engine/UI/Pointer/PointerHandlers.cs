namespace Corvane.Engine;

/// <summary>One finger on the interface, in canvas units.</summary>
/// <param name="Delta">The way since the last event of this finger.</param>
/// <param name="PressPosition">Where it came down.</param>
public readonly record struct PointerEvent(int Finger, Vector2 Position, Vector2 Delta, Vector2 PressPosition)
{
    public Vector2 Travel => Position - PressPosition;

    public bool IsMostlyHorizontal => MathF.Abs(Travel.X) > MathF.Abs(Travel.Y);
}

/// <summary>A component whose rectangle takes the pointer. Each event goes to the nearest object, from the hit upwards, that handles it.</summary>
public interface IPointerHandler;

public interface IPressHandler : IPointerHandler
{
    void OnPress(PointerEvent pointer);

    /// <summary>The finger was lifted, or something around this object began to drag.</summary>
    void OnRelease(PointerEvent pointer);
}

public interface IClickHandler : IPointerHandler
{
    void OnClick(PointerEvent pointer);
}

public interface IHoverHandler : IPointerHandler
{
    void OnHover(bool hovering);
}

public interface IDragHandler : IPointerHandler
{
    /// <summary>Declining passes the drag outwards, which lets a sideways strip sit inside an upright list.</summary>
    bool AcceptsDrag(PointerEvent pointer) => true;

    void OnDragBegin(PointerEvent pointer);

    void OnDrag(PointerEvent pointer);

    void OnDragEnd(PointerEvent pointer);
}

public interface IWheelHandler : IPointerHandler
{
    /// <returns>Whether the turn was used; otherwise it passes outwards.</returns>
    bool OnWheel(Vector2 notches);
}
