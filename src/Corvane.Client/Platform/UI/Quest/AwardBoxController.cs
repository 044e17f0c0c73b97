namespace Corvane.Mono;

/// <summary>One place for an award: an icon and an amount.</summary>
public sealed class AwardBoxController
{
    public required SceneObject box;
    public required Label value;
    public required Image resourceIcon;

    public CorvaneResource resource { get; private set; } = CorvaneResource.None;

    /// <summary>Quests show gems, coins and experience; anything else has no icon.</summary>
    public static Sprite? IconOf(CorvaneResource resource) => resource switch
    {
        CorvaneResource.GEM => Currencies.Gem,
        CorvaneResource.COIN => Currencies.Coin,
        CorvaneResource.XP => Currencies.Experience,
        _ => null,
    };

    /// <summary>Each award takes the slot of its position; one that cannot be shown leaves that slot empty.</summary>
    public static void SetAwardBoxes(List<AwardBoxController> slots, List<AwardData> awards)
    {
        foreach (var (index, slot) in slots.Index())
        {
            slot.SetAwardBox(awards.ElementAtOrDefault(index) is { } award && IconOf(award.resourceType) is not null ? award : null);
        }
    }

    private void SetAwardBox(AwardData? award)
    {
        resource = award?.resourceType ?? CorvaneResource.None;
        box.SetActive(award is not null);
        value.Text = $"{award?.value ?? 0}";
        resourceIcon.Sprite = IconOf(resource);
    }
}
