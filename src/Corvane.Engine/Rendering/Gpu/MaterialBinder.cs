/*
 * Sets up all that a draw call needs besides its vertices. Bind picks the program that fits the
 * material's features, then sets matrices, fixed state, uniforms and textures; BindBackdrop does
 * the same for a full-screen picture, but leaves the fixed state to its caller. Textures and
 * programs are made on first use and cached until a Sweep finds them unused. What Bind sets stays
 * in force until something else changes it, so ScenePass restores a plain state between its
 * stages.
 */
using Silk.NET.OpenGL;

namespace Corvane.Engine;

/// <summary>Turns a <see cref="Material"/> into OpenGL state: program, uniforms, textures, blending, depth and stencil.</summary>
internal sealed class MaterialBinder(GL gl) : IDisposable
{
    /// <summary>
    /// Unit 0 is for the base map or backdrop, 1 and 2 for the overlay masks. ScenePass clears
    /// leftover samplers from this many units, so a further overlay must raise it.
    /// </summary>
    public const int TextureUnits = 3;

    private const float HighlightGlow = 0.16f;

    /// <summary>
    /// Fills an overlay slot that has no mask, since the shader samples both slots. Where a mask's
    /// alpha and red are 0, the colour beneath is unchanged.
    /// </summary>
    private static readonly Texture NoMask = Texture.Painted(1, 1, _ => { });
    private static readonly (string Map, string First, string Second)[] OverlayUniforms =
        [("overlayMap0", "overlayFirst0", "overlaySecond0"), ("overlayMap1", "overlayFirst1", "overlaySecond1")];

    private readonly GpuCache<Texture, GpuTexture> _textures = new(texture => GpuTexture.Of(gl, texture));
    private readonly GpuCache<SurfaceFeatures, ShaderProgram> _programs =
        new(features => new ShaderProgram(gl, SurfaceShader.Vertex, SurfaceShader.Fragment, SurfaceShader.Defines(features)));

    private ShaderProgram? _backdrop;

    public void Prepare(Texture? texture) => _ = texture is null ? null : _textures[texture];

    public void BindBackdrop(Texture texture)
    {
        // Held outside the program cache, so Sweep does not free it.
        _backdrop ??= new ShaderProgram(gl, ScreenShaders.Vertex, ScreenShaders.Backdrop);
        _backdrop.Use();
        BindTexture(_backdrop, "picture", 0, texture);
    }

    public void Bind(in DrawItem item, Shot shot)
    {
        var material = item.Material;
        var features = material.Features;
        var program = _programs[features];
        program.Use();
        SetTransform(program, item.ModelView, shot.Projection);
        SetState(material, item.Queue);

        // A highlight of 1 adds 0.16 to red and green but only 0.096 to blue, which gives a warm
        // glow.
        var glow = material.GetFloat(Material.Highlight) * HighlightGlow;
        var (sin, cos) = MathF.SinCos(material.GetFloat(Material.TextureRotation));
        program.Set("baseColor", material.Color);
        program.Set("opacity", material.Opacity);
        // With 0 the shader writes an alpha of 0, and the premultiplied blend then adds the colour
        // without dimming what lies behind.
        program.Set("covering", material.Additive ? 0f : 1f);
        program.Set("gloss", material.Gloss);
        program.Set("presence", material.GetFloat(Material.Presence, 1));
        program.Set("emission", new Vector4(material.Emission.R + glow, material.Emission.G + glow, material.Emission.B + glow * 0.6f, 0));
        // GLSL fills a mat2 column by column, so this is a plain rotation: a quarter turn takes
        // (1, 0) to (0, 1).
        program.Set("uvTurn", new Vector4(cos, sin, -sin, cos));
        program.Set("uvOffset", material.TextureOffset);
        if (material.Texture is { } texture)
        {
            BindTexture(program, "baseMap", 0, texture);
        }

        // BindOverlays needs at least one overlay, as an empty list would give it the index -1.
        if ((features & SurfaceFeatures.Overlays) != 0)
        {
            BindOverlays(program, material);
        }
    }

