namespace Corvane.Engine;

/// <summary>A named node of the scene: a place in the tree, a transform, and the components that give it behaviour.</summary>
public sealed partial class SceneObject(string name = "")
{
    private readonly List<SceneObject> _children = [];
    private readonly List<Component> _components = [];

    public string Name { get; set; } = name;

    public string Tag { get; set; } = "";

    /// <summary>0 to 31; cameras and ray casts choose layers by mask.</summary>
    public int Layer
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    }

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => _children;

    public IReadOnlyList<Component> Components => _components;

    /// <summary>The names from the top of the scene down to this object, joined by "/".</summary>
    public string Path => Parent?.Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>The position among the parent's children; later siblings are drawn on top. Clamped when set.</summary>
    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is not { } parent || SiblingIndex == value)
            {
                return;
            }

            parent._children.Remove(this);
            parent._children.Insert(Math.Clamp(value, 0, parent._children.Count), this);
            parent._rect?.MarkLayoutDirty();
            Invalidate();
        }
    }

    /// <summary>Attaches a child, keeping its local transform, and returns the child.</summary>
    public SceneObject Add(SceneObject child)
    {
        child.SetParent(this);
        return child;
    }

    /// <summary>Attaches a component and returns the component.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.AttachTo(this);
        _components.Add(component);
        _rect?.MarkLayoutDirty();
        if (ActiveInHierarchy)
        {
            component.Create();
            component.Refresh();
        }

        return component;
    }

    /// <summary>Attaches a component and returns this object, for templates.</summary>
    public SceneObject With(Component component)
    {
        Add(component);
        return this;
    }

    public SceneObject With<T>(T component, out T added) where T : Component => With(added = component);

    /// <summary>Attaches children and returns this object, for templates.</summary>
    public SceneObject With(params ReadOnlySpan<SceneObject> children)
    {
        foreach (var child in children)
        {
            Add(child);
        }

        return this;
    }

    /// <summary>Moves this object under another, or to the top of the scene.</summary>
    public void SetParent(SceneObject? parent, bool keepWorld = false)
    {
        parent ??= Stage.Current.Root;
        if (parent.IsWithin(this))
        {
            throw new InvalidOperationException($"'{Name}' cannot be placed inside itself.");
        }

        var (position, rotation, scale) = keepWorld ? (Position, Rotation, WorldScale) : default;
        Detach();
        Parent = parent;
        parent._children.Add(this);
        _rect?.MarkResized();
        MarkMoved();
        if (keepWorld)
        {
            (Position, Rotation, WorldScale) = (position, rotation, scale);
        }

        RefreshActivity();
    }

    public bool IsWithin(SceneObject ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    public T? Get<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>The component that a template is known to have put here.</summary>
    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"'{Path}' has no {typeof(T).Name}.");

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add(new T());

    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>Searches this object and everything below it, active or not.</summary>
    public T? GetInChildren<T>() where T : class => GetAllInChildren<T>().FirstOrDefault();

    public IEnumerable<T> GetAllInChildren<T>() where T : class => SelfAndDescendants().SelectMany(o => o._components).OfType<T>();

    /// <summary>Parents come before their children.</summary>
    public List<SceneObject> SelfAndDescendants()
    {
        List<SceneObject> all = [];
        Collect(this);
        return all;

        void Collect(SceneObject node)
        {
            all.Add(node);
            foreach (var child in node._children)
            {
                Collect(child);
            }
        }
    }

    /// <summary>The first object below this one with the given name, at any depth.</summary>
    public SceneObject? Find(string name) => SelfAndDescendants().Skip(1).FirstOrDefault(o => o.Name == name);

    /// <summary>Puts this object and everything below it on a layer.</summary>
    public SceneObject OnLayer(int layer)
    {
        SelfAndDescendants().ForEach(o => o.Layer = layer);
        return this;
    }

    /// <summary>A detached twin of this tree, with the references inside it pointing at the twin.</summary>
    public SceneObject Copy() => new TreeCopier().Copy(this);

    /// <summary>Asks for a redraw, if this object can be seen at all.</summary>
    public void Invalidate()
    {
        if (ActiveInHierarchy)
        {
            Stage.Current.Invalidate();
        }
    }

    public override string ToString() => Path;

    internal void Remove(Component component) => _components.Remove(component);

    private void Detach()
    {
        Invalidate();
        Parent?._children.Remove(this);
        Parent?._rect?.MarkLayoutDirty();
        Parent = null;
    }
}
