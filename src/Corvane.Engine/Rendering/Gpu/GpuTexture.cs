using Silk.NET.OpenGL;
using SkiaSharp;

namespace Corvane.Engine;

/// <summary>Pixels in GPU memory.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    private readonly GL _gl;
    private int _finestLevel;
    private long _bytes;

    public GpuTexture(GL gl, int width, int height, nint pixels = 0)
    {
        _gl = gl;
        Handle = gl.GenTexture();
        GpuObjects.TextureMade();
        gl.BindTexture(GLEnum.Texture2D, Handle);
        gl.TexImage2D(GLEnum.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0, GLEnum.Rgba, GLEnum.UnsignedByte,
            (void*)pixels);
        Take(width * height * 4L);
        Set(GLEnum.TextureMinFilter, GLEnum.Linear);
        Set(GLEnum.TextureWrapS, GLEnum.ClampToEdge);
        Set(GLEnum.TextureWrapT, GLEnum.ClampToEdge);
    }

    public uint Handle { get; }

    public static GpuTexture Of(GL gl, Texture texture)
    {
        using var bitmap = texture.Rasterize();
        var copy = new GpuTexture(gl, bitmap.Width, bitmap.Height, bitmap.GetPixels());
        copy.UploadSmallerLevels(bitmap);

        // One level per pixel costs software OpenGL half as much as a blend of two; the bias keeps it from looking soft.
        copy.Set(GLEnum.TextureMinFilter, GLEnum.LinearMipmapNearest);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureLodBias, -0.5f);
        if (texture.Repeats)
        {
            copy.Set(GLEnum.TextureWrapS, GLEnum.Repeat);
            copy.Set(GLEnum.TextureWrapT, GLEnum.Repeat);
        }

        return copy;
    }

    /// <summary>
    /// Halves the picture down to one pixel, each level from the one before. Software OpenGL would build the levels itself only by
    /// compiling a drawing program for them, which took up to a tenth of a second a texture.
    /// </summary>
    private void UploadSmallerLevels(SKBitmap finest)
    {
        var larger = finest;
        SKBitmap? made = null;
        for (var level = 1; larger.Width > 1 || larger.Height > 1; level++)
        {
            var smaller = new SKBitmap(larger.Info.WithSize(Math.Max(larger.Width / 2, 1), Math.Max(larger.Height / 2, 1)));
            larger.ScalePixels(smaller, new SKSamplingOptions(SKFilterMode.Linear));
            _gl.TexImage2D(GLEnum.Texture2D, level, InternalFormat.Rgba8, (uint)smaller.Width, (uint)smaller.Height, 0, GLEnum.Rgba,
                GLEnum.UnsignedByte, (void*)smaller.GetPixels());
            Take(smaller.ByteCount);
            made?.Dispose();
            made = larger = smaller;
        }

        made?.Dispose();
    }

    /// <summary>Leaves out the finest mipmap levels. The texture must be bound to the active unit.</summary>
    public void LimitDetail(int levels)
    {
        if (_finestLevel != levels)
        {
            _finestLevel = levels;
            _gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMinLod, (float)levels);
        }
    }

    public void Dispose()
    {
        _gl.DeleteTexture(Handle);
        GpuObjects.TextureFreed();
        GpuObjects.Given(_bytes);
    }

    private void Take(long bytes)
    {
        _bytes += bytes;
        GpuObjects.Taken(bytes);
    }

    private void Set(GLEnum name, GLEnum value) => _gl.TexParameter(GLEnum.Texture2D, name, (int)value);
}
