using static Corvane.Art.AvatarRig;

namespace Corvane.Art;

/// <summary>The body under the clothes, and the ways cloth is laid over it. Everything it makes is already bound to the skeleton.</summary>
internal sealed class Figure(bool slender)
{
    public const float Crotch = 0.57f;
    public const float Waist = 0.8f;
    public const float Neck = 1.262f;

    private const float Depth = 0.8f;
    private const int Around = 14;

    private static readonly float[] Heights = [Crotch, 0.6f, 0.69f, Waist, 0.91f, 1.05f, 1.15f, 1.22f, Neck];
    private static readonly float[] SlenderWidths = [0, 0.15f, 0.2f, 0.185f, 0.165f, 0.188f, 0.185f, 0.14f, 0.06f];
    private static readonly float[] SturdyWidths = [0, 0.15f, 0.2f, 0.207f, 0.206f, 0.21f, 0.2f, 0.155f, 0.06f];

    /// <summary>Half the torso's width, and the height at which it is so.</summary>
    private readonly Vector2[] _outline = [.. (slender ? SlenderWidths : SturdyWidths).Zip(Heights, (x, y) => new Vector2(x, y))];

    public float ArmRadius => slender ? 0.052f : 0.058f;

    public float LegRadius => slender ? 0.072f : 0.08f;

    public static Mesh OnTorso(Mesh mesh) => mesh.BoundTo((int)Bone.Hips, (int)Bone.Spine, point => Skull.Ease(0.74f, 0.95f, point.Y));

    /// <summary>Puts a mesh modelled about x = 0 on both arms, bending at the elbow.</summary>
    public static Mesh OnArms(Mesh mesh) => OnLimbs(mesh, ShoulderX, Bone.LeftArm, Bone.RightArm, ElbowY);

    public static Mesh OnLegs(Mesh mesh) => OnLimbs(mesh, LegX, Bone.LeftThigh, Bone.RightThigh, KneeY);

    public static Mesh OnHands(Mesh mesh) => OnEnds(mesh, ShoulderX, Bone.LeftHand, Bone.RightHand);

    public static Mesh OnFeet(Mesh mesh) => OnEnds(mesh, LegX, Bone.LeftFoot, Bone.RightFoot);

    /// <summary>A length of arm or leg, closed at both ends, with rings either side of the joint if it passes one.</summary>
    public static Mesh Limb(float top, float bottom, float topRadius, float bottomRadius, float joint, bool domed = true)
    {
        float[] heights = [joint - 0.05f, joint, joint + 0.05f];
        var rings = heights.Where(y => y > bottom + 0.03f && y < top - 0.02f)
            .Select(y => new Vector2(float.Lerp(bottomRadius, topRadius, (y - bottom) / (top - bottom)), y));
        Vector2[] dome = domed ? Outlines.Arc(new(0, top), topRadius, 32, 90, 2) : [];
        Vector2[] hem =
            domed ? [new(0, bottom), new(bottomRadius, bottom), new(bottomRadius, bottom + 0.012f)] : [new(bottomRadius, bottom)];
        return MeshKit.Lathe([.. hem, .. rings, new(topRadius, top), .. dome], 9);
    }

    /// <summary>A point on the torso at a longitude (0 is the front) and a height.</summary>
    public Vector3 At(float longitude, float y, float lift = 0) =>
        new Vector3(float.SinPi(longitude / 180), 0, float.CosPi(longitude / 180) * Depth) * (HalfWidth(y) + lift)
        + Vector3.UnitY * (y + lift * 0.5f * Skull.Ease(1.12f, 1.22f, y));

    /// <summary>Cloth all round the torso between two heights.</summary>
    public Mesh Wrap(float bottom, float top, float lift)
    {
        var inner = _outline.Where(point => point.Y > bottom + 0.015f && point.Y < top - 0.015f).Select(point => point.Y);
        Vector2[] profile = [.. ((float[])[bottom, .. inner, top]).Select(y => new Vector2(HalfWidth(y) + lift, y))];
        Vector2[] hem = lift > 0 ? [new(HalfWidth(bottom) - 0.01f, bottom - 0.004f)] : [];
        return OnTorso(MeshKit.Lathe([.. hem, .. profile], Around).Scaled(1, 1, Depth));
    }

    /// <summary>
    /// A piece of cloth on the torso whose edges lie so many degrees either side of a longitude, at its top and its bottom.
    /// </summary>
    public Mesh Panel(float top, float bottom, float topReach, float bottomReach, float lift, float longitude = 0) => OnTorso(
        MeshKit.Surface(
            4, 5, (u, v) => At(longitude + (1 - 2 * u) * float.Lerp(topReach, bottomReach, v), float.Lerp(top, bottom, v), lift)));

    /// <summary>A small thing modelled facing +z, set on the chest.</summary>
    public Mesh Pinned(Mesh mesh, float longitude, float y, float lift = 0.016f) =>
        OnTorso(mesh.Rotated(0, longitude, 0).Moved(At(longitude, y, lift)));

    /// <summary>A bell from the waist down. Each side follows its thigh, so that knees do not come through.</summary>
    public Mesh Skirt(float hem, float flare, float top = Waist + 0.02f, float lift = 0.012f)
    {
        Vector2[] profile =
        [
            new(0, hem + 0.06f), new(flare - 0.02f, hem), new(flare, hem + 0.02f),
            new(float.Lerp(flare, 0.225f + lift, 0.5f), (hem + 0.72f) / 2), new(0.212f + lift, 0.73f), new(HalfWidth(top) + lift, top),
        ];
        var bell = MeshKit.Lathe(profile, Around).Scaled(1, 1, Depth + 0.01f);
        var bones = new Vector4((int)Bone.Hips, (int)Bone.LeftThigh, (int)Bone.RightThigh, 0);
        var weights = Array.ConvertAll(bell.Positions, point =>
        {
            var (legs, right) = (0.85f * Skull.Ease(0.74f, 0.5f, point.Y), Skull.Ease(-0.15f, 0.15f, point.X));
            return new Vector4(1 - legs, legs * (1 - right), legs * right, 0);
        });
        return new Mesh(
            bell.Positions, bell.Normals, bell.Indices, boneIndices: Array.ConvertAll(weights, _ => bones), boneWeights: weights);
    }

    private static Mesh OnLimbs(Mesh mesh, float x, Bone left, Bone right, float joint)
    {
        Mesh Bent(Mesh limb, Bone upper) =>
            limb.BoundTo((int)upper, (int)upper + 1, point => Maths.InverseLerp(joint + 0.05f, joint - 0.05f, point.Y));

        return Mesh.Merge(Bent(mesh.Moved(x, 0, 0), right), Bent(mesh.Moved(x, 0, 0).Scaled(-1, 1, 1), left));
    }

    private static Mesh OnEnds(Mesh mesh, float x, Bone left, Bone right) =>
        Mesh.Merge(mesh.Moved(x, 0, 0).BoundTo((int)right), mesh.Moved(x, 0, 0).Scaled(-1, 1, 1).BoundTo((int)left));

    private float HalfWidth(float y)
    {
        var above = Math.Clamp(Array.FindLastIndex(_outline, point => point.Y <= y) + 1, 1, _outline.Length - 1);
        var (low, high) = (_outline[above - 1], _outline[above]);
        return Maths.Lerp(low.X, high.X, Maths.InverseLerp(low.Y, high.Y, y));
    }
}
