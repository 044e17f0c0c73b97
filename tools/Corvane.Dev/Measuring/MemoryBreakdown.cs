using System.Globalization;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Corvane.Dev;

/// <summary>
/// Where the resident memory of this process lies, from the kernel's map of it and from the counts that the C library, the
/// garbage collector, the renderer, Skia and SQLite keep. Linux only.
/// </summary>
public sealed record MemoryBreakdown
{
    private const double Megabyte = 1 << 20;

    // Each thread's heap of the C library is a block of this size, aligned to it, of which only the front is usable.
    private const long ThreadHeapSize = 64 << 20;

    private const string RuntimeFile = "/memfd:doublemapper";

    private static readonly string[] GraphicsLibraries = ["libLLVM", "libgallium", "_dri.so", "libGL", "libEGL", "libglapi", "libgbm", "mesa_shader_cache"];

    public double Resident { get; private init; }

    public double Managed { get; private init; }

    /// <summary>What the C library has handed out and not had back.</summary>
    public double NativeInUse { get; private init; }

    /// <summary>Resident pages of the C library's heaps that hold nothing: what was freed and kept.</summary>
    public double NativeFreeResident { get; private init; }

    public double GpuObjects { get; private init; }

    public double SkiaGpuCache { get; private init; }

    public double SkiaCaches { get; private init; }

    public double Sqlite { get; private init; }

    /// <summary>The graphics driver's code, and the drawing programs that it compiled.</summary>
    public double DriverCode { get; private init; }

    /// <summary>The runtime's compiled code and its data on types and methods, which it keeps in a file of its own.</summary>
    public double RuntimeCode { get; private init; }

    /// <summary>Everything else read from files: the runtime itself, the assemblies and the other libraries.</summary>
    public double OtherFiles { get; private init; }

    public int Threads { get; private init; }

    /// <summary>Thread stacks, the runtime's own blocks and whatever else is neither collected nor from the C library.</summary>
    public double Rest => Resident - Managed - NativeInUse - NativeFreeResident - DriverCode - RuntimeCode - OtherFiles;

    public static MemoryBreakdown Take()
    {
        var map = Mapping.ReadAll();
        var heap = MallocInfo();
        var heapResident = 0L;
        var (driverCode, runtimeCode, otherFiles) = (0L, 0L, 0L);
        for (var i = 0; i < map.Count; i++)
        {
            var mapping = map[i];
            if (mapping.Path == "[heap]" || IsThreadHeap(map, i))
            {
                heapResident += mapping.Resident;
            }
            else if (mapping.IsFile && GraphicsLibraries.Any(name => mapping.Path.Contains(name, StringComparison.Ordinal)))
            {
                driverCode += mapping.Resident;
            }
            else if (mapping.Path.StartsWith(RuntimeFile, StringComparison.Ordinal))
            {
                runtimeCode += mapping.Resident;
            }
            else if (mapping.IsFile)
            {
                otherFiles += mapping.Resident;
            }
            else if (mapping.Permissions.Contains('x', StringComparison.Ordinal))
            {
                // The runtime's own code is in its file, so these are the drawing programs that the driver compiled.
                driverCode += mapping.Resident;
            }
        }

        var inUse = (long)(heap.InUse + heap.Mapped);
        return new MemoryBreakdown
        {
            Resident = map.Sum(mapping => mapping.Resident) / Megabyte,
            Managed = GC.GetGCMemoryInfo().TotalCommittedBytes / Megabyte,
            NativeInUse = inUse / Megabyte,
            NativeFreeResident = Math.Max(heapResident - (long)heap.InUse, 0) / Megabyte,
            GpuObjects = Engine.GpuObjects.Bytes / Megabyte,
            SkiaGpuCache = Engine.GpuObjects.SkiaBytes / Megabyte,
            SkiaCaches = (SKGraphics.GetResourceCacheTotalBytesUsed() + SKGraphics.GetFontCacheUsed()) / Megabyte,
            Sqlite = SQLitePCL.raw.sqlite3_memory_used() / Megabyte,
            DriverCode = driverCode / Megabyte,
            RuntimeCode = runtimeCode / Megabyte,
            OtherFiles = otherFiles / Megabyte,
            Threads = Directory.GetDirectories("/proc/self/task").Length,
        };
    }

    public void Print(Report report, string when)
    {
        report.Say($"{when}: resident memory {Resident:0} MB, of which");
        Line(report, "managed heap, committed", Managed);
        Line(report, "C library's heap, in use", NativeInUse);
        Line(report, "  of which GL textures, meshes and drawing buffers", GpuObjects);
        Line(report, "  of which Skia's cache of GL objects", SkiaGpuCache);
        Line(report, "  of which Skia's picture and glyph caches", SkiaCaches);
        Line(report, "  of which SQLite", Sqlite);
        Line(report, "C library's heap, freed and still resident", NativeFreeResident);
        Line(report, "GL driver's code and compiled drawing programs", DriverCode);
        Line(report, "runtime's compiled code and type data", RuntimeCode);
        Line(report, "runtime, assemblies and other libraries, from disk", OtherFiles);
        Line(report, $"the rest: {Threads} thread stacks, the runtime's own blocks", Rest);
    }

    private static void Line(Report report, string what, double megabytes) => report.Say($"  {what,-58} {megabytes,8:0.0} MB");

    private static bool IsThreadHeap(List<Mapping> map, int index)
    {
        var mapping = map[index];
        if (mapping.IsFile || mapping.Permissions != "rw-p" || mapping.Start % ThreadHeapSize != 0)
        {
            return false;
        }

        var size = mapping.End - mapping.Start;
        if (index + 1 < map.Count && map[index + 1] is { IsFile: false, Permissions: "---p" } rest && rest.Start == mapping.End)
        {
            size += rest.End - rest.Start;
        }

        return size == ThreadHeapSize;
    }

    private static MallInfo2 MallocInfo() => OperatingSystem.IsLinux() ? mallinfo2() : default;

    [DllImport("libc", ExactSpelling = true)]
    private static extern MallInfo2 mallinfo2();

    /// <summary>The C library's counts, summed over all of its heaps.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private readonly struct MallInfo2
    {
        public readonly nuint Arena;
        public readonly nuint FreeChunks;
        public readonly nuint FastChunks;
        public readonly nuint MappedChunks;
        public readonly nuint Mapped;
        public readonly nuint MostUsed;
        public readonly nuint FastFree;
        public readonly nuint InUse;
        public readonly nuint Free;
        public readonly nuint TopFree;
    }

    private sealed record Mapping(long Start, long End, string Permissions, string Path, long Resident)
    {
        public bool IsFile => Path.StartsWith('/');

        public static List<Mapping> ReadAll()
        {
            var map = new List<Mapping>();
            (long Start, long End, string Permissions, string Path)? open = null;
            foreach (var line in File.ReadLines("/proc/self/smaps"))
            {
                var fields = line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
                if (fields[0].Contains('-', StringComparison.Ordinal) && !fields[0].EndsWith(':'))
                {
                    var range = fields[0].Split('-');
                    open = (Hex(range[0]), Hex(range[1]), fields[1], fields.Length > 5 ? fields[5].Trim() : "");
                }
                else if (fields[0] == "Rss:" && open is var (start, end, permissions, path))
                {
                    map.Add(new Mapping(start, end, permissions, path, long.Parse(fields[1], CultureInfo.InvariantCulture) * 1024));
                }
            }

            return map;
        }

        private static long Hex(string digits) => long.Parse(digits, NumberStyles.HexNumber, CultureInfo.InvariantCulture);
    }
}
