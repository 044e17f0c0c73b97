/*
 * Drives a seated avatar's animator and particle effects, and passes a tap on its collider to the
 * hand it sits behind. Poses and emotes go through one path, which clears the animator, sets one
 * bool after a short delay and schedules the return to rest. The sign, hammer and turn effects run
 * apart from that path and can overlap a pose.
 */
namespace CorvaneUNO;

/// <summary>A seated avatar: its poses, emotes and effects. A tap on it challenges its player.</summary>
public sealed class UNOCharacter : Component, IColliderPressHandler
{
    public const string Angry = "angryIdel";
    public const string Challenging = "challangeIdel";
    public const string Playing = "playCard";
    public const string Hit = "hammereffect";
    public const string Accusing = "punishUnoDontSay";

    private const string Emoting = "emotes";
    private const string EmoteType = "emoteType";
    private const float PoseDelay = 0.2f;
    private const float PoseSeconds = 4;

    /// <summary>
    /// Each bool that Rest clears. A pose used with Pose but absent here would stay set after its
    /// time is up.
    /// </summary>
    private static readonly string[] Poses = [Angry, Challenging, Playing, Hit, Accusing, Emoting];

    public required EmotesSetting emoteInfo;
    public required ParticleEffect unoSiadEffect;
    public required ParticleEffect hammerEffect;
    public required ParticleEffect hammerDustEffect;

    /// <summary>The hammer over a player who may be challenged.</summary>
    public required ParticleEffect _DidNotSayUNOEffect;
    public required ParticleEffect _trunPlayerEffect;

    private Tween? _ending;

    public PlayerHandCard? refPlayerHand { get; set; }

    private Animator animator => Object.Require<Animator>();

    public void DoAnimationAngry(bool on) => Pose(Angry, on);

    public void DoAnimationChallange(bool on) => Pose(Challenging, on);

    public void DoAnimationPlayCard(bool on) => Pose(Playing, on);

    public void DoAnimationPunishOtherPlayerForDontSayUNO(bool on) => Pose(Accusing, on);

    public void DoAnimationHitHammer(bool on)
    {
        Pose(Hit, on);
        // Waits as long as Pose waits before setting the bool, so that the burst and the dust
        // start with the swing.
        Later(PoseDelay, () =>
        {
            hammerEffect.Play();
            hammerDustEffect.Play();
        });
    }

    /// <summary>An emote that this app does not know is ignored.</summary>
    public void DoEmote(string name)
    {
        if (emoteInfo.Emotes.Exists(emote => emote.name == name))
        {
            PlayEmote(emoteInfo.GetValueEmote(name));
        }
    }

    public void PlayEmote(float value)
    {
        // Pose must come first: its Rest sets the emote type to 0 and would wipe a value set
        // earlier.
        Pose(Emoting, true);
        animator.SetFloat(EmoteType, value);
    }

    public void ShowSiadUNOEffect() => unoSiadEffect.Play();

    public void ShowHammer(bool show)
    {
        if (!show)
        {
            _DidNotSayUNOEffect.Stop(clear: true);
        }
        else if (!_DidNotSayUNOEffect.IsEmitting)
        {
            CorvaneUNOAudioManager.Instance.PlaySoundByName("hammer", 1, 1);
            _DidNotSayUNOEffect.Play();
        }
    }

    public void EnableTurnEffect(bool enable)
    {
        if (enable)
        {
            _trunPlayerEffect.Play();
        }
        else
        {
            _trunPlayerEffect.Stop(clear: true);
        }
    }

    public void OnColliderPressed() => refPlayerHand?.GetChallengeUNO();

    // Its own bool is cleared with the rest, so that two plays in a row are both acted.
    private void Pose(string pose, bool on)
    {
        Rest();
        // Without this, the end of the previous pose would cut the new one short. The 4 seconds
        // count from the call and the bool is set after 0.2, so a pose holds for about 3.8.
        _ending?.Kill();
        Later(PoseDelay, () => animator.SetBool(pose, on));
        _ending = Later(PoseSeconds, Rest);
    }

    private void Rest()
    {
        Array.ForEach(Poses, pose => animator.SetBool(pose, false));
        animator.SetFloat(EmoteType, 0);
    }

    private Tween Later(float seconds, Action action) => Tweens.After(seconds, action).For(Object);
}
