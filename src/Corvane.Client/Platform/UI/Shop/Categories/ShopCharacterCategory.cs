/*
 * Lists avatar items in packs by type, each pack in order of tier. Both requests, for all types or
 * for one, end in OnReceiveItemElements, where Accept drops the old list, so a reply for one type
 * replaces the whole list. Sorting comes before the packs are made, because a pack is created at
 * its first item and so takes its place from the sort.
 */
namespace Corvane.Mono;

/// <summary>What avatars wear, a pack for each type.</summary>
public sealed class ShopCharacterCategory : PagedShopCategory
{
    /// <summary>
    /// Indexed by the enum's number, which finds the right name only while the values run from 0
    /// without gaps.
    /// </summary>
    private static readonly string[] groupNames = Enum.GetNames<CharacterItemType>();

    public required CategoryFilter characterCategoryFilter;

    protected override CategoryFilter Filter => characterCategoryFilter;

    protected override ref bool Ready => ref Shop.characterItemReady;

    public void ReceiveAllCharacterItems()
    {
        SelectFirstChip();
        Request<RootCharItem>("v2/shop_get_items_by_character", OnReceiveItemElements);
    }

    public void ReceiveCharacterItemGroup(int itemType) => Request<OneCharacterItemSendData, RootCharItem>(
        "v2/shop_get_items_by_character/more", new() { characterItemType = itemType }, OnReceiveItemElements);

    public void OnReceiveItemElements(RootCharItem root)
    {
        Pager.ScrollToTop();
        if (!Accept(root.error, root.allItems.Length))
        {
            return;
        }

        // Type counts before tier: a mask of tier 5 comes before a hat of tier 1. Types sharing
        // rank 5 are kept apart by the second key.
        foreach (var item in root.allItems.OrderBy(item => (RankOf(item.characterItemType), item.characterItemType, item.tier)))
        {
            var (type, card) = (item.characterItemType, NewCard(item, PictureLabelOf(item)));
            AddCounted(PackFor((int)type, groupNames.ElementAtOrDefault((int)type)), card, root.limit, type);
            FillItemCard(card, item, ShopItemType.CharacterItem);
            card.SetSex(item.gender);
        }
    }

    private static int RankOf(CharacterItemType type) => type switch
    {
        CharacterItemType.Cloth => 0,
        CharacterItemType.Glasses => 1,
        CharacterItemType.Mask => 2,
        CharacterItemType.Hat => 3,
        _ => 5,
    };

    private static string PictureLabelOf(CharItem item) => item.characterItemType switch
    {
        CharacterItemType.Cloth => item.gender == CharacterItemSex.Male ? "mCloth" : "fCloth",
        CharacterItemType.Glasses => "glasses",
        CharacterItemType.Mask => "mask",
        CharacterItemType.Hat => "hat",
        _ => "Sprites",
    };
}
