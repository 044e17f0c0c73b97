namespace Corvane.Mono;

/// <summary>A row of a list page.</summary>
public abstract class Element : Component
{
    /// <summary>Releases what the row holds. The page calls it before destroying the row.</summary>
    public virtual void Dispose()
    {
    }
}
