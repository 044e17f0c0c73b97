using Corvane.Peers;

namespace Corvane.Server.Tests.Games;

/// <summary>The reference client, knowing only the wire records, plays each game against a bot from the request to the result.</summary>
public sealed class ReferenceClientTests
{
    private static readonly string[] Games = ["uno", "ludo", "backgammon", "yatzy", "soccer"];

    [Fact]
    public async Task Plays_every_game_to_its_result_with_every_intent_taken()
    {
        await using var server = await ServerUnderTest.Start();
        var players = await Task.WhenAll(Games.Select(game => NodePeer.StartAsync("player.mjs", server.Address.ToString(), game, "1000")));
        try
        {
            var verdicts = Task.WhenAll(players.Select(player => player.ReadLineAsync()));

            // The clock runs some eight times faster than real time, so that a turn of 20 s lasts twice the wait for a refused
            // intent, and a loaded machine still answers a taken one well within that wait.
            while (!verdicts.IsCompleted)
            {
                await server.Advance(0.1);
                await Task.Delay(10);
            }

            Assert.All(await verdicts, verdict => Assert.True(verdict.StartsWith("passed", StringComparison.Ordinal), verdict));
        }
        finally
        {
            Array.ForEach(players, player => player.Dispose());
        }
    }
}
