using System.Collections.Concurrent;
using SkiaSharp;

namespace Corvane.Engine;

/// <summary>A stage service with work to do once a frame, after the frame hooks and routines and before the late hooks.</summary>
public interface IFrameService
{
    void Step();
}

/// <summary>The running scene and its frame. A host makes one, feeds it input and time, and draws it when it is dirty.</summary>
public sealed class Stage : IDisposable
{
    private static Stage? _current;

    private readonly ConcurrentQueue<Action> _posted = [];
    private readonly Queue<SceneObject> _doomed = [];
    private readonly Dictionary<Type, object> _services = [];
    private readonly List<IFrameService> _frameServices = [];
    private readonly InterfacePainter _painter = new();
    private bool _rightToLeft;

    /// <param name="seed">Makes <see cref="Chance"/> repeatable.</param>
    /// <param name="calendar">The source of <see cref="Time.Now"/>.</param>
    public Stage(int? seed = null, TimeProvider? calendar = null)
    {
        Seed = seed;
        Clock = new FrameClock(calendar ?? TimeProvider.System);
        _current = this;
    }

    /// <summary>Raised on the posting thread, so that a sleeping host can wake.</summary>
    public event Action? Posted;

    public static Stage Current => _current ?? throw new InvalidOperationException("No stage is running.");

    /// <summary>Whether the interface mirrors. Follows the language.</summary>
    public static bool RightToLeft
    {
        get => _current?._rightToLeft == true;
        set
        {
            if (Current._rightToLeft != value)
            {
                Current._rightToLeft = value;
                Current.Root.SelfAndDescendants().Where(o => o.HasRect).ToList().ForEach(o => o.Rect.MarkResized());
            }
        }
    }

    public SceneObject Root { get; } = SceneObject.CreateStageRoot();

    public InputQueue Input { get; } = new();

    /// <summary>Something visible has changed since the interface was last painted.</summary>
    public bool IsDirty { get; private set; } = true;

    public int? Seed { get; }

    internal FrameClock Clock { get; }

    internal LiveComponents Components { get; } = new();

    internal RoutineRunner Routines { get; } = new();

    internal TimedCalls TimedCalls { get; } = new();

    /// <summary>Runs a callback; a fault in it is logged and goes no further.</summary>
    public static void Guard(Action? callback) => Guard(static call => call?.Invoke(), callback);

    public static void Guard<T>(Action<T>? callback, T argument)
    {
        try
        {
            callback?.Invoke(argument);
        }
        catch (Exception fault)
        {
            Log.Fault(fault);
        }
    }

    public SceneObject Add(SceneObject root) => Root.Add(root);

    /// <summary>Hands work to the frame loop from any thread. It runs at the start of the next frame, in arrival order.</summary>
    public void Post(Action action)
    {
        _posted.Enqueue(action);
        Posted?.Invoke();
    }

    public void Invalidate() => IsDirty = true;

    /// <summary>State that lives as long as this stage, made at first use and disposed with it.</summary>
    public T Service<T>() where T : class, new() => FindService<T>() ?? Provide(new T());

    public T? FindService<T>() where T : class => (T?)_services.GetValueOrDefault(typeof(T));

    /// <summary>Installs a service that the host makes.</summary>
    public T Provide<T>(T service) where T : class
    {
        _services.Add(typeof(T), service);
        if (service is IFrameService stepped)
        {
            _frameServices.Add(stepped);
        }

        return service;
    }

    /// <summary>The enabled components of a type. The list is live: do not enable or disable while walking it.</summary>
    public IReadOnlyList<T> Live<T>() where T : class => Components.OfType<T>(Root);

    /// <summary>Runs one frame that took <paramref name="seconds"/> of real time.</summary>
    public void Step(float seconds)
    {
        Clock.Advance(seconds);
        Input.BeginFrame();
        for (var waiting = _posted.Count; waiting > 0 && _posted.TryDequeue(out var action); waiting--)
        {
            Guard(action);
        }

        while (Clock.TakeFixedStep())
        {
            Components.Run(Hook.FixedStep);
            Routines.Resume(RoutinePhase.FixedStep);
        }

        Components.Run(Hook.Frame);
        TimedCalls.Step();
        Routines.Resume(RoutinePhase.Frame);
        for (var i = 0; i < _frameServices.Count; i++)
        {
            Guard(static service => service.Step(), _frameServices[i]);
        }

        UpdateLayout();
        Components.Run(Hook.LateFrame);
        Routines.Resume(RoutinePhase.EndOfFrame);
        while (_doomed.TryDequeue(out var doomed))
        {
            doomed.DestroyNow();
        }

        UpdateLayout();
    }

    /// <summary>Brings every rectangle up to date now, for code that needs a size in the frame that changed it.</summary>
    public void UpdateLayout()
    {
        var canvases = Live<Canvas>();
        for (var i = 0; i < canvases.Count; i++)
        {
            Guard(static canvas => canvas.Rect.Arrange(), canvases[i]);
        }
    }

    /// <summary>Draws the canvases with their top-left corner at the target's origin, <paramref name="scale"/> pixels to a unit.</summary>
    public void PaintInterface(SKCanvas target, float scale)
    {
        IsDirty = false;
        _painter.Paint(target, scale);
    }

    public void Dispose()
    {
        Root.DestroyNow();
        foreach (var service in _services.Values.OfType<IDisposable>().Reverse().ToList())
        {
            service.Dispose();
        }

        _painter.Dispose();
        if (_current == this)
        {
            _current = null;
        }
    }

    /// <summary>For things that can exist without a stage, such as materials.</summary>
    internal static void InvalidateCurrent() => _current?.Invalidate();

    internal void DestroyLater(SceneObject doomed) => _doomed.Enqueue(doomed);
}
