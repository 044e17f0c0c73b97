/*
 * Lets a seeded monkey act at random in the menu and at the game tables, then checks that no fault
 * was logged and that it can still get home. Romp stops the app from failing at the first fault,
 * so faults come to light only in ExpectNoFaults.
 */
using Corvane.Harness;
using Corvane.Server.Economy;

namespace Corvane.Client.Tests.Sturdy;

public sealed class RandomInputInTheMenuTests
{
    public static TheoryData<int> AllSeeds => [.. Seeds.Or(1, 2)];

    [Theory]
    [MemberData(nameof(AllSeeds))]
    public async Task Nothing_faults_and_there_is_always_a_way_home(int seed)
    {
        await using var romp = await Romp.Start(seed);
        for (var outing = 0; outing < 5; outing++)
        {
            await romp.InTheMenu(acts: 80);
            await romp.Monkey.GoHome();
            romp.ExpectNoFaults();
        }

        // A monkey stuck on a few controls would pass without having tested much.
        Assert.True(romp.Monkey.Variety > 40, $"The monkey found only {romp.Monkey.Variety} controls.");
        Assert.Empty(romp.App.Server.Get<Ledger>().Audit());
    }
}

public sealed class RandomInputAtTablesTests
{
    public static MatrixTheoryData<string, int> Games => new(["uno", "ludo", "backgammon", "yatzy", "soccer"], Seeds.Or(1));

    [Theory]
    [MemberData(nameof(Games))]
    public async Task Nothing_faults_in_a_tutorial_or_a_match_and_the_table_still_shows_the_truth(string game, int seed)
    {
        await using var romp = await Romp.Start(seed);
        var player = TablePlayer.Of(romp.App, game);
        await player.Enter();
        await romp.AtTable(player, rounds: 20);
        // Comes before the comparison with the server, so that faults from the random acts are
        // reported first.
        romp.ExpectNoFaults();
        // The monkey may have gone back to the menu, and left the match going on without the table.
        if (!player.Match.Progress.IsOver && player.Match.IsPlayedBy(romp.App.UserId) && Mono.CorvaneApp.instance._GameIsRun &&
            await player.UntilMyMove())
        {
            await player.ExpectTableToMatchServer();
        }

        // The tutorial is started from the menu, so the match's table has to be left first.
        await romp.Monkey.GoHome();
        Mono.CorvaneNetwork.Send("playTutorial", game);
        await player.UntilSeated();
        await romp.AtTable(player, rounds: 10);
        await romp.Monkey.GoHome();
        romp.ExpectNoFaults();
    }
}
