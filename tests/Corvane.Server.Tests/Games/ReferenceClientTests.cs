using Corvane.Peers;

namespace Corvane.Server.Tests.Games;

/// <summary>The reference client, knowing only the wire records, plays each game against a bot from the request to the result.</summary>
public sealed class ReferenceClientTests
{
    private static readonly string[] Games = ["uno", "ludo", "backgammon", "yatzy", "soccer"];

    [Fact]
    public async Task Plays_every_game_to_its_result()
    {
        await using var server = await ServerUnderTest.Start();
        var players = await Task.WhenAll(Games.Select(game => NodePeer.StartAsync("player.mjs", server.Address.ToString(), game)));
        try
        {
            var verdicts = Task.WhenAll(players.Select(player => player.ReadLineAsync()));

            // The match clocks run many times faster than the players, who answer at once.
            while (!verdicts.IsCompleted)
            {
                await server.Advance(0.25);
                await Task.Delay(5);
            }

            Assert.All(Games.Zip(await verdicts), played => Assert.True(played.Second.StartsWith("passed", StringComparison.Ordinal), $"{played.First}: {played.Second}"));
        }
        finally
        {
            Array.ForEach(players, player => player.Dispose());
        }
    }
}
