/*
 * Holds the GLSL for passes that need no vertex buffer: drawing three vertices with Vertex covers
 * the target, and one of the fragment shaders colours it. ShaderProgram adds the version line.
 */
namespace Corvane.Engine;

/// <summary>Shaders that cover a whole target with one triangle, at the far plane.</summary>
internal static class ScreenShaders
{
    /// <summary>
    /// Ids 0, 1 and 2 give vUv (0, 0), (0, 2) and (2, 0), thus corners (-1, -1), (-1, 3) and (3,
    /// -1), which enclose the whole screen.
    /// </summary>
    public const string Vertex = """
        out vec2 vUv;

        void main()
        {
            vUv = vec2(gl_VertexID & 2, (gl_VertexID << 1) & 2);
            gl_Position = vec4(vUv * 2.0 - 1.0, 1.0, 1.0);
        }
        """;

    /// <summary>
    /// Bitmaps are uploaded top row first, so v is flipped.
    /// </summary>
    public const string Backdrop = """
        in vec2 vUv;
        uniform sampler2D picture;
        out vec4 result;

        void main()
        {
            result = texture(picture, vec2(vUv.x, 1.0 - vUv.y));
        }
        """;

    public const string Blur = """
        in vec2 vUv;
        uniform sampler2D picture;
        uniform vec2 reach;
        out vec4 result;

        void main()
        {
            vec2 across = vec2(reach.x, -reach.y);
            result = 0.25 * (texture(picture, vUv + reach) + texture(picture, vUv - reach)
                + texture(picture, vUv + across) + texture(picture, vUv - across));
        }
        """;

    /// <summary>
    /// Depth of field blurs only from 72% of the height upwards, bloom adds blurred light above
    /// 0.62, and the vignette is 0 at the centre and grows towards the corners.
    /// </summary>
    public const string Grade = """
        in vec2 vUv;
        uniform sampler2D picture, blurred;
        uniform vec4 amounts; // bloom, colour, vignette, depth of field
        out vec4 result;

        void main()
        {
            vec4 soft = texture(blurred, vUv);
            vec4 c = mix(texture(picture, vUv), soft, amounts.w * smoothstep(0.72, 1.0, vUv.y));
            c.rgb += max(soft.rgb - 0.62, 0.0) * amounts.x;
            float grey = dot(c.rgb, vec3(0.3, 0.59, 0.11));
            c.rgb += ((c.rgb - grey) + 0.4 * (c.rgb - 0.5 * c.a)) * amounts.y;
            vec2 fromCentre = vUv - 0.5;
            c.rgb *= 1.0 - amounts.z * smoothstep(0.12, 0.55, dot(fromCentre, fromCentre));
            result = c;
        }
        """;
}
