using Corvane.Games.Soccer;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics;

namespace Corvane.Server.Games.Soccer;

/// <summary>What a fixture is, which decides the sound of a collision. A pair is named in this order.</summary>
internal enum Solid
{
    Marble,
    Ball,
    Wall,
    Post,
}

/// <summary>Builds the pitch and its pieces for the physics library.</summary>
internal static class PitchWorld
{
    private const int CornerSteps = 4;
    private const float MarbleMass = 1;
    private const float BallMass = 0.42f;

    // A pair bounces as the livelier of the two does.
    private const float Bounce = 0.78f;
    private const float PostBounce = 0.9f;

    // Enough to set a marble spinning, too little to throw a shot off its line.
    private const float Grip = 0.08f;

    private static readonly Vector2[] Walls = Outline();

    public static World Create()
    {
        var world = new World(Vector2.Zero);
        var frame = world.CreateBody();

        // Single edges, because the library's chains share scratch memory between all worlds, and matches run side by side.
        for (var i = 0; i < Walls.Length; i++)
        {
            Dress(frame.CreateEdge(Walls[i], Walls[(i + 1) % Walls.Length]), Solid.Wall, Bounce);
        }

        foreach (var (x, y) in ((int, int)[])[(1, 1), (-1, 1), (-1, -1), (1, -1)])
        {
            Dress(frame.CreateCircle(Field.PostRadius, 1, new(x * Field.GoalHalfWidth, y * Field.HalfLength)), Solid.Post, PostBounce);
        }

        return world;
    }

    public static Body AddPiece(this World world, int id, System.Numerics.Vector2 place)
    {
        var (radius, isBall) = (Field.RadiusOf(id), id == Field.Ball);
        var body = world.CreateBody(new Vector2(place.X, place.Y), 0, BodyType.Dynamic);
        var density = (isBall ? BallMass : MarbleMass) / (MathF.PI * radius * radius);
        Dress(body.CreateCircle(radius, density), isBall ? Solid.Ball : Solid.Marble, Bounce);
        body.Awake = false;
        return body;
    }

    private static void Dress(Fixture fixture, Solid solid, float bounce) =>
        (fixture.Tag, fixture.Restitution, fixture.Friction) = (solid, bounce, Grip);

    /// <summary>One closed line round the pitch and the inside of both goals, so that there is no seam to slip through.</summary>
    private static Vector2[] Outline()
    {
        List<Vector2> quarter =
        [
            .. Enumerable.Range(0, CornerSteps + 1).Select(step => new Vector2(
                Field.HalfWidth - Field.CornerRadius * (1 - float.CosPi(0.5f * step / CornerSteps)),
                Field.HalfLength - Field.CornerRadius * (1 - float.SinPi(0.5f * step / CornerSteps)))),
            new(Field.GoalHalfWidth, Field.HalfLength),
            new(Field.GoalHalfWidth, Field.HalfLength + Field.GoalDepth),
        ];
        List<Vector2> half = [.. quarter, .. quarter.Select(point => new Vector2(-point.X, point.Y)).Reverse()];
        return [.. half, .. half.Select(point => -point)];
    }
}
