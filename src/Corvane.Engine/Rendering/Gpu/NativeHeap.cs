using System.Runtime.InteropServices;

namespace Corvane.Engine;

/// <summary>
/// Software OpenGL allocates and frees megabytes of triangle bins in every frame. Left to itself, the C library hands that memory back
/// to the system each time and faults it in again, which doubles the cost of a crowded table. What is kept is given back now and
/// then instead, since freed memory between live blocks would otherwise pile up over a long session.
/// </summary>
internal static class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int TopPad = -2;
    private const int MapThreshold = -3;

    public static unsafe void KeepFreedMemory()
    {
        if (NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out var address))
        {
            var setOption = (delegate* unmanaged<int, int, int>)address;
            setOption(TrimThreshold, 128 << 20);
            setOption(TopPad, 16 << 20);
            setOption(MapThreshold, 32 << 20);
        }
    }

    /// <summary>Returns the pages of freed memory to the system. It takes a few milliseconds, so it is for quiet moments.</summary>
    public static unsafe void GiveBackFreedMemory()
    {
        if (NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "malloc_trim", out var address))
        {
            var trim = (delegate* unmanaged<nuint, int>)address;
            trim(0);
        }
    }
}
