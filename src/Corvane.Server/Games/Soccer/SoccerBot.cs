using System.Numerics;
using Corvane.Games.Soccer;
using Corvane.Server.Matches;

namespace Corvane.Server.Games.Soccer;

/// <summary>Tries a few likely shots in the simulation, and plays the best of them with an unsteady hand.</summary>
public static class SoccerBot
{
    private const int MarblesTried = 3;
    private const float GoalWorth = 100;

    // The most by which a hand errs, in radians and in power.
    private const float Unsteadiness = 0.085f;
    private const float PowerError = 0.08f;

    // The least with which a table lets a person shoot.
    private const float LeastPower = 0.27f;

    public static IEnumerable<BotMove> Plan(SoccerView view, IRandom random)
    {
        var best = Candidates(view).MaxBy(candidate => Worth(view, ShotSimulation.Run(view.Pieces, candidate)))!;
        var shot = Varied(best, Unsteadiness * Slip(random), PowerError * Slip(random));

        // The gauge of the other table turns the long way round across straight up, so the aim closes in from the shot's own side.
        var away = shot.dir.x > 0 ? -1 : 1;
        return
        [
            new(0.7 + 0.8 * random.NextDouble(), Intent.Of(Message.Aim, Varied(shot, away * 0.35f, -shot.power / 2))),
            new(0.45, Intent.Of(Message.Aim, Varied(shot, away * 0.1f, -0.1f))),
            new(0.35, Intent.Of(Message.Aim, shot)),
            new(0.55, Intent.Of(Message.Move, shot)),
        ];
    }

    private static IEnumerable<Aim> Candidates(SoccerView view)
    {
        var (ball, forward) = (view.Pieces[Field.Ball], Field.Forward(view.Side));
        var goal = new Vector2(0, Field.HalfLength * forward);
        var marbles = Field.MarblesOf(view.Side).OrderBy(id => Vector2.Distance(view.Pieces[id], ball) + (IsBehindBall(id) ? 0 : 8));
        foreach (var id in marbles.Take(MarblesTried))
        {
            // Towards each side of the goal, and off each side wall.
            foreach (var x in (float[])[-0.9f, 0.9f, -2 * Field.HalfWidth, 2 * Field.HalfWidth])
            {
                var line = Vector2.Normalize(goal with { X = x } - ball);
                yield return Towards(id, ball - line * (Field.MarbleRadius + Field.BallRadius), 0.95f);
            }

            yield return Towards(id, ball, 0.7f);
        }

        // With nothing better to do, the marble that is farthest upfield runs back to defend.
        var farthest = Field.MarblesOf(view.Side).MaxBy(id => view.Pieces[id].Y * forward);
        yield return Towards(farthest, -goal * 1.1f, Math.Clamp(Vector2.Distance(view.Pieces[farthest], -goal) / 19, 0.3f, 0.8f));

        bool IsBehindBall(int id) => Vector2.Dot(ball - view.Pieces[id], goal - ball) > 0;

        Aim Towards(int id, Vector2 point, float power) =>
            new() { marbleId = id, dir = new Vector3(point - view.Pieces[id], 0), power = power };
    }

    private static float Worth(SoccerView view, Replay replay)
    {
        if (replay.Scorer is { } scorer)
        {
            return view.IsKickOff ? -GoalWorth / 2 : scorer == view.Side ? GoalWorth : -GoalWorth;
        }

        var (pieces, forward) = (replay.End, Field.Forward(view.Side));
        var progress = pieces[Field.Ball].Y * forward;
        var defenders = Field.MarblesOf(view.Side).Count(id => pieces[id].Y * forward < progress);
        return progress + Math.Min(defenders, 3);
    }

    /// <summary>From -1 to 1, and mostly near 0.</summary>
    private static float Slip(IRandom random) => (float)(random.NextDouble() - random.NextDouble());

    private static Aim Varied(Aim aim, float turn, float power)
    {
        var (sin, cos) = MathF.SinCos(MathF.Atan2(aim.dir.y, aim.dir.x) + turn);
        return aim with { dir = new Vector3(cos, sin, 0), power = Math.Clamp(aim.power + power, LeastPower, 1) };
    }
}
