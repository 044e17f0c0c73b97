namespace Corvane.Mono;

/// <summary>One titled block of cards.</summary>
public sealed class ShopItemPack : Component
{
    public required Label itemPackName;
    public required SceneObject itemParent;

    /// <summary>The bundle kind, game, avatar item type or emote group that it holds.</summary>
    public int id { get; private set; }

    public int shopItemCount { get; private set; }

    public void SetData(string packName, int itemPackId)
    {
        id = itemPackId;
        Object.Name = $"Pack {packName}";
        itemPackName.SetServerKey(packName);
    }

    /// <summary>Places anything last, without counting it.</summary>
    public void AddToPack(SceneObject placement) => itemParent.Add(placement.Scaled(1));

    public void AddToPack(ShopBundleElement card)
    {
        AddToPack(card.Object);
        shopItemCount++;
    }
}
