/*
 * Builds the table's moving signs and hands their parts to the components that play them. The
 * direction arrow, the turn trail, the not-allowed mark and the action-card signs each come from
 * one builder, which UnoTemplate.Build calls once. Meshes and the shake clip are static and
 * shared, while materials are created per builder or per sign, so recolouring one leaves the
 * others alone.
 */
namespace CorvaneUNO;

/// <summary>What the table shows of the state of play: the arrow, the turn trail, the signs and the not-allowed mark.</summary>
internal static class EffectsTemplate
{
    private const float ArrowRadius = 8.2f;
    private const float TrailRadius = 12.7f;
    private const int KnotsPerSeat = 4;

    /// <summary>
    /// The fill is raised by 0.02 over the wider edge mesh, so that the edge shows only as a rim
    /// around it and the two do not share a plane.
    /// </summary>
    private static readonly Mesh Arrows = CardRoom.Arrows(ArrowRadius).Tinted(TableSigns.Muting).Moved(0, 0.02f, 0);
    private static readonly Mesh ArrowEdges = CardRoom.Arrows(ArrowRadius, margin: 0.11f);

    /// <summary>
    /// The sine makes exactly one full swing in the clip's half second, so the loop has no jump:
    /// scale 1 at 0 s, 1.07 at 0.125 s, 0.93 at 0.375 s and 1 again at 0.5 s. "Mark" must match the
    /// name of the child built in NotAllowed.
    /// </summary>
    private static readonly AnimationClip Shake = new AnimationClip("DontAllowedEffect", 0.5f, loop: true)
        .Scale("Mark", time => new Vector3(1 + (0.07f * float.SinPi(4 * time))));

    public static SceneObject Arrow(out CorvaneUNOArrow arrow)
    {
        // Both directions share this one material, so a change the arrow component makes to it
        // colours whichever shape is showing.
        var (material, edge) = (Signal(), new Material { Color = TableSigns.ArrowEdge, Unlit = true });
        return new SceneObject("Arrow").Placed(0, 0.03f, -0.6f).With(
                Shape("Clockwise", mirror: 1).Keep(out var clockwise),
                Shape("Anticlockwise", mirror: -1).Keep(out var anticlockwise))
            .With(arrow = new CorvaneUNOArrow { _arrowMat = material, _clockWisePart = clockwise, _antiClockWisePart = anticlockwise });

        // The anticlockwise arrow is the same mesh mirrored in x. Both shapes start hidden, which
        // leaves it to the component to show one.
        SceneObject Shape(string name, int mirror) =>
            Arrows.Scaled(mirror, 1, 1).Shown(material, name).With(new MeshRenderer(ArrowEdges.Scaled(mirror, 1, 1), edge)).Hidden();
    }

    public static SceneObject Trail(PlayerHandCard[] seats, out CorvaneUNOChangeTurnEffect trail)
    {
        // One bearing for each side in the order of the enum's values, so that order decides which
        // way the trail runs.
        float[] stops = [.. Enum.GetValues<SidePlayersInWorld>().Order().Select(SeatTemplate.Bearing)];
        // Repeats the first bearing a full turn on, so the last stretch runs forward to close the
        // circle instead of sweeping back through the others.
        stops = [.. stops, stops[0] + 360];
        // Each stretch between neighbouring seats gets four knots. Knot 6 has 6 / 4 = 1 and
        // remainder 2, so it lies 2 / 4 = 0.5 of the way from stop 1 to stop 2. The cast to float
        // matters, because whole-number division would give 0 for every knot.
        var knots = Enumerable.Range(0, TableSides.Count * KnotsPerSeat)
            .Select(knot =>
                float.Lerp(stops[knot / KnotsPerSeat], stops[(knot / KnotsPerSeat) + 1], (float)(knot % KnotsPerSeat) / KnotsPerSeat))
            .Select(bearing => SeatTemplate.Around(bearing, TrailRadius, 1.1f));
        return new SceneObject("Turn Trail")
            .With(new PathAnimator { Path = new ClosedSpline([.. knots]) }, out var path)
            .With(new TrailRenderer { Width = 1.5f, Color = TableSigns.CardGlow }, out var ribbon)
            .With(TableParticles.TrailSparks(), out var sparks)
            .With(trail = new() { _playerInWorld = seats, _turnChangeparticle = sparks, _trailRenderer = ribbon, _splineAnimate = path });
    }

    public static SceneObject NotAllowed(out DontAllowedEffect effect)
    {
        // The sprite sits on a child, so the shake scales only that child and leaves alone the
        // root, which the caller places.
        var mark = new SpriteRenderer(TableSigns.NotAllowed) { Size = new Vector2(3.6f), FacesCamera = true };
        return new SceneObject("Not Allowed").With(new SceneObject("Mark").With(mark)).With(new ClipPlayer(Shake), out var clips)
            .With(effect = new DontAllowedEffect { _animation = clips, _renderer = mark });
    }

    public static SceneObject Signs(FloatingText floatingText, float cameraPitch)
    {
        UNOSign[] signs =
        [
            Sign(Card.Skip, "Sign Skip"),
            Sign(Card.Reverse, "Sign Reverse"),
            Sign(Card.DrawTwo, "Sign Draw Two"),
            Sign(Card.WildDrawFour, "Sign Draw Four"),
        ];
        // The captions are passed on as an array in this order, so reordering the sides changes
        // which player an index of _playersPos stands for.
        SidePlayersInWorld[] sides = [SidePlayersInWorld.Up, SidePlayersInWorld.Right, SidePlayersInWorld.Down, SidePlayersInWorld.Left];
        var captions = Array.ConvertAll(sides, side => new SceneObject($"{side}").Placed(SeatTemplate.CaptionPlace(side)));
        var burst = new SceneObject("Burst").Placed(0, 4, 0).With(TableParticles.Burst(), out var dots)
            .With(new SceneObject("Wave").With(TableParticles.Shockwave(), out var wave));
        // Each sign is tilted by the camera's own pitch, so that it faces the lens squarely.
        return new SceneObject("Table Effect").With([burst, .. captions, .. signs.Select(sign => sign.Object.Turned(cameraPitch, 0, 0))])
            .With(new CorvaneUNOTableEffect
            {
                _feedbacks = floatingText,
                _playersPos = captions,
                _UNOSign = signs,
                _particleSystems = [dots, wave],
            });
    }

    private static Material Signal(Texture? texture = null) =>
        new() { Texture = texture, Unlit = true, Transparent = true, Emission = TableSigns.Softening };

    /// <summary>
    /// The sign gets its name in both languages at once, and materials of its own. Plate and symbol
    /// use the same quad in the same place, so the sort orders 10 and 11 alone put the symbol on
    /// top.
    /// </summary>
    private static UNOSign Sign(int number, string key)
    {
        var (english, persian) = BothLanguages.Of(key, UnoTemplate.Strings);
        var (plate, symbol) =
            (Signal(TableSigns.Plate), new Material { Texture = TableSigns.Symbol(number), Unlit = true, Transparent = true });
        var quad = MeshKit.Quad(4.8f, 4.8f);
        return new SceneObject(english).Placed(0, 4, -0.6f).Hidden()
            .With(new MeshRenderer(quad.Tinted(TableSigns.Muting), plate) { SortOrder = 10 })
            .With(new MeshRenderer(quad, symbol) { SortOrder = 11 })
            .Add(new UNOSign { signName = english, signNameFA = persian, UnitSignRise_Y = 3, plate = plate, symbol = symbol });
    }
}
