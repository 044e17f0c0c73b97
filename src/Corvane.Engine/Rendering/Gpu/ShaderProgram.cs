/*
 * Compiles and links two shader sources and sets their uniforms by name. The setters write to
 * whichever program is current, so Use must come before Set and SetTexture. A failed compile or
 * link throws with the driver's log.
 */
using Silk.NET.OpenGL;

namespace Corvane.Engine;

/// <summary>A linked pair of shaders, with its uniforms reached by name.</summary>
internal sealed unsafe class ShaderProgram : IDisposable
{
    private readonly GL _gl;
    private readonly uint _handle;
    /// <summary>
    /// Also remembers -1 for uniforms the program lacks. OpenGL ignores writes to -1, so callers
    /// may set the same names on every mix of features.
    /// </summary>
    private readonly Dictionary<string, int> _locations = [];

    public ShaderProgram(GL gl, string vertex, string fragment, string defines = "")
    {
        _gl = gl;
        _handle = gl.CreateProgram();
        // Both stages get the same defines, so that their conditional code agrees.
        Attach(ShaderType.VertexShader, defines + vertex);
        Attach(ShaderType.FragmentShader, defines + fragment);
        gl.LinkProgram(_handle);
        if (gl.GetProgram(_handle, ProgramPropertyARB.LinkStatus) == 0)
        {
            throw new InvalidOperationException($"A shader did not link: {gl.GetProgramInfoLog(_handle)}");
        }
    }

    public void Use() => _gl.UseProgram(_handle);

    public void Set(string name, float value) => _gl.Uniform1(Locate(name), value);

    public void Set(string name, Vector2 value) => _gl.Uniform2(Locate(name), value.X, value.Y);

    public void Set(string name, Vector4 value) => _gl.Uniform4(Locate(name), value.X, value.Y, value.Z, value.W);

    public void Set(string name, Color value) => _gl.Uniform4(Locate(name), value.R, value.G, value.B, value.A);

    /// <summary>
    /// System.Numerics stores rows for row vectors and GLSL reads them as columns, so without a
    /// transpose the shader's matrix * vector equals vector * matrix here.
    /// </summary>
    public void Set(string name, Matrix4x4 value) => _gl.UniformMatrix4(Locate(name), 1, false, (float*)&value);

    /// <summary>
    /// Leaves the unit active and the texture bound, which GpuTexture.LimitDetail depends on.
    /// </summary>
    public void SetTexture(string name, int unit, uint texture)
    {
        _gl.ActiveTexture(TextureUnit.Texture0 + unit);
        _gl.BindTexture(TextureTarget.Texture2D, texture);
        _gl.Uniform1(Locate(name), unit);
    }

    public void Dispose() => _gl.DeleteProgram(_handle);

    private int Locate(string name)
    {
        if (!_locations.TryGetValue(name, out var location))
        {
            _locations[name] = location = _gl.GetUniformLocation(_handle, name);
        }

        return location;
    }

    private void Attach(ShaderType type, string source)
    {
        var shader = _gl.CreateShader(type);
        // GLSL wants the version before anything else, so it goes ahead of the defines.
        _gl.ShaderSource(shader, "#version 330 core\n" + source);
        _gl.CompileShader(shader);
        if (_gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
        {
            throw new InvalidOperationException($"A shader did not compile: {_gl.GetShaderInfoLog(shader)}");
        }

        _gl.AttachShader(_handle, shader);
        // An attached shader is only marked here and disappears along with the program.
        _gl.DeleteShader(shader);
    }
}
