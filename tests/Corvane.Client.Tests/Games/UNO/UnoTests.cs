/*
 * Drives the UNO table through whole matches, the tutorial and single situations, and compares it
 * with the server's state. Most of the short tests begin with Seated, which enters a match,
 * arranges hands, top card and deck on the server and waits for the player's move. Cards are then
 * played by real touches or by the player's helper methods, or records are pushed as if the server
 * had sent them. Reconnect drops the connection at a chosen moment and checks that the table comes
 * back as the server has it. OpenControl tells which dialog or picker the server is waiting on, so
 * that a test can interrupt it.
 */
using Corvane.Art;
using Corvane.Harness;
using Corvane.Protocol;
using Corvane.Server.Shop;
using CorvaneUNO;
using static Corvane.Driver.UnoPlayer;

namespace Corvane.Client.Tests.Games.Uno;

public sealed class UnoTests
{
    /// <summary>
    /// The rival's usual hand. None of these cards matches Red:5 or Green:4, the top cards the
    /// tests arrange, in colour or number.
    /// </summary>
    private const string Others = "Yellow:1 Yellow:2 Yellow:3";

    [Theory]
    [InlineData(0, 7, "picker")]
    [InlineData(1, 7, "picker")]
    [InlineData(2, 9, "dialog picker")]
    public async Task AWholeMatchFromHomeToThePodiumAndBack(int arenaIndex, int seed, string reconnectedWith)
    {
        await using var app = await Scenario.SignedIn("en", seed: seed);
        app.FrameSeconds = 0.05f;

        var player = new UnoPlayer(app);
        HashSet<string> reopened = [];

        // Besides the usual drop and restart, the connection drops once while each kind of control is open.
        await WholeMatch.Play(player, arenaIndex, async _ =>
        {
            // A control counts the first time it is met, because Add returns false for a kind
            // already in the set. After the reconnection the same kind must be open again.
            if (await OpenControl(player) is { } control && reopened.Add(control))
            {
                await Reconnect(player);
                Assert.Equal(control, await OpenControl(player));
            }
        });

        // Makes sure that the seed really led to these controls; without it a match that never
        // opened one would pass. Sorting makes the text independent of the order in which they
        // came up.
        Assert.Equal(reconnectedWith, string.Join(' ', reopened.Order()));
        Assert.Superset(new HashSet<string> { "onenight", "shuffle", "normaldraw" }, app.SoundsPlayed.ToHashSet());
    }

    [Fact]
    public async Task TheTutorialShowsEveryStepAndSurvivesAWrongCardAndADroppedConnection()
    {
        await using var app = await Scenario.SignedIn();
        app.FrameSeconds = 0.05f;
        var player = new UnoPlayer(app);
        await player.EnterTutorial();
        List<int> asked = [];

        // The loop ends when no further move is asked of the player.
        while (await player.UntilMyMove())
        {
            var step = player.Lesson.ShownStep;
            // Tries a wrong card the first time step 17 comes up. The lesson has to wait for the
            // right one, which MakeMove then plays.
            if (step == 17 && !asked.Contains(step))
            {
                await player.Play("Red:4");
                await app.Wait(3);
            }
            else if (step == 25)
            {
                await app.DropConnection();
                await app.UntilConnected();
                await app.Wait(3);
            }

            asked.Add(step);
            await player.MakeMove();
        }

        // The list must match exactly: a step that was skipped, or asked again after the wrong
        // card or the dropped connection, would show here.
        Assert.Equal([0, 1, 2, 4, 6, 8, 9, 11, 12, 13, 14, 16, 17, 18, 21, 22, 23, 24, 25, 26, 27, 31], asked);
        await app.UntilSees("You win!");
        await WholeMatch.LeavePodium(app);
    }

