using System.Numerics;
using Corvane.Games.Soccer;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Contacts;
using Velocity = nkast.Aether.Physics2D.Common.Vector2;

namespace Corvane.Server.Games.Soccer;

/// <summary>Plays one shot out in fixed steps, until everything rests. The same shot always gives the same replay.</summary>
public sealed class ShotSimulation
{
    public const float LongestSeconds = 5;

    private const float Step = Replay.FrameSeconds;
    private const float FullSpeed = 23;

    // Above 1, the lower half of the gauge is left for gentle touches.
    private const float PowerCurve = 1.3f;

    // The cloth slows a piece by a share of its speed each second, and by a fixed amount, which gives it a definite stop.
    private const float MarbleDrag = 1;
    private const float BallDrag = 0.8f;
    private const float NetDrag = 9;
    private const float Friction = 1.3f;
    private const float SpinDrag = 1.6f;
    private const float SpinFriction = 3;

    // A goal's floor slopes: a marble that is more than a little over the line slides back out, and so does a ball whose
    // middle is over it but that has not gone in, which would otherwise lie in the net with nobody able to get behind it.
    private const float SlopeBegins = Field.HalfLength - 0.3f;
    private const float Slope = 7;

    private const float SecondsAfterGoal = 1.3f;
    private const float FaintestKnock = 0.5f;
    private const float LoudestKnock = 18;

    private readonly World _world = PitchWorld.Create();
    private readonly Body[] _pieces;
    private readonly float[] _angles = new float[Field.PieceCount];
    private readonly Replay _replay;

    private ShotSimulation(IReadOnlyList<Vector2> pieces)
    {
        _pieces = [.. pieces.Select((place, id) => _world.AddPiece(id, place))];
        _replay = new Replay(pieces);
        _world.ContactManager.BeginContact += Hear;
    }

    /// <param name="shot">Its direction must be finite and not zero.</param>
    public static Replay Run(IReadOnlyList<Vector2> pieces, Aim shot) => new ShotSimulation(pieces).Play(shot);

    public static bool IsInGoal(Vector2 marble) => MathF.Abs(marble.Y) > SlopeBegins;

    private static Vector2 PlaceOf(Body body) => new(body.Position.X, body.Position.Y);

    private static float Slowed(float speed, float drag, float friction) => MathF.Max(0, speed * (1 - drag * Step) - friction * Step);

    private Replay Play(Aim shot)
    {
        var (sin, cos) = MathF.SinCos(MathF.Atan2(shot.dir.y, shot.dir.x));
        _pieces[shot.marbleId].LinearVelocity = new Velocity(cos, sin) * (FullSpeed * MathF.Pow(shot.power, PowerCurve));
        _pieces[shot.marbleId].IsBullet = true;
        var end = LongestSeconds;
        do
        {
            _world.Step(Step);
            if (_replay.Scorer is null && MathF.Abs(_pieces[Field.Ball].Position.Y) > Field.HalfLength + Field.BallRadius)
            {
                _replay.Score(_pieces[Field.Ball].Position.Y > 0 ? 0 : 1);
                end = _replay.Seconds + SecondsAfterGoal;
            }

            _replay.Add(TakePose);
        }
        while ((Brake() || _replay.Scorer is not null) && _replay.Seconds < end);

        if (_replay.Scorer is null && _replay.End.Skip(1).Any(IsInGoal))
        {
            _replay.Glide(WithGoalsCleared(_replay.End), 0.3f);
        }

        return _replay;
    }

    private (Vector2 Place, float Turn) TakePose(int id)
    {
        var turn = _pieces[id].Rotation - _angles[id];
        _angles[id] = _pieces[id].Rotation;
        return (PlaceOf(_pieces[id]), id == Field.Ball ? 0 : turn);
    }

    /// <returns>Whether anything still moves.</returns>
    private bool Brake()
    {
        var moves = false;
        for (var id = 0; id < _pieces.Length; id++)
        {
            var body = _pieces[id];
            var (velocity, speed) = (body.LinearVelocity, body.LinearVelocity.Length());
            var drag = id != Field.Ball ? MarbleDrag : _replay.Scorer is null ? BallDrag : NetDrag;
            velocity *= speed > 0 ? Slowed(speed, drag, Friction) / speed : 0;
            if (id != Field.Ball ? IsInGoal(PlaceOf(body)) : _replay.Scorer is null && MathF.Abs(body.Position.Y) > Field.HalfLength)
            {
                velocity.Y -= MathF.CopySign(Slope * Step, body.Position.Y);
            }

            body.LinearVelocity = velocity;
            body.AngularVelocity = MathF.CopySign(Slowed(MathF.Abs(body.AngularVelocity), SpinDrag, SpinFriction), body.AngularVelocity);

            // Only what is fast needs the dearer, exact moment of impact; without it a glancing shot would go astray.
            body.IsBullet = speed > 2;
            moves |= velocity != Velocity.Zero;
        }

        return moves;
    }

    private bool Hear(Contact contact)
    {
        var (first, second) = ((Solid)contact.FixtureA.Tag, (Solid)contact.FixtureB.Tag);
        contact.GetWorldManifold(out var normal, out _);
        var closing = contact.FixtureA.Body.LinearVelocity - contact.FixtureB.Body.LinearVelocity;
        var speed = closing.X * normal.X + closing.Y * normal.Y;
        var type = (first < second ? (first, second) : (second, first)) switch
        {
            (Solid.Marble, Solid.Marble) => EventType.MarbleToMarble,
            (Solid.Marble, Solid.Ball) => EventType.MarbleToBall,
            (Solid.Marble, Solid.Wall) => EventType.MarbleToWall,
            (Solid.Marble, _) => EventType.MarbleToPosts,
            (_, Solid.Wall) => EventType.BallToWall,
            _ => EventType.BallToPosts,
        };
        if (speed > FaintestKnock)
        {
            _replay.Hear(type, MathF.Sqrt(MathF.Min(speed / LoudestKnock, 1)));
        }

        return true;
    }

    /// <summary>For a marble that was wedged in a goal when the time was up: it is lifted to the nearest free spot.</summary>
    private static Vector2[] WithGoalsCleared(Vector2[] pieces)
    {
        for (var id = 1; id < pieces.Length; id++)
        {
            if (pieces[id] is var stuck && IsInGoal(stuck))
            {
                var spots =
                    from row in Enumerable.Range(0, 12)
                    from column in Enumerable.Range(-7, 15)
                    select new Vector2(column * 0.5f, MathF.CopySign(Field.HalfLength - 0.7f - row * 0.5f, stuck.Y));
                var others = pieces.Where((_, other) => other != id).ToList();
                pieces[id] = spots.Where(spot => others.All(other => Vector2.Distance(spot, other) > 2 * Field.MarbleRadius))
                    .MinBy(spot => Vector2.Distance(spot, stuck));
            }
        }

        return pieces;
    }
}
