/*
 * Keeps the waiting packs in the order they were added. The hub takes an empty packList as the
 * final step, and an opened pack removes itself from the list.
 */
namespace Corvane.Mono.LuckyWheel;

/// <summary>The packs that are still to open, the next one first.</summary>
public sealed class LuckyWheelPacksPanel : Component
{
    public required SceneObject packParent;
    public required SceneObject luckyCardsParent;
    public required Template<LuckyWheelPack> packTemplate;

    public List<LuckyWheelPack> packList { get; } = [];

    public void AddPackToParent(ItemTier tier, int step)
    {
        var pack = packTemplate.Instantiate(packParent);
        pack.SetData(luckyCardsParent, step, tier);
        packList.Add(pack);
    }

    /// <summary>
    /// Does nothing when no pack is left. The pack stays first in the list until its opening has
    /// played out.
    /// </summary>
    public void OpenFirstPack() => packList.FirstOrDefault()?.OpenPack();

    public void DestroyPacks()
    {
        packList.ForEach(pack => pack.Object.Destroy());
        packList.Clear();
    }

    protected override void OnDisabled() => DestroyPacks();
}
