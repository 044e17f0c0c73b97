/*
 * Assembles the Backgammon scene and wires its parts together. Build makes the board, anchors and
 * HUD first, because GameManager takes them as fields; the tutorial comes next, because it reads
 * buttons and anchors from that manager; NetworkManager follows, because it holds the tutorial.
 * The finished objects are then hung under one world object, which goes into the match layer with
 * the screen and the audio. Text is shared with the HUD and tutorial templates, so that their keys
 * are looked up under the same Strings name.
 */
using Corvane.Games.Backgammon.Client;
using Corvane.Games.Backgammon.Server;

namespace Corvane.Games.Backgammon;

/// <summary>The Backgammon table: the board across the whole width, with the turn bar and the buttons under it.</summary>
public static class BackgammonTemplate
{
    internal const string Strings = "Backgammon";

    public static CorvaneGame Build()
    {
        // The half turn applies to the dice too, as they are children of the picture: a dice
        // position at +x there ends up at -x in the world.
        var board = new SceneObject("Board").With(
            new SceneObject("Picture").With(BackgammonBoard.Build(), PiecesTemplate.Dice(out var dice)).Turned(0, 180, 0));
        var pieces = new BoardObjects(
            BoardTemplate.Parents("Points", State.PointCount), BoardTemplate.Parents("Bars", 2), BoardTemplate.Parents("Trays", 2));
        var trayAnchors = BoardTemplate.Outsides();
        var controls = HudTemplate.Build(dice, out var hud, out var timer, out var matchEnd);
        var table = new GameManager
        {
            timerSlider = timer,
            dice = hud.diceRoll,
            hud = hud,
            boardObject = board,
            boardOutsidesParents = new SceneObject("Outside").With(trayAnchors, pieces.boardOutsidesParent),
            boardPointsEffectParent = BoardTemplate.Points(),
            boardBarsEffectParent = BoardTemplate.Bars(),
            boardOutsidesEffectParent = trayAnchors,
            boardObjectsParents = pieces,
            player0CameraPosition = BoardTemplate.CameraAnchor(0),
            player1CameraPosition = BoardTemplate.CameraAnchor(1),
            cam = new SceneObject("Camera").Add(new Camera { FieldOfView = 20, Near = 25, Far = 50, Backdrop = BackgammonArt.Cloth }),
            playerHomePosition = 1,
            turnSkins = [.. board.GetAllInChildren<InGameMaterialItem>()],
            matchEnd = matchEnd,
        };
        // These are factories, not pieces: a call builds a fresh checker with its own objects, so
        // one look can serve any number of pieces.
        var setup = new BoardSetup
        {
            playerPiece = () => PiecesTemplate.Piece(BackgammonArt.Ivory),
            opponentPiece = () => PiecesTemplate.Piece(BackgammonArt.Onyx),
        };

        // Needs the table with its hud, boardObject and boardPointsEffectParent already set, since
        // the tutorial's marks are anchored to them while it is built.
        var tutorial = TutorialTemplate.Build(table);
        var link = new NetworkManager
        {
            boardSetup = setup,
            boardUpdate = new BoardUpdate(),
            gameOver = new Client.GameOver(),
            refusalNotice = hud.blockedPanel.Object.Require<RefusalNotice>(),
            tutorial = tutorial.Require<Tutorial>(),
            inGameStaticItems = table.turnSkins,
        };
        // Table, link and tutorial refer to one another, so this last reference can be set only
        // once all three exist.
        table.link = link.tutorial.link = link;
        // The tray anchors and the parents of borne-off pieces come in through
        // boardOutsidesParents, which is why the next lines add just the points and bars parents
        // of the pieces.
        var world = new SceneObject("Table")
            .With(board, table.boardPointsEffectParent, table.boardBarsEffectParent, table.boardOutsidesParents)
            .With(pieces.boardPointsParent, pieces.boardBarsParent)
            .With(table.player0CameraPosition, table.player1CameraPosition, table.cam.Object)
            .With(table).With(setup).With(link.boardUpdate).With(link.gameOver).With(new InputManager())
            .With(new TouchPiece()).With(new TouchPoint()).With(new TouchOpponent()).With(new TouchOutside()).With(new TouchNothing())
            .With(link);
        return MatchLayerTemplate.Build("Backgammon Match", new MatchLayout { Cards = CardLayout.Versus, AnnouncementHeight = 220 },
            world,
            Kit.Screen("Backgammon", order: 0, controls, tutorial),
            AudioManagerTemplate.Build(BackgammonSounds.Music, BackgammonSounds.Cues, BackgammonSounds.Groups));
    }

    internal static SceneObject Text(string key, TextLook look) => Kit.Text(key, look, Strings);
}
