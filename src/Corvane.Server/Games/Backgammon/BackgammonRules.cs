/*
 * Runs a backgammon game on a state that is changed in place, with each change reported through
 * the step. Apply hands a player's intent to Play, or to PlayLesson when Beat is set, which marks
 * a tutorial; the matching case then rolls, moves, undoes or passes the turn. TimeOut completes a
 * turn through the same methods, and Plan turns the bot's choice into an intent. A turn runs from
 * the roll, through moves until no die is left, to the confirmation, but a winning move finishes
 * the game at once.
 */
using Corvane.Games.Backgammon.Server;
using Corvane.Server.Matches;

namespace Corvane.Server.Games.Backgammon;

/// <summary>One game of standard backgammon, without the doubling cube. A turn's moves can be undone until they are confirmed.</summary>
public class BackgammonRules : GameRules<BackgammonState, BackgammonView>
{
    private const double RollSeconds = 0.9;

    // A jump with the pause after it. A hit piece's jump takes no longer.
    private const double JumpSeconds = 0.4;

    public override string Name => "backgammon";

    public override IReadOnlyList<string> Actions =>
        [Message.ROLL_DICE, Message.MOVE_PIECE, Message.UNDO_MOVES, Message.CONFIRM_MOVES, Message.TUTORIAL];

    public override bool HasTutorial => true;

    public override BackgammonState Start(Table table, IRandom random) =>
        table.IsTutorial ? new BackgammonState { Beat = 0 } : new BackgammonState { Turn = random.Next(2) };

    public override int SeatOnTurn(BackgammonState state) => state.Turn;

    // The table hides its buttons as soon as confirm is pressed.
    public override bool ShowsStateAfterRefusing(string action) => action == Message.CONFIRM_MOVES;

    /// <summary>
    /// Returns whether the intent was accepted. The play itself is made for state.Turn; the seat
    /// serves only to address the refusal, which is sent only when ReasonToRefuse finds a reason.
    /// </summary>
    public override bool Apply(BackgammonState state, int seat, Intent intent, Step step)
    {
        if (state.Beat is null ? Play(state, intent, step) : PlayLesson(state, intent, step))
        {
            return true;
        }

        if (ReasonToRefuse(state, intent) is { } reason)
        {
            step.ExplainRefusal(seat, Message.REFUSED, reason);
        }

        return false;
    }

    public override void TimeOut(BackgammonState state, Step step)
    {
        if (!state.HasRolled())
        {
            Roll(state, step);
        }

        // Each round plays at least one die, and the bot chooses again from the position that
        // results.
        while (state.Dice.movesLeft.Length > 0)
        {
            Move(state, BackgammonBot.NextPiece(state.Position(), state.Dice.movesLeft), step);
        }

        // A winning move has already counted its feats and finished the game; passing the turn
        // would count them a second time.
        if (!step.Finishes)
        {
            PassTurn(state, step);
        }
    }

    /// <summary>
    /// Fewest pips first. The sort is stable, so seat 0 leads when both have the same.
    /// </summary>
    public override IEnumerable<int> Ranking(BackgammonState state) =>
        Enumerable.Range(0, 2).OrderBy(seat => state.Board.SeenBy(seat).Pips);

    public override void AnnounceEnd(BackgammonState state, IReadOnlyList<int> ranking, Step step) =>
        step.SendToAll(Message.EVENT_GAME_OVER, new GameOver
        {
            match = state.ToRecord(step),
            winner = BackgammonState.PlayerAt(step.Table, ranking[0]),
            resigned = !state.Board.SeenBy(ranking[0]).IsWon,
        });

    public override void Show(BackgammonState state, int seat, Step step)
    {
        step.Send(seat, Message.GAME, state.ToRecord(step));

        // Only a turn start runs the turn bar and rolls automatically.
        if (!state.HasRolled())
        {
            step.Send(seat, Message.EVENT_TURN_START, state.ToRecord(step));
        }

        if (state.Beat is not null)
        {
            step.Send(seat, Message.TUTORIAL, (int)BackgammonTutorial.LessonOf(state));
        }
    }

