namespace Corvane.Desktop;

/// <summary>
/// Gives memory back to the system once the window has gone still. A still page allocates nothing, so otherwise the collector
/// would keep what launch, a page or a match left in its young generation and among its large objects, and the C library the
/// memory that the renderer's frames freed, for as long as the page stays.
/// </summary>
internal sealed class StillMemory(StagePainter painter)
{
    /// <summary>With less allocated since the last collection than this, one would find too little to be worth the work.</summary>
    private const long LeastAllocated = 16 << 20;

    private long _allocatedThen;
    private bool _isGivenBack;

    /// <summary>A frame was drawn, so the window is no longer still.</summary>
    public void Drawn() => _isGivenBack = false;

    /// <summary>Gives back what the window used while it moved, once for each still spell.</summary>
    public void GiveBack()
    {
        if (_isGivenBack)
        {
            return;
        }

        _isGivenBack = true;
        var allocated = GC.GetTotalAllocatedBytes();
        if (allocated - _allocatedThen >= LeastAllocated)
        {
            _allocatedThen = allocated;

            // In the background, since the sound device's thread waits out any pause of the collector's: a compacting
            // collection in the foreground gave back 13 MB more at the home page, but stopped every thread for 35 to 85 ms on a
            // busy machine, which could leave the device without samples to play.
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
        }

        painter.Rest();
    }
}
