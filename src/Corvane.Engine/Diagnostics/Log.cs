using System.Text.RegularExpressions;

namespace Corvane.Engine;

/// <summary>How much a line matters. An error is a condition the app expects and handles; a fault is a defect, and fails a test.</summary>
public enum LogLevel
{
    Info,
    Warning,
    Error,
    Fault,
}

/// <summary>The engine log. Lines may carry colour tags, which a listener draws or strips.</summary>
public static partial class Log
{
    /// <summary>Raised on the thread that wrote the line.</summary>
    public static event Action<LogLevel, string>? Written;

    /// <summary>While off, only faults are written.</summary>
    public static bool IsEnabled { get; set; } = true;

    public static void Info(string? text) => Write(LogLevel.Info, text);

    public static void Warning(string? text) => Write(LogLevel.Warning, text);

    public static void Error(string? text) => Write(LogLevel.Error, text);

    public static void Fault(string text) => Written?.Invoke(LogLevel.Fault, text);

    public static void Fault(Exception exception) => Fault(exception.ToString());

    public static string StripTags(string text) => ColourTag().Replace(text, "");

    private static void Write(LogLevel level, string? text)
    {
        if (IsEnabled)
        {
            Written?.Invoke(level, text ?? "");
        }
    }

    [GeneratedRegex("</?color(=[^>]*)?>")]
    private static partial Regex ColourTag();
}
