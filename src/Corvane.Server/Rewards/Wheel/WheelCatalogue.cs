namespace Corvane.Server.Rewards;

/// <summary>What a card holds. In the catalogue an item is only a tier; the dealer chooses which.</summary>
public sealed record WheelCard(PrizeType Type, int Amount = 1, string Picture = "", ItemTier Tier = ItemTier.Default, int ItemId = 0);

/// <summary>One step of a run: its colour and its four cards.</summary>
public sealed record WheelPack(ItemTier Tier, WheelCard[] Cards);

/// <summary>The wheel's packs and prices.</summary>
/// <param name="FineGems">The first fine of a run; the second is twice that, and so on.</param>
/// <param name="SkipRestGems">The price of a new run before the rest is over: more than any run's gems and coins are worth.</param>
/// <param name="ConsolationCoins">Stands in for an item that the player already has.</param>
public sealed record WheelCatalogue(
    bool IsActive, int LegendaryRatio, int RestHours, int FineGems, int SkipRestGems, int ConsolationCoins, WheelPack[] Packs)
{
    public static WheelCatalogue FromDataFile() => DataFiles.Catalogue<WheelCatalogue>("Rewards/Wheel/wheel.json");
}
