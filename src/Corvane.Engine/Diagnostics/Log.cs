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

    public static void Info(string? text) => Written?.Invoke(LogLevel.Info, text ?? "");

    public static void Warning(string? text) => Written?.Invoke(LogLevel.Warning, text ?? "");

    public static void Error(string? text) => Written?.Invoke(LogLevel.Error, text ?? "");

    public static void Fault(string text) => Written?.Invoke(LogLevel.Fault, text);

    public static void Fault(Exception exception) => Fault(exception.ToString());

    public static string StripTags(string text) => ColourTag().Replace(text, "");

    [GeneratedRegex("</?color(=[^>]*)?>")]
    private static partial Regex ColourTag();
}
