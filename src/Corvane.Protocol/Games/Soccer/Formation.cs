using System.Numerics;

namespace Corvane.Games.Soccer;

/// <summary>Where five marbles stand at a kick-off, as side 0 has them, from the front to the back.</summary>
public sealed record Formation(string Id, params Vector2[] Places)
{
    public const string Group = "formations";

    /// <summary>The first is everybody's.</summary>
    public static IReadOnlyList<Formation> All { get; } =
    [
        new("formation_classic", new(-1.1f, -1.9f), new(1.1f, -1.9f), new(-2.9f, -4.1f), new(2.9f, -4.1f), new(0, -6.5f)),
        new("formation_arrow", new(0, -1.8f), new(-1.8f, -2.9f), new(1.8f, -2.9f), new(-3.5f, -4.2f), new(3.5f, -4.2f)),
        new("formation_diamond", new(0, -1.8f), new(-2.7f, -3.5f), new(2.7f, -3.5f), new(0, -4.6f), new(0, -6.6f)),
        new("formation_wall", new(-1.3f, -2.2f), new(1.3f, -2.2f), new(-1.6f, -5.7f), new(1.6f, -5.7f), new(0, -6.1f)),
    ];

    public static Formation Find(string? id) => All.FirstOrDefault(formation => formation.Id == id) ?? All[0];
}
