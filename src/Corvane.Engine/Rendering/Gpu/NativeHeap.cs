using System.Runtime.InteropServices;

namespace Corvane.Engine;

/// <summary>
/// Software OpenGL allocates and frees megabytes of triangle bins in every frame. Left to itself, the C library hands that memory back
/// to the system each time and faults it in again, which doubles the cost of a crowded table.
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
}
