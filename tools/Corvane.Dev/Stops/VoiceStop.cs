/*
 * Seats the player and Sara at one Yatzy table and joins them by voice, each with a sound card
 * that hums a tone. One picture is taken once sound passes both ways, the other after both
 * directions have gone quiet.
 */
namespace Corvane.Dev;

/// <summary>Two people talking at the Yatzy table.</summary>
public sealed class VoiceStop : TourStop
{
    public override async Task Run(Tour tour)
    {
        var app = tour.Use(await Scenario.SignedIn(new ScenarioSetup { Language = tour.Language, Name = "Arman" }));
        var sara = app.Server.NewAccount("Sara", AvatarContent.Shuffled(Mono.CharacterCreator._Gender.Women));
        await new YatzyPlayer(app).Enter(0, app.UserId, sara.userId);
        using var peer = await app.JoinVoice(sara);
        // The tones differ, so hearing 330 on her side means the player's voice and not her own
        // 440.
        using var hers = new SoundCard(peer.Microphone, peer.Speaker) { Hum = 440 };
        using var mine = new SoundCard(app.Host.Device.Microphone, Mixer.Current) { Hum = 330 };
        await app.Tap("Voice");
        await app.UntilInRealTime(() => hers.Hears(330) && app.Shows("Card1/Speaking"));
        await tour.Shot("voice-talking");

        // This silences the player's side, while the mute tapped below stops Sara's; the wait
        // checks both.
        mine.Hum = 0;
        await app.Tap("Card1/Face");
        await app.Tap("Card1/Mute");
        await app.Tap("Card1/Face");
        await app.UntilInRealTime(() => hers.IsSilent && !app.Shows("Card1/Speaking"));
        await app.WaitInRealTime(0.8);
        await tour.Shot("voice-muted");
    }
}
