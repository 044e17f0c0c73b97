/*
 * Ties one colour texture to a framebuffer, so that the pixels OpenGL draws after Bind can be read
 * by a shader through Texture or drawn by Skia through AsImage. There is no depth or stencil here,
 * so depth-tested scenes are drawn in a GpuWorkspace and resolved into this.
 */
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Corvane.Engine;

/// <summary>A texture that OpenGL draws into and Skia draws from, with no copy between them.</summary>
internal sealed class GpuPicture : IDisposable
{
    private readonly GL _gl;
    private readonly GpuTexture _texture;
    private readonly uint _framebuffer;
    private SKImage? _image;

    public GpuPicture(GL gl, SKSizeI size)
    {
        _gl = gl;
        Size = size;
        _texture = new GpuTexture(gl, size.Width, size.Height);
        _framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(GLEnum.Framebuffer, _framebuffer);
        gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.ColorAttachment0, GLEnum.Texture2D, _texture.Handle, 0);
    }

    public SKSizeI Size { get; }

    public uint Texture => _texture.Handle;

    public void Bind()
    {
        _gl.BindFramebuffer(GLEnum.Framebuffer, _framebuffer);
        _gl.Viewport(0, 0, (uint)Size.Width, (uint)Size.Height);
    }

    public SKImage AsImage(GRContext skia)
    {
        if (_image is null)
        {
            var info = new GRGlTextureInfo((uint)GLEnum.Texture2D, Texture, (uint)GLEnum.Rgba8);
            using var backend = new GRBackendTexture(Size.Width, Size.Height, false, info);
            // Made once and kept, so it stays tied to the context of the first call. OpenGL's row
            // 0 is the bottom one, hence BottomLeft.
            _image = SKImage.FromTexture(skia, backend, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888, SKAlphaType.Premul);
        }

        return _image;
    }

    public void Dispose()
    {
        // The image only borrows the texture, so it goes first and the texture is still freed
        // below.
        _image?.Dispose();
        _gl.DeleteFramebuffer(_framebuffer);
        _texture.Dispose();
    }
}