    /// <summary>
    /// Frees the textures and programs that went unused since the sweep before. Software OpenGL keeps what it made of every linked
    /// program, and a match links several that the menus never use: 6.7 MB at the home page after a Yatzy match.
    /// </summary>
    public void Sweep()
    {
        _textures.Sweep();
        _programs.Sweep();
    }

    public void Dispose()
    {
        _textures.Dispose();
        _programs.Dispose();
        _backdrop?.Dispose();
    }

    private void SetTransform(ShaderProgram program, Matrix4x4 modelView, Matrix4x4 projection)
    {
        program.Set("modelView", modelView);
        // The inverse transpose keeps normals upright on surfaces under uneven scaling. A matrix
        // squashed flat has no inverse, so the model-view matrix itself is used then.
        program.Set("normalToView", Matrix4x4.Invert(modelView, out var inverse) ? Matrix4x4.Transpose(inverse) : modelView);
        program.Set("projection", projection);
        // A mirroring transform has a negative determinant and turns the winding round; without
        // this switch, culling would remove the wrong side.
        gl.FrontFace(modelView.GetDeterminant() < 0 ? GLEnum.Ccw : GLEnum.CW);
    }

    private void SetState(Material material, RenderQueue queue)
    {
        // Items in the Window queue leave no colour or depth, so a stencil mark is all they can
        // write.
        var paints = queue != RenderQueue.Window;
        Switch(EnableCap.Blend, queue == RenderQueue.Translucent);
        Switch(EnableCap.CullFace, !material.DoubleSided);
        Switch(EnableCap.StencilTest, material.Stencil != StencilUse.None);
        gl.ColorMask(paints, paints, paints, paints);
        // See-through and additive surfaces are still tested against depth but do not write it, so
        // they cannot hide what is drawn after them.
        gl.DepthMask(paints && !material.Transparent && !material.Additive);
        gl.DepthFunc(material.DrawsOnTop ? GLEnum.Always : GLEnum.Lequal);
        if (material.Stencil != StencilUse.None)
        {
            var test = material.Stencil switch
            {
                StencilUse.Inside => GLEnum.Equal,
                StencilUse.Outside => GLEnum.Notequal,
                _ => GLEnum.Always,
            };

            // The cleared stencil is 0, which must not pass for the window with id 0.
            gl.StencilFunc(test, (int)material.GetFloat(Material.StencilId) + 1, 0xFF);
            // Only a Window item writes its id plus one, and only where the depth test passes;
            // others just compare. Eight bits keep the ids 0 to 254 apart.
            gl.StencilOp(GLEnum.Keep, GLEnum.Keep, paints ? GLEnum.Keep : GLEnum.Replace);
        }
    }

    private void BindOverlays(ShaderProgram program, Material material)
    {
        for (var i = 0; i < OverlayUniforms.Length; i++)
        {
            // With one overlay, the second slot reuses its colours but gets NoMask, so it paints
            // nothing.
            var overlay = material.Overlays[Math.Min(i, material.Overlays.Count - 1)];
            var mask = i < material.Overlays.Count ? material.GetTexture(overlay.Mask) : null;
            BindTexture(program, OverlayUniforms[i].Map, i + 1, mask ?? NoMask);
            program.Set(OverlayUniforms[i].First, material.GetColor(overlay.Color));
            // Without a second colour both are equal, and the mask's red channel then makes no
            // difference.
            program.Set(OverlayUniforms[i].Second, material.GetColor(overlay.SecondColor ?? overlay.Color));
        }
    }

    private void BindTexture(ShaderProgram program, string name, int unit, Texture texture)
    {
        // A first use uploads the texture through the active unit, which must not be one that is already set up.
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        var copy = _textures[texture];
        program.SetTexture(name, unit, copy.Handle);
        // Relies on SetTexture having just left this texture bound to the active unit.
        copy.LimitDetail(Device.Screen.TextureMipLimit);
    }

    private void Switch(EnableCap capability, bool on)
    {
        if (on)
        {
            gl.Enable(capability);
        }
        else
        {
            gl.Disable(capability);
        }
    }
}
