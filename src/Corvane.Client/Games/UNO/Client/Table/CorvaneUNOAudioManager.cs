/*
 * Plays the table's music on one source and its effects on a ring of channels. ApplySettings
 * copies the player's sound settings into two flags, once at start and again on each settings
 * event, and both play paths check their flag first. Effects are picked by name or number and end
 * in PlayEffect, which moves _currentChanel on to an idle channel before it plays. OnCreated sets
 * Instance and _settings, so it has to run before ApplySettings or any caller that goes through
 * Instance.
 */
namespace CorvaneUNO;

/// <summary>A clip, and the number and name by which it is asked for.</summary>
public readonly record struct CorvaneUNOAudioClip(int id, string name, AudioClip clip);

/// <summary>The card table's music and effects. Persian has a set of effects of its own.</summary>
public sealed class CorvaneUNOAudioManager : Component
{
    /// <summary>
    /// Bounds the search for an idle channel, which would otherwise never end while all of them are
    /// playing.
    /// </summary>
    private const int LongestSearch = 500;

    public required AudioSource _backgroundAudioSource;
    public required CorvaneUNOAudioClip[] _backgroundAudioClips;
    public required CorvaneUNOAudioClip[] _audioClips;
    public required CorvaneUNOAudioClip[] _audioClipsFA;
    public required AudioSource[] _audioSources;

    private CorvaneSettingData _settings = null!;
    private bool _backgroundMusicOn;
    private bool _soundEffectMusicOn;
    private int _currentChanel;

    public static CorvaneUNOAudioManager Instance { get; private set; } = null!;

    private CorvaneUNOAudioClip[] LocalClips => CorvaneLocalization.IsPersian ? _audioClipsFA : _audioClips;

    public void PlaySoundByName(string name, float volume, float pitch) =>
        PlayEffect(LocalClips.Where(entry => entry.name == name), volume, pitch);

    /// <summary>
    /// Looks in _audioClips whatever the language, unlike the search by name, which goes through
    /// LocalClips.
    /// </summary>
    public void PlaySoundByID(int id, float volume, float pitch) => PlayEffect(_audioClips.Where(entry => entry.id == id), volume, pitch);

    public void PlayBackgroundClip(string name, float volume, float pitch)
    {
        var source = _backgroundAudioSource;
        if (!_backgroundMusicOn)
        {
            source.Stop();
            return;
        }

        foreach (var entry in _backgroundAudioClips.Where(entry => entry.name == name))
        {
            (source.Clip, source.Volume, source.Pitch) = (entry.clip, volume, pitch);
            // Music that is already running is not started again, so a settings event that leaves
            // it on does not call Play.
            if (!source.IsPlaying)
            {
                source.Play();
            }
        }
    }

    public void ClearChannelAndFrame() => Array.ForEach(_audioSources, channel => channel.Clip = null);

    protected override void OnCreated()
    {
        Instance = this;
        _settings = CorvaneSettingData.instance;
        _settings.OnChangeGameSoundsSetting += ApplySettings;
        Mixer.Current.Prepare(LocalClips.Select(entry => entry.clip));
    }

    protected override void OnStarted() => ApplySettings();

    protected override void OnDisabled() => _settings.OnChangeGameSoundsSetting -= ApplySettings;

    private void ApplySettings()
    {
        (_backgroundMusicOn, _soundEffectMusicOn) = (_settings.musicOn, _settings.sfxsoundOn);
        PlayBackgroundClip("onenight", Music.Volume, 1);
    }

    private void PlayEffect(IEnumerable<CorvaneUNOAudioClip> entries, float volume, float pitch)
    {
        if (!_soundEffectMusicOn)
        {
            return;
        }

        // The search resumes at the channel used last and wraps: with 4 channels and channel 3
        // busy, it tries 0 next. If none falls idle, the channel reached after the last try is
        // taken over.
        for (var tries = 0; tries < LongestSearch && _audioSources[_currentChanel].IsPlaying; tries++)
        {
            _currentChanel = (_currentChanel + 1) % _audioSources.Length;
        }

        var channel = _audioSources[_currentChanel];
        // An unknown name or number gives no entries, and nothing is played.
        foreach (var entry in entries)
        {
            (channel.Clip, channel.Volume, channel.Pitch) = (entry.clip, volume, pitch);
            channel.Play();
        }
    }
}
