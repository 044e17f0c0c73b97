namespace Corvane.Games.Soccer;

/// <summary>The ball and the ten marbles, in the classic line-up until the server places them.</summary>
internal static class PiecesTemplate
{
    // The floodlights are high, so the shadows lean only a little.
    private const float ShadowLean = 0.018f;

    // A little more than a marble, which is a small thing to hit with a finger.
    private const float GripRadius = Field.MarbleRadius * 1.3f;

    public static SceneObject Build(SceneObject center, out List<MovableObject> pieces)
    {
        var root = new SceneObject("Pieces");
        pieces = [Ball(root, center), .. Enumerable.Range(1, Field.PieceCount - 1).Select(id => Marble(root, center, id))];
        return root;
    }

    private static CorvaneSoccerBall Ball(SceneObject root, SceneObject center)
    {
        var sparks = SoccerArt.BallSparks();
        var trail = new SceneObject("Trail").Placed(0, 0, -Field.BallRadius)
            .With(SoccerArt.BallStreak()).With(sparks).With(new TrailBall { _trailEffect = sparks }, out var trailBall);
        var ball = SoccerArt.Ball().Placed(0, 0, -Field.BallRadius);
        var shadow = new SceneObject("Ball Shadow")
            .With(new BlobShadow(Field.BallRadius * 3.6f) { Ground = new Plane(-Vector3.UnitZ, 0) })
            .With(new CorvaneShadowBall { _sourceBall = ball, _centerWorld = center, Offset = ShadowLean });
        root.With(ball, trail, shadow);
        return ball.Add(new CorvaneSoccerBall { _Id = Field.Ball, _trailBall = trailBall });
    }

    private static CorvaneSoccerMarbleT2 Marble(SceneObject root, SceneObject center, int id)
    {
        var side = Field.SideOf(id)!.Value;
        var place = Formation.All[0].Places[(id - 1) % Field.MarblesPerSide] * Field.Forward(side);
        var shadow = new SceneObject("Shadow").With(new BlobShadow(Field.MarbleRadius * 3.7f));
        var ring = SoccerArt.TurnRing().Placed(0, 0.03f, 0).Hidden();
        var marble = SoccerTemplate.Upright(MarbleModel.Build(side: SoccerArt.Sides[side])).Named($"Marble {id}")
            .Placed(place.X, place.Y, 0)
            .With(new SphereCollider { Radius = GripRadius }).OnLayer(SoccerTemplate.MarbleLayer)
            .With(shadow, ring)
            .With(new CorvaneSoccerRingEffect { _ringEffect = ring })
            .With(new CorvaneSoccerShadowMarble { _shadowRenderer = shadow, _centerWorld = center, Offset = ShadowLean });

        // Each side's flags start upright for their owner.
        marble.Require<MeshRenderer>().Material.SetFloat(Material.TextureRotation, side * MathF.PI);
        return root.Add(marble).Add(new CorvaneSoccerMarbleT2 { _Id = id });
    }
}
