/*
 * Walks through a replay's frame numbers in a routine, playing the sounds of each frame's events
 * and raising OnGoal and OnFoul. InvokeEvents starts the routine, but frames after the first wait
 * until DoArrangeMarble has marked when the pieces began to move. Event sounds share the channels
 * in _audioSources, while ambience and music have a source each. Both sound switches come from
 * CorvaneSettingData, at the start and on each change.
 */
namespace Corvane.Games.Soccer;

/// <summary>Plays a replay's events in time with its pieces, and the stadium's music and murmur.</summary>
public sealed class CorvaneSoccerEventsManager : Component
{
    private const int LongestSearch = 500;

    public required AudioSource _ambientAudioSource;
    public required AudioClip _ambientAudioClips;
    public required AudioSource _backgroundAudioSource;
    public required AudioClip _backgroundAudioClips;

    /// <summary>By <see cref="EventType"/>.</summary>
    public required IReadOnlyList<AudioClip?> _audioClips;
    public required AudioSource[] _audioSources;

    private bool _backgroundMusicIsOn = true;
    private bool _soundEffectIsOn = true;
    /// <summary>
    /// A copy of the caller's list, so later changes to that list do not reach the timeline.
    /// </summary>
    private List<EventFrame> _frames = [];
    private float _deltaTime;
    private int _totalFrame;
    private int _currentChanel;
    private Routine? _timeline;
    /// <summary>
    /// Null from InvokeEvents until the pieces move, which holds the timeline at frame 1.
    /// </summary>
    private double? _piecesStartedAt;

    /// <summary>With the scorer's user id.</summary>
    public event Action<int>? OnGoal;

    /// <summary>With the offender's user id.</summary>
    public event Action<int>? OnFoul;

    public static CorvaneSoccerEventsManager Instance { get; private set; } = null!;

    /// <summary>Takes the place of the previous timeline. The events of frame 0 play at once.</summary>
    public void InvokeEvents(List<EventFrame> frames, int totalframe, float deltaTime)
    {
        _timeline?.Stop();
        (_frames, _totalFrame, _deltaTime, _piecesStartedAt) = ([.. frames], totalframe, deltaTime, null);
        _timeline = StartRoutine(RunCounterFrame());
    }

    public void PlaySound(int type, int userid, float volume)
    {
        // The setting silences only the sound: goals and fouls are still raised below, since
        // others act on them.
        if (_soundEffectIsOn && type > 0)
        {
            Play(SelectChanel(), type, volume);
        }

        ((EventType)type switch { EventType.Goal => OnGoal, EventType.Foul => OnFoul, _ => null })?.Invoke(userid);
    }

    public void PlaySoundEffect(int type)
    {
        if (_soundEffectIsOn)
        {
            Play(_audioSources[0], type, 1);
        }

        Log.Info($"{(EventType)type}");
    }

    public void SetSoundSettings()
    {
        (_backgroundMusicIsOn, _soundEffectIsOn) = (CorvaneSettingData.instance.musicOn, CorvaneSettingData.instance.sfxsoundOn);
        // Called even with the music off, because this is also what stops both sources.
        PlayBackgroundClip(Music.Volume, 1);
    }

    public void PlayBackgroundClip(float volume, float pitch)
    {
        if (!_backgroundMusicIsOn)
        {
            _ambientAudioSource.Stop();
            _backgroundAudioSource.Stop();
            return;
        }

        _ambientAudioSource.Clip = _ambientAudioClips;
        (_backgroundAudioSource.Clip, _backgroundAudioSource.Volume, _backgroundAudioSource.Pitch) = (_backgroundAudioClips, volume, pitch);
        // Music that is already playing is left alone, so a change of settings does not start it
        // over.
        if (!_backgroundAudioSource.IsPlaying)
        {
            _ambientAudioSource.Play();
            _backgroundAudioSource.Play();
        }
    }

    public void ClearChannelAndFrame()
    {
        // The routine reads this field anew at each frame, so a running timeline counts on but
        // finds no more events.
        _frames = [];
        Array.ForEach(_audioSources, source => source.Clip = null);
    }

    protected override void OnCreated()
    {
        Instance ??= this;
        CorvaneSettingData.instance.OnChangeGameSoundsSetting += SetSoundSettings;
    }

    // Not before now: a source plays only once it is live itself.
    protected override void OnStarted()
    {
        SetSoundSettings();
        // Set back by one screen frame, so the frame in which this is raised already counts as
        // movement.
        CorvaneSoccer.Instance.DoArrangeMarble += () => _piecesStartedAt = Time.UnscaledElapsed - Time.UnscaledDelta;
    }

    protected override void OnDisabled() => CorvaneSettingData.instance.OnChangeGameSoundsSetting -= SetSoundSettings;

    // It goes by the time for which the pieces have moved, since one wait for each frame would fall behind them on a slow screen.
    private IEnumerator<Wait> RunCounterFrame()
    {
        // If a slow screen passes several replay frames at once, each is already due and skips the
        // wait, so their events play together and none is lost.
        for (var frame = 0; frame < _totalFrame; frame++)
        {
            // Keep the negated form: a null start makes >= false and so waits, whereas a plain <
            // would also be false and let the frames run through. With a _deltaTime of 0.02, frame
            // 50 is due after 1 second.
            while (frame > 0 && !(Time.UnscaledElapsed - _piecesStartedAt >= frame * _deltaTime))
            {
                yield return Wait.NextFrame;
            }

            foreach (var happening in _frames.Where(happening => happening.frame == frame))
            {
                PlaySound((int)happening.type, happening.userId, happening.volume);
            }
        }
    }

    private AudioSource SelectChanel()
    {
        // Stays on the current channel if it is silent. If all ten are busy, 500 advances make 50
        // full rounds and end where they began, and that channel's sound is cut off.
        for (var advances = 0; advances < LongestSearch && _audioSources[_currentChanel].IsPlaying; advances++)
        {
            _currentChanel = (_currentChanel + 1) % _audioSources.Length;
        }

        return _audioSources[_currentChanel];
    }

    /// <summary>
    /// A type beyond the list gives a null clip instead of an exception.
    /// </summary>
    private void Play(AudioSource source, int type, float volume)
    {
        (source.Clip, source.Volume) = (_audioClips.ElementAtOrDefault(type), volume);
        source.Play();
    }
}
