namespace Corvane.Engine;

public sealed partial class SceneObject
{
    private bool _isStageRoot;

    public bool ActiveSelf { get; private set; } = true;

    /// <summary>Attached to the stage, with this object and all its ancestors active.</summary>
    public bool ActiveInHierarchy { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Destruction has been asked for; layouts already leave the object out.</summary>
    public bool IsDoomed { get; private set; }

    public void SetActive(bool active)
    {
        if (ActiveSelf == active || IsDestroyed)
        {
            return;
        }

        ActiveSelf = active;
        RefreshActivity();
    }

    /// <summary>Destroys this object and everything below it at the end of the frame.</summary>
    public void Destroy()
    {
        if (IsDoomed || IsDestroyed)
        {
            return;
        }

        IsDoomed = true;
        _rect?.MarkLayoutDirty();
        Stage.Current.DestroyLater(this);
    }

    public void DestroyChildren() => _children.ForEach(child => child.Destroy());

    internal static SceneObject CreateStageRoot() => new("Stage") { _isStageRoot = true, ActiveInHierarchy = true };

    internal void DestroyNow()
    {
        if (IsDestroyed)
        {
            return;
        }

        SetActive(false);
        var tree = SelfAndDescendants();
        tree.ForEach(o => o.IsDestroyed = true);
        foreach (var component in tree.SelectMany(o => o._components).ToList())
        {
            component.DestroyNow();
        }

        Detach();
    }

    private void RefreshActivity()
    {
        _rect?.MarkLayoutDirty();
        List<Component> affected = [];
        UpdateActivity(affected);

        // A hook may switch objects again; each call below checks the state as it is by then.
        foreach (var component in affected)
        {
            component.Create();
        }

        foreach (var component in affected)
        {
            component.Refresh();
        }
    }

    private void UpdateActivity(List<Component> affected)
    {
        var active = ActiveSelf && (_isStageRoot || Parent?.ActiveInHierarchy == true);
        if (active == ActiveInHierarchy)
        {
            return;
        }

        ActiveInHierarchy = active;
        Stage.Current.Invalidate();
        affected.AddRange(_components);
        foreach (var child in _children)
        {
            child.UpdateActivity(affected);
        }
    }
}
