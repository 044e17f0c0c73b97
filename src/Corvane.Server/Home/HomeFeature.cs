namespace Corvane.Server.Home;

/// <summary>What the menu shell asks for: the home page, the top bar and the badges.</summary>
internal sealed class HomeFeature : IFeature
{
    public void AddServices(IServiceCollection services) => services.AddSingleton<Currencies>().AddSingleton<Notifier>();

    public void MapCommands(Commands commands, IServiceProvider services)
    {
        var presence = services.GetRequiredService<Presence>();
        var currencies = services.GetRequiredService<Currencies>();
        var notifier = services.GetRequiredService<Notifier>();
        var events = services.GetRequiredService<DomainEvents>();
        var progress = services.GetService<IPlayerProgress>();

        commands.On<string, CorvaneData>("home", (caller, localeCode) =>
        {
            // The app asks for its dialogues straight after this, before it has reported its language in any other way.
            presence.ChangeLanguage(caller.UserId, localeCode);
            events.Raise(new HomeOpened(caller.UserId));
            return new CorvaneData
            {
                games = progress?.GamesOf(caller.UserId, caller.Language) ?? [],
                currencies = currencies.Of(caller.UserId),
            };
        });
        commands.On("get-currencies", caller => currencies.Push(caller.UserId));
        commands.On("platform_notifs", caller => notifier.PushBadges(caller.UserId));
    }
}

/// <summary>A user's app is showing the menu, so it is no longer at any table.</summary>
public sealed record HomeOpened(int UserId);
