/*
 * Turns planned Backgammon intents into taps on the client's table and describes that table and
 * the server's state in one text format, so that the two can be compared. State is read from the
 * server's match, while lit pieces, buttons and tutorial steps come from the client's GameManager
 * and scene. Moves and tutorial steps wait for the client to be ready before they tap, because the
 * server's state can be ahead of what is on screen.
 */
using Corvane.Games.Backgammon;
using Corvane.Games.Backgammon.Client;
using Corvane.Games.Backgammon.Server;
using Corvane.Server.Games.Backgammon;
using Corvane.Server.Hosting;
using Corvane.Server.Matches;
using Microsoft.Extensions.DependencyInjection;
using WireState = Corvane.Games.Backgammon.Server.State;

namespace Corvane.Driver;

/// <summary>Plays the Backgammon table. Places are in the player's own numbering: 0 is the tray, 1 to 6 home, 25 the bar.</summary>
public sealed class BackgammonPlayer(Scenario app) : TablePlayer(app, "backgammon")
{
    /// <summary>
    /// Loaded afresh from the match's progress at each read, so keep it in a local where several
    /// values must belong to the same moment.
    /// </summary>
    public BackgammonState State => new BackgammonRules().Load(Match.Progress.State);

    /// <summary>The indices of the points and trays that are lit.</summary>
    public static int[] LitDestinations => [.. Table.boardPointsEffectParent.Children.Index()
        .Where(anchor => anchor.Item.Require<PointScript>().effectObject.ActiveSelf).Select(anchor => anchor.Index)];

    public static PieceScript3D[] LitPieces => [.. Table.pieceObjects.Where(piece => piece.effect.ActiveSelf)];

    /// <summary>
    /// A jump still running rules out a move even when pieces are lit; after that, a lit piece or a
    /// live roll or confirm button is enough.
    /// </summary>
    protected override bool AwaitsMove => !Tweens.IsRunning(PieceJumps.TweenId)
        && (LitPieces.Length > 0 || Table.hud.diceRoll.button.IsLive || Table.hud.confirmTurn.button.IsLive);

    private static GameManager Table => GameManager.Instance;

    /// <summary>An app whose matches begin as <paramref name="arrange"/> leaves them.</summary>
    public static Task<Scenario> AppWith(Action<BackgammonState> arrange, string language = "en") => Scenario.SignedIn(new ScenarioSetup
    {
        Language = language,
        Services = services =>
        {
            // The stock rules must go before the arranged ones are added, or both would be
            // registered. Single throws unless exactly one registration has that implementation
            // type.
            services.Remove(services.Single(service => service.ImplementationType == typeof(BackgammonRules)));
            services.AddSingleton<IGameRules>(new ArrangedRules(arrange));
        },
    });

    /// <summary>
    /// The tray has an index of its own for each seat; other places go through the board's
    /// numbering for the seat.
    /// </summary>
    public int IndexOf(int place) => place == Position.Off ? WireState.BearOffIndex(Seat) : Board.IndexOf(Seat, place);

    public Task TapPlace(int place) => App.Tap(Table.boardPointsEffectParent.Children[IndexOf(place)]);

    /// <summary>Taps a move once the pieces are at rest; one from the bar takes a single tap.</summary>
    public async Task Move(int from, int to)
    {
        // Taps sent during a jump could meet pieces that are not yet at rest.
        await App.Until(() => AwaitsMove);
        if (from != Position.Bar)
        {
            await TapPlace(from);
        }

        await TapPlace(to);
    }

    /// <summary>Does what each lesson asks once it is on screen, up to the given one or to the end of the match.</summary>
    public async Task FollowTutorial(BackgammonLesson until = BackgammonLesson.Done)
    {
        while (!Match.Progress.IsOver)
        {
            // Waits until the client shows exactly one lesson and it matches the server's state,
            // so a lesson left over from the step before is not acted on.
            await App.Until(() => State.Turn == Seat && ShownLessons() is [var only] && only == BackgammonTutorial.LessonOf(State));
            // Tested before the move, so the given lesson is still on screen, undone, when this
            // returns.
            if (ShownLessons()[0] == until)
            {
                return;
            }

            await MakeMove();
        }
    }

