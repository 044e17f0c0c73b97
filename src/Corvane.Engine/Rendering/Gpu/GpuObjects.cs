namespace Corvane.Engine;

/// <summary>
/// How many textures and meshes live in GPU memory now, and how many bytes they and Skia's cache of GPU objects take, so that a
/// long session can show that none pile up.
/// </summary>
public static class GpuObjects
{
    private static int _textures;
    private static int _meshes;
    private static long _bytes;
    private static long _skiaBytes;

    public static int Textures => Volatile.Read(ref _textures);

    public static int Meshes => Volatile.Read(ref _meshes);

    /// <summary>The pixels and vertices of our own textures, meshes and drawing buffers.</summary>
    public static long Bytes => Interlocked.Read(ref _bytes);

    /// <summary>What Skia's cache of textures and buffers held at the renderer's last sweep.</summary>
    public static long SkiaBytes => Interlocked.Read(ref _skiaBytes);

    internal static void TextureMade() => Interlocked.Increment(ref _textures);

    internal static void TextureFreed() => Interlocked.Decrement(ref _textures);

    internal static void MeshMade() => Interlocked.Increment(ref _meshes);

    internal static void MeshFreed() => Interlocked.Decrement(ref _meshes);

    internal static void Taken(long bytes) => Interlocked.Add(ref _bytes, bytes);

    internal static void Given(long bytes) => Interlocked.Add(ref _bytes, -bytes);

    internal static void SkiaHolds(long bytes) => Interlocked.Exchange(ref _skiaBytes, bytes);
}
