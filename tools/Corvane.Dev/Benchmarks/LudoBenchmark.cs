/*
 * Enters a Ludo match from the home page, waits for the player's move, freezes play and sets up a
 * chosen position, so that the measured frames show the same move on each run.
 */
using Corvane.Games.Ludo.Client;

namespace Corvane.Dev;

/// <summary>The Ludo table with twelve avatars, while one of them walks and the camera swings.</summary>
public sealed class LudoBenchmark : Benchmark
{
    private const int FramesPerSwing = 90;

    public override async Task Run(Report report)
    {
        await using var app = await Scenario.SignedIn();
        var player = new LudoPlayer(app);
        await player.EnterFromHome(arenaIndex: 2);
        await player.UntilMyMove();
        player.Freeze();
        await player.ShowMove(LudoPlayer.Position([-1, 5, 23], [-1, 33, 12], [0, 25, 37], [-1, 7, 4]), number: 1, dice: 6, pauseSeconds: 2);
        await report.Table("Ludo, twelve avatars", app, frame =>
        {
            // The direction flips at each swing: true at frame 0, false at 90, true at 180.
            if (frame % FramesPerSwing == 0)
            {
                GameManager.Instance.cam.DoTurnCameraAnimation(frame / FramesPerSwing % 2 == 0);
            }
        });
    }
}
