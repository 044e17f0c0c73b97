/*
 * Runs a Ludo match as a cycle of rolling and moving, with MustMove telling which of the two is
 * due. Player requests come through Apply and expired clocks through TimeOut, and both end in the
 * same Roll and Move, which send the events and then either keep the turn or hand it on through
 * PassTurn and BeginTurn. An empty counter array marks a seat that has forfeited, and PassTurn
 * skips it.
 */
using Corvane.Games.Ludo;
using Corvane.Games.Ludo.Server;
using Corvane.Server.Matches;

namespace Corvane.Server.Games.Ludo;

/// <summary>Ludo for two to four: out with a six, once round the ring, and into the final slots by an exact roll.</summary>
public sealed class LudoRules : GameRules<LudoState, LudoView>
{
    private const double RollSeconds = 0.9;
    private const double LockSeconds = 0.9;

    public override string Name => "ludo";

    public override IReadOnlyList<string> Actions => [Message.RollDice, Message.Move];

    public override double OpeningSeconds => 3;

    public override LudoState Start(Table table, IRandom random) => new()
    {
        Counters = [.. table.Seats.Select(_ => Enumerable.Repeat(LudoState.Home, Track.Pieces).ToArray())],
        PiecesToWin = table.Arena.Options["piecesToWin"],
        Turn = random.Next(table.Seats.Count),
    };

    public override int SeatOnTurn(LudoState state) => state.Turn;

    public override bool Apply(LudoState state, int seat, Intent intent, Step step)
    {
        switch (intent.Action)
        {
            case Message.RollDice when !state.MustMove:
                Roll(state, step);
                return true;
            // Just the id is taken from the request; the piece itself is looked up among the
            // movable ones, so an unknown or blocked piece falls through to the refusal.
            case Message.Move when state.MustMove && intent.TryRead<Piece>(out var named)
                && state.MovablePieces().Find(piece => piece.Id == named.id) is { } piece:
                Move(state, piece, step);
                return true;
            default:
                return false;
        }
    }

    public override void TimeOut(LudoState state, Step step)
    {
        // Plays on for the absent player until the turn passes, including the extra turns that
        // sixes bring. A win leaves Turn where it is, so Finishes is needed to end the loop.
        for (var seat = state.Turn; state.Turn == seat && !step.Finishes;)
        {
            if (state.MustMove)
            {
                Move(state, LudoBot.Choose(state), step);
            }
            else
            {
                Roll(state, step);
            }
        }
    }

    public override void Forfeit(LudoState state, int seat, Step step)
    {
        // Emptied before the turn passes, so that this seat is not chosen again.
        state.Counters[seat] = [];
        if (state.Turn == seat)
        {
            PassTurn(state, step);
        }

        // No event takes pieces off the board.
        step.SendToAll(Message.Game, FullState(state, step));
    }

    /// <summary>
    /// More finished pieces rank first, then the larger sum of counters: with equal finishers, 40
    /// beats 25. Full ties keep seat order, as the sort is stable.
    /// </summary>
    public override IEnumerable<int> Ranking(LudoState state) => Enumerable.Range(0, state.Counters.Length)
        .OrderByDescending(state.Finishers).ThenByDescending(seat => state.Counters[seat].Sum());

    public override void AnnounceEnd(LudoState state, IReadOnlyList<int> ranking, Step step) => step.SendToAll(Message.GameOver, ranking[0]);

    public override void Show(LudoState state, int seat, Step step) => step.Send(seat, Message.Game, FullState(state, step));

    public override LudoView View(LudoState state, int seat, Table table) => new(state, seat);

    public override IEnumerable<BotMove> Plan(LudoView view, IRandom random)
    {
        var state = view.State;
        if (state.Turn != view.Seat)
        {
            return [];
        }

        // A turn's first roll waits for the announcement and the camera.
        var pause = state.MustMove || state.FailedTries > 0 ? 0.1 : 0.8;
        var intent = state.MustMove ? Intent.Of(Message.Move, LudoBot.Choose(state).ToRecord()) : new Intent(Message.RollDice);
        // One request at a time. With a random value of 0.5 the wait is 1.0 for a turn's first
        // roll and 0.3 otherwise. BeginTurn clears FailedTries, so the roll after a six waits the
        // longer time again.
        return [new BotMove(pause + (0.4 * random.NextDouble()), intent)];
    }

    private static Game FullState(LudoState state, Step step)
    {
        var game = state.ToRecord();
        game.players = [.. step.Table.Seats.Select(seat => new Player { id = seat.UserId, userName = seat.Name })];
        (game.turnTime, game.maxTurnTime) = (step.TurnSecondsLeft, step.TurnSeconds);
        return game;
    }

    private static void Roll(LudoState state, Step step)
    {
        var seat = state.Turn;
        state.Dice = step.Random.Next(Track.Six) + 1;
        state.MustMove = state.MovablePieces().Count > 0;
        step.SendToAll(Message.RollDice, new Dice { value = state.Dice, turn = seat });
        step.Pause(RollSeconds);
        if (state.Dice == Track.Six)
        {
            step.Count(seat, "sixes");
            step.RestartTurnClock();
        }

        // A try is counted only when no piece can move and all are at home. The player rolls again
        // until TriesFromHome tries have failed; with any piece out, a single useless roll ends
        // the turn, even a six.
        var isAllAtHome = state.Counters[seat].All(counter => counter == LudoState.Home);
        if (state.MustMove || (isAllAtHome && ++state.FailedTries < Track.TriesFromHome))
        {
            return;
        }

        step.SendToAll(Message.MoveLock, seat);
        step.Pause(LockSeconds);
        PassTurn(state, step);
    }

    private static void Move(LudoState state, LudoPiece piece, Step step)
    {
        // The target, the announced actions and the walking time all depend on the position before
        // the move, so they are worked out before any counter is written.
        var (seat, target) = (piece.Seat, state.TargetOf(piece));
        step.SendToAll(Message.Move, state.ActionsOf(piece));
        step.Pause(WalkTime.Of(state, piece));
        if (state.VictimOf(piece) is { } victim)
        {
            state.Counters[victim.Seat][victim.Number] = LudoState.Home;
            step.Count(seat, "hits");
        }

        // Counts 1 only on entering the final slots, not when a piece already there moves farther
        // in.
        step.Count(seat, "finishers", piece.Counter < Track.FirstFinal && target >= Track.FirstFinal ? 1 : 0);
        state.Counters[seat][piece.Number] = target;
        state.MustMove = false;
        if (state.HasWon(seat))
        {
            step.Finish();
        }
        else if (state.Dice == Track.Six)
        {
            // Announced as a new turn, so that the ring on the player's card starts afresh after the walk, as the clock does.
            BeginTurn(state, seat, step);
        }
        else
        {
            PassTurn(state, step);
        }
    }

    private static void PassTurn(LudoState state, Step step)
    {
        var seats = state.Counters.Length;
        // Looks at the following seats in order and at the current one last: with four seats and
        // Turn 2, it tries 3, 0, 1, 2. At least one seat must still have pieces, or First throws.
        BeginTurn(state, Enumerable.Range(state.Turn + 1, seats).First(seat => state.Counters[seat % seats].Length > 0) % seats, step);
    }

    /// <summary>
    /// Also used to give the same seat another turn, which resets its failed tries and its clock.
    /// </summary>
    private static void BeginTurn(LudoState state, int seat, Step step)
    {
        (state.Turn, state.MustMove, state.FailedTries) = (seat, false, 0);
        step.RestartTurnClock();
        step.SendToAll(Message.TurnChange, seat);
    }
}
