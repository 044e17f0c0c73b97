/*
 * Shows a mission's title, progress and awards, with claiming left to the base class. OuestPannel
 * instantiates a card per mission and calls Set once.
 */
namespace Corvane.Mono;

/// <summary>One mission: what to do, how far it has come, and what it brings.</summary>
public sealed class QuestCard : ClaimableBox
{
    public required Label _title;
    public required Image _missionPassPrograsbar;
    public required Label _valuPrograssbar;
    public required List<AwardBoxController> awardBoxes;
    public required Sprite[] _resourcesIcon;

    /// <summary>
    /// Read at the time of the claim from what the slots hold; a slot without a displayable award
    /// yields None.
    /// </summary>
    protected override IEnumerable<CorvaneResource> Resources => awardBoxes.Select(slot => slot.resource);

    public void Set(OuestPannel root, int id, int boxType, string title, int passed, int total, List<AwardData> awards, StatusBox status)
    {
        Bind(root, id, boxType, status);
        _title.Text = title;
        CorvaneUiText.UpdateText(_valuPrograssbar, $"{passed}", $"{total}", "/", -1);
        // The cast comes before the division, so 3 of 4 gives 0.75; dividing the integers would
        // give 0.
        _missionPassPrograsbar.FillAmount = (float)passed / total;
        AwardBoxController.SetAwardBoxes(awardBoxes, awards, _resourcesIcon);
    }
}
