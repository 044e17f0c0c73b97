namespace Corvane.Engine;

/// <summary>A handle to the loading of an asset. Two handles to the same load are equal.</summary>
public readonly record struct AssetLoad<T>
    where T : class
{
    private readonly AssetLoader.Load _load;

    internal AssetLoad(AssetLoader.Load load) => _load = load;

    public bool IsDone => _load.IsDone;

    /// <summary>Null until it is done, and afterwards if making it failed or it is not a <typeparamref name="T"/>.</summary>
    public T? Asset => _load.Asset as T;

    /// <summary>Reports the end of the load, failed or not. Always on a later frame, also when the load is already done.</summary>
    public void OnCompleted(Action<AssetLoad<T>> handler)
    {
        var self = this;
        Stage.Current.Service<AssetLoader>().Report(() => handler(self));
    }

    /// <summary>Hands over the asset, unless the load failed or <paramref name="owner"/> has been destroyed meanwhile.</summary>
    public void Then(Component owner, Action<T> use) => OnCompleted(done =>
    {
        if (done.Asset is { } asset && !owner.IsDestroyed)
        {
            use(asset);
        }
    });
}
