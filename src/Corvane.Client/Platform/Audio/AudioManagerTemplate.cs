namespace Corvane.Mono;

/// <summary>The sound service of the app, or of one game.</summary>
public static class AudioManagerTemplate
{
    private static readonly MixerGroup Master = new("Master");

    /// <param name="music">Loops while the music switch is on.</param>
    /// <param name="clips">The clips that code asks for by name, besides the button click.</param>
    public static SceneObject Build(AudioClip? music, AudioClip[]? clips = null, params AudioGroup[] groups) =>
        new SceneObject("Audio").With(new AudioManager
        {
            _generalAudioClips = [Sounds.Click, .. clips ?? []],
            _audioGroups = groups,
            backgroundMusics = music is null ? [] : [new BackgroundMusic(music, Music.Volume)],
            mixer = Master,
        });
}
