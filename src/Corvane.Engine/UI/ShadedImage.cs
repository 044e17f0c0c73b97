using SkiaSharp;

namespace Corvane.Engine;

/// <summary>Fills its rectangle by a Skia shader, whose coordinates are canvas units from the top left.</summary>
public sealed class ShadedImage(string shaderSource) : Graphic
{
    private readonly Dictionary<string, Vector4> _vectors = [];
    private SKShader? _shader;

    public Vector4 GetVector(string name) => _vectors.GetValueOrDefault(name);

    /// <summary>Sets a <c>float4</c> uniform. One that the shader does not declare is ignored.</summary>
    public void SetVector(string name, Vector4 value)
    {
        _vectors[name] = value;
        DropShader();
        Object?.Invalidate();
    }

    public override void Paint(PaintContext context)
    {
        var paint = context.Tinted(Color);
        paint.Shader = _shader ??= Compile();
        context.Canvas.DrawRect(context.Bounds, paint);
        paint.Shader = null;
    }

    protected internal override void OnCopied() => _shader = null;

    protected override void OnDestroyed() => DropShader();

    private SKShader Compile()
    {
        using var builder = SKRuntimeEffect.BuildShader(shaderSource);
        foreach (var (name, value) in _vectors.Where(vector => builder.Uniforms.Contains(vector.Key)))
        {
            builder.Uniforms[name] = new[] { value.X, value.Y, value.Z, value.W };
        }

        return builder.Build();
    }

    private void DropShader()
    {
        _shader?.Dispose();
        _shader = null;
    }
}
