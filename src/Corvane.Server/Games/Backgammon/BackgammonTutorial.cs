/*
 * Leads a learner through a fixed list of beats, each naming the one request accepted next, the
 * lesson shown meanwhile and, for a roll, its dice. The state's Beat is the index into that list.
 * Expects checks a request against the current beat, Expected builds the matching one, and Advance
 * moves on. Expects has to run before a move is played, because it compares the piece with the one
 * then on top.
 */
using Corvane.Games.Backgammon.Server;
using Corvane.Server.Matches;
using Lesson = Corvane.Games.Backgammon.BackgammonLesson;

namespace Corvane.Server.Games.Backgammon;

/// <summary>Two and a half scripted turns from the opening, then the last turn of a won game. Anything off the script is refused.</summary>
public static class BackgammonTutorial
{
    private const int Learner = 0;

    /// <summary>
    /// Places are numbered by the player on turn: the opponent's 24 less 4 is 20, the learner's 5.
    /// There 13 less 8 hits, playing 5 and 3 in one request, and there the opponent enters, 25 less
    /// 5, to hit back. Changing one move therefore upsets those after it.
    /// </summary>
    private static readonly Beat[] Script =
    [
        new(Lesson.Welcome, Message.TUTORIAL),
        new(Lesson.Direction, Message.TUTORIAL),
        Roll(Lesson.Roll, 6, 1),
        Move(Lesson.Move, 13, 6),
        new(Lesson.Undo, Message.UNDO_MOVES),
        Move(Lesson.MoveAgain, 13, 6),
        Move(Lesson.MakePoint, 8, 1),
        new(Lesson.Confirm, Message.CONFIRM_MOVES),

        Roll(Lesson.Watch, 4, 3),
        Move(Lesson.Watch, 24, 4),
        Move(Lesson.Watch, 13, 3),
        new(Lesson.Watch, Message.CONFIRM_MOVES),

        Roll(Lesson.RollToHit, 5, 3),
        Move(Lesson.Hit, 13, 8),
        new(Lesson.ConfirmHit, Message.CONFIRM_MOVES),

        Roll(Lesson.WatchHit, 5, 2),
        Move(Lesson.WatchHit, Position.Bar, 5),
        Move(Lesson.WatchHit, 10, 2),
        new(Lesson.WatchHit, Message.CONFIRM_MOVES),

        Roll(Lesson.RollToEnter, 6, 2),
        Move(Lesson.Enter, Position.Bar, 2),
        new(Lesson.SkipAhead, Message.TUTORIAL),

        Roll(Lesson.RollToBearOff, 5, 4),
        Move(Lesson.BearOff, 5, 5),
        Move(Lesson.BearOffLast, 3, 4),
        new(Lesson.Done, ""),
    ];

    public static Lesson LessonOf(BackgammonState state) => Script[state.Beat!.Value].Lesson;

    /// <summary>
    /// Null outside the tutorial and on beats that roll nothing; the other methods here need a
    /// Beat.
    /// </summary>
    public static (int, int)? ScriptedRoll(BackgammonState state) => state.Beat is { } beat ? Script[beat].Roll : null;

    public static Intent Expected(BackgammonState state) => Script[state.Beat!.Value] switch
    {
        { Action: Message.MOVE_PIECE } beat => state.RequestFor(beat.From, beat.Pips),
        var beat => new Intent(beat.Action),
    };

    public static bool Expects(BackgammonState state, Intent intent)
    {
        var beat = Script[state.Beat!.Value];
        return intent.Action == beat.Action && (beat.Action != Message.MOVE_PIECE
            || (intent.TryRead<SendMovePiece>(out var move) && move.steps == beat.Pips
                && move.piece?.id == state.Board.Top(state.Turn, beat.From).id));
    }

    public static void Advance(BackgammonState state, Step step)
    {
        var finished = LessonOf(state);
        state.Beat++;
        // Turn stays with the learner. Clearing AtRoll makes HasRolled false again, ready for the
        // next scripted roll.
        if (finished == Lesson.SkipAhead)
        {
            (state.Board, state.Dice, state.AtRoll) = (Board.Of([5, 3], [6, 6, 6, 5, 5, 4, 4, 3, 2]), new Dice(), null);
            step.Send(Learner, Message.GAME, state.ToRecord(step));
        }

        // Several beats can share a lesson, as the four of Watch do, so it is sent once.
        if (LessonOf(state) != finished)
        {
            step.Send(Learner, Message.TUTORIAL, (int)LessonOf(state));
        }
    }

    private static Beat Roll(Lesson lesson, int first, int second) => new(lesson, Message.ROLL_DICE, Roll: (first, second));

    private static Beat Move(Lesson lesson, int from, int pips) => new(lesson, Message.MOVE_PIECE, from, pips);

    /// <summary>One thing that the player on turn must do, and the lesson that is shown meanwhile.</summary>
    private sealed record Beat(Lesson Lesson, string Action, int From = 0, int Pips = 0, (int, int)? Roll = null);
}
