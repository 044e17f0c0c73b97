using Corvane.Peers;

namespace Corvane.Server.Tests.Games;

/// <summary>The reference client, knowing only the wire records, plays each game against a bot from the request to the result.</summary>
public sealed class ReferenceClientTests
{
    [Fact]
    public async Task Plays_every_game_in_turn_to_its_result()
    {
        await using var server = await ServerUnderTest.Start();
        using var player = await NodePeer.StartAsync("player.mjs", server.Address.ToString(), "uno,ludo,backgammon,yatzy,soccer");
        var verdict = player.ReadLineAsync();

        // The match clocks run many times faster than the player, who answers at once.
        while (!verdict.IsCompleted)
        {
            await server.Advance(0.5);
            await Task.Delay(5);
        }

        Assert.StartsWith("passed", await verdict, StringComparison.Ordinal);
    }
}
