using System.Collections.Concurrent;
using System.Reflection;

namespace Corvane.Engine;

/// <summary>The lifecycle hooks; each is named as its method, less the "On".</summary>
internal enum Hook
{
    Created,
    Enabled,
    Started,
    FixedStep,
    Frame,
    LateFrame,
    Disabled,
    Destroyed,
}

/// <summary>What reflection tells about one component class, worked out once.</summary>
internal sealed class ComponentType
{
    private const BindingFlags Any = BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly ConcurrentDictionary<Type, ComponentType> Known = new();

    private readonly bool[] _overrides;
    private readonly FieldInfo[] _staticHolders;

    private ComponentType(Type type)
    {
        _overrides = [.. Enum.GetValues<Hook>().Select(hook =>
            type.GetMethod($"On{hook}", Any | BindingFlags.Instance, Type.EmptyTypes)!.DeclaringType != typeof(Component))];
        _staticHolders = [.. Lineage(type)
            .SelectMany(t => t.GetFields(Any | BindingFlags.Static | BindingFlags.DeclaredOnly))
            .Where(f => !f.IsInitOnly && !f.IsLiteral && f.FieldType.IsAssignableFrom(type))];
    }

    public static ComponentType Of(Component component) => Known.GetOrAdd(component.GetType(), type => new ComponentType(type));

    /// <summary>The class and its bases, short of the engine's own.</summary>
    public static IEnumerable<Type> Lineage(Type type)
    {
        for (var t = type; t is not null && t != typeof(Component); t = t.BaseType)
        {
            yield return t;
        }
    }

    public bool Overrides(Hook hook) => _overrides[(int)hook];

    /// <summary>Keeps the promise that a static instance never outlives its object.</summary>
    public void ClearStaticsHolding(Component component)
    {
        foreach (var holder in _staticHolders)
        {
            if (holder.GetValue(null) == component)
            {
                holder.SetValue(null, null);
            }
        }
    }
}
