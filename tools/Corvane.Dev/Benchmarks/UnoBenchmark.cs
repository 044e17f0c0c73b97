namespace Corvane.Dev;

/// <summary>The card table with four avatars and its overlay, some way into a match.</summary>
public sealed class UnoBenchmark : Benchmark
{
    private const int MovesBefore = 5;

    /// <summary>Enough cards in every hand that the match cannot end before it has been measured.</summary>
    private const int HandSize = 10;

    public override async Task Run(Report report)
    {
        await using var app = await Scenario.SignedIn();
        var player = new UnoPlayer(app);
        await player.EnterFromHome(arenaIndex: 2);
        await player.UntilMyMove();
        await player.Arrange(state => Array.ForEach(state.Hands, hand =>
        {
            var missing = HandSize - hand.Count;
            hand.AddRange(state.Deck[^missing..]);
            state.Deck.RemoveRange(state.Deck.Count - missing, missing);
        }));

        for (var move = 0; await player.UntilMyMove() && move < MovesBefore; move++)
        {
            await player.MakeMove();
        }

        await report.Table("Card table, four seats", app);
    }
}
