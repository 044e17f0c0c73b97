/*
 * Plays sounds through the sound manager of a running app and checks which clips are heard, in
 * what order, and how the music pauses and resumes. A test starts its own app with Start, acts
 * through Audio or the saved settings, and compares app.SoundsPlayed with a full expected list.
 * The menu music "Tune" is heard as soon as the app starts, so a test either expects it first or
 * clears the list. PlayerOf finds the source that holds a given clip when a test needs its state
 * as well as its name.
 */
using Corvane.Mono;

namespace Corvane.Client.Tests;

public sealed class AudioManagerTests
{
    private static AudioManager Audio => AudioManager.Instance!;

    [Fact]
    public async Task With_effects_off_only_the_click_sounds()
    {
        await using var app = Start();
        CorvaneSettingData.instance.ChangeGamedSoundEffects(false);

        Audio.PlayOneShot("Pop");
        Audio.PlayOneShotGroup("Takes", 0);
        Audio.PlayOneShotGroupRandom("Takes");
        await app.Tap("Switch");

        // "ButtonClick6" comes from tapping the switch, so the click must ignore the effects
        // setting that silences the three direct calls.
        Assert.Equal(["Tune", "ButtonClick6"], app.SoundsPlayed);
    }

    [Fact]
    public async Task Names_groups_and_delays_choose_what_plays_and_when()
    {
        await using var app = Start();
        app.SoundsPlayed.Clear();
        // The delayed shot must still be heard after the wait below, so its delay may not depend
        // on the time scale.
        Time.Scale = 0;

        Audio.PlayOneShotGroup("Takes", 1, delay: 1);
        // The group has two clips, at 0 and 1, so 2 and -1 lie outside it and must be passed over
        // without an exception.
        Audio.PlayOneShotGroup("Takes", 2);
        Audio.PlayOneShotGroup("Takes", -1);
        Audio.PlayOneShotGroupRandom("Unknown");
        Audio.PlayOneShot("pop");
        Audio.PlayOneShot("Pop");
        for (var i = 0; i < 10; i++)
        {
            Audio.PlayOneShotGroupRandom("Takes");
        }

        await app.Wait(1.1f);
        // One call for "Pop" plays both clips of that name, while "pop" finds none because case
        // counts. "Second" was asked for first but comes last, after its delay.
        Assert.Equal(["Pop", "Pop", .. Enumerable.Repeat("First", 10), "Second"], app.SoundsPlayed);
    }

    [Fact]
    public async Task Music_pauses_for_the_switch_a_hold_or_a_game_and_resumes_where_it_was()
    {
        await using var app = Start();
        var music = PlayerOf("Tune");
        var settings = CorvaneSettingData.instance;
        SceneObject? added = null;
        (Action Begin, Action End)[] interruptions =
        [
            (() => settings.ChangeGameBackgroundSound(false), () => settings.ChangeGameBackgroundSound(true)),
            (() => added = app.Stage.Add(new SceneObject().With(new MusicHold())), () => added!.Destroy()),
            (() => added = app.Stage.Add(AudioManagerTemplate.Build(Sounds.Win)), () => added!.Destroy()),
        ];

        foreach (var (begin, end) in interruptions)
        {
            // Moves the music off its start, so that a restart could not be mistaken for resuming
            // at the saved position.
            await app.Wait(1);
            var position = music.Position;
            begin();
            await app.Wait(1);
            Assert.False(music.IsPlaying);
            end();
            await app.Frames();
            Assert.True(music.IsPlaying);
            Assert.Equal(position, music.Position, 0.05);
        }

        // "Tune" is listed once although it resumed three times: resuming must not count as
        // playing the clip again. "Win" is the music of the manager added by the third
        // interruption.
        Assert.Equal(["Tune", "Win"], app.SoundsPlayed);
    }

    [Fact]
    public async Task A_long_shot_takes_an_idle_music_player_only()
    {
        await using var app = Start();
        Audio.PlayAudioLongShot(Sounds.Lose, isLoop: false, volume: 1);
        CorvaneSettingData.instance.ChangeGameBackgroundSound(false);
        // The request for Lose came while "Tune" was playing and is dropped. Turning the
        // background sound off leaves the player idle, so this one is taken, with its own loop and
        // volume.
        Audio.PlayAudioLongShot(Sounds.Win, isLoop: true, volume: 0.4f);

        Assert.Equal(["Tune", "Win"], app.SoundsPlayed);
        Assert.True(PlayerOf("Win") is { IsPlaying: true, Loop: true, Volume: 0.4f });
    }

    /// <summary>
    /// Single throws when no live source, or more than one, holds a clip of that name.
    /// </summary>
    private static AudioSource PlayerOf(string clip) => Stage.Current.Live<AudioSource>().Single(source => source.Clip?.Name == clip);

    private static AppDriver Start() => new(stage =>
    {
        CorvaneSettingData.StoreLanguage("en");
        CorvaneSettingData.initialize();
        // Both takes share one recording and differ in name, which is how the expected lists tell
        // them apart.
        var takes = new AudioGroup("Takes", [Sounds.Tick.Named("First"), Sounds.Tick.Named("Second")]);
        stage.Add(AudioManagerTemplate.Build(Music.Menu.Named("Tune"), [Sounds.Pop, Sounds.Coin.Named("Pop")], takes));
        stage.Add(Kit.Screen("Page", 0, Kit.Switch("Switch", out _)));
    });
}
