using Corvane.Server.Dialogues;
using Corvane.Server.Economy;
using Corvane.Server.Home;

namespace Corvane.Server.Shop;

/// <summary>What became of a purchase: why it was refused, or else the seconds until the same thing can be bought again.</summary>
public sealed record Receipt(Bilingual? Refusal, int RemainingTime = 0);

/// <summary>Sells. Each purchase is checked, charged and delivered in one transaction, at the catalogue's price.</summary>
public sealed class Till(
    ItemCatalogue catalogue,
    Possessions possessions,
    Ledger ledger,
    Currencies currencies,
    PendingDialogues dialogues,
    Database database,
    TimeProvider time)
{
    private static readonly Bilingual NotOnSale = new("This is not on sale.", "این مورد برای فروش نیست.");
    private static readonly Bilingual AlreadyOwned = new("You already own this.", "این را از قبل داری.");
    private static readonly Bilingual NotYet = new("Come back when the countdown ends.", "وقتی شمارش معکوس تمام شد برگرد.");
    private static readonly Bilingual TooFewCoins = new("You don't have enough coins.", "سکهٔ کافی نداری.");
    private static readonly Bilingual TooFewGems = new("You don't have enough gems.", "الماس کافی نداری.");

    private long Now => time.GetUtcNow().ToUnixTimeMilliseconds();

    public Receipt Sell(int userId, int stuffId) => database.Transaction(() =>
    {
        if (catalogue.Bundles.FirstOrDefault(bundle => bundle.Id == stuffId) is { } bundle)
        {
            return SellBundle(userId, bundle);
        }

        return catalogue.Find(stuffId) is { Tier: not ItemTier.Default } item ? SellItem(userId, item) : new Receipt(NotOnSale);
    });

    /// <summary>The seconds until the user may have a bundle again, rounded up.</summary>
    public int RemainingTime(int userId, StockBundle bundle)
    {
        var last = bundle.RestHours == 0
            ? null
            : database.Find<long?>("SELECT max(at) FROM purchases WHERE user_id = @userId AND stuff_id = @Id", new { userId, bundle.Id });
        var left = last is null ? TimeSpan.Zero : TimeSpan.FromHours(bundle.RestHours) - TimeSpan.FromMilliseconds(Now - last.Value);
        return (int)Math.Max(0, Math.Ceiling(left.TotalSeconds));
    }

    private Receipt SellBundle(int userId, StockBundle bundle)
    {
        if (RemainingTime(userId, bundle) > 0)
        {
            return new Receipt(NotYet);
        }

        var currency = bundle.Type == StuffType.Gem ? Currency.Gems : Currency.Coins;
        var refusal = Charge(userId, bundle.Id, bundle.Price, key => ledger.Post(userId, currency, bundle.Amount, $"{key}:goods"));
        return new Receipt(refusal, RemainingTime(userId, bundle));
    }

    private Receipt SellItem(int userId, StockItem item) => new(possessions.OwnedBy(userId).Contains(item.Id)
        ? AlreadyOwned
        : Charge(userId, item.Id, catalogue.PriceOf(item), _ =>
        {
            possessions.Grant(userId, item);
            dialogues.Add(userId, DialogueType.Shop, "", item.ToPrize());
            dialogues.Push(userId);
        }));

    /// <summary>Takes the price and calls <paramref name="deliver"/> with the purchase's ledger key, or says why it cannot.</summary>
    private Bilingual? Charge(int userId, int stuffId, Price price, Action<string> deliver)
    {
        var (coins, gems) = ledger.BalanceOf(userId);
        var (currency, balance, tooFew) =
            price.Type == PriceType.Gem ? (Currency.Gems, gems, TooFewGems) : (Currency.Coins, coins, TooFewCoins);
        var cost = price.Type == PriceType.Free ? 0 : price.Amount;
        if (balance < cost)
        {
            return tooFew;
        }

        var id = database.Insert(
            "INSERT INTO purchases (user_id, stuff_id, at) VALUES (@userId, @stuffId, @Now)", new { userId, stuffId, Now });
        if (cost > 0)
        {
            ledger.Post(userId, currency, -cost, $"shop:{id}:price");
        }

        deliver($"shop:{id}");
        currencies.Push(userId);
        return null;
    }
}
