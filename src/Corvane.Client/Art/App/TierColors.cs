namespace Corvane.Art;

/// <summary>The colour of each item tier: default, common, rare, epic, legendary.</summary>
public static class TierColors
{
    public static readonly Color[] All =
    [
        new(0.184f, 0.482f, 0.98f, 1),
        new(0.451f, 0.482f, 0.502f, 1),
        new(0.51f, 0.757f, 0.992f, 1),
        new(0.843f, 0.537f, 1, 1),
        new(1, 0.847f, 0.357f, 1),
    ];
}
