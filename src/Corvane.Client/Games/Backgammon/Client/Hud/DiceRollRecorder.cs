/*
 * Simulates a thrown cube with a small rigid-body solver and stores its pose once a frame until it
 * lies still. Throw gives the object a random push and spin from wherever it is and empties the
 * record; OnFrame then runs Simulate in short fixed steps and adds the resulting pose.
 */
namespace Corvane.Games.Backgammon.Client;

/// <summary>A die's pose in one frame of a throw.</summary>
public readonly record struct DiceMoveRecord(Vector3 position, Quaternion rotation);

/// <summary>A whole throw, frame by frame.</summary>
public sealed class DiceRecord
{
    public readonly List<DiceMoveRecord> moves = [];
}

/// <summary>For making dice animations: throws its object, a cube of side 1, onto the plane y = 0 and records the tumble.</summary>
public sealed class DiceRollRecorder : Component
{
    private const float StepSeconds = 0.002f;
    private const float Gravity = 30;
    /// <summary>
    /// A solid cube of mass 1 and side 1 has a moment of inertia of 1/6 about any axis through its
    /// centre.
    /// </summary>
    private const float InverseInertia = 6;

    // The floor is a stiff, damped spring under each corner.
    private const float Stiffness = 6000;
    private const float Damping = 14;
    private const float Friction = 10;

    public required DiceRecord record;
    public float force = 4;
    public float torque = 14;

    private Vector3 _velocity;
    private Vector3 _spin;

    public bool IsRecording { get; private set; }

    public void Throw()
    {
        (_velocity, _spin, IsRecording) = (RandomDirection() * force, RandomDirection() * torque, true);
        record.moves.Clear();
    }

    protected override void OnFrame()
    {
        if (!IsRecording)
        {
            return;
        }

        // The step count rounds up: a frame of 1/60 s takes nine steps of 0.002 s.
        for (var time = 0f; time < Time.Delta; time += StepSeconds)
        {
            Simulate();
        }

        record.moves.Add(new DiceMoveRecord(Object.Position, Object.Rotation));
        // At rest four corners share the weight, 4 * 6000 * depth = 30, so the centre settles
        // about 0.00125 below 0.5. The height test keeps a slow moment in mid-air or on an edge
        // from ending the record.
        IsRecording = Object.Position.Y > 0.5f || _velocity.Length() + _spin.Length() > 0.01f;
    }

    private static Vector3 RandomDirection() =>
        new Vector3(Chance.Range(-1f, 1f), Chance.Range(-1f, 1f), Chance.Range(-1f, 1f)).Normalized();

    private void Simulate()
    {
        // All corners use the speeds from the start of the step, so their order does not change
        // the result.
        var (velocity, spin) = (_velocity, _spin);
        _velocity.Y -= Gravity * StepSeconds;
        for (var corner = 0; corner < 8; corner++)
        {
            // The bits of the number pick the corner: 5 is binary 101, which gives (0.5, -0.5,
            // 0.5) before rotation.
            var arm = Object.Rotation.Rotate(new Vector3(corner & 1, (corner >> 1) & 1, corner >> 2) - new Vector3(0.5f));
            var depth = -(Object.Position + arm).Y;
            if (depth > 0)
            {
                var speed = velocity + Vector3.Cross(spin, arm);
                // The floor can only push up; without the Max, damping would pull a rising corner
                // back down.
                var push = new Vector3(-Friction * speed.X, MathF.Max(0, (Stiffness * depth) - (Damping * speed.Y)), -Friction * speed.Z);
                _velocity += push * StepSeconds;
                _spin += Vector3.Cross(arm, push) * InverseInertia * StepSeconds;
            }
        }

        Object.Position += _velocity * StepSeconds;
        // For a small turn, half the angle goes in the vector part with w near 1; normalizing
        // removes the error in length.
        Object.Rotation = Quaternion.Normalize(new Quaternion(_spin * StepSeconds / 2, 1) * Object.Rotation);
    }
}
