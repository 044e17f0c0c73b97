/*
 * Runs the shot physics on many random shots and a few built positions, and checks what must hold
 * for whatever shot is played: pieces stay on the field, come to rest apart from each other, and
 * end the same way however many shots run at once. RandomShot supplies the shots from a fixed
 * seed, so a failure can be repeated, while IsInBounds judges single frames and AssertAtRest the
 * end positions.
 */
using System.Numerics;
using Corvane.Games.Soccer;
using Corvane.Server.Games.Soccer;
using Corvane.Server.Hosting;

namespace Corvane.Server.Tests.Games.Soccer;

public sealed class ShotSimulationTests
{
    // The physics library lets resting things sink into each other by a hair.
    private const float Slop = 0.03f;

    [Fact]
    public void OverThousandsOfShotsEveryPieceStaysInBoundsAndComesToRest()
    {
        var random = new SeededRandom(5);
        var kickOff = SelfPlay.Of(new SoccerRules(), people: [0, 1]).State.Pieces;
        // Each shot starts where the last one ended, which leads to positions no one would think
        // of setting up. After a goal the play restarts from kickOff, so this relies on Run
        // leaving the array it is given unchanged.
        var (pieces, heard) = (kickOff, new HashSet<EventType>());
        for (var shot = 0; shot < 3000; shot++)
        {
            var replay = ShotSimulation.Run(pieces, RandomShot(pieces, random));

            var ways = replay.ToMovement().marbles;
            Assert.DoesNotContain(ways, way => way.frames.Any(frame => !IsInBounds(way.id, new Vector2(frame.p))));
            // The last frame shown must be exactly the position that the next shot starts from.
            Assert.Equal(replay.End, ways.Select(way => new Vector2(way.frames[^1].p)));
            heard.UnionWith(replay.ToEvents(0, 0, isFoul: false).Select(sound => sound.type));
            pieces = replay.Scorer is null ? replay.End : kickOff;
            if (replay.Scorer is null)
            {
                // Everything stopped by itself, before the bound that would freeze a piece in mid-run. A sudden stop is no
                // sign of that: a ball can stop dead against a marble that runs on ahead of it.
                Assert.InRange(replay.Seconds, 0, ShotSimulation.LongestSeconds - Replay.FrameSeconds);
                AssertAtRest(pieces);
            }
        }

        // Over the whole run each kind of sound must occur at least once. Foul is left out because
        // the events are asked for with isFoul false.
        Assert.Equal(Enum.GetValues<EventType>().Except([EventType.None, EventType.Foul]), heard.Order());
    }

    [Fact]
    public void ShotsSimulatedSideBySideDoNotDisturbEachOther()
    {
        var (random, pieces) = (new SeededRandom(9), SelfPlay.Of(new SoccerRules(), people: [0, 1]).State.Pieces);
        // The list fixes the shots before either pass; a lazy query would draw new ones for the
        // second.
        var shots = Enumerable.Range(0, 600).Select(_ => RandomShot(pieces, random)).ToList();

        // AsOrdered keeps results in the order of the shots, so that the two passes can be
        // compared one by one, without any tolerance.
        var together = shots.AsParallel().AsOrdered().Select(shot => ShotSimulation.Run(pieces, shot).End).ToList();

        Assert.Equal(shots.Select(shot => ShotSimulation.Run(pieces, shot).End), together);
    }

    [Fact]
    public void MarblesThatAreJammedInAGoalAreAllCleared()
    {
        var pieces = SelfPlay.Of(new SoccerRules(), people: [0, 1]).State.Pieces;
        for (var id = 5; id < Field.PieceCount; id++)
        {
            // Marbles 5 to 10 form two rows of three, 1.1 apart: 5, 6 and 7 at y = 8.25, the
            // others at 7.15. AssertAtRest then demands that none is left beyond the goal line.
            pieces[id] = new Vector2((id % 3 - 1) * 1.1f, id < 8 ? 8.25f : 7.15f);
        }

        AssertAtRest(ShotSimulation.Run(pieces, new Aim { marbleId = 3, dir = -Vector3.UnitX, power = 0.25f }).End);
    }

    [Theory]
    [InlineData(0.4f)]
    [InlineData(1f)]
    public void ACutShotSendsTheBallAlongTheLineOfCentresAtAnyPower(float power)
    {
        // The ball lies at the origin with marble 1 straight below it; the other nine stand in a
        // column at the left, out of the way.
        Vector2[] pieces = [new(0, 0), new(0, -2.3f), .. Enumerable.Range(0, 9).Select(i => new Vector2(-4.3f, i * 1.3f - 5))];
        var line = Vector2.Normalize(Vector2.One);
        // Where the marble's centre is when it touches the ball with the line of centres at 45
        // degrees. The aim goes there, not at the ball.
        var contact = -line * (Field.MarbleRadius + Field.BallRadius);

        var replay = ShotSimulation.Run(pieces, new Aim { marbleId = 1, dir = new Vector3(contact - pieces[1], 0), power = power });

        // The first frame in which the ball has clearly left shows its direction, which may be 6
        // degrees off 45.
        var ball = replay.ToMovement().marbles[Field.Ball].frames.Select(frame => new Vector2(frame.p))
            .First(place => place.Length() > 0.3f);
        Assert.InRange(float.RadiansToDegrees(MathF.Atan2(ball.Y, ball.X)), 39, 51);
    }

    /// <summary>
    /// No centre lies beyond a goal line, and no pair overlaps by more than Slop. Taking second
    /// below first tests each pair once.
    /// </summary>
    private static void AssertAtRest(Vector2[] pieces)
    {
        Assert.DoesNotContain(pieces, place => MathF.Abs(place.Y) > Field.HalfLength);
        Assert.Empty(
            from first in Enumerable.Range(0, pieces.Length)
            from second in Enumerable.Range(0, first)
            where Vector2.Distance(pieces[first], pieces[second]) < Field.RadiusOf(first) + Field.RadiusOf(second) - Slop
            select (first, second));
    }

    /// <summary>
    /// The field is two overlapping rectangles, the pitch and the narrower, longer strip through
    /// both goals. Only half the radius is kept from the walls, so a piece in motion may press into
    /// one a little.
    /// </summary>
    private static bool IsInBounds(int id, Vector2 place)
    {
        var (x, y, radius) = (MathF.Abs(place.X), MathF.Abs(place.Y), Field.RadiusOf(id) / 2);
        return (x < Field.HalfWidth - radius && y < Field.HalfLength - radius)
            || (x < Field.GoalHalfWidth - radius && y < Field.HalfLength + Field.GoalDepth - radius);
    }

    /// <summary>Half of them go near the ball, and a third have full power.</summary>
    private static Aim RandomShot(Vector2[] pieces, IRandom random)
    {
        // Starts at 1 because the ball has id 0 and cannot be shot.
        var id = random.Next(1, Field.PieceCount);
        var scatter = new Vector2((float)random.NextDouble() - 0.5f, (float)random.NextDouble() - 0.5f);
        var direction = random.Next(2) == 0 ? scatter : pieces[Field.Ball] + scatter - pieces[id];
        // A random number from 2/3 up gives 1 or more and is cut to full power, which makes the
        // third.
        return new Aim { marbleId = id, dir = new Vector3(direction, 0), power = MathF.Min(1, 1.5f * (float)random.NextDouble()) };
    }
}
