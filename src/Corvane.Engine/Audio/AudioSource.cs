namespace Corvane.Engine;

/// <summary>Plays one clip at a time, and any number of one-shots over it. It keeps time on the stage's clock, heard or not.</summary>
public sealed class AudioSource : Component
{
    private List<ClipVoice> _oneShots = [];
    private ClipVoice? _voice;
    private bool _isRunning;
    private bool _isPaused;
    private double _position;
    private double _positionTime;

    /// <summary>Changing the clip stops the one that is playing.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (field != value)
            {
                StopClip();
                field = value;
            }
        }
    }

    public float Volume { get; set => Adjust(ref field, value); } = 1;

    /// <summary>The speed of playback; 2 is an octave up.</summary>
    public float Pitch { get; set => Adjust(ref field, value); } = 1;

    public bool Loop { get; set => Adjust(ref field, value); }

    public bool Mute { get; set => Adjust(ref field, value); }

    public MixerGroup? Output { get; set => Adjust(ref field, value); }

    public bool PlayOnEnable { get; set; }

    /// <summary>Of <see cref="Clip"/>; a paused source is not playing.</summary>
    public bool IsPlaying
    {
        get
        {
            CatchUp();
            return _isRunning && !_isPaused;
        }
    }

    /// <summary>Seconds into the clip.</summary>
    public float Position
    {
        get
        {
            CatchUp();
            return (float)_position;
        }
    }

    private float Gain => Mute ? 0 : Volume * (Output?.Volume ?? 1);

    /// <summary>Resumes a paused clip; otherwise starts the clip from its beginning.</summary>
    public void Play()
    {
        if (_isPaused)
        {
            SetPaused(false);
        }
        else if (Clip is not null && IsLive)
        {
            StopClip();
            (_isRunning, _positionTime) = (true, Time.UnscaledElapsed);
            _voice = Mixer.Current.Start(Clip, Gain, Pitch, Loop);
        }
    }

    public void Pause() => SetPaused(IsPlaying || _isPaused);

    /// <summary>Stops the clip and every one-shot.</summary>
    public void Stop()
    {
        StopClip();
        _oneShots.ForEach(voice => voice.Stopped = true);
        _oneShots.Clear();
    }

    /// <summary>Plays a clip to its end, over whatever else is playing.</summary>
    public void PlayOneShot(AudioClip clip, float volume = 1)
    {
        _oneShots.RemoveAll(voice => voice.HasEnded);
        if (IsLive && Mixer.Current.Start(clip, Gain * volume, Pitch, loop: false) is { } voice)
        {
            _oneShots.Add(voice);
        }
    }

    protected override void OnEnabled()
    {
        if (PlayOnEnable)
        {
            Play();
        }
    }

    protected override void OnDisabled() => Stop();

    protected internal override void OnCopied() => (_oneShots, _voice, _isRunning, _isPaused) = ([], null, false, false);

    private void StopClip()
    {
        _voice?.Stopped = true;
        (_voice, _isRunning, _isPaused, _position) = (null, false, false, 0);
    }

    private void SetPaused(bool paused)
    {
        CatchUp();
        _isPaused = paused;
        _voice?.Paused = paused;
    }

    private void Adjust<T>(ref T stored, T value)
    {
        CatchUp();
        stored = value;
        _voice?.Volume = Gain;
        _voice?.Pitch = Pitch;
        _voice?.Loop = Loop;
    }

    private void CatchUp()
    {
        if (!_isRunning || Clip is null)
        {
            return;
        }

        _position += _isPaused ? 0 : (Time.UnscaledElapsed - _positionTime) * Math.Max(Pitch, 0);
        _positionTime = Time.UnscaledElapsed;
        if (_position >= Clip.Length)
        {
            (_isRunning, _position) = (Loop, Loop ? _position % Clip.Length : 0);
        }
    }
}
