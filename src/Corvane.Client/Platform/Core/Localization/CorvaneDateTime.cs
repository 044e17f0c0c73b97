namespace Corvane.Core;

/// <summary>A moment in the calendar of the current language. Months and days count from 1.</summary>
public readonly record struct CorvaneDateTime(
    int year,
    int monthIndex,
    string monthName,
    int dayIndex,
    string dayName,
    int hours,
    int minutes,
    int seconds);
