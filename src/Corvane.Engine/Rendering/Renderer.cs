namespace Corvane.Engine;

/// <summary>Base of everything that cameras see.</summary>
public abstract class Renderer : Component
{
    /// <summary>Among translucent things a higher order is drawn later, whatever its distance.</summary>
    public int SortOrder { get; set => Change(ref field, value); }

    /// <summary>Goes up with every change of looks, so that a camera can tell whether its picture still holds.</summary>
    internal int Version { get; private set; }

    /// <summary>Adds to the shot what it sees of this renderer.</summary>
    internal abstract void Submit(Shot shot);

    /// <summary>Makes the triangles of an item that was submitted as generated.</summary>
    internal virtual void Fill(TriangleBatch batch, Mesh? mesh, Shot shot)
    {
    }

    protected void Change<T>(ref T current, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(current, value))
        {
            current = value;
            Changed();
        }
    }

    protected void Changed()
    {
        Version++;
        Object?.Invalidate();
    }
}
