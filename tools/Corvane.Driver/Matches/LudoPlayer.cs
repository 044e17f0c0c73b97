using Corvane.Art;
using Corvane.Games.Ludo;
using Corvane.Games.Ludo.Client;
using Corvane.Games.Ludo.Server;
using Corvane.Server.Games.Ludo;
using Corvane.Server.Matches;

namespace Corvane.Driver;

/// <summary>Plays the Ludo table.</summary>
public sealed class LudoPlayer(Scenario app) : TablePlayer(app, "ludo")
{
    public static GameManager Table => GameManager.Instance;

    public LudoState State => new LudoRules().Load(Match.Progress.State);

    protected override bool AwaitsMove => Table is { pathWalkAnimationIsPlaying: false, diceAnimationIsPlaying: false }
        && (Table.diceRoll.dice3D.rollReadyEffect.IsEmitting || Highlighted().Count > 0)
        && Table.player.game.dice == State.Dice && !Tweens.IsRunning(CameraScript.MoveTween);

    /// <summary>The ids of the pieces that offer themselves.</summary>
    public static List<int> Highlighted() =>
        [.. Table.pieceObjects.Where(figure => figure.playableEffect.ActiveSelf).Select(figure => figure.piece.id).Order()];

    /// <summary>A position by the counters of each seat's pieces, with seat 0 on turn.</summary>
    public static LudoState Position(params int[][] counters) => new() { Counters = counters, PiecesToWin = Track.Pieces };

    /// <summary>Stops the server's side of the match, so that the table gets only what it is shown.</summary>
    public void Freeze() => Match.Dispose();

    public Task Roll() => App.Tap("Ludo/Dice");

    public Task TapPiece(int id) =>
        App.TapAt(Camera.Main!.WorldToScreen(Functions.GetPieceObjectById(id).Find(nameof(Bone.OpenEyes))!.Position));

    /// <summary>The full state of a position, with this match's players.</summary>
    public Game RecordOf(LudoState position)
    {
        var game = position.ToRecord();
        (game.players, game.turnTime, game.maxTurnTime) = (Table.player.game.players, 20, 20);
        return game;
    }

    /// <summary>Lays a position out on the table. The server knows nothing of it.</summary>
    public Task Show(LudoState position) => App.Push("ludo_game", RecordOf(position));

    /// <summary>Shows a position, then a roll and the move of one of the pieces on turn.</summary>
    public async Task ShowMove(LudoState position, int number, int dice, float pauseSeconds = 0)
    {
        await Show(position);
        await App.Wait(pauseSeconds);
        position.Dice = dice;
        await App.Push("ludo_rollDice", new Dice { value = dice, turn = position.Turn });
        await App.Push("ludo_move", position.ActionsOf(position.PiecesOf(position.Turn).ElementAt(number)));
    }

    protected override Task Perform(IReadOnlyList<Intent> plan) => plan[^1].TryRead<Piece>(out var piece) ? TapPiece(piece.id) : Roll();

    protected override string DescribeTable() => Describe(
        Table.pieceObjects.Where(figure => figure.Object.ActiveSelf).Select(figure => (figure.piece.id, SlotUnder(figure.Object))),
        Highlighted(),
        FaceUp(Table.diceRoll.dice3D.dice));

    protected override string DescribeServer()
    {
        var (state, points) = (State, Table.boardPoints);
        return Describe(
            state.Pieces().Select(piece => (piece.Id, AnchorOf(piece).Path)),
            state.MustMove && state.Turn == Seat ? state.MovablePieces().Select(piece => piece.Id) : [],
            state.Dice == 0 ? Track.Six : state.Dice);

        SceneObject AnchorOf(LudoPiece piece) => piece.Counter switch
        {
            LudoState.Home => points.Home(piece.Seat, piece.Number),
            0 => points.Start(piece.Seat),
            < Track.FirstFinal => points.Cell(piece.Cell!.Value),
            _ => points.Final(piece.Seat, piece.Counter - Track.FirstFinal),
        };
    }

    private static string SlotUnder(SceneObject figure) =>
        Vector3.Distance(figure.LocalPosition, BoardPoints.Standing) < 0.01f ? figure.Parent!.Path : "on its way";

    private static string Describe(IEnumerable<(int Id, string Slot)> pieces, IEnumerable<int> movable, int face) =>
        $"die {face}; movable {string.Join(' ', movable)}; {string.Join(' ', pieces.OrderBy(piece => piece.Id))}";
}
