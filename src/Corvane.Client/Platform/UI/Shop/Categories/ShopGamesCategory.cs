/*
 * Lists game items in packs by game. The full request and the one for a single game and item type
 * share one handler, where Accept clears the old list before the sorted items are made into cards.
 * The converted item type goes into each purchase record, and the buy modal chooses its preview by
 * it.
 */
namespace Corvane.Mono;

/// <summary>The items of the games, a pack for each game.</summary>
public sealed class ShopGamesCategory : PagedShopCategory
{
    public required CategoryFilter gamesCategoryFilter;

    protected override CategoryFilter Filter => gamesCategoryFilter;

    protected override ref bool Ready => ref Shop.gameItemReady;

    public static ShopItemType ConvertGameItemTypeToShopItemTypeEnum(GameItemType type) => type switch
    {
        GameItemType.Dice => ShopItemType.Dice,
        GameItemType.Marble => ShopItemType.Marble,
        GameItemType.Formation => ShopItemType.Formation,
        GameItemType.UnoEffect => ShopItemType.UnoEffect,
        _ => ShopItemType.Other,
    };

    public void ReceiveAllGameItems()
    {
        SelectFirstChip();
        Request<RootGameItem>("v2/shop_get_items_by_games", OnReceiveItemElements);
    }

    public void ReceiveGameItems(int gameId, int gameItemType) => Request<OneGameItemSendData, RootGameItem>(
        "v2/shop_get_items_by_games/more", new() { gameId = gameId, gameItemType = gameItemType }, OnReceiveItemElements);

    public void OnReceiveItemElements(RootGameItem root)
    {
        Pager.ScrollToTop();
        if (!Accept(root.error, root.allItems.Length))
        {
            return;
        }

        // Backgammon and Uno share rank 2, so their items are mixed by item type and tier. The
        // packs still separate them by gameId, and the game whose item sorts first gets the
        // earlier pack.
        foreach (var item in root.allItems.OrderBy(item => (RankOf(item.gameId), item.gameItemType, item.tier)))
        {
            var card = NewCard(item, item.datasetGroup);
            // The first item of a game sets the pack's title; later names for the same gameId are
            // ignored.
            AddCounted(PackFor((int)item.gameId, item.gameName), card, root.limit, item.gameItemType);
            FillItemCard(card, item, ConvertGameItemTypeToShopItemTypeEnum(item.gameItemType));
        }
    }

    private static int RankOf(GameType game) => game switch
    {
        GameType.Ludo => 0,
        GameType.Soccer => 1,
        GameType.Backgammon or GameType.Uno => 2,
        GameType.Yatzy => 3,
        _ => 6,
    };
}
