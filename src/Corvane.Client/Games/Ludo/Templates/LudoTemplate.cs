/*
 * Assembles the whole game from its templates and wires the components to each other. Build makes
 * the board, island and notices first, because the GameManager and the NetworkManager take
 * references to their parts. The components are then added to one scene object, which is wrapped
 * with the notices and the sound in the match layer. Cameras and Die each return a finished branch
 * or component for that wiring.
 */
using Corvane.Games.Ludo.Client;
using Corvane.Games.Ludo.Server;

namespace Corvane.Games.Ludo;

/// <summary>The Ludo table: the board in its garden, the die on its island, the camera's two views, and the notices.</summary>
public static class LudoTemplate
{
    internal const string Strings = "Ludo";

    private const float DieSide = 1.3f;

    public static CorvaneGame Build()
    {
        var board = BoardTemplate.Build(out var points);
        // Made ahead of the notices, since the roll hint is anchored to it, and the die that is
        // put on it later needs that hint.
        var island = new SceneObject("Dice").Placed(LudoGarden.Island);
        var notices = NoticesTemplate.Build(island, out var rollHint, out var moveLock, out var matchEnd);
        var cameras = Cameras(out var cam);
        // The table and BoardUpdate share this one instance, so both see the same current
        // PathSequence.
        var walkPath = new WalkPath { hitParticle = LudoArt.Hit, victoryParticle = LudoArt.Victory };
        var builder = new CorvaneAvatarInGame();
        // The initializer runs from top to bottom, and inGameStaticItem is looked up on the island
        // after Die has put the item there. Moving that line above diceRoll would find nothing.
        var table = new GameManager
        {
            cam = cam,
            board = board,
            boardPoints = points,
            homeCells = [.. points.homeCells.Children],
            finalCells = [.. points.finalCells.Children],
            startCells = [.. points.startCells.GetAllInChildren<MeshRenderer>()],
            playerCellMaterials = [.. Enumerable.Range(0, Track.Seats).Select(LudoArt.SeatMaterial)],
            diceRoll = new DiceRoll { dice3D = Die(island, rollHint) },
            inGameStaticItem = island.GetInChildren<InGameMaterialItem>()!,
            boardSetup = new BoardSetup { avatarBuilder = builder, malePiece = PieceTemplate.Build, femalePiece = PieceTemplate.Build },
            walkPath = walkPath,
            matchEnd = matchEnd,
        };
        var link = new NetworkManager
        {
            boardUpdate = new BoardUpdate { walkPath = walkPath },
            turnChange = new TurnChange(),
            moveLock = moveLock,
            gameOver = new Client.GameOver { gameOverPanel = matchEnd.Object, gameOverStatusText = matchEnd.words },
        };
        table.link = link;
        // The parts held in fields are added here as components too; being referenced by the table
        // or the link does not put them in the scene.
        var place = new SceneObject("Ludo").With(cameras, LudoGarden.Build(), board, island)
            .With(table).With(builder).With(table.boardSetup).With(new InputManager()).With(link)
            .With(link.boardUpdate).With(table.diceRoll).With(link.turnChange).With(moveLock).With(link.gameOver);

        // Announcements come at every turn, so they keep clear of the board.
        var layout = new MatchLayout { AnnouncementHeight = 590, BannerHeight = 120, ShowsEmotesOnCards = false };
        var audio = AudioManagerTemplate.Build(LudoSounds.Music, LudoSounds.Cues);
        return MatchLayerTemplate.Build("Ludo Match", layout, place, notices, audio);
    }

    private static SceneObject Cameras(out CameraScript script)
    {
        var top = View("Top View", pitch: 54, yaw: 0, distance: 33.4f, lookingAt: new Vector3(0, 0.4f, -1.1f));
        var side = View("Side View", pitch: 37, yaw: 6, distance: 34.6f, lookingAt: new Vector3(0.05f, 0.4f, -0.5f));
        // The camera starts in the side view. Near and Far enclose both views' distances of about
        // 34 units, so a view moved much closer or farther needs them checked.
        var camera = new SceneObject("Camera").Placed(side.LocalPosition).Turned(side.LocalEuler)
            .With(new Camera { FieldOfView = 34, Near = 10, Far = 90, ClearColor = LudoArt.Water });
        script = new CameraScript { cam = camera, topView = top, sideView = side };
        return new SceneObject("Cameras").With(camera, top, side).With(script);
    }

    /// <summary>
    /// Backs away from the target along the view's own direction, which keeps the target in the
    /// middle of the picture. The top view, with pitch 54 and distance 33.4, stands about 27 units
    /// above its target and 20 behind it.
    /// </summary>
    private static SceneObject View(string name, float pitch, float yaw, float distance, Vector3 lookingAt) =>
        new SceneObject(name).Turned(pitch, yaw, 0).Placed(lookingAt - Maths.Euler(pitch, yaw, 0).Rotate(Vector3.UnitZ * distance));

    private static Dice3D Die(SceneObject island, SceneObject rollHint)
    {
        const float radius = LudoGarden.IslandRadius;
        // Raised by half its side, 0.65, so that it rests on the holder's floor instead of sinking
        // into it.
        var die = DieModel.Build().Placed(0, DieSide / 2, 0).Scaled(DieSide).With(new InGameMaterialItem());
        var shadow = BlobShadow.Square(DieSide, DieSide);
        // A plane's second value is the negated height, so this one lies level with the island.
        shadow.Ground = new Plane(Vector3.UnitY, -LudoGarden.Island.Y);
        var holder = new SceneObject("Holder").Turned(0, 16, 0).With(die).With(shadow);
        // The children come first because their out variables fill the Dice3D at the end. The
        // collider and the receiver sit on the island itself, in a box much larger than the die,
        // so a tap beside the die also counts.
        return island.With(
                holder,
                LudoBoardModels.DieRing.Shown(new Material { Gloss = 0.6f }, "Ring").Keep(out MeshRenderer band)
                    .With(LudoArt.Ring(radius, 0.45f, rate: 26), out var ring),
                new SceneObject("Roll Effect").Placed(0, 0.6f, 0).With(LudoArt.RollBurst(), out var burst),
                new SceneObject("Ready Effect").With(LudoArt.RollReady(), out var ready))
            .With(new BoxCollider { Center = new Vector3(0, 0, -0.4f), Size = new Vector3(3.4f, 2.6f, 3.8f) })
            .With(new InputReciever { type = InputReciever.Dice })
            .Add(new Dice3D
            {
                diceHolder = holder,
                dice = die,
                ringEffect = ring,
                ringBand = band,
                rollEffect = burst,
                rollReadyEffect = ready,
                rollHint = rollHint,
            });
    }
}
