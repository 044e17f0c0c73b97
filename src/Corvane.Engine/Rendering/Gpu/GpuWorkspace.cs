/*
 * Owns the multisampled buffers in which a scene is drawn before it becomes an ordinary picture. A
 * pass calls Bind, clears and draws, then calls ResolveInto, which merges the samples of each
 * pixel into a GpuPicture of the same size.
 */
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Corvane.Engine;

/// <summary>The multisampled colour, depth and stencil that a camera draws into. All cameras of one size share one.</summary>
internal sealed class GpuWorkspace : IDisposable
{
    private readonly GL _gl;
    private readonly SKSizeI _size;
    private readonly uint _framebuffer;
    private readonly uint _color;
    private readonly uint _depth;
    /// <summary>
    /// Kept so that Dispose gives back exactly what was counted: 1920 by 1080 at 4 samples is
    /// 66,355,200 bytes.
    /// </summary>
    private readonly long _bytes;

    public GpuWorkspace(GL gl, SKSizeI size, int samples)
    {
        _gl = gl;
        _size = size;
        _framebuffer = gl.GenFramebuffer();
        // Attach works on the bound framebuffer and reads _size, so both must be set before it
        // runs.
        gl.BindFramebuffer(GLEnum.Framebuffer, _framebuffer);
        _color = Attach(GLEnum.ColorAttachment0, GLEnum.Rgba8, samples);
        _depth = Attach(GLEnum.DepthStencilAttachment, GLEnum.Depth24Stencil8, samples);

        // Four bytes of colour and four of depth and stencil for each sample.
        _bytes = 8L * Math.Max(samples, 1) * size.Width * size.Height;
        GpuObjects.Taken(_bytes);
    }

    public void Bind()
    {
        _gl.BindFramebuffer(GLEnum.Framebuffer, _framebuffer);
        _gl.Viewport(0, 0, (uint)_size.Width, (uint)_size.Height);
    }

    public void ResolveInto(GpuPicture picture)
    {
        var (width, height) = (_size.Width, _size.Height);
        // Binds the picture for reading and drawing alike, so the read side has to be pointed back
        // here afterwards. The picture stays bound for drawing.
        picture.Bind();
        _gl.BindFramebuffer(GLEnum.ReadFramebuffer, _framebuffer);
        // A multisampled blit cannot scale, so both rectangles are equal. Only colour is copied.
        _gl.BlitFramebuffer(0, 0, width, height, 0, 0, width, height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }

    public void Dispose()
    {
        _gl.DeleteFramebuffer(_framebuffer);
        _gl.DeleteRenderbuffer(_color);
        _gl.DeleteRenderbuffer(_depth);
        GpuObjects.Given(_bytes);
    }

    private uint Attach(GLEnum attachment, GLEnum format, int samples)
    {
        var buffer = _gl.GenRenderbuffer();
        _gl.BindRenderbuffer(GLEnum.Renderbuffer, buffer);
        _gl.RenderbufferStorageMultisample(GLEnum.Renderbuffer, (uint)samples, format, (uint)_size.Width, (uint)_size.Height);
        _gl.FramebufferRenderbuffer(GLEnum.Framebuffer, attachment, GLEnum.Renderbuffer, buffer);
        return buffer;
    }
}
