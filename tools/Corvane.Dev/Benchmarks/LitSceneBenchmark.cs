namespace Corvane.Dev;

/// <summary>The frame budgets on a lit table, and on the two still pages that show 3D.</summary>
public sealed class LitSceneBenchmark : Benchmark
{
    public override async Task Run(Report report)
    {
        await using (var app = new AppDriver(stage => stage.Add(LitSceneStop.Scene())))
        {
            await report.Table("lit scene", app);
        }

        await using var player = await Scenario.SignedIn();
        await report.Still("home page", player);
        await player.Tap("panel_games/yatzy");
        await report.Still("arena page", player);
        var carousel = player.Find<Arena3D>("panel_matchmaking");
        await report.Table("arena carousel", player, frame =>
        {
            if (frame % 30 == 0)
            {
                carousel.ChangeArena(frame / 30 % 2);
            }
        });
    }
}
