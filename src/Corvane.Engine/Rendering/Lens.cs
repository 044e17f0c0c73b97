/*
 * Builds camera matrices for System.Numerics' row vectors, in which the leftmost factor applies
 * first.
 */
namespace Corvane.Engine;

/// <summary>View and projection matrices for a left-handed world and OpenGL's depth of -1 to 1.</summary>
internal static class Lens
{
    /// <summary>
    /// Turns z into 2z - w, so a depth of 0 becomes -1 and 1 stays 1.
    /// </summary>
    private static readonly Matrix4x4 WidenDepth = Matrix4x4.Identity with { M33 = 2, M43 = -1 };

    /// <summary>
    /// Undoes the camera's placement: position first, then rotation. The conjugate is the inverse
    /// only for a unit quaternion.
    /// </summary>
    public static Matrix4x4 View(Vector3 position, Quaternion rotation) =>
        Matrix4x4.CreateTranslation(-position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(rotation));

    public static Matrix4x4 Perspective(float degrees, float aspect, float near, float far) =>
        Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(float.DegreesToRadians(degrees), aspect, near, far) * WidenDepth;

    public static Matrix4x4 Orthographic(float halfHeight, float aspect, float near, float far) =>
        Matrix4x4.CreateOrthographicLeftHanded(2 * halfHeight * aspect, 2 * halfHeight, near, far) * WidenDepth;
}
