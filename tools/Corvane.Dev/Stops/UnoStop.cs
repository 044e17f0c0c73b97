/*
 * Stages the card game by arranging exact positions and then letting the player or the bots act on
 * them, so that rare moments can be photographed at will. The main stop keeps one table for four
 * and replaces its position before each group of pictures; the others enter fresh small tables or
 * follow the tutorial. Within a group the order matters, since each card played or drawn leads to
 * the state that the next wait looks for.
 */
using Corvane.Harness;
using CorvaneUNO;

namespace Corvane.Dev;

/// <summary>A card table for four: the deal, each picker and penalty, the drawn card, a challenge and the reveal.</summary>
public sealed class UnoStop : TourStop
{
    /// <summary>
    /// Yellow cards that pad a hand, so that a bot keeps several cards after playing the one that
    /// matters.
    /// </summary>
    private const string Filler = "Yellow:1 Yellow:3 Yellow:4 Yellow:6";

    public override async Task Run(Tour tour)
    {
        var avatar = new Protocol.CCD { Name_Hair = "default", CIS_Hair = 3, CIS_HairColor = 2 };
        var app = tour.Use(await Scenario.SignedIn(new ScenarioSetup { Language = tour.Language, Seed = 5, Avatar = avatar }));
        var player = new UnoPlayer(app);
        await player.EnterFromHome(arenaIndex: 2);
        await tour.Shot("uno-deal", 0.3f);

        await player.Arrange(UnoPositions.Of("Blue:4",
            ["Red:2 Red:7 Blue:1 Blue:12 Green:4 Yellow:8 Wild:13 Wild:14", $"Green:1 {Filler}", $"Green:10 {Filler}",
                $"Blue:12 {Filler}"]));
        await tour.Shot("uno-own-turn", 3);
        await player.Play("Wild:14");
        await tour.Shot("uno-draw-four-picker", 2.6f);
        // Green is the colour of which the second and third hands each hold one card, which steers
        // the play towards the skip awaited below.
        await player.Choose(CardType.Green);
        await tour.Shot("uno-draw-four", 0.55f);
        await app.Until(() => player.State.Top().number == Card.Skip);
        await tour.Shot("uno-skip", 0.6f);

        await player.Arrange(UnoPositions.Of("Red:5",
            ["Wild:13 Blue:7 Green:8", "Red:0 Green:2", $"Red:12 {Filler}", Filler], deck: "Red:11 Blue:3 Blue:9 Green:7 Green:9 Red:6"));
        await app.Wait(3);
        await player.Play("Wild:13");
        await tour.Shot("uno-wild-picker", 2.6f);
        await player.Choose(CardType.Red);
        // Red lets seat 1 play one of its two cards. It may then have called or stand exposed, and
        // either outcome ends the wait.
        await app.Until(() => player.State.Called.Contains(1) || player.State.Exposed == 1);
        await tour.Shot("uno-call", 1);

        // Seat 2 holds a single card and is marked as exposed. The player's blue and green cards
        // do not match the red 5, while the only card in the deck, a red one, can be played once
        // drawn.
        await player.Arrange(UnoPositions.Of("Red:5", ["Blue:7 Green:8", Filler, "Green:2", Filler], deck: "Red:11")
            + (state => state.Exposed = 2));
        await tour.Shot("uno-hammer", 2.2f);
        await player.Draw();
        await tour.Shot("uno-drawn-card");
        await app.Tap("Drawn Card/Play");
        await app.Tap("OpenGraphics");
        await tour.Shot("uno-graphics");
        await app.Tap("OpenGraphics");

        await player.Arrange(UnoPositions.Of("Red:5", ["Blue:7 Green:8", "Green:2", Filler]) + (state => state.Exposed = 1));
        // The challenged seat has to be the one marked as exposed in the position above.
        await player.Challenge(player.Match.Table.Seats[1].UserId);
        await tour.Shot("uno-challenge", 0.5f);

        // Seat 3 is given the turn and one red card to match the red 5; the wait ends when the
        // turn has moved on.
        await player.Arrange(UnoPositions.Of("Red:5", ["Blue:7 Green:8", Filler, Filler, $"Red:12 {Filler}"]) + (state => state.Turn = 3));
        await app.Until(() => player.State.Turn != 3);
        await tour.Shot("uno-draw-two", 0.55f);

        // Twenty cards, five to a colour: i / 5 picks the colour and i * 7 % 13 the number, so i =
        // 6 gives colour 1 with number 3. Five steps of 7 do not repeat a number modulo 13, so no
        // card occurs twice in a hand.
        var crowd = string.Join(' ', Enumerable.Range(0, 20).Select(i => $"{(CardType)(i / 5)}:{i * 7 % 13}"));
        await player.Arrange(UnoPositions.Of("Green:4", [crowd, crowd]));
        await app.Wait(3);
        // The finger stays down until after the picture, which therefore shows the card pressed.
        await app.Press(UnoPlayer.PointOn(UnoPositions.Card("Red:0")));
        await tour.Shot("uno-twenty-cards");
        await app.Release();

        await player.Arrange(UnoPositions.Of("Green:4", ["Green:9", $"Wild:13 {Filler}", "Red:10 Blue:2 Green:11"]));
        await app.Wait(3);
        // This is the player's only card, and playing it ends the hand and brings on the reveal.
        await player.Play("Green:9");
        await tour.Shot("uno-reveal", 2);
    }
}

/// <summary>The card table for two and for three.</summary>
public sealed class UnoSmallTablesStop : TourStop
{
    public override async Task Run(Tour tour)
    {
        foreach (var seats in (int[])[2, 3])
        {
            // Each table's app is closed before the next one opens. The seat count also serves as
            // seed, and arena indexes 0 and 1 give the tables for two and three.
            await using var app = tour.Use(await Scenario.SignedIn(tour.Language, seed: seats));
            var player = new UnoPlayer(app);
            await player.EnterFromHome(arenaIndex: seats - 2);
            await player.UntilMyMove();
            await tour.Shot($"uno-{seats}-seats", 1.5f);
        }
    }
}

/// <summary>The steps of the card game's tutorial that each show something new.</summary>
public sealed class UnoTutorialStop : TourStop
{
    public override async Task Run(Tour tour)
    {
        var app = tour.Use(await Scenario.SignedIn(tour.Language));
        var player = new UnoPlayer(app);
        await player.EnterTutorial();
        // The turn is awaited before the step is read, so the step belongs to the move about to be
        // made. The loop ends when no move comes or the step passes 27.
        while (await player.UntilMyMove() && player.Lesson.ShownStep is var step and <= 27)
        {
            if (step is 0 or 2 or 11 or 17 or 21 or 23 or 24 or 27)
            {
                await tour.Shot($"uno-tutorial-{step:00}", 1.1f);
            }

            await player.MakeMove();
        }
    }
}