    public override BackgammonView View(BackgammonState state, int seat, Table table) => new(state, seat);

    /// <summary>
    /// The arms are tried in order: a seat that is not on turn plans nothing, a lesson's bot
    /// follows the script, and only then does the bot weigh the position.
    /// </summary>
    public override IEnumerable<BotMove> Plan(BackgammonView view, IRandom random) => view.State switch
    {
        var state when state.Turn != view.Seat => [],
        { Beat: not null } state => [new BotMove(1, BackgammonTutorial.Expected(state))],
        var state => [new BotMove((state.HasRolled() ? 0.25 : 0.8) + (0.4 * random.NextDouble()), BackgammonBot.Decide(state))],
    };

    /// <summary>
    /// A case whose guard fails falls to the default, which leaves the state as it was and returns
    /// false.
    /// </summary>
    private static bool Play(BackgammonState state, Intent intent, Step step)
    {
        switch (intent.Action)
        {
            case Message.ROLL_DICE when !state.HasRolled():
                Roll(state, step);
                return true;
            case Message.MOVE_PIECE when intent.TryRead<SendMovePiece>(out var request) && StepsFor(state, request) is { } moves:
                Move(state, moves, step);
                return true;
            case Message.UNDO_MOVES when state.Dice.movesPlayed.Length > 0:
                Undo(state, step);
                return true;
            // No played move is asked for, so a roll that leaves no die to play can be confirmed
            // straight away.
            case Message.CONFIRM_MOVES when state.HasRolled() && state.Dice.movesLeft.Length == 0:
                PassTurn(state, step);
                return true;
            default:
                return false;
        }
    }

    private static bool PlayLesson(BackgammonState state, Intent intent, Step step)
    {
        // The script is checked first, so an unexpected intent never reaches Play and changes
        // nothing. A TUTORIAL intent has no move of its own and only advances the lesson.
        if (!BackgammonTutorial.Expects(state, intent) || (intent.Action != Message.TUTORIAL && !Play(state, intent, step)))
        {
            return false;
        }

        BackgammonTutorial.Advance(state, step);
        return true;
    }

    /// <summary>Only for what a table offers in good faith; the second half of a double click is dropped without a word.</summary>
    private static MoveRefusal? ReasonToRefuse(BackgammonState state, Intent intent)
    {
        // Play accepts an undo whenever a die has been played, so one refused despite that can
        // only come from a lesson.
        if (intent.Action == Message.UNDO_MOVES)
        {
            return state.Dice.movesPlayed.Length > 0 ? MoveRefusal.OffScript : null;
        }

        if (intent.Action != Message.MOVE_PIECE || state.Dice.movesLeft.Length == 0 || !intent.TryRead<SendMovePiece>(out var request)
            || request.piece is null || request.moveSequence != state.MoveSequence)
        {
            return null;
        }

        // The steps are tried as one die. If that die is left and the board allows the move,
        // StepsFor turned it down for wasting a die. A refused sum, such as 11 with 6 and 5 left,
        // matches no single die and counts as blocked.
        var move = new DieMove(state.Board.PlaceOfTop(state.Turn, request.piece.id), request.steps);
        var isPossible = move.From > Position.Off && state.Dice.movesLeft.Contains(move.Die) && state.Position().Allows(move);
        return state.Beat is not null ? MoveRefusal.OffScript : isPossible ? MoveRefusal.WastesDie : MoveRefusal.Blocked;
    }

    /// <summary>
    /// Null when the request is stale or cannot be split into legal steps. Move raises the
    /// sequence, so the second of two identical clicks carries the old number and ends here.
    /// </summary>
    private static DieMove[]? StepsFor(BackgammonState state, SendMovePiece request) =>
        request.piece is { } piece && request.moveSequence == state.MoveSequence
            ? Plays.Split(state.Position(), state.Dice.movesLeft, state.Board.PlaceOfTop(state.Turn, piece.id), request.steps)
            : null;

