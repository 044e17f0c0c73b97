namespace Corvane.Art;

/// <summary>The leaderboard's podium, and the row that is the player's own.</summary>
public static class RankArt
{
    /// <summary>Gold, silver and bronze.</summary>
    public static readonly ButtonStyle[] Medals =
        [ButtonStyle.Reward, ButtonStyle.Of(Color.Hex(0x9FB0D8)), ButtonStyle.Of(Color.Hex(0xD9813F))];

    public static Sprite OwnRow => Surfaces.Glossy(ButtonStyle.Secondary with { Top = ButtonStyle.Secondary.Bottom }, lip: 8, shine: 0.3f);
}
