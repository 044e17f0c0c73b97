namespace Corvane.Engine;

/// <summary>Tweens of an object's position, rotation and scale. Angles are in degrees.</summary>
public static class ObjectTweens
{
    public static Tween MoveTo(this SceneObject target, Vector3 position, float seconds) =>
        Tweens.Value(() => target.Position, position, seconds, value => target.Position = value).For(target);

    public static Tween MoveTo(this SceneObject target, Axis axis, float position, float seconds) =>
        Along(axis, () => target.Position, position, seconds, value => target.Position = value).For(target);

    public static Tween LocalMoveTo(this SceneObject target, Vector3 position, float seconds) =>
        Tweens.Value(() => target.LocalPosition, position, seconds, value => target.LocalPosition = value).For(target);

    public static Tween LocalMoveTo(this SceneObject target, Axis axis, float position, float seconds) =>
        Along(axis, () => target.LocalPosition, position, seconds, value => target.LocalPosition = value).For(target);

    /// <summary>Travels at an even pace in <paramref name="count"/> arcs, each rising by <paramref name="height"/>.</summary>
    public static Tween JumpTo(this SceneObject target, Vector3 position, float height, int count, float seconds) =>
        Jump(() => target.Position, position, height, count, seconds, value => target.Position = value).For(target);

    public static Tween LocalJumpTo(this SceneObject target, Vector3 position, float height, int count, float seconds) =>
        Jump(() => target.LocalPosition, position, height, count, seconds, value => target.LocalPosition = value).For(target);

    public static Tween ScaleTo(this SceneObject target, Vector3 scale, float seconds) =>
        Tweens.Value(() => target.LocalScale, scale, seconds, value => target.LocalScale = value).For(target);

    public static Tween ScaleTo(this SceneObject target, float scale, float seconds) => target.ScaleTo(new Vector3(scale), seconds);

    public static Tween ScaleTo(this SceneObject target, Axis axis, float scale, float seconds) =>
        Along(axis, () => target.LocalScale, scale, seconds, value => target.LocalScale = value).For(target);

    /// <summary>Turns the shortest way.</summary>
    public static Tween RotateTo(this SceneObject target, Quaternion rotation, float seconds) =>
        Tweens.Custom(seconds, () => target.Rotation, (from, t) => target.Rotation = Turn(from, rotation, t)).For(target);

    public static Tween RotateTo(this SceneObject target, Vector3 euler, float seconds) => target.RotateTo(Maths.Euler(euler), seconds);

    public static Tween LocalRotateTo(this SceneObject target, Quaternion rotation, float seconds) =>
        Tweens.Custom(seconds, () => target.LocalRotation, (from, t) => target.LocalRotation = Turn(from, rotation, t)).For(target);

    public static Tween LocalRotateTo(this SceneObject target, Vector3 euler, float seconds) =>
        target.LocalRotateTo(Maths.Euler(euler), seconds);

    /// <summary>Turns about its own axes by the full angles, which may exceed a whole turn.</summary>
    public static Tween SpinBy(this SceneObject target, Vector3 euler, float seconds) => target.Twist(seconds, t => euler * t);

    /// <summary>Turns to face a point; with <paramref name="upright"/>, about the vertical only.</summary>
    public static Tween TurnToFace(this SceneObject target, Vector3 point, float seconds, bool upright = false)
    {
        return Tweens.Custom(seconds, Ends, (ends, t) => target.Rotation = Turn(ends.From, ends.To, t)).For(target);

        (Quaternion From, Quaternion To) Ends()
        {
            var direction = (point - target.Position) * new Vector3(1, upright ? 0 : 1, 1);
            return (target.Rotation, direction.LengthSquared() < 1e-10f ? target.Rotation : Maths.LookRotation(direction, Vector3.UnitY));
        }
    }

    /// <summary>
    /// Swings out by the angles and settles back where it began, <paramref name="vibrato"/> swings a second. With an
    /// <paramref name="elasticity"/> of 1 it swings as far the other way, with 0 never past its rest.
    /// </summary>
    public static Tween PunchRotation(this SceneObject target, Vector3 euler, float seconds, int vibrato = 10, float elasticity = 1) =>
        target.Twist(seconds, t => euler * Swing(t, vibrato * seconds, elasticity)).Eased(Ease.Linear);

    public static Tween PunchScale(this SceneObject target, Vector3 amount, float seconds, int vibrato = 10, float elasticity = 1) =>
        Tweens.Custom(
            seconds,
            () => target.LocalScale,
            (rest, t) => target.LocalScale = rest + amount * Swing(t, vibrato * seconds, elasticity)).For(target).Eased(Ease.Linear);

    /// <summary>Trembles about all three axes and fades out.</summary>
    public static Tween ShakeRotation(this SceneObject target, float degrees, float seconds, int vibrato = 10)
    {
        // Rates without a common beat look random, and leave the stage's chance untouched.
        var rates = new Vector3(1, 0.83f, 0.61f) * (vibrato * seconds * MathF.PI);
        return target.Twist(seconds, t => Vector3.Sin(rates * t) * degrees * (1 - t)).Eased(Ease.Linear);
    }

    private static Tween Twist(this SceneObject target, float seconds, Func<float, Vector3> euler) =>
        Tweens.Custom(seconds, () => target.LocalRotation, (rest, t) => target.LocalRotation = rest * Maths.Euler(euler(t))).For(target);

    private static Tween Along(Axis axis, Func<Vector3> read, float to, float seconds, Action<Vector3> write) =>
        Tweens.Value(() => read()[(int)axis], to, seconds, value => write(read().WithElement((int)axis, value)));

    private static Tween Jump(Func<Vector3> read, Vector3 to, float height, int count, float seconds, Action<Vector3> write) =>
        Tweens.Custom(seconds, read, (from, t) =>
        {
            var arc = t * Math.Max(1, count) % 1;
            write(Vector3.Lerp(from, to, t) + Vector3.UnitY * (4 * height * arc * (1 - arc)));
        }).Eased(Ease.Linear);

    private static Quaternion Turn(Quaternion from, Quaternion to, float t) => Quaternion.Normalize(Quaternion.Slerp(from, to, t));

    /// <summary>From 0 out to 1, then through ever smaller turning points back to 0.</summary>
    private static float Swing(float t, float swings, float elasticity)
    {
        var count = Math.Max(2, (int)swings);
        var position = Math.Clamp(t, 0, 1) * count;
        var index = (int)position;
        return float.Lerp(TurningPoint(index), TurningPoint(index + 1), Ease.InOutSine.At(position - index));

        float TurningPoint(int i) => i == 0 || i >= count ? 0 : (1 - (i - 1f) / count) * (i % 2 == 1 ? 1 : -elasticity);
    }
}
