namespace Corvane.Engine;

/// <summary>Plays its clips by name, for things too simple to need a controller. A clip that ends stays on its last frame.</summary>
public sealed class ClipPlayer(params AnimationClip[] clips) : Component
{
    /// <summary>Whether the first clip starts whenever the player is enabled.</summary>
    public bool PlayAutomatically;

    private Playback? _playback;

    public bool IsPlaying => _playback is { Clip: { } clip } && (clip.Loop || !_playback.HasFinished);

    /// <summary>Starts the named clip from its beginning, or the first clip when no name is given.</summary>
    public void Play(string? name = null, float blend = 0) =>
        Show(clips.FirstOrDefault(clip => name is null || clip.Name == name) ?? throw new ArgumentException($"No clip is named {name}."),
            blend);

    /// <summary>Stops, and puts everything back at rest.</summary>
    public void Stop() => Show(null, 0);

    protected override void OnEnabled()
    {
        if (PlayAutomatically)
        {
            Play();
        }
    }

    protected override void OnFrame() => _playback?.Advance(Time.Delta);

    protected internal override void OnCopied() => _playback = null;

    private void Show(AnimationClip? clip, float blend)
    {
        _playback ??= new Playback(Object);
        _playback.Play(clip, blend);
        _playback.Advance(0);
    }
}
