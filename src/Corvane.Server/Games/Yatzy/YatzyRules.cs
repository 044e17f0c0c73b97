/*
 * Runs a two-seat match by changing a YatzyState and reporting each change through the Step. Apply
 * deals with tutorial messages first, then checks a roll or an entry before passing it to Roll or
 * Enter; TimeOut calls the same two methods, so a forced move is stored and announced like a
 * chosen one. Enter either finishes the match or resets the dice for the other seat. Show and View
 * read the state, and Plan hands a view to YatzyBot.
 */
using Corvane.Games.Yatzy;
using Corvane.Games.Yatzy.Client;
using Corvane.Games.Yatzy.Server;
using Corvane.Server.Matches;

namespace Corvane.Server.Games.Yatzy;

/// <summary>Yatzy for two: thirteen rounds of up to three rolls and one entry on the sheet.</summary>
public sealed class YatzyRules : GameRules<YatzyState, YatzyView>
{
    private const double RollSeconds = 0.9;
    private const double EntrySeconds = 1.4;

    public override string Name => "yatzy";

    public override IReadOnlyList<string> Actions => [Message.RollDice, Message.PlayAction, Message.Tutorial];

    public override bool HasTutorial => true;

    public override YatzyState Start(Table table, IRandom random)
    {
        // YatzyTutorial sends its lessons to seat 0, so the tutorial must open with that seat.
        var opener = table.IsTutorial ? 0 : random.Next(2);
        return new YatzyState { Turn = opener, Opener = opener, Lesson = table.IsTutorial ? YatzyLesson.Welcome : null };
    }

    public override int SeatOnTurn(YatzyState state) => state.Turn;

    /// <summary>
    /// The Bonus text appears after the turn has passed to seat 1, yet the learner in seat 0 must
    /// be able to accept it.
    /// </summary>
    public override bool IsBoundToTurn(string action) => action != Message.Tutorial;

    public override bool Apply(YatzyState state, int seat, Intent intent, Step step)
    {
        switch (intent.Action)
        {
            case Message.Tutorial:
                return YatzyTutorial.Accept(state, step);
            // Order matters here: below the Tutorial case, this blocks play while a text waits;
            // above it, the text could not be accepted either.
            case var _ when YatzyTutorial.IsReading(state):
                return false;
            case Message.RollDice when intent.TryRead<int[]>(out var held) && MayRoll(state, held):
                Roll(state, held, step);
                return true;
            case Message.PlayAction when intent.TryRead<int>(out var category) && MayEnter(state, category):
                Enter(state, category, step);
                return true;
            default:
                return false;
        }
    }

    public override void TimeOut(YatzyState state, Step step)
    {
        // Before the first roll the faces are all 0, so one roll with nothing held gives the entry
        // something to score.
        if (!state.HasRolled)
        {
            Roll(state, [], step);
        }

        Enter(state, YatzyBot.BestCategory(state.Faces, state.Sheets[state.Turn]), step);
    }

    /// <summary>
    /// The sort is stable, so equal totals keep the array's order: with opener 1 and a tie, seat 0
    /// comes first.
    /// </summary>
    public override IEnumerable<int> Ranking(YatzyState state) => new[] { 1 - state.Opener, state.Opener }.OrderByDescending(state.Total);

    public override void AnnounceEnd(YatzyState state, IReadOnlyList<int> ranking, Step step) =>
        step.SendToAll(Message.GameOver, step.Table.Seats[ranking[0]].UserId);

    public override void Show(YatzyState state, int seat, Step step)
    {
        step.Send(seat, Message.Game, new Game
        {
            dices = DiceOf(state),
            turn = state.Turn,
            players = [.. step.Table.Seats.Select((player, index) => ColumnOf(state, index, player))],
            remainingDiceRoll = state.RollsLeft,
            diceRolled = state.HasRolled,
            turnTime = step.TurnSecondsLeft,
            maxTurnTime = step.TurnSeconds,
        });
        if (state.Lesson is { } lesson)
        {
            step.Send(seat, Message.Tutorial, (int)lesson);
        }
    }

