using System.Numerics;

namespace Corvane.Games.Soccer;

/// <summary>A shot ("move"), or one that is still being lined up ("aim").</summary>
public sealed record Aim
{
    public int marbleId;

    /// <summary>Where the marble is to go, at any length.</summary>
    public vec3 dir;

    /// <summary>From 0 to 1.</summary>
    public float power;
}

/// <summary>A vector as the wire spells it.</summary>
public record struct vec3
{
    public float x;
    public float y;
    public float z;

    public static implicit operator vec3(Vector3 vector) => new() { x = vector.X, y = vector.Y, z = vector.Z };

    public static implicit operator Vector3(vec3 vector) => new(vector.x, vector.y, vector.z);

    public static vec3 operator *(vec3 vector, float factor) => (Vector3)vector * factor;
}
