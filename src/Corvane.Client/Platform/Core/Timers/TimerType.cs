namespace Corvane.Mono;

/// <summary>The parts of a time that a <see cref="CorvaneTimer"/> shows.</summary>
public enum TimerType
{
    HoursMinutesSeconds,
    MinutesSeconds,
    Seconds,
}

/// <summary>A text that a timer shows in place of one second, such as "Go!" for zero.</summary>
public readonly record struct SecondAlter(int second, bool useLocalization, string englishAlter, string farsiAlter = "");