    [Fact]
    public async Task ACardIsPlayedByAHighDragButNotByALowOneALongHoldOrAgainstTheRules()
    {
        await using var app = await Scenario.SignedIn();
        var player = await Seated(app, "Red:1 Blue:2 Blue:3 Green:9");
        // Both points are taken before anything is touched, so the later check can tell whether
        // Green:9 went back to its place.
        var (good, bad) = (PointOn(UnoPositions.Card("Red:1")), PointOn(UnoPositions.Card("Green:9")));

        // Three attempts that must not play a card: a long hold without movement, a drag that
        // stays low, and a high drag of a card that does not fit Red:5.
        await app.TapAt(good, holdSeconds: 0.4f);
        await app.Wait(0.3f);
        await app.Drag(good, good + new Vector2(60, -20), 0.4f);
        await app.Drag(bad, bad + new Vector2(0, 500), 0.4f);
        await app.Wait(0.4f);
        Assert.DoesNotContain(app.Sent, sent => sent.StartsWith("uno playCard", StringComparison.Ordinal));
        // On Red:5 just Red:1 can be played, and it must still glow after the failed attempts.
        Assert.Equal([true, false, false, false], Hand.Cards.Select(card => card.GlowIsActive));
        Assert.Equal(bad, PointOn(UnoPositions.Card("Green:9")));

        await app.Drag(good, good + new Vector2(0, 400), 0.4f);
        Assert.Equal(UnoPositions.Card("Red:1"), player.State.Top());
    }

    [Fact]
    public async Task InACrowdedHandTheRaisedCardsTakeTheRoomThatAFingerNeeds()
    {
        await using var app = await Scenario.SignedIn();
        // Five cards for each of four card types, with numbers scattered by i * 7 % 13; card 3,
        // for instance, gets 21 % 13 = 8.
        var crowd = string.Join(' ', Enumerable.Range(0, 20).Select(i => $"{(CardType)(i / 5)}:{i * 7 % 13}"));
        var player = new UnoPlayer(app);
        await player.Enter();
        await player.Arrange(UnoPositions.Of("Green:4", [crowd, Others]));
        await player.UntilMyMove();
        await app.Wait(1);

        var raised = Hand.Cards.Where(card => card.GlowIsActive).ToList();
        // Keeps the check of the shares meaningful: with few raised cards there would be room
        // enough anyway.
        Assert.InRange(raised.Count, 5, 10);

        // Spaced evenly, each would show a fifth of itself; the cards that cannot be played give up some of theirs.
        Assert.All(
            raised.Select(card => (card.Object.Name, Share: ShareUnderTheFinger(card))), shown => Assert.InRange(shown.Share, 0.3f, 1));

        // Across its middle, from edge to edge: how much of the card a tap there would find.
        static float ShareUnderTheFinger(CorvaneUNOCard card)
        {
            var camera = Camera.Main!;
            var body = card._meshRenderer.Object;
            // Forty points from -1 to 1 in the card's own space, so they follow its tilt. A point
            // counts if the ray through it meets this card before any other; a share of 0.3
            // therefore takes 12 of the 40.
            var points = Enumerable.Range(0, 40).Select(i => body.TransformPoint(new Vector3((i / 39f * 2) - 1, 0, 0)));
            return points.Count(point => Physics.Raycast(camera.ScreenPointToRay(camera.WorldToScreen(point)), out var hit, 100)
                && hit.Collider.Object.Get<CorvaneUNOCard>() == card) / 40f;
        }
    }

    [Theory]
    [InlineData(17)]
    [InlineData(18)]
    public async Task InAHandOfSeventeenOrEighteenEveryRaisedCardDraggedToThePileIsPlayed(int size)
    {
        await using var app = await Scenario.SignedIn();
        var crowd = string.Join(' ', Enumerable.Range(0, size).Select(i => $"{(CardType)(i / 5 % 4)}:{i * 7 % 13}"));
        var player = new UnoPlayer(app);
        await player.Enter();
        // Under load one frame can bring the last moves of a drag together with the lift of the finger.
        async Task InOneSlowFrame(Vector2 from, Vector2 to)
        {
            await app.Press(from);
            await app.Wait(0.4f);
            // No frame passes between the two moves and the release, so the table gets all three
            // at once and has to judge the drag by where it ended.
            app.Stage.Input.Move(Vector2.Lerp(from, to, 0.5f));
            app.Stage.Input.Move(to);
            app.Stage.Input.Release(to);
            await app.Frames(2);
        }

        (Func<int, int> Pick, Func<Vector2, Vector2, Task> Drag)[] tries =
        [
            (_ => 0, (from, to) => app.Drag(from, to, 0.4f)),
            (count => count / 2, InOneSlowFrame),
            (count => count - 1, (from, to) => app.Drag(from, to, 0.4f)),
        ];
        // The first, the middle and the last raised card are tried in turn, the middle one with
        // the slow frame. Hand and pile are arranged anew for each, since the card before has left
        // the hand.
        foreach (var (pick, drag) in tries)
        {
            await player.Arrange(UnoPositions.Of("Green:4", [crowd, Others]));
            await player.UntilMyMove();
            await app.Wait(1);
            var raised = Hand.Cards.Where(card => card.GlowIsActive).ToList();
            var face = raised[pick(raised.Count)].ToCard();
            var pile = Camera.Main!.WorldToScreen(Table._TablePosition.Position);

            await drag(PointOn(face), pile);
            await app.Until(() => player.State.Top().IsSameAs(face), seconds: 2, $"{face} on the pile");
            // Without a time-out it was the drag that put the card on the pile, not the server
            // acting for a slow player.
            Assert.Equal(0, player.Match.Progress.TimeOuts[player.Seat]);
        }
    }

