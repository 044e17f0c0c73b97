/*
 * Sends tones through the voice chat: the player and a peer in the same room each get a SoundCard,
 * one hums and the other listens for that frequency. Audio runs in real time, so waits for it use
 * UntilInRealTime and WaitInRealTime, while Wait serves the game's own clock. The peer's sound
 * card is built on the peer's microphone and speaker, so the peer is created first and, as using
 * disposes in reverse, goes last. The permission and sign-in tests need no tone and look at the
 * switch, the microphone and the session.
 */
using Corvane.Harness;
using Corvane.Mono;
using Corvane.Server.Matches;

namespace Corvane.Client.Tests;

public sealed class VoiceChatTests
{
    private const string RivalsMark = "Card0/Speaking";

    [Fact]
    public async Task A_tone_reaches_the_other_speaker_only_while_the_switch_is_on_and_silence_sends_nothing()
    {
        await using var player = await Scenario.SignedIn();
        var rival = await player.SitAtBareTable();
        var (microphone, icon) = (player.Host.Device.Microphone, InGameUI.Instance.voiceChatToggle.icon);
        using var mine = player.PlugInSoundCard();
        using var peer = await player.JoinVoice(rival.Session);
        using var hers = new SoundCard(peer.Microphone, peer.Speaker);
        Assert.False(microphone.IsOpen);

        await player.Tap("Voice");
        await player.UntilInRealTime(() => microphone.IsOpen && icon.Color == Theme.Good);
        await player.WaitInRealTime(0.3);
        // The microphone is open but hears nothing, so no frame reaches the peer and the icon
        // keeps its plain size of 1.
        Assert.Equal((0, 1), (peer.FramesHeard, icon.Object.LocalScale.X));

        mine.Hum = 440;
        await player.UntilInRealTime(() => hers.Hears(440) && icon.Object.LocalScale.X > 1.2f);

        await player.RestartServer();
        // Counting from here keeps frames heard earlier from passing the check. More than 20 new
        // ones show that the stream came back after the restart without another tap on the switch.
        var before = peer.FramesHeard;
        await player.UntilInRealTime(() => peer.FramesHeard > before + 20 && hers.Hears(440));

        await player.Tap("Voice");
        await player.UntilInRealTime(() => hers.IsSilent && !microphone.IsOpen && icon.Color == Color.White);
        Assert.DoesNotContain(player.Logged, line => line.Text.Contains(player.Session.token));
    }

    [Fact]
    public async Task A_muted_player_stays_muted_on_re_entering_in_every_match_but_not_into_the_next()
    {
        await using var player = await Scenario.SignedIn();
        var rival = await player.SitAtBareTable();
        // With the music off, silence at this sound card means that no voice comes through.
        CorvaneSettingData.instance.ChangeGameBackgroundSound(false);
        using var mine = player.PlugInSoundCard();
        // The second pass starts by waiting to hear the rival, which would time out if the mute of
        // the first match carried over.
        for (var match = 0; match < 2; match++)
        {
            using (var peer = await player.JoinVoice(rival.Session))
            using (new SoundCard(peer.Microphone, peer.Speaker) { Hum = 550 })
            {
                await player.UntilInRealTime(() => mine.Hears(550) && player.Shows(RivalsMark));
                await player.Tap("Card0/Face");
                await player.Tap("Card0/Mute");
                await player.UntilInRealTime(() => mine.IsSilent && !player.Shows(RivalsMark));
            }

            // The rival must be out of the server's room first, or the next JoinVoice would not
            // test a re-entry.
            await player.UntilInRealTime(() => !player.HasInVoiceRoom(rival.UserId));
            using (var peer = await player.JoinVoice(rival.Session))
            using (new SoundCard(peer.Microphone, peer.Speaker) { Hum = 550 })
            {
                // Leaves time for the hum to come through if the mute had been lost.
                await player.WaitInRealTime(0.6);
                Assert.True(mine.IsSilent);
                Assert.True(CorvaneVoiceChatManager.Instance.CheckMuteStatus(rival.UserId));
            }

            await LeaveTable(player);
            // Starts another match for the same two on the server and hands its configuration to
            // the client as a startGame message.
            await player.Push("startGame", player.Server.StartMatch("yatzy", 0, rival.UserId, player.UserId).Config);
            await player.Until(() => player.FindAll("Card1").Count > 0);
            CorvaneFadeScreen.Instance!.FadeOut();
        }
    }

