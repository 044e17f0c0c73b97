/*
 * Sorts live components into lists so that a frame visits only those that override the hook being
 * run. Component.Refresh calls Update each time a component goes live or stops being live, and
 * Update adds it to or takes it from each list it fits; Run then walks one hook's list.
 */
using System.Collections;

namespace Corvane.Engine;

/// <summary>The enabled components of a stage, in the order they were enabled, and the running of their per-frame hooks.</summary>
internal sealed class LiveComponents
{
    private readonly Dictionary<Hook, List<Component>> _byHook = new() { [Hook.FixedStep] = [], [Hook.Frame] = [], [Hook.LateFrame] = [] };
    private readonly Dictionary<Type, IList> _byType = [];
    private readonly Queue<Component> _unstarted = [];
    private readonly List<Component> _running = [];

    public void Update(Component component)
    {
        var type = ComponentType.Of(component);
        foreach (var (hook, list) in _byHook)
        {
            if (type.Overrides(hook))
            {
                Enter(list, component);
            }
        }

        foreach (var (listed, list) in _byType)
        {
            if (listed.IsInstanceOfType(component))
            {
                Enter(list, component);
            }
        }

        if (component.IsLive && type.Overrides(Hook.Started))
        {
            // A component enabled again is queued again; Start ignores it if it has already
            // started or is no longer live.
            _unstarted.Enqueue(component);
        }
    }

    public List<T> OfType<T>(SceneObject root) where T : class
    {
        if (!_byType.TryGetValue(typeof(T), out var list))
        {
            // The first request for a type searches the tree, so these entries stand in tree
            // order; from then on Update keeps the cached list current and appends newcomers.
            _byType[typeof(T)] = list = root.GetAllInChildren<Component>().Where(c => c.IsLive).OfType<T>().ToList();
        }

        return (List<T>)list;
    }

    public void Run(Hook hook)
    {
        while (_unstarted.TryDequeue(out var component))
        {
            component.Start();
        }

        // Hooks enable and disable components, so the pass runs over a snapshot.
        _running.AddRange(_byHook[hook]);
        foreach (var component in _running)
        {
            component.Start();
            // An earlier hook in this pass may have switched the component off since the snapshot.
            if (component.IsLive)
            {
                component.Run(hook);
            }
        }

        _running.Clear();
    }

    private static void Enter(IList list, Component component)
    {
        if (component.IsLive)
        {
            list.Add(component);
        }
        else
        {
            list.Remove(component);
        }
    }
}
