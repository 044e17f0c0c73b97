namespace Corvane.Protocol;

/// <summary>What a reward consists of.</summary>
public enum CorvaneResource
{
    None = -1,
    GEM,
    COIN,
    CUP,
    XP,
    ITEM,
}
