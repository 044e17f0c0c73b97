/*
 * Turns calls about the match into boolean flags on the avatar's Animator, which Controller maps
 * to clips. Act lowers the other flags at once, then Raise sets two tweens that lift the new flag
 * and lower it again. Emotes go the same way, with the number emoteType set beside the flag.
 * ShowsMood reads the flags back, and AvatarStance turns the near avatar round by it.
 */
namespace Corvane.Games.Soccer;

/// <summary>Makes an avatar act out what happens to its player. A new reaction replaces the one before it.</summary>
public sealed class CorvaneSoccerCharacter : Component
{
    public int UserID;
    public EmotesSetting Emotes = EmoteCatalog.Setting;
    public float DelayCallAnimation = 0.2f;

    /// <summary>Counted from the call, so it includes the delay.</summary>
    public float DurationAnimation = 3;

    /// <summary>
    /// "pass" is left out, so a kick does not turn the near avatar round; ClearAllBut has to add it
    /// by hand.
    /// </summary>
    private static readonly string[] Moods = ["win", "lose", "goal", "receivegoal", "foul", "showfoul", "emotes"];

    private Animator animator = null!;

    public static AnimatorController Controller { get; } = AvatarClips.Controller()
        .While("win", AvatarClips.Groove)
        .While("lose", AvatarClips.Sad)
        .While("goal", AvatarClips.Cheer)
        .While("receivegoal", AvatarClips.Dismay)
        .While("foul", AvatarEmotes.Shrug)
        .While("showfoul", AvatarClips.Point)
        .While("pass", AvatarClips.Kick, blend: 0.05f);

    /// <summary>It acts out something that is worth seeing from the front.</summary>
    public bool ShowsMood => Array.Exists(Moods, animator.GetBool);

    public void DoAnimationWinner() => Act("win");

    public void DoAnimationLoser() => Act("lose");

    public void DoAnimationGoal() => Act("goal");

    public void DoAnimationReceiveGoal() => Act("receivegoal");

    public void DoAnimationFoul() => Act("foul");

    public void DoAnimationShowFoul() => Act("showfoul");

    public void DoAnimationPass() => Act("pass");

    public void DoEmote(string name)
    {
        ClearAllBut("emotes");
        PlayEmote(Emotes.GetValueEmote(name));
    }

    public void PlayEmote(float type)
    {
        animator.SetFloat("emoteType", type);
        // The reset hangs on the tween that lowers the flag, so the type is not taken away as soon
        // as it is set.
        Raise("emotes").Finally(() => animator.SetFloat("emoteType", 0));
    }

    protected override void OnCreated()
    {
        animator = Object.Require<Animator>();
        animator.Enabled = false;
    }

    protected override void OnStarted() => animator.Enabled = true;

    private void Act(string reaction)
    {
        ClearAllBut(reaction);
        Raise(reaction);
    }

    private void ClearAllBut(string reaction)
    {
        foreach (var other in Moods.Append("pass").Where(other => other != reaction))
        {
            animator.SetBool(other, false);
        }
    }

    /// <returns>The call that lowers it again.</returns>
    private Tween Raise(string reaction)
    {
        // With the defaults the flag is up from 0.2 to 3 seconds after the call. DurationAnimation
        // must stay longer than the delay, or the flag would be raised after its lowering and stay
        // up.
        Tweens.After(DelayCallAnimation, () => animator.SetBool(reaction, true)).For(Object);
        return Tweens.After(DurationAnimation, () => animator.SetBool(reaction, false)).For(Object);
    }
}
