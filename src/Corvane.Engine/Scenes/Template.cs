namespace Corvane.Engine;

/// <summary>Builds a fresh, fully wired object tree. No hook runs until the tree is attached to something live.</summary>
public delegate SceneObject Template();

/// <summary>A template known by the component on its root, such as a list row.</summary>
public delegate T Template<out T>() where T : Component;

public static class TemplateExtensions
{
    public static SceneObject Instantiate(this Template template, SceneObject? parent = null) =>
        (parent ?? Stage.Current.Root).Add(template());

    public static T Instantiate<T>(this Template<T> template, SceneObject? parent = null) where T : Component
    {
        var component = template();
        (parent ?? Stage.Current.Root).Add(component.Object);
        return component;
    }
}
