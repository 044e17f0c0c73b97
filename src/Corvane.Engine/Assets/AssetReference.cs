namespace Corvane.Engine;

/// <summary>
/// Names an asset that is made in code when it is first needed. The reference itself holds no state, so it can stand in a static
/// table; whether it is loaded is a matter of the current stage.
/// </summary>
public sealed class AssetReference(Func<object> make)
{
    private static AssetLoader Loader => Stage.Current.Service<AssetLoader>();

    /// <summary>Whether a load was started and not yet released.</summary>
    public bool HasLoad => Loader.Has(this);

    /// <summary>A reference to something that is built anew for each use; loading it gives the <see cref="Template"/>.</summary>
    public static AssetReference ToTemplate(Template template) => new(() => template);

    /// <summary>The live load, or else a new one, which completes on a later frame.</summary>
    public AssetLoad<T> Load<T>()
        where T : class => new(Loader.Start(this));

    /// <summary>Forgets the asset. Whoever shares it keeps it, and whoever still waits for it gets it.</summary>
    public void Release() => Loader.Release(this);

    internal object Make() => make();
}

public static class AssetReferenceExtensions
{
    /// <summary>Releases the references that an owner started, and empties its list.</summary>
    public static void ReleaseAll(this List<AssetReference> references)
    {
        references.ForEach(reference => reference.Release());
        references.Clear();
    }
}
