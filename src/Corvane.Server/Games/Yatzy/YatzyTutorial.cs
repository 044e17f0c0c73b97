using Corvane.Games.Yatzy;
using Corvane.Games.Yatzy.Server;
using Corvane.Server.Matches;

namespace Corvane.Server.Games.Yatzy;

/// <summary>A guided turn whose dice lead to a Yatzy, one turn of the bot, and one that the learner plays alone.</summary>
internal static class YatzyTutorial
{
    private static readonly int[][] GuidedRolls = [[6, 2, 6, 3, 6], [6, 6, 6, 4, 6], [6, 6, 6, 6, 6]];

    // The bot rolls poorly, so that the first match is a win.
    private static readonly int[] BotRoll = [1, 2, 2, 4, 6];

    /// <summary>Nobody plays while a text waits to be accepted.</summary>
    public static bool IsReading(YatzyState state) => state.Lesson is YatzyLesson.Welcome or YatzyLesson.Bonus or YatzyLesson.Farewell;

    public static int? ScriptedFace(YatzyState state, int die) => state.Lesson switch
    {
        <= YatzyLesson.Score => GuidedRolls[Scoring.RollsPerTurn - state.RollsLeft][die],
        YatzyLesson.Watch => BotRoll[(die + state.RollsLeft) % BotRoll.Length],
        _ => null,
    };

    public static bool Accept(YatzyState state, Step step)
    {
        if (!IsReading(state))
        {
            return false;
        }

        if (state.Lesson == YatzyLesson.Farewell)
        {
            step.Finish();
        }
        else
        {
            Teach(state, state.Lesson!.Value + 1, step);
        }

        return true;
    }

    public static void AfterRoll(YatzyState state, Step step)
    {
        if (state.Lesson is { } lesson and < YatzyLesson.Score)
        {
            Teach(state, lesson + 1, step);
        }
    }

    public static void AfterTurn(YatzyState state, Step step)
    {
        // A learner who scores before the third roll skips the lessons in between.
        if (state.Lesson is { } lesson)
        {
            Teach(state, lesson <= YatzyLesson.Score ? YatzyLesson.Bonus : lesson + 1, step);
        }
    }

    private static void Teach(YatzyState state, YatzyLesson lesson, Step step)
    {
        state.Lesson = lesson;
        step.Send(0, Message.Tutorial, (int)lesson);
    }
}
