namespace Corvane.Mono;

/// <summary>One place for an award: an icon and an amount.</summary>
public sealed class AwardBoxController
{
    public required SceneObject box;
    public required Label value;
    public required Image resourceIcon;

    public CorvaneResource resource { get; private set; } = CorvaneResource.None;

    /// <summary>The icons are those of gems, coins and experience, in that order; anything else has none.</summary>
    public static Sprite? IconOf(CorvaneResource resource, Sprite[] icons) => resource switch
    {
        CorvaneResource.GEM => icons[0],
        CorvaneResource.COIN => icons[1],
        CorvaneResource.XP => icons[2],
        _ => null,
    };

    /// <summary>Each award takes the slot of its position; one that cannot be shown leaves that slot empty.</summary>
    public static void SetAwardBoxes(List<AwardBoxController> slots, List<AwardData> awards, Sprite[] icons)
    {
        foreach (var (index, slot) in slots.Index())
        {
            var award = awards.ElementAtOrDefault(index);
            var icon = IconOf(award?.resourceType ?? CorvaneResource.None, icons);
            slot.SetAwardBox(icon is null ? null : award, icon);
        }
    }

    private void SetAwardBox(AwardData? award, Sprite? icon)
    {
        resource = award?.resourceType ?? CorvaneResource.None;
        box.SetActive(award is not null);
        value.Text = $"{award?.value ?? 0}";
        resourceIcon.Sprite = icon;
    }
}
