/*
 * Wires quests, leaderboards and the wheel into the server. AddServices registers the services,
 * and MapCommands then resolves them to connect finished matches and the app's commands to their
 * methods. A finished match reaches both QuestLog and Scores, which store progress that the page
 * and leaderboard commands read later.
 */
using Corvane.Server.Home;
using Corvane.Server.Matches;

namespace Corvane.Server.Rewards;

/// <summary>The reasons to come back: quests, leaderboards and the lucky wheel.</summary>
internal sealed class RewardsFeature : IFeature
{
    /// <summary>
    /// IBadgeSource is resolved through Quests, so badges and commands share one instance instead
    /// of creating a second.
    /// </summary>
    public void AddServices(IServiceCollection services) => services
        .AddSingleton<Payouts>()
        .AddReadAhead(() => DataFiles.Catalogue<QuestCatalogue>("Rewards/Quests/quests.json"))
        .AddSingleton<QuestLog>()
        .AddSingleton<Quests>()
        .AddSingleton<IBadgeSource>(provider => provider.GetRequiredService<Quests>())
        .AddSingleton<Scores>()
        .AddSingleton<Leaderboards>()
        .AddHostedService<PrizeGiver>()
        .AddReadAhead(WheelCatalogue.FromDataFile)
        .AddSingleton<WheelDealer>()
        .AddSingleton<Wheel>();

    public void MapCommands(Commands commands, IServiceProvider services)
    {
        // The handlers are bound to instances resolved here, once, so these services have to be
        // registered as singletons for other users of them to share the same object. That matters
        // for Scores, which keeps rankings in memory.
        var events = services.GetRequiredService<DomainEvents>();
        events.On<MatchFinished>(services.GetRequiredService<QuestLog>().Record);
        events.On<MatchFinished>(services.GetRequiredService<Scores>().Record);

        var quests = services.GetRequiredService<Quests>();
        commands.On("dailyQuests", quests.PageOf);
        commands.On("dailyQuestSummary", quests.SummaryOf);
        commands.On<CollectRequest, QuestData>("collectQuests", quests.Collect);

        commands.On<LeaderboardReq, LeaderBoardData>("leaderboard", services.GetRequiredService<Leaderboards>().Show);

        var wheel = services.GetRequiredService<Wheel>();
        commands.On("luckyWheel-start", wheel.Start);
        commands.On("luckyWheel-play", wheel.Play);
        commands.On<LuckyWheelSelectedCardSendData, LuckyWheelSelectData>("luckyWheel-selectCard", wheel.Select);
        commands.On("luckyWheel-getFine", wheel.GetFine);
        commands.On("luckyWheel-payFine", wheel.PayFine);
        commands.On("luckyWheel-giveUp", wheel.GiveUp);
        commands.On("luckyWheel-finish", wheel.Finish);
    }
}
