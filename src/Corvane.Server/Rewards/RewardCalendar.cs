namespace Corvane.Server.Rewards;

/// <summary>A moment, counted in the days and weeks by which rewards turn over. Days end at midnight UTC, weeks on Friday night.</summary>
public readonly record struct RewardCalendar(DateTimeOffset Now)
{
    public const int DaysPerWeek = 7;

    // Day 0 was a Thursday, the sixth day of its week.
    private const int WeekdayOfDayZero = 5;

    public int Day => (Now - DateTimeOffset.UnixEpoch).Days;

    public int Week => (Day + WeekdayOfDayZero) / DaysPerWeek;

    public TimeSpan LeftOfDay => Until(Day + 1);

    public TimeSpan LeftOfWeek => Until((Week + 1) * DaysPerWeek - WeekdayOfDayZero);

    /// <summary>A wait in its two largest units, such as "2d 5h".</summary>
    public static Bilingual Describe(TimeSpan wait) => TimeSpan.FromMinutes(Math.Ceiling(wait.TotalMinutes)) switch
    {
        { Days: > 0, Hours: 0 } left => new($"{left.Days}d", $"{left.Days} روز"),
        { Days: > 0 } left => new($"{left.Days}d {left.Hours}h", $"{left.Days} روز و {left.Hours} ساعت"),
        { Hours: > 0, Minutes: 0 } left => new($"{left.Hours}h", $"{left.Hours} ساعت"),
        { Hours: > 0 } left => new($"{left.Hours}h {left.Minutes}m", $"{left.Hours} ساعت و {left.Minutes} دقیقه"),
        var left => new($"{left.Minutes}m", $"{left.Minutes} دقیقه"),
    };

    public static string EndsIn(TimeSpan wait, Language language) =>
        new Bilingual($"Ends in {Describe(wait).En}", $"{Describe(wait).Fa} تا پایان").In(language);

    public TimeSpan Until(int day) => DateTimeOffset.UnixEpoch.AddDays(day) - Now;
}
