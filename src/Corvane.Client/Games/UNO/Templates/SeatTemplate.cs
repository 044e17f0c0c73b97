namespace CorvaneUNO;

/// <summary>The four seats: a chair, the place of an avatar, and a hand.</summary>
internal static class SeatTemplate
{
    private const float ChairDistance = 13.9f;
    private const float HandDistance = 10.8f;
    private const float LeanBack = 17;
    private const float HeadHeight = 1.31f;

    private static readonly AnimatorController Poses = AvatarClips.Controller(AvatarClips.HoldCards, seated: true)
        .While(UNOCharacter.Angry, AvatarClips.Dismay.Seated)
        .While(UNOCharacter.Challenging, AvatarClips.Challenge.Seated)
        .While(UNOCharacter.Playing, AvatarClips.PlayCard.Seated)
        .While(UNOCharacter.Hit, AvatarClips.Dizzy.Seated)
        .While(UNOCharacter.Accusing, AvatarClips.Point.Seated);

    /// <summary>
    /// Degrees clockwise from the far side. An upright screen has no room beside the table, so the opponents sit close together,
    /// and the local avatar sits aside of its own hand.
    /// </summary>
    public static float Bearing(SidePlayersInWorld side) => side switch
    {
        SidePlayersInWorld.Left => -43,
        SidePlayersInWorld.Up => 0,
        SidePlayersInWorld.Right => 43,
        _ => 180,
    };

    public static Vector3 Around(float bearing, float distance, float height = 0) =>
        Maths.Euler(0, bearing, 0).Rotate(new Vector3(0, height, distance));

    /// <summary>Where words about a player appear: at an opponent's forehead, and over the local player's hand.</summary>
    public static Vector3 CaptionPlace(SidePlayersInWorld side) => side == SidePlayersInWorld.Down
        ? Around(Bearing(side), HandDistance + 0.6f)
        : ChairPlace(side) + ChairTurn(side).Rotate(Vector3.UnitY * (HeadHeight + 0.15f) * ScaleOf(side));

    /// <param name="ownHolder">Holds the local hand, and is left for the camera to carry.</param>
    public static SceneObject BuildAll(
        TableAnchors anchors, Material lacquer, out SceneObject ownHolder, out PlayerHandCard own, out List<PlayerHandCard> opponents)
    {
        var seats = new SceneObject("Seats");
        own = Hand(SidePlayersInWorld.Down, anchors, Chair(seats, SidePlayersInWorld.Down, lacquer));
        (own._spacePreCard, own._maxHandSize, own._angelCardPower, own._heightCardPower) = (0.72f, 4.05f, 13, 1);
        (own.bendDrop, own.speedShowPlayableCard, own.unitMoveUpPlayableCard) = (0.5f, 0.2f, 0.55f);
        ownHolder = new SceneObject("Own Hand").With(own.Object);

        opponents = [];
        foreach (var side in (SidePlayersInWorld[])[SidePlayersInWorld.Left, SidePlayersInWorld.Up, SidePlayersInWorld.Right])
        {
            var hand = Hand(side, anchors, Chair(seats, side, lacquer));
            (hand._spacePreCard, hand._maxHandSize, hand.bendDrop, hand.bendRoll, hand.SpaceCardOnShow) = (0.3f, 2.2f, 0.5f, 24, 2.4f);
            seats.Add(new SceneObject($"{side} Hand").Placed(Around(Bearing(side), HandDistance, 1.2f)).Turned(34, 0, 0).Scaled(0.9f))
                .Add(hand.Object.Turned(0, 180, 0));
            hand.Furnishings.Add(hand.AvatarInSceneRef.Object.Parent!);
            opponents.Add(hand);
        }

        return seats;
    }

    // The local avatar is so much nearer to the camera that it has to be smaller to look the same size.
    private static float ScaleOf(SidePlayersInWorld side) => CardRoom.PeopleScale * (side == SidePlayersInWorld.Down ? 0.7f : 1);

    private static Vector3 ChairPlace(SidePlayersInWorld side) => side == SidePlayersInWorld.Down
        ? Around(214, 14.4f, CardRoom.FloorHeight * 0.7f)
        : Around(Bearing(side), ChairDistance, CardRoom.FloorHeight);

    // The opponents lean away from the camera, which would otherwise see little but their hair.
    private static Quaternion ChairTurn(SidePlayersInWorld side) => side == SidePlayersInWorld.Down
        ? Maths.Euler(0, 72, 0)
        : Maths.Euler(LeanBack, 0, 0) * Maths.Euler(0, 180 + (0.7f * Bearing(side)), 0);

    private static CorvaneAvatarInGame Chair(SceneObject seats, SidePlayersInWorld side, Material lacquer)
    {
        var chair = seats.Add(new SceneObject($"{side} Seat").Placed(ChairPlace(side)).Scaled(ScaleOf(side)));
        chair.LocalRotation = ChairTurn(side);

        // The match clock hangs over the opposite player's head, so what they show appears beside it.
        SceneObject Figure() => Avatar(overHead: side == SidePlayersInWorld.Up ? new(-0.42f, 0.32f, 0.3f) : new(0, 0.6f, 0.1f));
        return chair.With(CardRoom.Chair(lacquer)).Add(new SceneObject("Sitter"))
            .Add(new CorvaneAvatarInGame { def_men = Figure, def_women = Figure });
    }

    private static PlayerHandCard Hand(SidePlayersInWorld side, TableAnchors anchors, CorvaneAvatarInGame sitter) =>
        new SceneObject("Hand").Add(new PlayerHandCard
        {
            _Side = side,
            _IsOwner = side == SidePlayersInWorld.Down,
            AvatarInSceneRef = sitter,
            _unoEffectRefrences = InGameItems.DataSet,
            Card3D = CardTemplate.Build,
            _DeckPosition = anchors.Deck,
            _TablePosition = anchors.Pile,
            _DrawEffectPosition = anchors.Effect,
        });

    private static SceneObject Avatar(Vector3 overHead)
    {
        var avatar = AvatarModels.Empty(Poses, shadow: false);
        var head = Vector3.UnitY * HeadHeight;
        return avatar.With(new BoxCollider { Center = head, Size = new Vector3(1, 1.4f, 0.6f) }).With(new UNOCharacter
        {
            emoteInfo = EmoteCatalog.Setting,
            unoSiadEffect = Beside(overHead, TableParticles.Shout()),
            hammerEffect = Beside(new(0, 0.85f, 0.3f), TableParticles.FallingHammer()),
            hammerDustEffect = Beside(new(0, 0.35f, 0), TableParticles.Stars()),
            _DidNotSayUNOEffect = Beside(overHead, TableParticles.LoomingHammer()),
            _trunPlayerEffect = Beside(new(0, -0.45f, 0), TableParticles.TurnMarker()),
        });

        ParticleEffect Beside(Vector3 fromHead, ParticleEffect effect) =>
            avatar.Add(new SceneObject("Effect").Placed(head + fromHead)).Add(effect);
    }
}
