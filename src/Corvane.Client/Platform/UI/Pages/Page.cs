namespace Corvane.Mono;

/// <summary>An overlay of the menu. It is built when it is first needed, so that a new menu costs only what it shows.</summary>
public class FloatPage(string name, Template template)
{
    public string name { get; } = name;

    /// <summary>The root object; null until it has been built.</summary>
    public SceneObject? page { get; private set; }

    internal SceneObject BuildUnder(SceneObject layer) => page ??= layer.Add(template().Named(name).Hidden());
}

/// <summary>A full-screen page of the menu, with the navigation bars that it asks for.</summary>
public sealed class Page(string name, Template template, bool top = false, bool bottom = false) : FloatPage(name, template)
{
    public bool upNavigationBarShow { get; } = top;

    public bool bottomNavigationBarShow { get; } = bottom;
}
