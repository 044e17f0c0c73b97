/*
 * Listens for emotes while enabled, and when the sender is the user of the card on the same
 * object, loads the emote's picture and pops, shakes and shrinks it.
 */
namespace Corvane.Mono;

/// <summary>Pops the icon of an emote on its sender's card, for tables that have no avatars to act it out.</summary>
public sealed class CardEmote : Component
{
    private const float ShownSeconds = 2;

    public required Image icon;

    protected override void OnEnabled() => CorvaneNetwork.Instance.OnGetEmote += Show;

    protected override void OnDisabled() => CorvaneNetwork.Instance?.OnGetEmote -= Show;

    private void Show(PlayEmote played)
    {
        if (played.userId == Object.Require<InGameProfileInstance>().profileID)
        {
            // The sprite comes from a load, so the animation starts in Pop, once there is
            // something to show.
            EmoteCatalog.Pictures.GetReference(played.emote.datasetGroup, played.emote.datasetId).Load<Sprite>().Then(this, Pop);
        }
    }

    private void Pop(Sprite sprite)
    {
        var shown = icon.Object;
        // A second emote can arrive while the first still plays; its tweens must end, or both
        // would scale the same icon.
        shown.KillTweens();
        (icon.Sprite, shown.LocalScale, shown.LocalEuler) = (sprite, Vector3.Zero, Vector3.Zero);
        shown.SetActive(true);
        Tweens.Sequence()
            .Append(shown.ScaleTo(1, 0.3f).Eased(Ease.OutBack))
            .Append(shown.PunchRotation(new Vector3(0, 0, 14), ShownSeconds, vibrato: 4))
            .Append(shown.ScaleTo(0, 0.2f).Eased(Ease.InBack))
            .For(shown).Then(() => shown.SetActive(false));
    }
}
