namespace Corvane.Engine;

/// <summary>A language of the interface: its code, its name in itself, and the direction in which it is written.</summary>
public sealed record Locale(string Code, string Name, bool RightToLeft)
{
    public static Locale Persian { get; } = new("fa-IR", "فارسی", RightToLeft: true);

    public static Locale English { get; } = new("en", "English", RightToLeft: false);

    public static IReadOnlyList<Locale> Available { get; } = [Persian, English];

    public static Locale? Find(string? code) => Available.FirstOrDefault(locale => locale.Code == code);
}
