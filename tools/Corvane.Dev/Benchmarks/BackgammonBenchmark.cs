namespace Corvane.Dev;

/// <summary>The Backgammon table with its overlay, while a selected piece hovers and the outlines of its destinations run.</summary>
public sealed class BackgammonBenchmark : Benchmark
{
    public override async Task Run(Report report)
    {
        await using var app = await BackgammonPlayer.AppWith(state =>
        {
            state.Turn = 0;
            state.SetRoll(2, 2);
        });
        var player = new BackgammonPlayer(app);
        await player.Enter();
        await app.Wait(2);
        await player.TapPlace(13);
        await report.Table("Backgammon, a selection", app);
    }
}
