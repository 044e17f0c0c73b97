/*
 * Sets up particle effects for the table, a new one with each call, for the caller to place and
 * play. Those with Loops go on until they are stopped; the others give off particles for their
 * Duration and end when the last has lived out its Lifetime. Where neither StartColor nor Palette
 * is set, the colour is left to the effect's default or to the caller.
 */
namespace Corvane.Art;

/// <summary>The particle effects of the card table. Those of a seat are in an avatar's own units.</summary>
internal static class TableParticles
{
    /// <summary>
    /// Rate times lifetime gives about 23 sparkles alive at once, around the rim of the deck.
    /// </summary>
    public static ParticleEffect DeckHint() => new(SoftTextures.Sparkle)
    {
        Loops = true,
        Rate = 26,
        Lifetime = 0.9f,
        Radius = 2.7f,
        FromRim = true,
        Speed = 3,
        Spread = 8,
        Size = 1.2f,
        Spin = 90,
        StartColor = TableSigns.CardGlow,
    };

    public static ParticleEffect Burst() => new(SoftTextures.Dot)
    {
        Duration = 0.1f,
        Burst = 36,
        Lifetime = 0.9f,
        Radius = 1.5f,
        Speed = 20,
        Spread = 80,
        Drag = 3.5f,
        Size = 0.65f,
        Growth = 0.3f,
    };

    /// <summary>
    /// A single ring that stays where it is: the speed is zero, and growth alone makes the wave.
    /// </summary>
    public static ParticleEffect Shockwave() => new(SoftTextures.Ring)
    {
        Duration = 0.1f,
        Burst = 1,
        Lifetime = 0.6f,
        Speed = 0,
        Size = 4,
        Growth = 3.5f,
    };

    /// <summary>
    /// About 18 sparks over 0.6 seconds, the last of them gone by 1.2.
    /// </summary>
    public static ParticleEffect TrailSparks() => new(SoftTextures.Sparkle)
    {
        Duration = 0.6f,
        Rate = 30,
        Lifetime = 0.6f,
        Radius = 1,
        Speed = 4,
        Spread = 70,
        Size = 0.9f,
        Spin = 120,
        StartColor = TableSigns.CardGlow,
    };

    /// <summary>
    /// About 19 small sparkles at a time, slow and nearly parallel, so they rise as a ring.
    /// </summary>
    public static ParticleEffect TurnMarker() => new(SoftTextures.Sparkle)
    {
        Loops = true,
        Rate = 16,
        Lifetime = 1.2f,
        Radius = 0.42f,
        FromRim = true,
        Speed = 0.6f,
        Spread = 6,
        Size = 0.15f,
        Spin = 90,
        StartColor = Theme.Gold,
    };

    /// <summary>
    /// One sign that drifts slowly and lives for 2 seconds, far beyond the 0.1 in which it is given
    /// off.
    /// </summary>
    public static ParticleEffect Shout() => new(TableSigns.Shout)
    {
        Duration = 0.1f,
        Burst = 1,
        Lifetime = 2,
        Speed = 0.12f,
        Spread = 0,
        Size = 0.85f,
        Growth = 1.15f,
        SortOrder = 20,
    };

    /// <summary>
    /// A hammer lives for 1 second but the loop lasts 0.6, so the next one appears before the last
    /// has gone.
    /// </summary>
    public static ParticleEffect LoomingHammer() => new(TableSigns.Hammer)
    {
        Loops = true,
        Duration = 0.6f,
        Burst = 1,
        Lifetime = 1,
        Speed = 0.15f,
        Spread = 0,
        Size = 0.7f,
        Spin = 18,
        SortOrder = 20,
    };

    /// <summary>
    /// The negative speed sends it against the direction in which the other effects fly, and the
    /// drag brakes it.
    /// </summary>
    public static ParticleEffect FallingHammer() => new(TableSigns.Hammer)
    {
        Duration = 0.1f,
        Burst = 1,
        Lifetime = 0.7f,
        Speed = -1.5f,
        Spread = 0,
        Drag = 4,
        Size = 0.8f,
        Spin = 40,
        SortOrder = 20,
    };

    /// <summary>
    /// The burst of 14 is followed by about 7 more over the half second.
    /// </summary>
    public static ParticleEffect Stars() => new(SoftTextures.Sparkle)
    {
        Duration = 0.5f,
        Burst = 14,
        Rate = 14,
        Lifetime = 0.9f,
        Radius = 0.2f,
        Speed = 1.3f,
        Spread = 85,
        Drag = 2.5f,
        Size = 0.22f,
        Spin = 200,
        Palette = [Theme.Gold, Color.White],
    };
}
