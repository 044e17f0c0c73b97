/*
 * Shows a single award with its amount and lets the base class handle claiming. OuestPannel fills
 * it through SetNormalBox for a day or SetBonusBox for a section's bonus, and both bind the box
 * before setting the award.
 */
namespace Corvane.Mono;

/// <summary>A box with one award: a day of the week's row, or a section's bonus.</summary>
public sealed class NormalAwardBox : ClaimableBox
{
    public required Image _resourceIconRenderer;
    public required Label _value;
    public required Sprite[] _resourcesIconSprite;

    /// <summary>Only a bonus has a title, and only a day a countdown.</summary>
    public Label? _Title;
    public LootCountdown? countdown;

    private CorvaneResource _resourceAward = CorvaneResource.None;

    protected override IEnumerable<CorvaneResource> Resources => [_resourceAward];

    public void SetNormalBox(OuestPannel root, int id, int boxType, CorvaneResource resource, int value, StatusBox status, int lootTime)
    {
        Bind(root, id, boxType, status);
        SetResourceBox(resource, value);
        countdown?.Show(lootTime);
    }

    public void SetBonusBox(OuestPannel root, string? title, int id, int boxType, CorvaneResource resource, int value, StatusBox status)
    {
        Bind(root, id, boxType, status);
        SetResourceBox(resource, value);
        _Title?.Text = title ?? "";
    }

    public void SetResourceBox(CorvaneResource resource, int value)
    {
        _value.Text = $"{value}";
        // Remembered for Resources, which the base class reads on a claim to choose what flies to
        // the top bar.
        _resourceAward = resource;
        // A resource without an icon leaves the previous picture in place instead of blanking it.
        _resourceIconRenderer.Sprite = AwardBoxController.IconOf(resource, _resourcesIconSprite) ?? _resourceIconRenderer.Sprite;
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        // Zero cancels the running timer and brings the day caption back, so no countdown goes on
        // while the box is hidden.
        countdown?.Show(0);
    }
}
