/*
 * Seats four players at a Ludo table, the app and three voice peers, each with a sound card of its
 * own. It first times how long a hum from the app's card takes to be heard on the first peer's,
 * then lets all four hum at different pitches and measures the table's frames under that load.
 */
using System.Diagnostics;
using Corvane.Games.Ludo.Client;

namespace Corvane.Dev;

/// <summary>How long speech takes from one player's microphone to another's speaker, and what talk costs the busiest table.</summary>
public sealed class VoiceBenchmark : Benchmark
{
    private const int Utterances = 7;
    private const int FramesPerSwing = 90;

    public override async Task Run(Report report)
    {
        await using var app = await Scenario.SignedIn();
        var others = Enumerable.Range(0, 3).Select(_ => app.Server.NewAccount()).ToList();
        await new LudoPlayer(app).Enter(2, [app.UserId, .. others.Select(other => other.userId)]);
        using var mine = app.PlugInSoundCard();
        using VoicePeer a = await app.JoinVoice(others[0]), b = await app.JoinVoice(others[1]), c = await app.JoinVoice(others[2]);
        using SoundCard first = new(a.Microphone, a.Speaker), second = new(b.Microphone, b.Speaker), third = new(c.Microphone, c.Speaker);
        await app.Tap("Voice");

        List<double> delays = [];
        for (var i = 0; i < Utterances; i++)
        {
            // Gives the listener time to fall silent again, which Delay demands before it can time
            // the next hum.
            await app.WaitInRealTime(0.8);
            delays.Add(Delay(mine, first));
        }

        report.AtMost("Voice: microphone to speaker, median", Report.Percentile(delays, 0.5), 150, "ms");
        (mine.Hum, first.Hum, second.Hum, third.Hum) = (220, 330, 440, 550);
        // Frames are measured only once the marks of all three others are fully opaque.
        await app.UntilInRealTime(() => app.FindAll("Speaking").Count(mark => mark.Get<CanvasGroup>()!.Alpha == 1) == others.Count);
        await report.Table("Ludo, everybody talking", app, frame =>
        {
            if (frame % FramesPerSwing == 0)
            {
                // The direction flips every 90 frames: true at frame 0, false at 90, true at 180,
                // which keeps the table moving.
                GameManager.Instance.cam.DoTurnCameraAnimation(frame / FramesPerSwing % 2 == 0);
            }
        });
    }

    private static double Delay(SoundCard talker, SoundCard listener)
    {
        var clock = Stopwatch.StartNew();
        talker.Hum = 440;
        // A listener that already sounds would give a false, near-zero delay, so that throws, as
        // does silence lasting five seconds. Spinning on this thread keeps the delay of resuming
        // an await out of the figure.
        if (!listener.IsSilent || !SpinWait.SpinUntil(() => !listener.IsSilent, TimeSpan.FromSeconds(5)))
        {
            throw new DriverException("The speaker did not go from silence to sound.");
        }

        talker.Hum = 0;
        return clock.Elapsed.TotalMilliseconds;
    }
}