    private static void Roll(BackgammonState state, Step step)
    {
        // A scripted roll takes precedence. The sequence stays 0 until the first move, which is
        // how the opening roll is known.
        var (first, second) = BackgammonTutorial.ScriptedRoll(state) ?? Throw(step.Random, isOpening: state.MoveSequence == 0);
        state.SetRoll(first, second);
        step.Count(state.Turn, "doubles", first == second ? 1 : 0);
        Report(state, Message.ROLL_DICE, Message.EVENT_DICE_ROLL, state.ToRecord(step), step);
        step.Pause(RollSeconds);
    }

    /// <summary>The opening roll stands for the throw that decides who begins, so it is never a double.</summary>
    private static (int, int) Throw(IRandom random, bool isOpening)
    {
        var first = random.Next(6);
        // With first at 4, adding 1 to 5 and wrapping at 6 gives 5, 0, 1, 2 or 3, but never 4
        // again.
        var second = isOpening ? (first + random.Next(1, 6)) % 6 : random.Next(6);
        return (first + 1, second + 1);
    }

    /// <summary>Plays one piece's steps. A table works out where pieces land before it moves any, so a record never holds two.</summary>
    private static void Move(BackgammonState state, DieMove[] moves, Step step)
    {
        // The caller must pass at least one move, as the report below takes the last action.
        List<MoveAction> actions = [];
        foreach (var move in moves)
        {
            // The board moves first, because Plays.Left expects the position after the move.
            actions.AddRange(state.Board.Play(state.Turn, move));
            state.Dice.movesLeft = Plays.Left(state.Position(), state.Dice.movesLeft, move);
            state.Dice.movesPlayed = [.. state.Dice.movesPlayed, move.Die];
        }

        state.MoveSequence++;
        Report(state, Message.MOVE_PIECE, Message.EVENT_PIECE_MOVE, new GetMovePiece
        {
            result = "ok",
            piece = actions[^1].piece,
            steps = moves.Sum(move => move.Die),
            moveActionList = [.. actions],
            match = state.ToRecord(step),
        }, step);

        // No confirmation follows a win, so the feats are counted here and not in PassTurn.
        if (state.Position().IsWon)
        {
            CountFeats(state, step);
            step.Finish();
        }
        else
        {
            // Three actions, for example, pause for 1.2 seconds.
            step.Pause(JumpSeconds * actions.Count);
        }
    }

    private static void Undo(BackgammonState state, Step step)
    {
        // Goes back to the board at the roll, however many moves were made, and sets the same dice
        // again. AtRoll is there because a die can only be played after a roll.
        state.Board = state.AtRoll!;
        state.SetRoll(state.Dice.values[0], state.Dice.values[1]);
        // Raised rather than set back, so that a move request sent before the undo no longer
        // matches.
        state.MoveSequence++;
        Report(state, Message.UNDO_MOVES, Message.EVENT_UNDO_MOVES, state.ToRecord(step), step);
        step.Pause(JumpSeconds);
    }

    private static void PassTurn(BackgammonState state, Step step)
    {
        // Must come before the turn changes hands, since it reads both Turn and AtRoll, which the
        // next statement replaces.
        CountFeats(state, step);
        (state.Turn, state.Dice, state.AtRoll) = (1 - state.Turn, new Dice(), null);
        step.RestartTurnClock();
        step.SendToAll(Message.EVENT_TURN_START, state.ToRecord(step));
    }

    /// <summary>Only once the moves are final, or undoing a hit would count it again and again.</summary>
    private static void CountFeats(BackgammonState state, Step step)
    {
        step.Count(state.Turn, "hits", Gained(1 - state.Turn, Position.Bar));
        step.Count(state.Turn, "borneOff", Gained(state.Turn, Position.Off));

        // Compares the board with the one at the roll: an opponent with 0 pieces on the bar then
        // and 2 now means 2 hits.
        int Gained(int type, int place) => state.Board.Count(type, place) - state.AtRoll!.Count(type, place);
    }

    /// <summary>
    /// Both sides get the same record under different message names. It goes by state.Turn, so it
    /// must be called before the turn passes.
    /// </summary>
    private static void Report(BackgammonState state, string toMover, string toOther, object record, Step step)
    {
        step.Send(state.Turn, toMover, record);
        step.SendToOthers(state.Turn, toOther, record);
    }
}
