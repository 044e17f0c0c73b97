using Corvane.Server.Economy;
using Corvane.Server.Home;
using Corvane.Server.Shop;

namespace Corvane.Driver;

/// <summary>The ways of a player through the shop and the inventory.</summary>
public static class ShopSteps
{
    /// <summary>Long enough for the first rows of cards to pop in.</summary>
    private const float PopSeconds = 1.6f;

    /// <summary>Pays the user on the server, once.</summary>
    public static void Fund(this Scenario player, int coins, int gems)
    {
        player.Server.Get<Ledger>().Post(player.UserId, Currency.Coins, coins, "funds");
        player.Server.Get<Ledger>().Post(player.UserId, Currency.Gems, gems, "funds");
        player.Server.Get<Currencies>().Push(player.UserId);
    }

    /// <summary>Opens a category by its tab ("Bundles", "Games", "Avatar" or "Emotes"), and then one of its chips.</summary>
    public static async Task Browse(this Scenario player, string tab, string? chip = null)
    {
        if (!player.Shows("panel_shop"))
        {
            await player.Tap("Tab Shop");
            await player.Wait(0.3f);
        }

        await player.Tap($"panel_shop/Shop {tab}");
        await player.Wait(chip is null ? PopSeconds : 0.4f);
        if (chip is not null)
        {
            await player.Tap($"panel_shop/Chips/{chip}");
            await player.Wait(PopSeconds);
        }
    }

    /// <summary>Buys from a card on screen, and dismisses the reveal that follows an item.</summary>
    public static async Task Buy(this Scenario player, string card)
    {
        await player.Tap($"panel_shop/{card}");
        await player.Wait(0.3f);
        await player.Tap("BuyItemModal/Buy");
        await player.Wait(0.7f);
        if (player.Shows("PrizePanel"))
        {
            await player.Tap("PrizePanel/Continue");
        }
    }

    /// <summary>From the menu to the home page, with these items of one game bought and in use.</summary>
    public static async Task BuyAndEquip(this Scenario player, string game, params string[] items)
    {
        await player.Browse("Games", game);
        foreach (var item in items)
        {
            await player.Buy(item);
        }

        await player.OpenInventory(game);
        foreach (var item in player.Server.Get<ItemCatalogue>().OnSale<StockGameItem>())
        {
            if (item.GameName == game && items.Contains(item.Name))
            {
                await player.Tap($"panel_inventory/Section {game}/{item.Type}");
                await player.Tap($"panel_inventory/{item.Name}");
            }
        }

        await player.Key(Key.Escape);
        await player.Tap("Tab Games");
    }

    public static async Task OpenInventory(this Scenario player, string game)
    {
        await player.Tap("Tab Profile");
        await player.Wait(0.5f);
        await player.Tap("Profile Inventory");
        await player.Tap($"panel_inventory/Tabs/{game}");
        await player.Wait(0.4f);
    }
}
