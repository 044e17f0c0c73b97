namespace Corvane.Engine;

/// <summary>Chainable words that let a template build, name and pick up its objects in one expression.</summary>
public static class TemplateWords
{
    public static SceneObject Named(this SceneObject o, string name)
    {
        o.Name = name;
        return o;
    }

    public static SceneObject Hidden(this SceneObject o)
    {
        o.SetActive(false);
        return o;
    }

    /// <summary>Hands out the object itself.</summary>
    public static SceneObject Keep(this SceneObject o, out SceneObject kept) => kept = o;

    /// <summary>Hands out the first component of a type on or below the object: <c>.Keep(out Label title)</c>.</summary>
    public static SceneObject Keep<T>(this SceneObject o, out T kept) where T : Component
    {
        kept = o.GetInChildren<T>() ?? throw new InvalidOperationException($"'{o}' holds no {typeof(T).Name}.");
        return o;
    }

    /// <summary>Adjusts the first component of a type on or below the object.</summary>
    public static SceneObject Set<T>(this SceneObject o, Action<T> adjust) where T : Component
    {
        o.Keep(out T component);
        adjust(component);
        return o;
    }
}
