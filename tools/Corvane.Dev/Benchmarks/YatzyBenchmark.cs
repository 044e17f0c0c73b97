/*
 * Enters a Yatzy match, makes one real roll on the player's move, then measures the table while
 * the dice are thrown again and again.
 */
using Corvane.Games.Yatzy.Client;

namespace Corvane.Dev;

/// <summary>The Yatzy table with its overlay, while all five dice tumble.</summary>
public sealed class YatzyBenchmark : Benchmark
{
    private const int FramesPerRoll = 48;

    public override async Task Run(Report report)
    {
        await using var app = await Scenario.SignedIn();
        var player = new YatzyPlayer(app);
        await player.Enter();
        await player.UntilMyMove();
        await player.Roll();
        await report.Table("Yatzy, rolling", app, frame =>
        {
            if (frame % FramesPerRoll == 0)
            {
                // Throws each die anew to the value it already holds, at frames 0, 48, 96 and so
                // on, without sending another roll.
                Array.ForEach(GameManager.Instance.diceRoll.diceScripts, die => die.Dice3D.Roll(die.dice.value));
            }
        });
    }
}
