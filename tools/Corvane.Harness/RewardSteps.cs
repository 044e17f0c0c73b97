using Corvane.Protocol;
using Corvane.Server.Hosting;
using Corvane.Server.Matches;
using Corvane.Server.Rewards;
using Corvane.Server.Storage;
using Microsoft.Extensions.DependencyInjection;

namespace Corvane.Harness;

/// <summary>Short cuts to earned quests and to wheel runs whose luck is known.</summary>
public static class RewardSteps
{
    public static readonly WheelPack CoinPack = PackOf(new WheelCard(PrizeType.CoinBundle, 25, "coins_1"));
    public static readonly WheelPack ItemPack = PackOf(new WheelCard(PrizeType.Item, Tier: ItemTier.Legendary));
    public static readonly WheelPack EmptyPack = PackOf(new WheelCard(PrizeType.Empty));

    /// <summary>A wheel with these packs in place of the catalogue's.</summary>
    public static Action<IServiceCollection> WheelOf(params WheelPack[] packs) =>
        services => services.AddSingleton(WheelCatalogue.FromDataFile() with { Packs = packs });

    /// <summary>Announces a won match, as its settlement would. With experience, it also enters the race for the day's prize.</summary>
    public static void ReportWin(
        this ServerUnderTest server, int userId, string game = "yatzy", Dictionary<string, int>? feats = null, int xp = 0)
    {
        var arena = server.ArenaOf("yatzy");
        var win = new MatchFinished(0, userId, game, new Table(arena, []), 1, false, new Reward(0, arena.WinnerCup, xp), feats ?? []);
        server.Get<Database>().Transaction(() => server.Get<DomainEvents>().Raise(win));
    }

    /// <summary>Plays enough for every mission of the day and of the first chapter.</summary>
    public static void EarnEveryMission(this ServerUnderTest server, int userId)
    {
        foreach (var game in (string[])["uno", "ludo", "backgammon", "yatzy", "soccer"])
        {
            server.ReportWin(userId, game, server.Get<QuestCatalogue>().FeatsOf(game).ToDictionary(feat => feat, _ => 250));
        }
    }

    /// <summary>What the missions ask of one game, besides playing and winning it.</summary>
    public static IEnumerable<string> FeatsOf(this QuestCatalogue catalogue, string game) =>
        catalogue.Daily.Concat(catalogue.Chapters.Select(chapter => chapter.Missions)).SelectMany(missions => missions)
            .Select(mission => mission.Tally.Split(':')).Where(tally => tally[0] == game).Select(tally => tally[1])
            .Except(["played", "won"]);

    private static WheelPack PackOf(WheelCard card) => new(ItemTier.Rare, [card, card, card, card]);
}
