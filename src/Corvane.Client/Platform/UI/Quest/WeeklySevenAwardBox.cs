/*
 * Fills the week's last box, which holds several awards at once and a countdown. Set binds the box
 * through its base class, then hands awards and icons to the slots, whose resources are read back
 * through Resources.
 */
namespace Corvane.Mono;

/// <summary>The large box that ends the week's row.</summary>
public sealed class WeeklySevenAwardBox : ClaimableBox
{
    public required List<AwardBoxController> awardBox;
    public required Sprite[] _resourcesIconSprite;
    public required LootCountdown countdown;

    protected override IEnumerable<CorvaneResource> Resources => awardBox.Select(slot => slot.resource);

    public void Set(OuestPannel root, int id, int boxType, List<AwardData> awards, StatusBox status, int lootTime)
    {
        Bind(root, id, boxType, status);
        AwardBoxController.SetAwardBoxes(awardBox, awards, _resourcesIconSprite);
        countdown.Show(lootTime);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        // A count of zero replaces the time that Set put there, so a hidden box keeps no old
        // countdown.
        countdown.Show(0);
    }
}
