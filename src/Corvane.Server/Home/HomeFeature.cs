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

        commands.On<string, HomeReply>("home", (caller, localeCode) =>
        {
            // The app asks for its dialogues straight after this, before it has reported its language in any other way.
            presence.ChangeLanguage(caller.UserId, localeCode);
            events.Raise(new HomeOpened(caller.UserId));
            var (games, level) = progress?.HomeOf(caller.UserId, caller.Language) ?? ([], Currencies.FirstLevel);
            return new HomeReply { games = games, currencies = currencies.Of(caller.UserId, level) };
        });
        commands.On("get-currencies", caller => currencies.Push(caller.UserId));
        commands.On("platform_notifs", caller => notifier.PushBadges(caller.UserId));
    }
}

/// <summary>
/// <see cref="CorvaneData"/> as it leaves. A game's tile is the same for everybody who stands where this player stands in that
/// game, so the tiles come rendered; the player's standings, balances and level are still read afresh for every request.
/// </summary>
public sealed class HomeReply
{
    public IReadOnlyList<RenderedJson> games = [];
    public PlayerCurrencies currencies;
}

/// <summary>A user's app is showing the menu, so it is no longer at any table.</summary>
public sealed record HomeOpened(int UserId);
