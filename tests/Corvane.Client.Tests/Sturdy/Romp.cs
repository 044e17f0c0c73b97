using Corvane.Harness;
using Corvane.Mono;
using Corvane.Protocol;
using Corvane.Server.Connections;
using Corvane.Server.Economy;

namespace Corvane.Client.Tests.Sturdy;

/// <summary>A monkey let loose in an account that has money, company and prizes to claim. The seed also picks the language.</summary>
internal sealed class Romp(Scenario app, int seed) : IAsyncDisposable
{
    private static readonly string[] WaysOutOfAMatch = ["Match Back To Menu", "Match Surrender", "Match Exit Tutorial"];

    public Scenario App => app;

    public Monkey Monkey { get; } = new(app, seed);

    public static async Task<Romp> Start(int seed)
    {
        var app = await Scenario.SignedIn(new ScenarioSetup { Language = seed % 2 == 0 ? "fa" : "en", Seed = seed, Prepare = Furnish });
        (app.FrameSeconds, app.FailsOnFaults) = (1 / 15f, false);
        return new Romp(app, seed);
    }

    public async Task InTheMenu(int acts)
    {
        for (var act = 1; act <= acts; act++)
        {
            await Monkey.Act();

            // The tables have romps of their own.
            if (act % 25 == 0 && CorvaneApp.instance._GameIsRun)
            {
                await Monkey.GoHome();
            }
        }
    }

    /// <summary>Good moves between the random acts carry the match into states that chance alone would never reach.</summary>
    public async Task AtTable(TablePlayer player, int rounds)
    {
        Monkey.Shuns.UnionWith(WaysOutOfAMatch);
        for (var round = 0; round < rounds && CorvaneApp.instance._GameIsRun; round++)
        {
            for (var act = 0; act < 4; act++)
            {
                await Monkey.Act();
            }

            await TryToMove(player);
        }

        Monkey.Shuns.ExceptWith(WaysOutOfAMatch);
    }

    /// <summary>No fault was logged, and the server knows everything that the app has sent.</summary>
    public void ExpectNoFaults()
    {
        Assert.True(app.Faults.Count == 0, string.Join("\n\n", app.Faults.Distinct()));
        var known = app.Server.Get<Commands>().Table.Select(command => $"{command.Channel} {command.Name} ".Replace("message ", "")).ToList();
        Assert.All(app.Sent, words => Assert.Contains(known, $"{words} ".StartsWith));
    }

    public ValueTask DisposeAsync()
    {
        app.FailsOnFaults = true;
        return app.DisposeAsync();
    }

    private static void Furnish(ServerUnderTest server, AppToken session)
    {
        var (me, friend, stranger) = (session.userId, server.NewAccount("Friend").userId, server.NewAccount("Stranger").userId);
        server.Get<Ledger>().Post(me, Currency.Coins, 20_000, "gift");
        server.Get<Ledger>().Post(me, Currency.Gems, 300, "gift");
        server.Befriend(me, friend);
        server.Write(friend, me, "Shall we play?");
        server.Write(stranger, server.NewGroup("Mine", me, friend, stranger).Id, "سلام");
        server.NewGroup("Theirs", friend, me);
        server.EarnEveryMission(me);
    }

    private async Task TryToMove(TablePlayer player)
    {
        try
        {
            await Monkey.CloseBoxes();
            await app.Until(() => !CorvaneApp.instance._GameIsRun || player.HasMove, seconds: 6);
            await (CorvaneApp.instance._GameIsRun ? player.MakeMove() : Task.CompletedTask);
        }
        catch (Exception)
        {
            // The player expects an orderly table. What went wrong in the app itself is in its log.
        }
    }
}
