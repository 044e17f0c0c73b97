using Corvane.Server.Avatars;
using Corvane.Server.Matches;

namespace Corvane.Server.Shop;

/// <summary>Which catalogue items each user owns, and which of the game items they have equipped.</summary>
public sealed class Possessions(ItemCatalogue catalogue, Wardrobe wardrobe, Database database) : IInventory
{
    /// <summary>The ids of everything the user has, the default items among them.</summary>
    public HashSet<int> OwnedBy(int userId)
    {
        var acquired = database.Query<int>("SELECT item_id FROM owned_items WHERE user_id = @userId", new { userId }).ToHashSet();
        var unlocked = wardrobe.ItemsOf(userId);
        bool IsOwned(StockItem item) => item is StockAvatarItem wearable
            ? wearable.Unlocks().All(unlocked.Contains)
            : item.Tier == ItemTier.Default || acquired.Contains(item.Id);

        return [.. catalogue.Items.Where(IsOwned).Select(item => item.Id)];
    }

    /// <summary>Gives an item, as a part of the current transaction if there is one; false if it was theirs already.</summary>
    public bool Grant(int userId, StockItem item) => database.Transaction(() => item switch
    {
        StockAvatarItem wearable => wearable.Unlocks().Count(part => wardrobe.Grant(userId, part)) > 0,
        { Tier: ItemTier.Default } => false,
        _ => database.Execute("INSERT OR IGNORE INTO owned_items VALUES (@userId, @Id)", new { userId, item.Id }) > 0,
    });

    /// <summary>Puts an owned game item in place of the one of its type in its game; false for any other id.</summary>
    public bool Equip(int userId, int itemId) =>
        catalogue.Find(itemId) is StockGameItem item
        && OwnedBy(userId).Contains(itemId)
        && database.Execute(
            "INSERT OR REPLACE INTO equipped_items VALUES (@userId, @Game, @Type, @Id)", new { userId, item.Game, item.Type, item.Id }) > 0;

    public Inventory InventoryOf(int userId, GameType game)
    {
        var (owned, equipped) = (OwnedBy(userId), Equipped(userId));
        return new Inventory
        {
            allItems =
            [
                .. from item in catalogue.Items.OfType<StockGameItem>()
                   where item.Game == game && owned.Contains(item.Id)
                   select new InventoryItem
                   {
                       id = item.Id,
                       gameItemType = item.Type,
                       name = item.Name,
                       tier = item.Tier,
                       datasetGroup = item.Group,
                       datasetId = item.Name,
                       equip = equipped.Contains(item),
                   },
            ],
        };
    }

    // The shop's item types and the table's have the same numbers.
    public IEnumerable<Item> EquippedFor(int userId, string game) =>
        from item in Equipped(userId)
        where item.GameName == game
        select new Item { type = (InGameItemType)item.Type, datasetGroup = item.Group, datasetId = item.Name };

    public IEnumerable<EmoteData> EmotesOf(int userId)
    {
        var owned = OwnedBy(userId);
        return from emote in catalogue.Items.OfType<StockEmote>()
               where owned.Contains(emote.Id)
               select new EmoteData { itemId = emote.Id, datasetGroup = emote.Group, datasetId = emote.Name };
    }

    /// <summary>One item of each type for each game: the chosen one, or else the default.</summary>
    private List<StockGameItem> Equipped(int userId)
    {
        var chosen = database.Query<int>("SELECT item_id FROM equipped_items WHERE user_id = @userId", new { userId });
        var defaults = catalogue.Items.Where(item => item.Tier == ItemTier.Default);
        return [.. chosen.Select(catalogue.Find).Concat(defaults).OfType<StockGameItem>().DistinctBy(item => (item.Game, item.Type))];
    }
}
