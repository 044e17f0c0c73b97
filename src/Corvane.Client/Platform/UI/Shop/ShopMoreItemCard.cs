namespace Corvane.Mono;

/// <summary>The picture of the show-all cards of one item type, named as in its enumeration.</summary>
public sealed record MoreItemPreviewImageData(string previewImageName, Sprite previewImage);

/// <summary>A card that asks the server for every item of one group.</summary>
public sealed class ShopMoreItemCard : Component
{
    public required Image previewImage;
    public required Label showAllItemText;
    public required Button showMoreItemButton;

    public void SetData(Sprite? previewSprite, string itemName, int filterId, int itemType)
    {
        previewImage.Sprite = previewSprite;
        var text = showAllItemText.GetLocalizeStringEvent();
        text.SetArguments(("itemName", CorvaneLocalization.GetLocalizedStringByKey(itemName)));
        text.SetReferenceByKey("Shop Show All Items");
        showMoreItemButton.RemoveAllListeners();
        showMoreItemButton.Clicked += () =>
        {
            ShopPanelCategoryManager.Instance.ChangeFilterV2(filterId, itemType);
            Log.Info($"{filterId}");
            ShopPanelCategoryManager.Instance.ChangeTab(filterId);
        };

        Object.LocalScale = Vector3.Zero;
        Object.ScaleTo(1, 0.25f + 0.1f * Object.SiblingIndex).Delayed(0.25f).Unscaled();
    }
}
