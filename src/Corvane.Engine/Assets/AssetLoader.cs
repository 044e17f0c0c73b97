/*
 * Shares one load per live reference and runs queued work on a later frame than the one that
 * queued it. Start queues the making before it hands out the load, so reports asked of that load
 * run after it. Step drains the queue.
 */
namespace Corvane.Engine;

/// <summary>A stage's live loads, and the queue in which assets are made and then reported, in the order asked.</summary>
internal sealed class AssetLoader : IFrameService
{
    private readonly Dictionary<AssetReference, Load> _live = [];
    private readonly Queue<(long Frame, Action Work)> _queue = new();

    public bool Has(AssetReference reference) => _live.ContainsKey(reference);

    public Load Start(AssetReference reference)
    {
        if (!_live.TryGetValue(reference, out var load))
        {
            _live[reference] = load = new Load();
            Report(() => load.Finish(reference));
        }

        return load;
    }

    public void Release(AssetReference reference) => _live.Remove(reference);

    public void Report(Action work) => _queue.Enqueue((Time.Frame, work));

    public void Step()
    {
        // Work queued while this runs carries the current frame, so it waits and the loop ends.
        while (_queue.TryPeek(out var next) && next.Frame < Time.Frame)
        {
            Stage.Guard(_queue.Dequeue().Work);
        }
    }

    internal sealed class Load
    {
        public bool IsDone { get; private set; }

        public object? Asset { get; private set; }

        public void Finish(AssetReference reference)
        {
            // Set first, so that a throwing Make still leaves the load done, with a null Asset.
            IsDone = true;
            Asset = reference.Make();
        }
    }
}
