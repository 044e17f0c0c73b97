/*
 * Plays the fanfare on each enabling, waits out its length and then sets the same source to the
 * looping clip.
 */
namespace Corvane.Mono;

/// <summary>The podium's music: a fanfare, then a loop.</summary>
public sealed class WinLoseAudioManager : Component
{
    public required AudioSource audioSource;
    public required AudioClip introAudioClip;
    public required AudioClip loopAudioClip;

    protected override void OnEnabled() => StartRoutine(PlayMusic());

    private IEnumerator<Wait> PlayMusic()
    {
        audioSource.Mute = !CorvaneSettingData.instance.musicOn;
        audioSource.PlayOneShot(introAudioClip);
        // PlayOneShot returns at once, so without this wait the loop would start over the fanfare.
        yield return Wait.Seconds(introAudioClip.Length);

        (audioSource.Clip, audioSource.Loop) = (loopAudioClip, true);
        audioSource.Play();
    }
}
