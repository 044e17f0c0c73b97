namespace Corvane.Mono;

/// <summary>A category of which the server sends a page of each group, and the rest on request.</summary>
public abstract class PagedShopCategory : ShopCategory
{
    public required MoreItemPreviewImageData[] itemPreviewData;

    /// <summary>Counts a card into its pack; every <paramref name="limit"/>-th is followed by a show-all card for its type.</summary>
    protected void AddCounted<TType>(ShopItemPack pack, ShopBundleElement card, int limit, TType itemType)
        where TType : struct, Enum
    {
        pack.AddToPack(card);
        if (limit > 0 && pack.shopItemCount % limit == 0)
        {
            var (more, name) = (Shop.shopMoreItemCard(), Enum.GetName(itemType) ?? nameof(GameItemType.Other));
            pack.AddToPack(more.Object);
            more.SetData(Array.Find(itemPreviewData, row => row.previewImageName == name)?.previewImage,
                name, pack.id, (int)(object)itemType);
        }
    }
}
