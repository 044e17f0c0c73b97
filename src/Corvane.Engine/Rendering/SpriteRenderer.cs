/*
 * Draws a material on a rectangle centred on its object. Submit asks Place for the transform,
 * tests the flat box against the view and queues the item as generated; Fill later makes the quad
 * in local coordinates, which that same transform carries into the world.
 */
namespace Corvane.Engine;

/// <summary>A flat, unlit picture in the world. It lies in its object's x-y plane and reads from -z, or turns to face the camera.</summary>
public class SpriteRenderer(Material material) : Renderer
{
    public SpriteRenderer(Texture? texture, bool additive = false)
        : this(new Material { Texture = texture, Unlit = true, Transparent = true, Additive = additive, DoubleSided = true })
    {
    }

    public Material Material { get; private set; } = material;

    public Color Color
    {
        // Kept in the material, so a change shows on whatever shares it; the shot notices through
        // the material's version, not the renderer's.
        get => Material.Color;
        set => Material.Color = value;
    }

    public Vector2 Size { get; set => Change(ref field, value); } = Vector2.One;

    public bool FacesCamera { get; set => Change(ref field, value); }

    internal override void Submit(Shot shot)
    {
        var toWorld = Place(shot);
        var half = new Vector3(Size / 2, 0);
        if (Color.A > 0 && shot.Sees(new Bounds(-half, half).Transformed(toWorld)))
        {
            shot.Add(this, null, Material, toWorld, toWorld.Translation, generated: true);
        }
    }

    /// <summary>
    /// White vertices leave the material's colour unaltered.
    /// </summary>
    internal override void Fill(TriangleBatch batch, Mesh? mesh, Shot shot) =>
        batch.AddQuad(Vector3.Zero, new Vector3(Size.X / 2, 0, 0), new Vector3(0, Size.Y / 2, 0), Vector4.One);

    internal virtual Matrix4x4 Place(Shot shot)
    {
        var toWorld = Object.LocalToWorld;
        if (!FacesCamera)
        {
            return toWorld;
        }

        // Facing the camera drops the object's rotation and keeps its position and x scale, used
        // for both directions: a scale of (2, 3, 1) draws at 2.
        var scale = Vector3.TransformNormal(Vector3.UnitX, toWorld).Length();
        return Matrix4x4.CreateScale(scale) * Matrix4x4.CreateWorld(toWorld.Translation, -shot.Forward, shot.Up);
    }

    protected internal override void OnCopied() => Material = Material.Copy();
}
