namespace Corvane.Engine;

/// <summary>Behaviour attached to a <see cref="SceneObject"/>. A fault in a hook is logged, and the frame goes on.</summary>
public abstract class Component
{
    private bool _isCreated;
    private bool _isStarted;

    public SceneObject Object { get; private set; } = null!;

    public RectFrame Rect => Object.Rect;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>Enabled, on an active object: between <see cref="OnEnabled"/> and <see cref="OnDisabled"/>.</summary>
    public bool IsLive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Runs the first step now. The routine stops when the object is deactivated, and does not start on an inactive one.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Stage.Current.Routines.Start(this, steps);

    public void StopAllRoutines() => Stage.Current.Routines.StopAll(this);

    /// <summary>Calls once after a delay in game time, even if the object is deactivated meanwhile.</summary>
    public void Invoke(Action call, float delay) => Stage.Current.TimedCalls.Add(this, call, delay, null);

    public void InvokeRepeating(Action call, float delay, float period) => Stage.Current.TimedCalls.Add(this, call, delay, period);

    /// <summary>Cancels the pending calls of one method, or all of them.</summary>
    public void CancelInvoke(Action? call = null) => Stage.Current.TimedCalls.Cancel(this, call);

    public bool IsInvoking(Action? call = null) => Stage.Current.TimedCalls.IsPending(this, call);

    /// <summary>Takes this component off its object at once.</summary>
    public void Remove()
    {
        Enabled = false;
        DestroyNow();
        Object.Remove(this);
    }

    /// <summary>When the component is given to an object, live or not. For engine components; behaviour starts in <see cref="OnCreated"/>.</summary>
    protected virtual void OnAttached() { }

    /// <summary>Once, when the object is first active, before any enabled hook of the tree that became active with it.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    /// <summary>Once, before the component's first frame.</summary>
    protected virtual void OnStarted() { }

    protected virtual void OnFixedStep() { }

    protected virtual void OnFrame() { }

    protected virtual void OnLateFrame() { }

    protected virtual void OnDisabled() { }

    /// <summary>Only for a component that was created. Afterwards any static field of its class that still holds it is cleared.</summary>
    protected virtual void OnDestroyed() { }

    /// <summary>On the twin made by <see cref="SceneObject.Copy"/>, to take its own copy of whatever must not be shared.</summary>
    protected internal virtual void OnCopied() { }

    /// <summary>Stores a value that shows on screen, and asks for a redraw if it changed.</summary>
    protected bool SetVisual<T>(ref T stored, T value)
    {
        if (EqualityComparer<T>.Default.Equals(stored, value))
        {
            return false;
        }

        stored = value;
        Object?.Invalidate();
        return true;
    }

    /// <summary>As <see cref="SetVisual"/>, for a value that also changes sizes or places.</summary>
    protected bool SetLayout<T>(ref T stored, T value)
    {
        var changed = SetVisual(ref stored, value);
        if (changed)
        {
            Object?.Rect.MarkLayoutDirty();
        }

        return changed;
    }

    internal void AttachTo(SceneObject owner)
    {
        Object = Object is null ? owner : throw new InvalidOperationException($"This {GetType().Name} already belongs to '{Object}'.");
        OnAttached();
    }

    internal Component Twin()
    {
        var twin = (Component)MemberwiseClone();
        twin.Object = null!;
        twin._isCreated = twin._isStarted = twin.IsLive = false;
        return twin;
    }

    internal void Create()
    {
        if (!_isCreated && !IsDestroyed && Object.ActiveInHierarchy)
        {
            _isCreated = true;
            Run(Hook.Created);
        }
    }

    internal void Refresh()
    {
        if (!_isCreated)
        {
            return;
        }

        if (!Object.ActiveInHierarchy)
        {
            StopAllRoutines();
        }

        var live = Enabled && Object.ActiveInHierarchy && !IsDestroyed;
        if (live == IsLive)
        {
            return;
        }

        IsLive = live;
        Stage.Current.Components.Update(this);
        Object.Invalidate();
        if (Object.HasRect && this is ILayoutElement)
        {
            Rect.MarkLayoutDirty();
        }

        Run(live ? Hook.Enabled : Hook.Disabled);
    }

    internal void Start()
    {
        if (IsLive && !_isStarted)
        {
            _isStarted = true;
            Run(Hook.Started);
        }
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
        {
            return;
        }

        IsDestroyed = true;
        if (_isCreated)
        {
            StopAllRoutines();
            Run(Hook.Destroyed);
        }

        ComponentType.Of(this).ClearStaticsHolding(this);
    }

    internal void Run(Hook hook)
    {
        try
        {
            switch (hook)
            {
                case Hook.Created: OnCreated(); break;
                case Hook.Enabled: OnEnabled(); break;
                case Hook.Started: OnStarted(); break;
                case Hook.FixedStep: OnFixedStep(); break;
                case Hook.Frame: OnFrame(); break;
                case Hook.LateFrame: OnLateFrame(); break;
                case Hook.Disabled: OnDisabled(); break;
                case Hook.Destroyed: OnDestroyed(); break;
            }
        }
        catch (Exception fault)
        {
            Log.Fault(fault);
        }
    }
}
