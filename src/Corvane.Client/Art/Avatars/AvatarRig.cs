namespace Corvane.Art;

/// <summary>
/// The one skeleton. An avatar stands on the origin and faces +z, with its right hand towards +x. Meshes are modelled with every bone
/// unturned and the limbs straight down.
/// </summary>
public static class AvatarRig
{
    public const float ShoulderX = 0.215f;
    public const float ShoulderY = 1.15f;
    public const float ElbowY = 0.95f;
    public const float WristY = 0.76f;
    public const float LegX = 0.105f;
    public const float HipY = 0.66f;
    public const float KneeY = 0.39f;
    public const float AnkleY = 0.12f;

    /// <summary>The toy's proportions: the head bone is enlarged, and the whole shrunk by as much as keeps the face in its place.</summary>
    public const float HeadScale = 1.18f;
    public const float BodyScale = 0.972f;

    /// <summary>The middle of the head.</summary>
    public static readonly Vector3 Face = new(0, 1.53f, 0);

    private static readonly Vector3 EyeLine = Face with { Y = Face.Y + Skull.Plain.At(0, Skull.EyeLatitude - 3).Y };
    private static readonly Vector3 MouthLine = Face with { Y = Face.Y + Skull.Plain.At(0, Skull.MouthLatitude).Y };

    /// <summary>In the order of <see cref="Bone"/>; the root is its own parent.</summary>
    private static readonly (Bone Parent, Vector3 Joint)[] Joints =
    [
        (Bone.Root, Vector3.Zero),
        (Bone.Root, new(0, 0.7f, 0)),
        (Bone.Hips, new(0, 0.82f, 0)),
        (Bone.Spine, new(0, 1.28f, 0)),
        .. Limb(Bone.Spine, Bone.LeftArm, -ShoulderX, ShoulderY, ElbowY, WristY),
        .. Limb(Bone.Spine, Bone.RightArm, ShoulderX, ShoulderY, ElbowY, WristY),
        .. Limb(Bone.Hips, Bone.LeftThigh, -LegX, HipY, KneeY, AnkleY),
        .. Limb(Bone.Hips, Bone.RightThigh, LegX, HipY, KneeY, AnkleY),
        (Bone.Head, EyeLine),
        (Bone.Blink, EyeLine),
        (Bone.Head, EyeLine),
        (Bone.Head, MouthLine),
        (Bone.Head, MouthLine),
        (Bone.Head, MouthLine),
        (Bone.Head, MouthLine),
    ];

    public static string[] BoneNames { get; } = Enum.GetNames<Bone>();

    public static Matrix4x4[] InverseBindMatrices { get; } = [.. Joints.Select(bone => Matrix4x4.CreateTranslation(-bone.Joint))];

    /// <summary>Where a bone begins, in the pose the meshes are modelled in.</summary>
    public static Vector3 JointOf(Bone bone) => Joints[(int)bone].Joint;

    /// <summary>An object named "Armature" that holds the bones, standing at ease.</summary>
    public static SceneObject Armature()
    {
        var armature = new SceneObject("Armature");
        var bones = new SceneObject[Joints.Length];
        for (var i = 0; i < bones.Length; i++)
        {
            var (parent, joint) = Joints[i];
            bones[i] = (i == 0 ? armature : bones[(int)parent]).Add(new SceneObject(BoneNames[i])
            {
                LocalPosition = joint - JointOf(parent),
                LocalRotation = Posture.AtEase.Turns[i],
                LocalScale = Posture.AtEase.Scales[i],
            });
        }

        return armature;
    }

    private static (Bone, Vector3)[] Limb(Bone parent, Bone upper, float x, float top, float middle, float end) =>
        [(parent, new(x, top, 0)), (upper, new(x, middle, 0)), (upper + 1, new(x, end, 0))];
}