    protected override Task Perform(IReadOnlyList<Intent> plan)
    {
        // Only the last intent of the plan is acted out. A piece move is tried first, and other
        // actions map to a button, with the tutorial's accept button as the fallback.
        if (plan[^1].TryRead<SendMovePiece>(out var request))
        {
            // The request names a piece and steps, but taps need places: the start is looked up in
            // the state before the move, and DieMove derives the end from it.
            var move = new DieMove(State.Board.PlaceOfTop(Seat, request.piece!.id), request.steps);
            return Move(move.From, move.To);
        }

        return App.Tap(plan[^1].Action switch
        {
            Message.ROLL_DICE => "Buttons/Roll",
            Message.UNDO_MOVES => "Buttons/Undo",
            Message.CONFIRM_MOVES => "Buttons/Confirm",
            _ => "Tutorial/Accept",
        });
    }

    protected override string DescribeTable() => Describe(
        Table.pieceObjects.Select(piece => (piece.id, piece.Object.Parent!, piece.Object.Position)),
        State.HasRolled() ? Table.dice.dice3D.Select(FaceShown) : []);

    protected override string DescribeServer()
    {
        // One state serves both pieces and dice, so the description cannot mix two moments of the
        // match.
        var (state, anchors) = (State, Table.boardPointsEffectParent);
        var board = state.Board.ToRecord();
        return Describe(
            [
                .. Slots(board.points.Select(p => p.pieces), Functions.PointParent,
                    (p, k) => Functions.PointToWorldPosition3D(p, k, anchors)),
                .. Slots(board.bar.Select(bar => bar.pieces), Functions.BarParent, Functions.BarToWorldPosition),
                .. Slots(board.outside.Select(tray => tray.pieces), Functions.OutsideParent, Functions.OutsideToWorldPosition),
            ],
            state.HasRolled() ? state.Dice.values : []);
    }

    /// <summary>
    /// Pairs each piece with the parent and position that the client's own layout functions give
    /// for its stack number and its index within the stack.
    /// </summary>
    private static IEnumerable<(int, SceneObject, Vector3)> Slots(
        IEnumerable<Piece[]> stacks, Func<int, SceneObject> parent, Func<int, int, Vector3> position) =>
        stacks.SelectMany((pieces, stack) => pieces.Select((piece, index) => (piece.id, parent(stack), position(stack, index))));

    /// <summary>0 for a die that is hidden.</summary>
    private static int FaceShown(Dice3D die) => die.diceObject.WorldScale.X > 0 ? FaceUp(die.diceObject) : 0;

    /// <summary>
    /// Sorting by id makes the text independent of the order of the input. Positions are rounded to
    /// steps of 1/200 unit, so 0.123 becomes 25, and adding zero turns -0 into 0, which would
    /// otherwise print differently.
    /// </summary>
    private static string Describe(IEnumerable<(int Id, SceneObject Stack, Vector3 At)> pieces, IEnumerable<int> dice) =>
        $"dice {string.Concat(dice)}; " + string.Join("; ", pieces.OrderBy(piece => piece.Id).Select(piece =>
            $"{piece.Id} in {piece.Stack.Parent!.Name} {piece.Stack.Name} at {Vector3.Round(piece.At * 200) + Vector3.Zero}"));

    private List<BackgammonLesson> ShownLessons() => [.. App.Find<Tutorial>("Backgammon/Tutorial").steps
        .Where(step => step.tutorialStep!.IsLive).Select(step => (BackgammonLesson)step.stepIndex)];

    /// <summary>
    /// Lets the base rules set up a full match first, then has the callback change that state in
    /// place before it is returned.
    /// </summary>
    private sealed class ArrangedRules(Action<BackgammonState> arrange) : BackgammonRules
    {
        public override BackgammonState Start(Table table, IRandom random)
        {
            var state = base.Start(table, random);
            arrange(state);
            return state;
        }
    }
}
