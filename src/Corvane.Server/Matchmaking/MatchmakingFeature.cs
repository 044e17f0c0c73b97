namespace Corvane.Server.Matchmaking;

/// <summary>The ways from the menu into a match.</summary>
internal sealed class MatchmakingFeature : IFeature
{
    public void AddServices(IServiceCollection services) => services
        .AddSingleton<Bots>()
        .AddSingleton<Lobbies>()
        .AddSingleton<Matchmaker>()
        .AddSingleton<ILobbies>(provider => provider.GetRequiredService<Matchmaker>());

    public void MapCommands(Commands commands, IServiceProvider services)
    {
        var lobbies = services.GetRequiredService<Lobbies>();
        var matchmaker = services.GetRequiredService<Matchmaker>();
        commands.On<MakeMatch, Error>("joinMatchmaking", matchmaker.Request);
        commands.On<string>("join_lobby", matchmaker.Join);
        commands.On<int, Error>("playWithFriendRequest", matchmaker.Invite);
        commands.On<string>("playTutorial", matchmaker.PlayTutorial);
        commands.On<UserGames>("playUnfinishedGame", matchmaker.ReturnTo);
        commands.On("update_lobby", lobbies.Describe);
        commands.On("leaveMatchmaking", caller =>
        {
            lobbies.Leave(caller.UserId, tell: false);
            return new LeaveMatchmaking();
        });

        // A new connection can arrive before the old one is known to be dead, and the app has left the lobby page by then.
        var events = services.GetRequiredService<DomainEvents>();
        events.On<UserConnected>(connected => lobbies.Leave(connected.Caller.UserId));
        events.On<UserDisconnected>(disconnected => lobbies.Leave(disconnected.UserId));
    }
}
