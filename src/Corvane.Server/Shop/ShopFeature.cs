using Corvane.Server.Matches;

namespace Corvane.Server.Shop;

/// <summary>The shop's listings, buying, and the inventory.</summary>
internal sealed class ShopFeature : IFeature
{
    private static readonly Bilingual NotOwned = new("You don't own this item.", "این آیتم را نداری.");

    public void AddServices(IServiceCollection services) => services
        .AddReadAhead(() => new ItemCatalogue())
        .AddSingleton<Possessions>()
        .AddSingleton<IInventory>(provider => provider.GetRequiredService<Possessions>())
        .AddSingleton<Till>()
        .AddSingleton<Shelves>();

    public void MapCommands(Commands commands, IServiceProvider services)
    {
        MapListings(commands, services.GetRequiredService<Shelves>());
        MapPurchases(commands, services.GetRequiredService<Till>());

        var possessions = services.GetRequiredService<Possessions>();
        commands.On<GameType, Inventory>("inventory", (caller, game) => possessions.InventoryOf(caller.UserId, game));
        commands.On<int>("equip_item", (caller, itemId) =>
        {
            if (!possessions.Equip(caller.UserId, itemId))
            {
                caller.Alert(NotOwned);
            }
        });
    }

    private static void MapListings(Commands commands, Shelves shelves)
    {
        commands.On("shop_get_all_bundles", caller => shelves.Bundles(caller.UserId));
        commands.On("v2/shop_get_items_by_games", caller => shelves.GameItems(caller.UserId));
        commands.On<OneGameItemSendData, RootGameItem>(
            "v2/shop_get_items_by_games/more", (caller, group) => shelves.GameItems(caller.UserId, group));
        commands.On("v2/shop_get_items_by_character", caller => shelves.AvatarItems(caller.UserId));
        commands.On<OneCharacterItemSendData, RootCharItem>(
            "v2/shop_get_items_by_character/more", (caller, group) => shelves.AvatarItems(caller.UserId, group));
        commands.On("shop_get_items_by_emotes", caller => shelves.Emotes(caller.UserId));
    }

    private static void MapPurchases(Commands commands, Till till)
    {
        ReceiveStuffBuyDetail Buy(Caller caller, BuyStuff stuff)
        {
            var (refusal, remainingTime) = till.Sell(caller.UserId, stuff.stuffId);
            if (refusal is null)
            {
                return new() { data = new() { sku = stuff.sku, remainingTime = remainingTime } };
            }

            // The app only logs the reply's reason.
            caller.Alert(refusal);
            return new() { error = true, msg = refusal.In(caller.Language) };
        }

        commands.On<BuyStuff, ReceiveStuffBuyDetail>("shop_buyStuff_bazaar", Buy);
        commands.On<BuyStuff, ReceiveStuffBuyDetail>("shop_buyStuff_myket", Buy);
        commands.On<BuyStuff, ReceiveStuffBuyDetailGooglePlay>("shop_buyStuff_playStore", (caller, stuff) =>
        {
            var reply = Buy(caller, stuff);
            return new() { data = new() { remainingTime = reply.data.remainingTime }, error = reply.error, msg = reply.msg };
        });
    }
}
