/*
 * Copies in two passes that share one map from each original to its twin. The first builds the new
 * objects and components, whose fields may still point into the old tree. The second walks those
 * fields by reflection and swaps each reference that has a twin, going into lists, arrays,
 * dictionaries and marked classes. A reference without a twin, such as one to an object outside
 * the tree, stays shared with the original.
 */
using System.Collections;
using System.Reflection;

namespace Corvane.Engine;

/// <summary>Marks a plain class that a component owns and that refers into its tree, so that a copied tree gets its own.</summary>
public interface ICopiedWithObject;

/// <summary>Copies an object tree. Components are cloned field by field; subscribers to their events are not carried over.</summary>
internal sealed class TreeCopier
{
    /// <summary>
    /// Reflection on a derived type leaves out the private fields of its bases, so each type of the
    /// lineage is asked for what it declares itself.
    /// </summary>
    private const BindingFlags Own = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly MethodInfo CloneMembers = typeof(object).GetMethod(nameof(MemberwiseClone), Own)!;

    /// <summary>
    /// Keyed by identity, so equal but distinct objects keep separate twins. Entries outlive a call
    /// to Copy, and a marked object found here is not cloned again, so each copy needs a copier of
    /// its own.
    /// </summary>
    private readonly Dictionary<object, object> _twins = new(ReferenceEqualityComparer.Instance);

    public SceneObject Copy(SceneObject original)
    {
        var twin = CopyTree(original);
        var components = twin.GetAllInChildren<Component>().ToList();
        // Waits for the whole tree, since a field may point to a component that is copied later.
        // OnCopied follows once every component is remapped, as one may look at another.
        components.ForEach(RemapFields);
        components.ForEach(component => component.OnCopied());
        return twin;
    }

    private SceneObject CopyTree(SceneObject original)
    {
        var twin = new SceneObject(original.Name)
        {
            Tag = original.Tag,
            Layer = original.Layer,
            LocalPosition = original.LocalPosition,
            LocalRotation = original.LocalRotation,
            LocalScale = original.LocalScale,
        };
        twin.SetActive(original.ActiveSelf);
        _twins[original] = twin;
        if (original.HasRect)
        {
            twin.Rect.CopyFrom(original.Rect);
            _twins[original.Rect] = twin.Rect;
        }

        foreach (var component in original.Components)
        {
            _twins[component] = twin.Add(component.Twin());
        }

        foreach (var child in original.Children.Where(child => !child.IsDoomed))
        {
            twin.Add(CopyTree(child));
        }

        return twin;
    }

    private void RemapFields(object owner)
    {
        foreach (var type in ComponentType.Lineage(owner.GetType()))
        {
            foreach (var field in type.GetFields(Own).Where(field => !field.FieldType.IsValueType))
            {
                // A field-like event keeps its subscribers in a field of the same name.
                var isEvent = type.GetEvent(field.Name, Own) is not null;
                field.SetValue(owner, isEvent ? null : Remap(field.GetValue(owner)));
            }
        }
    }

    /// <summary>
    /// With A and B in the tree and C outside it, the array [A, C, B] becomes a new array [A's
    /// twin, C, B's twin].
    /// </summary>
    private object? Remap(object? value)
    {
        if (value is null || _twins.TryGetValue(value, out _))
        {
            return value is null ? null : _twins[value];
        }

        var type = value.GetType();
        var generic = type.IsGenericType ? type.GetGenericTypeDefinition() : null;
        if (value is ICopiedWithObject)
        {
            // Recorded before its fields are followed, so a reference back to it finds the twin
            // and the recursion ends.
            var twin = _twins[value] = CloneMembers.Invoke(value, null)!;
            RemapFields(twin);
            return twin;
        }

        if (generic == typeof(Dictionary<,>))
        {
            var twin = (IDictionary)Activator.CreateInstance(type)!;
            foreach (DictionaryEntry entry in (IDictionary)value)
            {
                twin[Remap(entry.Key)!] = Remap(entry.Value);
            }

            return twin;
        }

        if (type.IsSZArray || generic == typeof(List<>))
        {
            var twin = (IList)(value is Array array ? array.Clone() : Activator.CreateInstance(type, value)!);
            for (var i = 0; i < twin.Count; i++)
            {
                twin[i] = Remap(twin[i]);
            }

            return twin;
        }

        return value;
    }
}