    /// <summary>
    /// The permission is granted by the end of each story, and opens says whether the microphone
    /// may follow. After a refusal, with or without leaving the table, the switch is off and it
    /// must stay closed.
    /// </summary>
    [Theory]
    [InlineData("granted at the prompt", true)]
    [InlineData("granted before the switch", true)]
    [InlineData("refused at the prompt", false)]
    [InlineData("match over", false)]
    public async Task A_late_permission_opens_the_microphone_only_while_the_switch_is_on(string story, bool opens)
    {
        await using var player = await Scenario.SignedIn(new ScenarioSetup { GrantsPermissions = false });
        Device.Permissions.Answer(Permission.Notifications, granted: false);
        Device.Permissions.Answer(Permission.Microphone, granted: false);
        await player.SitAtBareTable();
        if (story == "granted before the switch")
        {
            Device.Permissions.Answer(Permission.Microphone, granted: true);
        }

        await player.Tap("Voice");
        // Bound to this table's toggle, so each later call reads its state at that moment.
        var switchOn = InGameUI.Instance.voiceChatToggle.GetActiveStatus;
        // Without the permission the tap brings up a prompt and the switch stays off; with it the
        // switch goes on at once.
        Assert.Equal(story == "granted before the switch", switchOn());
        await (story switch
        {
            "granted at the prompt" => player.Tap("Microphone/Allow"),
            "granted before the switch" => Task.CompletedTask,
            _ => player.Tap("Microphone/Refuse"),
        });
        Assert.Equal(opens, switchOn());
        await (story == "match over" ? LeaveTable(player) : Task.CompletedTask);
        Device.Permissions.Answer(Permission.Microphone, granted: true);
        await player.Wait(1.1f);

        // An opening can be awaited, but staying closed can only be watched for a while, here 0.3
        // seconds.
        await (opens ? player.UntilInRealTime(() => player.Host.Device.Microphone.IsOpen) : player.WaitInRealTime(0.3));
        Assert.Equal((opens, !opens), (player.Host.Device.Microphone.IsOpen, player.Find<VoiceSession>("VoiceChat").IsMuted));
    }

    [Fact]
    public async Task Without_a_microphone_nothing_is_transmitted_the_icon_stays_grey_and_a_new_sign_in_speaks_under_its_own_id()
    {
        await using var player = await Scenario.SignedIn();
        player.Host.Device.Microphone.IsPluggedIn = false;
        await player.SitAtBareTable();
        await player.Tap("Voice");
        await player.WaitInRealTime(0.3);
        // The out value is the colour for the icon, so the icon is awaited in that same colour
        // below.
        Assert.False(CorvaneVoiceChatManager.Instance.CheckTransmittingLocalUser(out var quality));
        Assert.Equal(Theme.Quiet, quality);
        await player.UntilInRealTime(() => InGameUI.Instance.voiceChatToggle.icon.Color == Theme.Quiet);

        await LeaveTable(player);
        // Kept to prove that the guest is another account; otherwise the name check could pass on
        // the former id.
        var former = player.UserId;
        await player.LogOut();
        await player.OpenSignUp();
        await player.Tap("Play As Guest");
        await player.UntilHome();
        Assert.NotEqual(former, player.UserId);
        Assert.Equal($"{player.UserId}", player.Find<VoiceSession>("VoiceChat").LocalPlayerName);
    }

    private static async Task LeaveTable(Scenario player)
    {
        // Ends the table from the server's side by pushing backToMenu with the running match's id,
        // so the player must be in a match when this is called.
        await player.Push("backToMenu", player.Server.Get<RunningMatches>().CurrentOf(player.UserId)!.Id);
        await player.UntilHome();
    }
}
