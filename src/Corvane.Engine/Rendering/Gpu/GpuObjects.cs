namespace Corvane.Engine;

/// <summary>How many textures and meshes live in GPU memory now, so that a long session can show that none pile up.</summary>
public static class GpuObjects
{
    private static int _textures;
    private static int _meshes;

    public static int Textures => Volatile.Read(ref _textures);

    public static int Meshes => Volatile.Read(ref _meshes);

    internal static void TextureMade() => Interlocked.Increment(ref _textures);

    internal static void TextureFreed() => Interlocked.Decrement(ref _textures);

    internal static void MeshMade() => Interlocked.Increment(ref _meshes);

    internal static void MeshFreed() => Interlocked.Decrement(ref _meshes);
}
