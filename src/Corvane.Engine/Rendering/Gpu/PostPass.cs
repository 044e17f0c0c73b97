/*
 * Resolves the scene into a sharp picture, shrinks that twice with a blur, and blends both into
 * the target with the Grade shader. Pictures are cached by size and programs by their fragment
 * source. The caller must have turned off depth test, blending and culling and bound a vertex
 * array, as ScenePass does.
 */
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Corvane.Engine;

/// <summary>Applies a <see cref="PostProcessVolume"/>: one small blurred copy serves both bloom and depth of field.</summary>
internal sealed class PostPass(GL gl) : IDisposable
{
    private readonly GpuCache<string, ShaderProgram> _programs = new(fragment => new ShaderProgram(gl, ScreenShaders.Vertex, fragment));
    private readonly GpuCache<SKSizeI, GpuPicture> _pictures = new(size => new GpuPicture(gl, size));

    public void Apply(GpuWorkspace scene, GpuPicture target, Vector4 amounts)
    {
        var sharp = _pictures[target.Size];
        scene.ResolveInto(sharp);
        var blurred = Shrink(Shrink(sharp));
        // Each Shrink leaves its own picture bound, so the target is bound only now.
        target.Bind();
        var grade = _programs[ScreenShaders.Grade];
        grade.Use();
        grade.SetTexture("picture", 0, sharp.Texture);
        grade.SetTexture("blurred", 1, blurred.Texture);
        grade.Set("amounts", amounts);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }

    public void Sweep()
    {
        _pictures.Sweep();
        _programs.Sweep();
    }

    public void Dispose()
    {
        _programs.Dispose();
        _pictures.Dispose();
    }

    private GpuPicture Shrink(GpuPicture source)
    {
        // Rounds up, so no side reaches 0: 1000 becomes 334, then 112.
        var smaller = _pictures[new SKSizeI((source.Size.Width + 2) / 3, (source.Size.Height + 2) / 3)];
        smaller.Bind();
        var blur = _programs[ScreenShaders.Blur];
        blur.Use();
        blur.SetTexture("picture", 0, source.Texture);
        // One and a half source pixels from the centre of a 3 by 3 block is a corner where four
        // pixels meet, so linear filtering averages four per sample.
        blur.Set("reach", new Vector2(1.5f / source.Size.Width, 1.5f / source.Size.Height));
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        return smaller;
    }
}
