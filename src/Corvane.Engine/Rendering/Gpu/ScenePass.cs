/*
 * Draws a shot in stages: textures are prepared, solid items, backdrop and translucent items go
 * into a multisampled workspace, and the result is resolved into the target, through PostPass if
 * the shot asks for effects. TakeOver must run after Skia has used the context and before Draw,
 * which counts on the masks and blend function set there. Fixed meshes are uploaded once and
 * cached, while items with a Source are refilled into one shared stream mesh at each draw.
 */
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Corvane.Engine;

/// <summary>Draws a <see cref="Shot"/> into a picture.</summary>
internal sealed class ScenePass : IDisposable
{
    private readonly GL _gl;
    private readonly GpuCache<(SKSizeI Size, int Samples), GpuWorkspace> _workspaces;
    private readonly GpuCache<Mesh, GpuMesh> _meshes;
    private readonly MaterialBinder _materials;
    private readonly PostPass _post;
    private readonly GpuMesh _stream;
    /// <summary>
    /// Scratch space shared by the mesh cache and Stream. Each clears it before filling, so its
    /// content lasts only until the next upload.
    /// </summary>
    private readonly TriangleBatch _batch = new();
    /// <summary>
    /// An empty vertex array for the full-screen triangles: the core profile refuses to draw with
    /// none bound.
    /// </summary>
    private readonly uint _noVertices;

    public ScenePass(GL gl)
    {
        _gl = gl;
        _workspaces = new(key => new GpuWorkspace(gl, key.Size, key.Samples));
        _meshes = new(mesh => new GpuMesh(gl).Upload(_batch.Clear().Add(mesh), BufferUsageARB.StaticDraw));
        _materials = new MaterialBinder(gl);
        _post = new PostPass(gl);
        _stream = new GpuMesh(gl);
        _noVertices = gl.GenVertexArray();
    }

    /// <summary>Undoes whatever Skia left behind. Comes before any other use of OpenGL.</summary>
    public void TakeOver()
    {
        _gl.Disable(EnableCap.ScissorTest);
        _gl.Disable(EnableCap.Dither);
        _gl.Enable(EnableCap.Multisample);
        _gl.BlendEquation(GLEnum.FuncAdd);
        // The shaders put out colours already multiplied by alpha, so the source is taken whole.
        _gl.BlendFunc(GLEnum.One, GLEnum.OneMinusSrcAlpha);
        _gl.DepthFunc(GLEnum.Lequal);
        _gl.CullFace(GLEnum.Back);
        _gl.StencilMask(0xFF);
        // With a buffer left bound here, texture uploads would take their pixel pointer as an
        // offset into it.
        _gl.BindBuffer(GLEnum.PixelUnpackBuffer, 0);
        _gl.BindBuffer(GLEnum.PixelPackBuffer, 0);
        _gl.PixelStore(GLEnum.UnpackRowLength, 0);
        _gl.PixelStore(GLEnum.PackRowLength, 0);
        for (uint unit = 0; unit < MaterialBinder.TextureUnits; unit++)
        {
            // A bound sampler object would override the filter and wrap settings of our textures.
            _gl.BindSampler(unit, 0);
        }

        UsePlainState();
    }

    public void Draw(Shot shot, GpuPicture target, int samples)
    {
        var items = shot.InDrawingOrder();

        // A texture's painter may itself photograph a model, so textures are made before this pass sets anything up.
        _materials.Prepare(shot.Backdrop);
        foreach (ref readonly var item in items)
        {
            _materials.Prepare(item.Material.Texture);
        }

        var workspace = _workspaces[(target.Size, samples)];
        workspace.Bind();
        var clear = shot.ClearColor;
        // Premultiplied like the shaders' output: white at half alpha clears to 0.5 in all four
        // channels.
        _gl.ClearColor(clear.R * clear.A, clear.G * clear.A, clear.B * clear.A, clear.A);
        _gl.ClearStencil(0);
        // Clearing obeys the write masks, so it needs the plain state that TakeOver and the end of
        // each Draw leave behind.
        _gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
        _gl.Enable(EnableCap.DepthTest);

        // The backdrop comes after the solid things, so that only the pixels they leave free are paid for.
        var next = 0;
        // Stops at the first translucent item, so the drawing order must put all of those last.
        while (next < items.Length && items[next].Queue != RenderQueue.Translucent)
        {
            Draw(items[next++], shot);
        }

        if (shot.Backdrop is { } backdrop)
        {
            // Drops the last item's state. The depth test stays on, and Lequal lets the triangle
            // at depth 1 pass where the cleared depth remains.
            UsePlainState();
            _materials.BindBackdrop(backdrop);
            _gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        }

        while (next < items.Length)
        {
            Draw(items[next++], shot);
        }

        UsePlainState();
        _gl.Disable(EnableCap.DepthTest);
        // With all amounts zero, one resolve straight into the target saves the extra pictures and
        // passes.
        if (shot.PostProcessing == Vector4.Zero)
        {
            workspace.ResolveInto(target);
        }
        else
        {
            _post.Apply(workspace, target, shot.PostProcessing);
        }
    }

    public void Sweep()
    {
        _workspaces.Sweep();
        _meshes.Sweep();
        _materials.Sweep();
        _post.Sweep();
    }

    public void Dispose()
    {
        _workspaces.Dispose();
        _meshes.Dispose();
        _materials.Dispose();
        _post.Dispose();
        _stream.Dispose();
        _gl.DeleteVertexArray(_noVertices);
    }

    private void UsePlainState()
    {
        _gl.Disable(EnableCap.Blend);
        _gl.Disable(EnableCap.StencilTest);
        _gl.Disable(EnableCap.CullFace);
        _gl.DepthMask(true);
        _gl.DepthFunc(GLEnum.Lequal);
        _gl.ColorMask(true, true, true, true);
        _gl.BindVertexArray(_noVertices);
    }

    private void Draw(in DrawItem item, Shot shot)
    {
        // An item without a Source must have a Mesh.
        var mesh = item.Source is null ? _meshes[item.Mesh!] : Stream(item, shot);
        _materials.Bind(item, shot);
        mesh.Draw();
    }

    /// <summary>
    /// Overwrites the one stream mesh, so the result has to be drawn before the next call.
    /// </summary>
    private GpuMesh Stream(in DrawItem item, Shot shot)
    {
        item.Source!.Fill(_batch.Clear(), item.Mesh, shot);
        return _stream.Upload(_batch, BufferUsageARB.StreamDraw);
    }
}
