namespace Corvane.Dev;

/// <summary>The card table with four avatars and its overlay, some way into a match.</summary>
public sealed class UnoBenchmark : Benchmark
{
    private const int MovesBefore = 5;

    public override async Task Run(Report report)
    {
        await using var app = await Scenario.SignedIn();
        var player = new UnoPlayer(app);
        await player.EnterFromHome(arenaIndex: 2);
        for (var move = 0; await player.UntilMyMove() && move < MovesBefore; move++)
        {
            await player.MakeMove();
        }

        await report.Table("Card table, four seats", app);
    }
}
