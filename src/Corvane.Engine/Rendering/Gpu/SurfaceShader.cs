/*
 * Builds the GLSL for 3D surfaces from one source and a set of feature flags. MaterialBinder takes
 * a material's flags, Defines turns them into preprocessor lines, and ShaderProgram puts those
 * before both Vertex and Fragment.
 */
namespace Corvane.Engine;

/// <summary>
/// What a material needs of the surface shader. Each mix is its own program, so that no pixel pays for what it does not use.
/// </summary>
[Flags]
internal enum SurfaceFeatures
{
    /// <summary>
    /// The member names are the macros tested in the GLSL, so renaming one means changing its
    /// #ifdef lines too.
    /// </summary>
    None = 0,
    Lit = 1,
    Glossy = 2,
    Textured = 4,
    Overlays = 8,
    Dissolving = 16,
    Translucent = 32,
}

/// <summary>
/// The one shader of all 3D surfaces. Its lights (a warm key, a cool fill, a rim) stand around the camera as in a studio,
/// so a scene looks right whichever way it is laid out. Colours leave it premultiplied by alpha.
/// </summary>
internal static class SurfaceShader
{
    /// <summary>
    /// Vertex alpha has two meanings. With Translucent it scales the opacity; otherwise it says how
    /// far baseColor tints the vertex colour, from 0 for not at all to 1 for fully. The alpha of
    /// baseColor itself is not read. Texture coordinates turn about (0.5, 0.5) before the offset is
    /// added. Light is worked out per vertex in view space, and the key light reaches past the
    /// edge, fading out only at a dot product of -0.5.
    /// </summary>
    public const string Vertex = """
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec3 normal;
        layout(location = 2) in vec2 uv;
        layout(location = 3) in vec4 color;
        uniform mat4 modelView, normalToView, projection;
        uniform vec4 baseColor, uvTurn;
        uniform vec2 uvOffset;
        uniform float opacity;
        out vec4 vColor;
        out vec3 vNormal, vLight, vPosition;
        out vec2 vUv;

        const vec3 key = normalize(vec3(-0.42, 0.72, -0.62));
        const vec3 fill = normalize(vec3(0.85, -0.15, -0.45));

        void main()
        {
            gl_Position = projection * (modelView * vec4(position, 1.0));
            vPosition = position;
            vUv = mat2(uvTurn) * (uv - 0.5) + 0.5 + uvOffset;
        #ifdef Translucent
            vColor = vec4(color.rgb * baseColor.rgb, color.a * opacity);
        #else
            vColor = vec4(color.rgb * mix(vec3(1.0), baseColor.rgb, color.a), opacity);
        #endif
        #ifdef Lit
            vNormal = normalize(mat3(normalToView) * normal);
            float wrapped = smoothstep(-0.5, 0.95, dot(vNormal, key));
            vLight = vec3(0.51, 0.50, 0.61) + vec3(0.56, 0.54, 0.40) * wrapped + vec3(0.10, 0.14, 0.21) * max(dot(vNormal, fill), 0.0);
        #endif
        }
        """;

    /// <summary>
    /// Textures and masks are premultiplied. On a solid surface a clear texel gives the factor 1
    /// and shows the base colour; on a translucent one it lowers cover, which is why sheen and
    /// emission are scaled by cover too. In overlay, a mask with alpha 1 gives the first colour at
    /// red 0 and the second at red 1. Four squarings make spot a 16th power, and core * core a
    /// 64th. The dissolve threshold runs from 0 to 1, so at presence 1 ahead is at least 0.15:
    /// nothing is discarded and no edge colour remains.
    /// </summary>
    public const string Fragment = """
        in vec4 vColor;
        in vec3 vNormal, vLight, vPosition;
        in vec2 vUv;
        uniform sampler2D baseMap, overlayMap0, overlayMap1;
        uniform vec4 emission, overlayFirst0, overlaySecond0, overlayFirst1, overlaySecond1;
        uniform float gloss, presence, covering;
        out vec4 result;

        const vec3 halfway = normalize(vec3(-0.27, 0.45, -1.0));

        vec3 overlay(vec3 under, vec4 mask, vec4 first, vec4 second)
        {
            return under * (1.0 - mask.a) + first.rgb * (mask.a - mask.r) + second.rgb * mask.r;
        }

        void main()
        {
            vec3 rgb = vColor.rgb;
            float alpha = vColor.a;
            float cover = 1.0;
        #ifdef Textured
            vec4 texel = texture(baseMap, vUv);
            #ifdef Translucent
            rgb *= texel.rgb;
            cover = texel.a;
            #else
            rgb *= texel.rgb + (1.0 - texel.a);
            #endif
        #endif
        #ifdef Overlays
            rgb = overlay(rgb, texture(overlayMap0, vUv), overlayFirst0, overlaySecond0);
            rgb = overlay(rgb, texture(overlayMap1, vUv), overlayFirst1, overlaySecond1);
        #endif
        #ifdef Lit
            rgb *= vLight;
        #endif
        #ifdef Glossy
            vec3 n = normalize(vNormal);
            float spot = max(dot(n, halfway), 0.0);
            spot *= spot; spot *= spot; spot *= spot; spot *= spot;
            float core = spot * spot;
            float edge = 1.0 - abs(n.z);
            float rim = edge * edge * edge * clamp(0.55 + 0.6 * n.x + 0.35 * n.y, 0.0, 1.0);
            vec3 sheen = vec3(1.0, 0.97, 0.9) * (0.14 * spot + 0.75 * gloss * core * core) + vec3(0.45, 0.62, 0.95) * rim;
            rgb += sheen * (gloss * cover);
        #endif
            rgb += emission.rgb * cover;
        #ifdef Dissolving
            vec3 waves = sin(vPosition * 23.0 + vPosition.yzx * 11.0);
            float ahead = presence * 1.15 - (0.5 + (waves.x + waves.y + waves.z) / 6.0);
            if (ahead < 0.0) discard;
            rgb = mix(vec3(0.55, 0.95, 1.0) * cover, rgb, smoothstep(0.0, 0.15, ahead));
        #endif
            result = vec4(rgb * alpha, alpha * cover * covering);
        }
        """;

    /// <summary>
    /// Lit and Textured together give "#define Lit" and "#define Textured", a line each. None never
    /// passes the test, as anything &amp; 0 is 0.
    /// </summary>
    public static string Defines(SurfaceFeatures features) =>
        string.Concat(Enum.GetValues<SurfaceFeatures>().Where(one => (features & one) != 0).Select(one => $"#define {one}\n"));
}
