/*
 * Turns what a host reports into touches, unused key presses and focus changes, one frame at a
 * time. The public report methods only enqueue; BeginFrame clears the last frame's results, then
 * applies reports in order until MustWait holds one back. Apply updates the touches and the
 * pointer, passes pointer reports on to the router, and offers each key to Focus before it is
 * recorded. A held report stays at the head of the queue and blocks those behind it, so their
 * order survives from frame to frame.
 */
namespace Corvane.Engine;

/// <summary>Where a host reports input, in canvas units. It is applied at the start of the following frames.</summary>
public sealed class InputQueue
{
    private readonly Queue<Report> _reports = [];
    private readonly List<Touch> _touches = [];
    /// <summary>
    /// Keys applied in this frame that the focus did not use, less those already removed by Take.
    /// </summary>
    private readonly List<Key> _keys = [];
    private readonly PointerRouter _router = new();

    private enum Kind
    {
        Press,
        Move,
        Release,
        Cancel,
        Wheel,
        Key,
        Text,
    }

    /// <summary>Reports are still waiting for a frame.</summary>
    public bool HasPending => _reports.Count > 0;

    /// <summary>The pointer rests on something that can be pressed, so a host can show a hand.</summary>
    public bool IsOverControl => _router.IsHovering;

    /// <summary>What has the keyboard; a host turns text input on while there is something.</summary>
    public IKeyboardFocus? Focus
    {
        get;
        set
        {
            if (field == value)
            {
                return;
            }

            // The field is set before the callbacks, so a handler that reads Focus finds the new
            // holder, not the old one.
            var previous = field;
            field = value;
            previous?.OnFocusChanged(false);
            value?.OnFocusChanged(true);
        }
    }

    internal IReadOnlyList<Touch> Touches => _touches;

    internal Vector2 Pointer { get; private set; } = Canvas.Size / 2;

    public void Press(Vector2 position, int finger = 0) => _reports.Enqueue(new Report(Kind.Press, finger, position));

    public void Move(Vector2 position, int finger = 0) => _reports.Enqueue(new Report(Kind.Move, finger, position));

    public void Release(Vector2 position, int finger = 0) => _reports.Enqueue(new Report(Kind.Release, finger, position));

    /// <summary>The window lost the focus: every touch is cancelled.</summary>
    public void LoseFocus() => _reports.Enqueue(new Report(Kind.Cancel));

    /// <param name="notches">Positive y is away from the user, which scrolls towards the top.</param>
    public void Wheel(Vector2 position, Vector2 notches) => _reports.Enqueue(new Report(Kind.Wheel, 0, position) { Notches = notches });

    public void Key(Key key, KeyModifiers modifiers = KeyModifiers.None) =>
        _reports.Enqueue(new Report(Kind.Key) { Key = key, Modifiers = modifiers });

    public void Text(string text) => _reports.Enqueue(new Report(Kind.Text) { Text = text });

    internal bool WentDown(Key key) => _keys.Contains(key);

    internal bool Take(Key key) => _keys.Remove(key);

    internal void BeginFrame()
    {
        _keys.Clear();
        // Ended and Canceled come last in the enum, so one comparison catches both. Removal must
        // come before new reports are applied, because it frees the finger for another press.
        _touches.RemoveAll(static touch => touch.Phase >= TouchPhase.Ended);
        for (var i = 0; i < _touches.Count; i++)
        {
            _touches[i] = _touches[i] with { Phase = TouchPhase.Stationary, Delta = default };
        }

        while (_reports.TryPeek(out var report) && !MustWait(report))
        {
            // The report leaves the queue before Apply runs, so one that throws is not applied a
            // second time.
            Stage.Guard(static call => call.Queue.Apply(call.Report), (Queue: this, Report: _reports.Dequeue()));
        }

        Stage.Guard(static queue => queue.DropStaleTargets(), this);
    }

    // A game that polls must see every beginning, end and key press, however quickly they follow each other.
    private bool MustWait(Report report)
    {
        // With a press and a release of finger 0 queued together, the first frame shows Began and
        // holds the release, the second shows Ended, and the third removes the touch. Moves of a
        // finger that is Stationary or Moved do not wait, so several can merge into one frame.
        foreach (var touch in _touches)
        {
            if (touch.Phase is TouchPhase.Began or >= TouchPhase.Ended && (touch.Id == report.Finger || report.Kind == Kind.Cancel))
            {
                return true;
            }
        }

        return report.Kind == Kind.Key && _keys.Contains(report.Key);
    }

    private void DropStaleTargets()
    {
        // Clearing through the property also tells the old holder that it lost the keyboard. A
        // focus that is not a Component is left alone.
        if (Focus is Component { IsLive: false })
        {
            Focus = null;
        }

        _router.DropStaleHover();
    }

    private void Apply(Report report)
    {
        var index = _touches.FindIndex(touch => touch.Id == report.Finger);
        if (report is { Finger: 0, Kind: Kind.Press or Kind.Move or Kind.Release })
        {
            Pointer = report.Position;
        }

        switch (report.Kind)
        {
            // A press of a finger that is already down matches no case, so it changes neither
            // touch nor focus.
            case Kind.Press when index < 0:
                var target = HitTest.At(report.Position);
                _touches.Add(new Touch(report.Finger, report.Position, default, TouchPhase.Began, target is not null));
                // A press that finds nothing to focus sets null, which takes the keyboard from its
                // holder.
                Focus = target?.GetInParents<IKeyboardFocus>();
                _router.Press(report.Finger, report.Position, target);
                break;
            case Kind.Move:
                // Without a touch the index is -1 and Update does nothing, but the router still
                // hears of the move.
                Update(index, report.Position, TouchPhase.Moved);
                _router.Move(report.Finger, report.Position);
                break;
            case Kind.Release:
                Update(index, report.Position, TouchPhase.Ended);
                _router.Release(report.Finger, report.Position);
                break;
            case Kind.Cancel:
                for (var i = 0; i < _touches.Count; i++)
                {
                    Update(i, _touches[i].Position, TouchPhase.Canceled);
                }

                _router.CancelAll();
                break;
            case Kind.Wheel:
                PointerRouter.Wheel(report.Position, report.Notches);
                break;
            // Without a focus the call gives null, which also differs from true, so the key is
            // recorded.
            case Kind.Key when Focus?.OnKey(report.Key, report.Modifiers) != true:
                _keys.Add(report.Key);
                break;
            case Kind.Text:
                Focus?.OnText(report.Text);
                break;
        }
    }

    private void Update(int index, Vector2 position, TouchPhase phase)
    {
        if (index >= 0)
        {
            var touch = _touches[index];
            // Delta sums the frame's moves: from x 10 to 14 and then 20 it is 4, then 10.
            _touches[index] = touch with { Position = position, Delta = touch.Delta + position - touch.Position, Phase = phase };
        }
    }

    /// <summary>
    /// Cancel, Key and Text keep finger -1, so they are not taken for finger 0.
    /// </summary>
    private readonly record struct Report(Kind Kind, int Finger = -1, Vector2 Position = default)
    {
        public Vector2 Notches { get; init; }

        public Key Key { get; init; }

        public KeyModifiers Modifiers { get; init; }

        public string Text { get; init; } = "";
    }
}
