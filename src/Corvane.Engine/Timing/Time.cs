namespace Corvane.Engine;

/// <summary>The running stage's clock, in seconds. Game time follows <see cref="Scale"/>; unscaled time does not.</summary>
public static class Time
{
    public const float FixedDelta = 0.02f;

    /// <summary>Frame times are floats: without some slack, a deadline that falls on a frame would be missed by rounding.</summary>
    internal const double Slack = 1e-5;

    public static float Delta => Stage.Current.Clock.Delta;

    public static float UnscaledDelta => Stage.Current.Clock.UnscaledDelta;

    public static double Elapsed => Stage.Current.Clock.Elapsed;

    public static double UnscaledElapsed => Stage.Current.Clock.UnscaledElapsed;

    public static long Frame => Stage.Current.Clock.Frame;

    public static float Scale
    {
        get => Stage.Current.Clock.Scale;
        set => Stage.Current.Clock.Scale = value;
    }

    /// <summary>The local date and time of day.</summary>
    public static DateTimeOffset Now => Stage.Current.Clock.Calendar.GetLocalNow();

    /// <summary>A moment as the device's clock shows it.</summary>
    public static DateTime ToLocal(DateTimeOffset moment) =>
        TimeZoneInfo.ConvertTime(moment, Stage.Current.Clock.Calendar.LocalTimeZone).DateTime;
}
