namespace Corvane.Mono;

/// <summary>Clips that stand in for one another, such as several takes of a die.</summary>
public readonly record struct AudioGroup(string groupName, AudioClip[] clip);

/// <summary>A piece of music and how it is played.</summary>
public sealed record BackgroundMusic(AudioClip clip, float volume = 1, bool loop = true);

/// <summary>
/// Plays effects and background music as the user's sound switches allow. The app has one; a game may bring its own,
/// which takes over, music and all, until the game is destroyed.
/// </summary>
public sealed class AudioManager : Component
{
    public AudioClip[] _generalAudioClips = [];
    public AudioGroup[] _audioGroups = [];
    public BackgroundMusic[] backgroundMusics = [];
    public MixerGroup? mixer;

    private AudioSource _effectsAudioSource = null!;
    private List<AudioSource> _backgroundAudioSources = [];
    private CorvaneSettingData? _followed;
    private bool _allowMusic;
    private bool _allowSoundEffect;

    /// <summary>The last one created that still exists.</summary>
    public static AudioManager? Instance => Managers.LastOrDefault();

    private static List<AudioManager> Managers => Stage.Current.Service<List<AudioManager>>();

    private bool MayPlayMusic => _allowMusic && Instance == this && !Stage.Current.Live<MusicHold>().Any(hold => hold.IsLive);

    public void PlayOneShot(string clipName, float delay = 0, bool useSoundSettings = true)
    {
        foreach (var clip in _generalAudioClips.Where(clip => clip.Name == clipName))
        {
            PlayAudioOneShot(clip, delay, useSoundSettings);
        }
    }

    public void PlayOneShot(AudioClip clip, float delay = 0, bool useSoundSettings = true) =>
        PlayAudioOneShot(clip, delay, useSoundSettings);

    public void PlayOneShotGroup(string groupName, int index, float delay = 0)
    {
        if (ClipsOf(groupName).ElementAtOrDefault(index) is { } clip)
        {
            PlayAudioOneShot(clip, delay, useSoundSettings: true);
        }
    }

    /// <summary>The last clip of a group of several is never drawn.</summary>
    public void PlayOneShotGroupRandom(string groupName, float delay = 0) =>
        PlayOneShotGroup(groupName, Chance.Range(0, ClipsOf(groupName).Length - 1), delay);

    /// <summary>Plays a longer clip on the first idle music player, which keeps that clip afterwards.</summary>
    public void PlayAudioLongShot(AudioClip clip, bool isLoop, float volume, float delay = 0)
    {
        if (_allowSoundEffect && _backgroundAudioSources.Find(source => !source.IsPlaying) is { } player)
        {
            After(delay, () =>
            {
                (player.Clip, player.Loop, player.Volume) = (clip, isLoop, volume);
                player.Play();
            });
        }
    }

    public void SetSoundSetting()
    {
        (_allowMusic, _allowSoundEffect) = (CorvaneSettingData.instance.musicOn, CorvaneSettingData.instance.sfxsoundOn);
        UpdateBackgroundMusic();
    }

    public void UpdateBackgroundMusic()
    {
        foreach (var player in _backgroundAudioSources)
        {
            if (!MayPlayMusic)
            {
                player.Pause();
            }
            else if (!player.IsPlaying)
            {
                player.Play();
            }
        }
    }

    protected override void OnCreated()
    {
        var previous = Instance;
        Managers.Add(this);
        previous?.UpdateBackgroundMusic();
        _effectsAudioSource = Object.Add(new AudioSource { Output = mixer });
        _backgroundAudioSources = [.. backgroundMusics.Select(music =>
            Object.Add(new AudioSource { Clip = music.clip, Volume = music.volume, Loop = music.loop, Output = mixer }))];
        Mixer.Current.Prepare([.. _generalAudioClips, .. _audioGroups.SelectMany(group => group.clip)]);
    }

    protected override void OnEnabled()
    {
        if (CorvaneSettingData.IsLoaded)
        {
            _followed = CorvaneSettingData.instance;
            _followed.OnChangeGameSoundsSetting += SetSoundSetting;
            SetSoundSetting();
        }
    }

    protected override void OnDisabled() => _followed?.OnChangeGameSoundsSetting -= SetSoundSetting;

    protected override void OnDestroyed()
    {
        Managers.Remove(this);
        Instance?.UpdateBackgroundMusic();
    }

    private AudioClip[] ClipsOf(string groupName) => Array.Find(_audioGroups, group => group.groupName == groupName).clip ?? [];

    private void PlayAudioOneShot(AudioClip clip, float delay, bool useSoundSettings)
    {
        if (_allowSoundEffect || !useSoundSettings)
        {
            After(delay, () => _effectsAudioSource.PlayOneShot(clip));
        }
    }

    private static void After(float delay, Action play)
    {
        if (delay > 0)
        {
            Tweens.After(delay, play);
        }
        else
        {
            play();
        }
    }
}
