/*
 * Follows each finger from Press to Release in a Gesture, which remembers the objects that took
 * the press, may get the click and own the drag. Handlers are sought from the hit object upwards
 * through its parents. A move without a gesture only changes the hover, and a drag that begins
 * takes the click away.
 */
namespace Corvane.Engine;

/// <summary>Turns presses, moves and releases into the hover, press, click and drag events of interface components.</summary>
internal sealed class PointerRouter
{
    private const float DragThreshold = 20;

    private readonly Dictionary<int, Gesture> _gestures = [];
    private SceneObject? _hovered;

    /// <summary>
    /// An object without a Selectable counts as usable, since null is not false.
    /// </summary>
    public bool IsHovering => _hovered is not null && _hovered.Get<Selectable>()?.IsUsable != false;

    /// <summary>
    /// The search itself delivers the wheel: OnWheel is the test, and the climb ends at the first
    /// handler that returns true.
    /// </summary>
    public static void Wheel(Vector2 position, Vector2 notches) =>
        Nearest<IWheelHandler>(HitTest.At(position), handler => handler.OnWheel(notches));

    public void Press(int finger, Vector2 position, SceneObject? target)
    {
        var gesture = _gestures[finger] = new Gesture(target)
        {
            Last = new PointerEvent(finger, position, default, position),
            Pressed = Nearest<IPressHandler>(target),
            Clicked = Nearest<IClickHandler>(target),
        };
        Tell<IPressHandler>(gesture.Pressed, handler => handler.OnPress(gesture.Last));
    }

    public void Move(int finger, Vector2 position)
    {
        if (!_gestures.TryGetValue(finger, out var gesture))
        {
            Hover(Nearest<IHoverHandler>(HitTest.At(position)));
            return;
        }

        var pointer = gesture.MoveTo(position);
        // Travel runs from the press, not from the last move: (12, 16) is exactly 20 and does not
        // start a drag, (15, 15) is about 21.2 and does.
        if (gesture.Dragged is null && pointer.Travel.Length() > DragThreshold)
        {
            BeginDrag(gesture, pointer);
        }

        // The move that begins a drag also arrives here, so OnDragBegin is followed at once by
        // OnDrag.
        Tell<IDragHandler>(gesture.Dragged, handler => handler.OnDrag(pointer));
    }

    public void Release(int finger, Vector2 position)
    {
        if (!_gestures.Remove(finger, out var gesture))
        {
            return;
        }

        // A control shrinks while pressed, so it is let go before the hit test: a release is judged against where the control
        // rests, or a press just inside its edge, as a hasty tap often is, would slip off it and click nothing.
        var pointer = gesture.MoveTo(position);
        End(gesture);
        var clicked = gesture.Clicked == Nearest<IClickHandler>(HitTest.At(position)) ? gesture.Clicked : null;
        Tell<IClickHandler>(clicked, handler => handler.OnClick(pointer));
    }

    public void CancelAll()
    {
        // Copied and cleared first, so that a handler that calls back in finds no gesture still
        // open. No click is sent.
        var gestures = _gestures.Values.ToList();
        _gestures.Clear();
        gestures.ForEach(End);
        Hover(null);
    }

    public void DropStaleHover()
    {
        if (_hovered is { ActiveInHierarchy: false })
        {
            _hovered = null;
        }
    }

    private static void End(Gesture gesture)
    {
        Tell<IPressHandler>(gesture.Pressed, handler => handler.OnRelease(gesture.Last));
        Tell<IDragHandler>(gesture.Dragged, handler => handler.OnDragEnd(gesture.Last));
    }

    private static SceneObject? Nearest<T>(SceneObject? node, Func<T, bool>? accepts = null)
    {
        while (node is not null && !Handlers<T>(node).Any(accepts ?? (_ => true)))
        {
            node = node.Parent;
        }

        return node;
    }

    /// <summary>
    /// The result is a new list, so handlers may add or remove components while Tell runs through
    /// it.
    /// </summary>
    private static List<T> Handlers<T>(SceneObject node) => [.. node.Components.Where(component => component.IsLive).OfType<T>()];

    private static void Tell<T>(SceneObject? node, Action<T> call)
    {
        if (node is not null)
        {
            Handlers<T>(node).ForEach(handler => Stage.Guard(call, handler));
        }
    }

    private void BeginDrag(Gesture gesture, PointerEvent pointer)
    {
        // If nobody accepts, Dragged stays null and the next move past the threshold asks again,
        // with the direction it has by then.
        gesture.Dragged = Nearest<IDragHandler>(gesture.Target, handler => handler.AcceptsDrag(pointer));
        if (gesture.Dragged is null)
        {
            return;
        }

        gesture.Clicked = null;
        // An object that handles both press and drag stays pressed until End, which sends
        // OnRelease before OnDragEnd.
        if (gesture.Pressed != gesture.Dragged)
        {
            Tell<IPressHandler>(gesture.Pressed, handler => handler.OnRelease(pointer));
            gesture.Pressed = null;
            Hover(null);
        }

        Tell<IDragHandler>(gesture.Dragged, handler => handler.OnDragBegin(pointer));
    }

    private void Hover(SceneObject? node)
    {
        if (node != _hovered)
        {
            Tell<IHoverHandler>(_hovered, handler => handler.OnHover(false));
            _hovered = node;
            Tell<IHoverHandler>(_hovered, handler => handler.OnHover(true));
        }
    }

    private sealed class Gesture(SceneObject? target)
    {
        public SceneObject? Target => target;

        public PointerEvent Last { get; set; }

        public SceneObject? Pressed { get; set; }

        public SceneObject? Clicked { get; set; }

        public SceneObject? Dragged { get; set; }

        /// <summary>
        /// Delta is taken from the old Last before it is replaced; PressPosition carries over
        /// unchanged.
        /// </summary>
        public PointerEvent MoveTo(Vector2 position) => Last = Last with { Position = position, Delta = position - Last.Position };
    }
}
