namespace Corvane.Art;

/// <summary>A <see cref="Pose"/> worked out bone by bone, with elbows and knees bent so that hands and feet reach their places.</summary>
internal sealed class Posture
{
    /// <summary>An expression that is not shown is flattened and drawn back under the skin.</summary>
    private static readonly Vector3 Tucked = new(1, 0.02f, 0.8f);

    public Posture(Pose pose)
    {
        Array.Fill(Turns, Quaternion.Identity);
        Array.Fill(Scales, Vector3.One);
        Scales[(int)Bone.Root] = new Vector3(AvatarRig.BodyScale);
        Scales[(int)Bone.Head] = new Vector3(AvatarRig.HeadScale);
        (Travel, Shift) = (pose.Travel, pose.Shift);
        Turns[(int)Bone.Root] = Maths.Euler(pose.Spin);
        Turns[(int)Bone.Hips] = Maths.Euler(pose.Hips);
        Turns[(int)Bone.Spine] = Maths.Euler(pose.Chest);
        Turns[(int)Bone.Head] = Maths.Euler(pose.Head);
        PlaceArm(Bone.LeftArm, pose.Left, new Vector3(-1, 1, 1));
        PlaceArm(Bone.RightArm, pose.Right, Vector3.One);
        PlaceLeg(Bone.LeftThigh, pose.LeftFoot, new Vector3(-1, 1, 1));
        PlaceLeg(Bone.RightThigh, pose.RightFoot, Vector3.One);
        Scales[(int)(pose.EyesClosed ? Bone.OpenEyes : Bone.ClosedEyes)] = Tucked;
        foreach (var mouth in Enum.GetValues<Mouth>().Where(mouth => mouth != pose.Mouth))
        {
            Scales[(int)Bone.Smile + (int)mouth] = Tucked;
        }
    }

    public static Posture AtEase { get; } = new(new Pose());

    public Vector3 Travel { get; }

    public Vector3 Shift { get; }

    public Quaternion[] Turns { get; } = new Quaternion[AvatarRig.BoneNames.Length];

    public Vector3[] Scales { get; } = new Vector3[AvatarRig.BoneNames.Length];

    private void PlaceArm(Bone arm, Vector3 wrist, Vector3 side) =>
        Bend(arm, wrist * side - AvatarRig.JointOf(arm), new Vector3(0.55f, -0.5f, -0.6f) * side, 1);

    private void PlaceLeg(Bone thigh, Vector3 step, Vector3 side)
    {
        var (hips, center) = (Turns[(int)Bone.Hips], AvatarRig.JointOf(Bone.Hips));
        var ankle = AvatarRig.JointOf(thigh + 2) + (step + new Vector3(0.012f, 0, 0)) * side;
        var seenFromHips = Quaternion.Inverse(hips).Rotate(ankle - center - Shift) + center;
        Bend(thigh, seenFromHips - AvatarRig.JointOf(thigh), new Vector3(0.15f, 0.3f, 1) * side, -1);

        // The sole stays level, with the toes a little out.
        Turns[(int)thigh + 2] = Quaternion.Inverse(hips * Turns[(int)thigh] * Turns[(int)thigh + 1]) * Maths.Euler(0, 9 * side.X, 0);
    }

    /// <summary>
    /// Bends a limb of two bones to reach as near a goal as it can, with its joint towards a hint. Arms fold forwards, legs back.
    /// </summary>
    private void Bend(Bone upper, Vector3 goal, Vector3 hint, float fold)
    {
        var first = Vector3.Distance(AvatarRig.JointOf(upper), AvatarRig.JointOf(upper + 1));
        var second = Vector3.Distance(AvatarRig.JointOf(upper + 1), AvatarRig.JointOf(upper + 2));
        var reach = Math.Clamp(goal.Length(), 0.08f, (first + second) * 0.9995f);
        var along = goal.Normalized();
        var aside = (hint - along * Vector3.Dot(hint, along)).Normalized();
        var (sin, cos) = MathF.SinCos(MathF.Acos((first * first + reach * reach - second * second) / (2 * first * reach)));
        var joint = MathF.PI - MathF.Acos((first * first + second * second - reach * reach) / (2 * first * second));
        Turns[(int)upper] = Maths.LookRotation((along * sin - aside * cos) * fold, -(along * cos + aside * sin));
        Turns[(int)upper + 1] = Maths.Euler(-fold * joint * Maths.RadiansToDegrees, 0, 0);
    }
}