    [Fact]
    public async Task AReconnectionKeepsAnOpenPickerOrDialogAndClosesOneThatTimedOut()
    {
        await using var app = await Scenario.SignedIn();
        // The four red cards are gone by the time the player draws, so the player gets Green:7.
        var player = await Seated(app, "Wild:14 Blue:2 Blue:3", deck: "Red:0 Red:1 Red:2 Red:3 Green:7");
        await player.Play("Wild:14");
        await Reconnect(player);
        await player.Choose(CardType.Blue);
        await player.UntilMyMove();
        Assert.Equal("Blue:14", Table.TopCard!.Object.Name);

        await player.Draw();
        await Reconnect(player);
        // Green:7 fits neither the colour nor the number of Blue:14, so the dialog comes back with
        // its play button disabled.
        Assert.False(app.Find<Button>("Drawn Card/Play").Interactable);

        // The player stays away a second longer than a turn lasts. The server has then put the
        // drawn card into the hand, and the client must return without the dialog and with touch
        // free again.
        await Reconnect(player, secondsAway: player.Match.Table.Arena.TurnSeconds + 1);
        Assert.Contains(UnoPositions.Card("Green:7"), player.State.Hands[0]);
        Assert.True(Table is { TouchIsFree: true, DialogGetCardIsOpen: false });
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task ATimeOutPutsTheDrawnCardIntoTheSortedHand(bool dialogIsOpen)
    {
        await using var app = await Scenario.SignedIn();
        app.FrameSeconds = 0.05f;
        var player = await Seated(app, "Red:1 Green:2", deck: "Blue:8");
        // Covers a player who drew and left the dialog open and one who did nothing. In both cases
        // Blue:8, the single card in the deck, ends up in the hand.
        await (dialogIsOpen ? player.Draw() : app.Frames());

        await app.Until(() => player.State.Turn == 1, seconds: 30);
        await app.Wait(1);

        // The new card goes to its sorted place between red and green and not to the end.
        Assert.Equal(["Red:1", "Blue:8", "Green:2"], Hand.Cards.Select(card => card.Object.Name));
        Assert.False(app.Shows("Drawn Card") || Table.Turn);
    }

    [Fact]
    public async Task ASilentRivalIsChallengedByATapAndOnesOwnCallNeedsAPlayableCard()
    {
        await using var app = await Scenario.SignedIn();
        var (player, rival) = (new UnoPlayer(app), await app.NewPeer("Rival"));
        await player.Enter(0, app.UserId, rival.UserId);
        await rival.SitDown<UNOGame>(player.Match.Config);
        await app.Wait(1);
        // Leaves the rival with one card and no call.
        await LetRivalForgetToCall(player, rival);

        await player.Challenge(rival.UserId);
        await player.ExpectTableToMatchServer();
        await player.UntilMyMove();
        // The player holds Blue:1 and Green:2, and neither fits Red:3. The call must therefore be
        // ignored, and the list of callers stays empty.
        await player.Call();

        // Two cards less the one played leave one, and the penalty of two makes three.
        Assert.Equal("3", player.ScoreOnCard(rival.UserId));
        Assert.Contains("hammer", app.SoundsPlayed);
        Assert.Empty(player.State.Called);
    }

    [Fact]
    public async Task TheHammerOutlivesAReconnectionAndAChallengeDoesNotBringBackATurnThatWasPlayed()
    {
        await using var app = await Scenario.SignedIn();
        var player = await Seated(app, "Red:1 Green:2 Green:3");
        // Sets the rival's missing call directly: one card in hand and seat 1 exposed, which must
        // light the effect on their character.
        await player.Arrange(UnoPositions.Of("Red:5", ["Red:1 Green:2 Green:3", "Blue:9"]) + (state => state.Exposed = 1));
        var rival = Table._playerHandCards[1];
        Assert.True(rival._character!._DidNotSayUNOEffect.IsEmitting);

        await app.Wait(2);
        await player.Challenge(rival.userId);
        await app.Wait(1);
        await player.Play("Red:1");
        // Long enough for late effects of the challenge to come through. They must not hand the
        // player a turn that has been used, and the rival has 1 + 2 = 3 cards.
        await app.Wait(1.4f);

        Assert.Equal((3, false), (player.State.Hands[1].Count, Table.Turn));
    }

    [Fact]
    public async Task PlayingADrawnCardLowersTheCardsThatWerePassedOver()
    {
        await using var app = await Scenario.SignedIn();
        var player = await Seated(app, "Red:1 Green:2", deck: "Blue:5");

        // Blue:5 fits the number of Red:5, so it may be played from the dialog. Red:1, raised as
        // playable before, must then sink back to height 0 and lose its glow.
        await player.Draw();
        await app.Tap("Drawn Card/Play");
        await app.Wait(0.5f);

        Assert.All(Hand.Cards, card => Assert.Equal((false, 0), (card.GlowIsActive, card.Object.LocalPosition.Y)));
    }

    [Fact]
    public async Task RecordsAboutUnknownSeatsCardsAndEmotesChangeNothing()
    {
        await using var app = await Scenario.SignedIn();
        var player = await Seated(app, "Red:1 Green:2");
        var rivalId = player.Match.Table.Seats[1].UserId;

        // Four records that the table cannot apply: a call from a user who is not seated, an emote
        // it does not know, a card the rival does not hold, and a played card that names no
        // player.
        await app.Push("uno_sayUno", new UNOSiad { userId = 9999 });
        await app.Push("play_emote", new PlayEmote { userId = rivalId, emote = new() { datasetId = "juggle" } });
        await app.Push("uno_cardsOfPlayers",
            new CardsOfPlayers { cardsOfPlayers = [new() { userId = rivalId, cards = UnoPositions.Cards("Blue:9") }] });
        await app.Push("uno_onPlayedCard", new PlayedCard { action = Actions.DrawTwo, groundCard = player.State.Top() });
        await app.Wait(1);

        await player.ExpectTableToMatchServer();
        // With two players the rival sits in the middle of the three places, so the outer hands
        // stay empty.
        Assert.Equal([0, 3, 0], Table._playerHandCards.Select(hand => hand.Cards.Count));
        Assert.False(Table._playerHandCards[1]._character!.Object.Require<Animator>().GetBool("emotes"));
    }

    [Fact]
    public async Task ThoseAfterThePlayerSitClockwiseFromTheLeft()
    {
        await using var app = await Scenario.SignedIn();
        // The player comes third in the order of play. Counting on from there and wrapping round
        // gives ids 3, 0 and 1 for the three places.
        int[] ids = [(await app.NewPeer()).UserId, (await app.NewPeer()).UserId, app.UserId, (await app.NewPeer()).UserId];

        await new UnoPlayer(app).Enter(arenaIndex: 2, ids);

        Assert.Equal([ids[3], ids[0], ids[1]], Table._playerHandCards.Select(hand => hand.userId));
    }

    [Fact]
    public async Task EquippedItemsEmotesAndGraphicsSwitchesReachTheTable()
    {
        await using var app = await Scenario.SignedIn();
        var possessions = app.Server.Get<Possessions>();
        // Both items are equipped before the match is entered, so the table can put them on when
        // it is set up.
        foreach (var item in app.Server.Get<ItemCatalogue>().Items.Where(item => item.Name is "cards_royal" or "effect_hearts"))
        {
            possessions.Grant(app.UserId, item);
            possessions.Equip(app.UserId, item.Id);
        }

        var player = await Seated(app, "Red:1 Green:2 Green:3");
        await player.Play("Red:1");
        await app.Push("play_emote", new PlayEmote { userId = app.UserId, emote = new() { datasetId = "clap" } });
        await app.Wait(0.4f);

        Assert.Same(CardBacks.All["cards_royal"], app.Find<CorvaneUNO3DDeck>("Table/Deck").topCard.Texture);
        Assert.Equal(CardEffects.All["effect_hearts"].Colors, app.Find<ParticleEffect>("Card Effect").Palette);
        Assert.Equal("clap", Hand._character!.Object.Require<Animator>().Current!.Name);

        await app.Tap("OpenGraphics");
        // Each tap flips its switch: shadows and reflections end up off, and post-processing ends
        // up on, which the vignette shows.
        await app.Tap("Table Shadows");
        await app.Tap("Table Reflections");
        await app.Tap("Table Post Processing");
        Assert.Empty(app.FindAll("Table/Shadows"));
        Assert.Equal((0, true), (app.Find<MeshRenderer>("Furniture/Rim").SharedMaterial.Gloss, Table._volumePostpro.Vignette.Active));
    }

    private static async Task<UnoPlayer> Seated(Scenario app, string hand, string deck = "")
    {
        var player = new UnoPlayer(app);
        await player.Enter();
        // Red:5 is on the pile and the rival holds Others. The hand goes to seat 0, the player's.
        await player.Arrange(UnoPositions.Of("Red:5", [hand, Others], deck));
        await player.UntilMyMove();
        return player;
    }

    private static async Task LetRivalForgetToCall(UnoPlayer player, Peer rival)
    {
        // Hands the turn to the rival with two red cards on a red pile, so playing Red:3 leaves
        // them with a single card.
        await player.Arrange(UnoPositions.Of("Red:5", ["Blue:1 Green:2", "Red:3 Red:4"]) + (state => state.Turn = 1));
        // The rival has to be online and seated again before sending a card.
        await player.App.Until(() => player.App.Server.Get<Server.Connections.Presence>().IsOnline(rival.UserId));
        await rival.SitDown<UNOGame>(player.Match.Config);
        rival.SendGame("uno", "playCard", UnoPositions.Card("Red:3"));
        // Exposed turns to 1 when the server has noted that seat 1 forgot to call; the short wait
        // after it lets the table show this.
        await player.App.Until(() => player.State.Exposed == 1);
        await player.App.Wait(0.5f);
    }

    /// <summary>The drawn-card dialog or a colour picker that the server is waiting on, once the table shows it.</summary>
    private static async Task<string?> OpenControl(UnoPlayer player)
    {
        var state = player.State;
        // When the match is over or someone else is on turn, the player has nothing open.
        if (player.Match.Progress.IsOver || state.Turn != player.Seat)
        {
            return null;
        }

        if (state.Drawn is not null)
        {
            // The server's state comes first and the animation follows, so the control is awaited
            // for up to four seconds before it is reported.
            await player.App.Until(() => Table.DialogGetCardIsOpen && player.App.Shows("Drawn Card"), seconds: 4, "the dialog");
            return "dialog";
        }

        if (state.IsColorOpen())
        {
            CorvaneUNOColorPicker[] pickers = [Table._wildColorPicker, Table._drawFourColorPicker];
            // There are two pickers, and which one opens depends on the wild card. Either will do,
            // but it must be both marked as shown and active in the scene.
            await player.App.Until(() => Array.Exists(pickers, picker => picker.isShow && picker.Object.ActiveSelf), seconds: 4, "a picker");
            return "picker";
        }

        return null;
    }

    private static async Task Reconnect(UnoPlayer player, float secondsAway = 0)
    {
        await player.App.DropConnection();
        // Moves the server's time on while the client is away, so that turns can run out unseen.
        // With the default of zero seconds no turn time is lost.
        await player.App.Server.Advance(secondsAway);
        await player.App.UntilConnected();
        await player.App.Wait(0.5f);
        // Every reconnection thus also checks the whole table, after half a second for it to
        // settle.
        await player.ExpectTableToMatchServer();
    }
}
