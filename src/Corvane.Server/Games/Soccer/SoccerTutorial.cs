using System.Numerics;
using Corvane.Games.Soccer;
using Corvane.Server.Matches;
using CorvaneUNO;
using Message = Corvane.Games.Soccer.Message;

namespace Corvane.Server.Games.Soccer;

/// <summary>The steps of the tutorial, by the numbers that the table knows them by.</summary>
public enum SoccerLesson
{
    Welcome,
    KickOffRule,
    HowToShoot,
    Invitation,
    Demonstration,
    Practice,
    Congratulations,
    Over,
}

/// <summary>Four texts, then an open goal that is set up again until the learner scores.</summary>
internal static class SoccerTutorial
{
    // Marble 1 stands straight behind the ball, so the drag that the hand shows is a goal.
    private static readonly Vector2[] OpenGoal =
    [
        new(0, 2.6f),
        new(0, 0.4f), new(2.9f, -1.9f), new(-2.9f, -1.9f), new(-1.8f, -5.4f), new(1.8f, -5.4f),
        new(-3, 2), new(3, 2), new(-3.4f, 4.6f), new(3.4f, 4.6f), new(-3.2f, 6.6f),
    ];

    public static SoccerState Start() => new() { Pieces = [.. OpenGoal], IsKickOff = false, Lesson = SoccerLesson.Welcome };

    /// <summary>Nobody shoots while a text waits to be accepted.</summary>
    public static bool IsReading(SoccerState state) => state.Lesson is < SoccerLesson.Demonstration or > SoccerLesson.Practice;

    public static bool Next(SoccerState state, Step step)
    {
        if (!IsReading(state))
        {
            return false;
        }

        Teach(state, state.Lesson!.Value + 1, step);
        if (state.Lesson == SoccerLesson.Over)
        {
            step.Finish();
        }

        return true;
    }

    /// <summary>The turn never leaves the learner, and an own goal is forgiven.</summary>
    /// <returns>Where the pieces go back to.</returns>
    public static IReadOnlyList<Vector2> AfterShot(SoccerState state)
    {
        state.Goals[1] = 0;
        state.Turn = 0;
        return OpenGoal;
    }

    /// <summary>
    /// Once the shot is on its way: another try, or after a goal the end of the practice, which a table learns before the goal
    /// is over and so hands out no turn after it. The table holds the words back until the goal has been seen.
    /// </summary>
    public static void AfterShotSent(SoccerState state, Step step)
    {
        if (state.Lesson is not null)
        {
            Teach(state, state.Goals[0] > 0 ? SoccerLesson.Congratulations : SoccerLesson.Practice, step);
        }
    }

    public static void Remind(SoccerState state, Step step)
    {
        if (state.Lesson is { } lesson)
        {
            Teach(state, lesson, step);
        }
    }

    private static void Teach(SoccerState state, SoccerLesson lesson, Step step)
    {
        state.Lesson = lesson;
        step.Send(0, Message.TutorialStep, new UNOTutorial { step = (int)lesson });
    }
}
