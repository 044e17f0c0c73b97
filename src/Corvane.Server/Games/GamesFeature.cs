using Corvane.Server.Matches;

namespace Corvane.Server.Games;

/// <summary>The games on offer. A new game adds one line here.</summary>
internal sealed class GamesFeature : IFeature
{
    public void AddServices(IServiceCollection services)
    {
        services.AddSingleton<IGameRules, Backgammon.BackgammonRules>();
        services.AddSingleton<IGameRules, Ludo.LudoRules>();
        services.AddSingleton<IGameRules, Uno.UnoRules>();
        services.AddSingleton<IGameRules, Yatzy.YatzyRules>();
        services.AddSingleton<IGameRules, Soccer.SoccerRules>();
    }
}