    public override YatzyView View(YatzyState state, int seat, Table table) =>
        new(state.Turn == seat && !YatzyTutorial.IsReading(state), state.Faces, state.RollsLeft, state.Sheets[seat]);

    /// <summary>
    /// The delay runs from 0.5 to just under 1.2. While a lesson text waits, MayPlay is false and
    /// no move is planned.
    /// </summary>
    public override IEnumerable<BotMove> Plan(YatzyView view, IRandom random) =>
        view.MayPlay ? [new BotMove(0.5 + (0.7 * random.NextDouble()), YatzyBot.Decide(view))] : [];

    /// <summary>
    /// Held values are positions of dice, not faces. A turn's first roll must hold none, and [0, 0]
    /// is refused as a duplicate.
    /// </summary>
    private static bool MayRoll(YatzyState state, int[] held) =>
        state.RollsLeft > 0
        && (state.HasRolled || held.Length == 0)
        && held.All(die => die is >= 0 and < Scoring.DiceCount)
        && held.Distinct().Count() == held.Length;

    /// <summary>
    /// The range check comes before the lookup, so a category of -1 is refused instead of throwing.
    /// </summary>
    private static bool MayEnter(YatzyState state, int category) =>
        state.HasRolled && category is >= 0 and < Scoring.Categories && state.Sheets[state.Turn][category] == Scoring.Unused;

    private static void Roll(YatzyState state, int[] held, Step step)
    {
        foreach (var die in Enumerable.Range(0, Scoring.DiceCount).Except(held))
        {
            // ScriptedFace picks its roll from RollsLeft, so this must run before the decrement
            // below. The + 1 applies to the random draw alone, giving 1 to 6.
            state.Faces[die] = YatzyTutorial.ScriptedFace(state, die) ?? step.Random.Next(6) + 1;
        }

        state.Held = held;
        state.RollsLeft--;
        step.SendToAll(Message.RollDice, DiceOf(state));
        step.Pause(RollSeconds);
        YatzyTutorial.AfterRoll(state, step);
    }

    private static void Enter(YatzyState state, int category, Step step)
    {
        var seat = state.Turn;
        var points = Scoring.Score(category, state.Faces);
        // Read before the sheet changes, because Bonus is computed from the sheet; the difference
        // credits the bonus to the entry that reaches it.
        var bonusBefore = state.Bonus(seat);
        state.Sheets[seat][category] = points;
        step.Count(seat, "points", points + state.Bonus(seat) - bonusBefore);
        step.Count(seat, "bonuses", state.Bonus(seat) > bonusBefore ? 1 : 0);
        step.Count(seat, "yatzies", category == Scoring.YatzyCategory && points > 0 ? 1 : 0);
        step.SendToAll(Message.PlayAction, new ActionPlay { actionNumber = category, score = points });
        step.Pause(EntrySeconds);
        // The last entry ends the match here, so no turn change or further lesson follows it.
        if (state.Sheets.All(sheet => !sheet.Contains(Scoring.Unused)))
        {
            step.Finish();
            return;
        }

        state.Turn = 1 - seat;
        state.Faces = new int[Scoring.DiceCount];
        state.Held = [];
        // This also makes HasRolled false, so the next seat cannot enter a score before rolling.
        state.RollsLeft = Scoring.RollsPerTurn;
        step.SendToAll(Message.TurnChange, state.Turn);
        YatzyTutorial.AfterTurn(state, step);
    }

    private static Dice[] DiceOf(YatzyState state) =>
        [.. state.Faces.Select((face, die) => new Dice { value = face, locked = state.Held.Contains(die) })];

    /// <summary>
    /// The sheet goes out with its Unused markers, which Total leaves out of the score.
    /// </summary>
    private static Player ColumnOf(YatzyState state, int seat, Seat player) => new()
    {
        id = player.UserId,
        username = player.Name,
        actionPoints = state.Sheets[seat],
        bonus = state.Bonus(seat),
        score = state.Total(seat),
    };
}
