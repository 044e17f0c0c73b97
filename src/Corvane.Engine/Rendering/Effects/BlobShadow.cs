namespace Corvane.Engine;

/// <summary>
/// A soft contact shadow, which costs two triangles. It lies in its object's x-z plane; given a <see cref="Ground"/>, it stays on that
/// plane while the object jumps or tumbles, and shrinks as the object rises.
/// </summary>
public sealed class BlobShadow : SpriteRenderer
{
    // Clear of the surface, so that the two do not fight over depth.
    private const float Lift = 0.004f;

    public BlobShadow(float diameter)
        : this(new Vector2(diameter), SoftTextures.Glow)
    {
    }

    public BlobShadow(Vector2 size, Texture outline)
        : base(outline)
    {
        Size = size;
        Color = new Color(0.02f, 0.02f, 0.1f, 0.55f);
        SortOrder = -100;
    }

    /// <summary>The plane of the world that receives the shadow, its normal towards the object.</summary>
    public Plane? Ground { get; set => Change(ref field, value); }

    /// <summary>The shadow of something with corners: a card, a die, a board.</summary>
    public static BlobShadow Square(float width, float depth) => new(new Vector2(width, depth) * 1.45f, SoftTextures.Box);

    internal override Matrix4x4 Place(Shot shot)
    {
        var toWorld = Object.LocalToWorld;
        if (Ground is not { } ground)
        {
            return Matrix4x4.CreateRotationX(MathF.PI / 2) * Matrix4x4.CreateTranslation(0, Lift, 0) * toWorld;
        }

        var right = Vector3.TransformNormal(Vector3.UnitX, toWorld);
        var height = Plane.DotCoordinate(ground, toWorld.Translation);
        var scale = right.Length() / (1 + (0.15f * MathF.Max(height, 0) / Size.X));
        var across = Vector3.Cross(right, ground.Normal);
        if (across.LengthSquared() < 1e-8f)
        {
            across = Vector3.Cross(new Vector3(ground.Normal.Y, ground.Normal.Z, -ground.Normal.X), ground.Normal);
        }

        var place = toWorld.Translation - (ground.Normal * (height - Lift));
        return Matrix4x4.CreateScale(scale) * Matrix4x4.CreateWorld(place, ground.Normal, across);
    }
}
