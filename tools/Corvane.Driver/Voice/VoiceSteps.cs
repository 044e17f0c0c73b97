using System.Diagnostics;
using System.Runtime.CompilerServices;
using Corvane.Mono;
using Corvane.Protocol;
using Corvane.Server.Matches;

namespace Corvane.Driver;

/// <summary>Voice runs in real time beside the hand-stepped app, so its scenarios need waits of their own.</summary>
public static class VoiceSteps
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    /// <summary>Runs frames at no more than their real pace until the condition holds.</summary>
    public static async Task UntilInRealTime(
        this AppDriver app, Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var waited = Stopwatch.StartNew(); !condition(); await app.Frames())
        {
            if (waited.Elapsed > Patience)
            {
                throw new DriverException($"Waited in vain for {what}.");
            }

            await Task.Delay(TimeSpan.FromSeconds(app.FrameSeconds));
        }
    }

    public static Task WaitInRealTime(this AppDriver app, double seconds)
    {
        var waited = Stopwatch.StartNew();
        return app.UntilInRealTime(() => waited.Elapsed.TotalSeconds >= seconds);
    }

    /// <summary>Connects the app's microphone and speaker. Only players who enter the room afterwards are heard.</summary>
    public static SoundCard PlugInSoundCard(this AppDriver app)
    {
        Mixer.Current.HasListener = true;
        return new SoundCard(app.Host.Device.Microphone, Mixer.Current);
    }

    /// <summary>Brings another player of the running match into its voice room, and waits until the app knows.</summary>
    public static async Task<VoicePeer> JoinVoice(this Scenario player, AppToken other)
    {
        var peer = new VoicePeer(player.Server.Address, other, player.Server.Get<RunningMatches>().CurrentOf(player.UserId)!.Id);
        await player.UntilInRealTime(() => player.HasInVoiceRoom(other.userId));
        return peer;
    }

    public static bool HasInVoiceRoom(this Scenario player, int userId) =>
        player.Find<VoiceSession>("VoiceChat").FindPlayer(VoiceSession.NameOf(userId)) is not null;
}
