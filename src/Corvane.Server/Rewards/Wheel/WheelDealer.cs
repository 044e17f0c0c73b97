using Corvane.Server.Shop;

namespace Corvane.Server.Rewards;

/// <summary>Decides what the cards hold, and pays what a run has collected.</summary>
public sealed class WheelDealer(WheelCatalogue wheel, ItemCatalogue items, Possessions possessions, Payouts payouts, IRandom random)
{
    private const string BundleGroup = "bundle";
    private const int IdsPerPack = 10;

    private WheelCard Consolation => new(PrizeType.CoinBundle, wheel.ConsolationCoins, "coins_2");

    /// <summary>Each pack has ids of its own, so that a pick which is sent twice cannot fall on the next pack.</summary>
    public int[] CardIds(WheelRun run) => [.. Enumerable.Range((run.Picks + 1) * IdsPerPack, wheel.Packs[run.Picks].Cards.Length)];

    /// <summary>Shuffles the open pack. This happens only after the pick, so until then there is nothing to give away.</summary>
    public WheelPrize[] TurnOver(int userId, WheelRun run)
    {
        var taken = possessions.OwnedBy(userId);
        taken.UnionWith(run.Prizes.Select(prize => prize.Card.ItemId));
        var cards = wheel.Packs[run.Picks].Cards.Select(card => card.Type == PrizeType.Item ? ChooseItem(card, taken) : card).ToList();
        random.Shuffle(cards);
        return [.. CardIds(run).Zip(cards, (id, card) => new WheelPrize(id, card))];
    }

    public LuckyWheelCardData Describe(WheelPrize prize, bool selected) => new()
    {
        prizeId = prize.Id,
        type = prize.Card.Type,
        selected = selected,
        item = ItemOn(prize.Card) is { } item ? new() { datasetGroup = item.Group, datasetId = item.Name, tier = item.Tier } : null,
        bundle = prize.Card.Type is PrizeType.CoinBundle or PrizeType.GemBundle
            ? new() { datasetGroup = BundleGroup, datasetId = prize.Card.Picture, amount = prize.Card.Amount }
            : null,
    };

    public LuckyWheelStartCollectedPrizeData DescribeCollected(WheelPrize prize)
    {
        var card = Describe(prize, selected: true);
        return new()
        {
            datasetGroup = card.GetDatasetGroup(),
            datasetId = card.GetDatasetId(),
            amount = card.GetAmount(),
            type = card.type,
            prizeId = card.prizeId,
        };
    }

    public void PayOut(int userId, WheelRun run)
    {
        List<Award> awards = [];
        foreach (var (_, card) in run.Prizes)
        {
            if (ItemOn(card) is { } item && possessions.Grant(userId, item))
            {
                continue;
            }

            // An item may have been bought since it was drawn.
            var bundle = card.Type == PrizeType.Item ? Consolation : card;
            awards.Add(new Award(bundle.Type == PrizeType.GemBundle ? CorvaneResource.GEM : CorvaneResource.COIN, bundle.Amount));
        }

        payouts.Pay(userId, awards, $"wheel:{run.Number}:prizes");
    }

    private StockItem? ItemOn(WheelCard card) => card.Type == PrizeType.Item ? items.Find(card.ItemId) : null;

    // Clothes for one gender would be no prize to half the players.
    private WheelCard ChooseItem(WheelCard card, HashSet<int> taken)
    {
        var choices = items.OnSale<StockItem>()
            .Where(item => item.Tier == card.Tier && !taken.Contains(item.Id))
            .Where(item => item is not StockAvatarItem { Sex: not CharacterItemSex.Unisex })
            .ToList();
        return choices.Count == 0 ? Consolation : card with { ItemId = random.Pick(choices).Id };
    }
}
