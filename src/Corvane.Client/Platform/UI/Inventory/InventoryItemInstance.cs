/*
 * Shows one owned item and reports a press to the callback given in SetData. The equipped mark's
 * active state is the only record of whether the item is equipped, so changing the mark changes
 * what equip returns.
 */
namespace Corvane.Mono;

/// <summary>The tile of an owned item; pressing it equips the item.</summary>
public sealed class InventoryItemInstance : Component
{
    public required Image itemImage;
    public required Image itemBackgroundImage;
    public required SceneObject itemEquip;
    public required Button selectButton;

    public int id { get; private set; }

    public GameItemType gameItemType { get; private set; }

    public bool equip => itemEquip.ActiveSelf;

    public void SetData(int itemId, GameItemType type, AssetLoad<Sprite> picture, Sprite background, bool isEquipped, Action<int> select)
    {
        (id, gameItemType) = (itemId, type);
        SetActiveStatus(isEquipped);
        picture.Then(this, sprite => itemImage.Sprite = sprite);
        itemBackgroundImage.Sprite = background;
        // Each call adds another handler, so SetData is meant to run once per tile. The callback
        // takes the mark off the former choice, then this tile puts on its own.
        selectButton.Clicked += () =>
        {
            select(id);
            SetActiveStatus(true);
        };
    }

    public void SetActiveStatus(bool isEquipped) => itemEquip.SetActive(isEquipped);
}
