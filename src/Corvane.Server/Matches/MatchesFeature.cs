/*
 * Registers the services behind live matches as singletons and binds the clients' table commands
 * to them. Commands that concern any table go on the shared set, while each game in the catalogue
 * gets a channel of its own for readiness and for the actions that its rules list. Handlers find
 * the match through RunningMatches and hand it the caller, and the match itself puts the work in
 * order under its lock. Mapping ends by resuming matches.
 */
using System.Text.Json;
using Corvane.Mono;
using Corvane.Server.Home;

namespace Corvane.Server.Matches;

/// <summary>Everything that is said at a table, from the first "game_players_info" to the result.</summary>
internal sealed class MatchesFeature : IFeature
{
    /// <summary>
    /// IPlayerProgress is forwarded to the registered Standings, so both resolve to one instance;
    /// registering the class a second time would create another with separate state.
    /// </summary>
    public void AddServices(IServiceCollection services) => services
        .AddSingleton<GameCatalogue>()
        .AddSingleton<Standings>()
        .AddSingleton<IPlayerProgress>(provider => provider.GetRequiredService<Standings>())
        .AddSingleton<Belongings>()
        .AddSingleton<MatchStore>()
        .AddSingleton<Settlement>()
        .AddSingleton<MatchServices>()
        .AddSingleton<RunningMatches>()
        .AddSingleton<MatchResults>()
        .AddSingleton<TableTalk>();

    public void MapCommands(Commands commands, IServiceProvider services)
    {
        var matches = services.GetRequiredService<RunningMatches>();
        // Optional, unlike the required services: without it, PlayersOf reports every seat as
        // NotFriend.
        var friendships = services.GetService<IFriendships>();
        foreach (var game in services.GetRequiredService<GameCatalogue>().All)
        {
            MapGame(commands.Channel(game.Name), game, matches);
        }

        commands.On<int>("game_players_info", (caller, matchId) =>
        {
            // On null the caller has already been sent "backToMenu", so there is nothing left to
            // answer.
            if (SitDown(caller, matchId, matches) is { } match)
            {
                caller.Push("game_players_info", PlayersOf(match.Table, caller, friendships));
            }
        });
        commands.On("leave-match", caller => matches.CurrentOf(caller.UserId)?.Leave(caller.UserId));
        commands.On("unfinishedGames", caller => new UserGamesData
        {
            games =
                [.. matches.UnfinishedOf(caller.UserId).Select(match => new UserGames { gameId = match.Id, gameName = match.Game.Name })],
        });
        commands.On<string, GameResult>("game_result", services.GetRequiredService<MatchResults>().For);

        var talk = services.GetRequiredService<TableTalk>();
        var belongings = services.GetRequiredService<Belongings>();
        commands.On<ClientMessage>("chat", talk.Say, when: line => line.chatType == (int)ChatType.Game);
        commands.On("getGameMessages", talk.SendHistory);
        commands.On<EmoteData>("play_emote", talk.Emote);
        commands.On("my_emotes", caller => new Emotes { emotes = belongings.EmotesOf(caller.UserId) });

        var events = services.GetRequiredService<DomainEvents>();
        // Opening the home page only unbinds the connection from its seat. Clocks keep running,
        // and a later "gameReady" binds it again and sends the full state.
        events.On<HomeOpened>(opened => matches.CurrentOf(opened.UserId)?.LookAway(opened.UserId));
        matches.Resume();
    }

    private static void MapGame(Commands channel, GameEntry game, RunningMatches matches)
    {
        // Being seated is not enough to receive events: Ready makes this connection the seat's
        // watcher, replacing an earlier one.
        channel.On<CorvaneGameConfig>("gameReady", (caller, config) => SitDown(caller, config.gameId, matches)?.Ready(caller));
        foreach (var action in game.Rules.Actions)
        {
            channel.On<JsonElement>(action, (caller, payload) =>
            {
                // No match id is read from the payload, so the action goes to the user's current
                // match, and is silently dropped if that match belongs to another game's channel.
                // The entries are compared by reference, which relies on the catalogue being a
                // singleton.
                if (matches.CurrentOf(caller.UserId) is { } match && match.Game == game)
                {
                    match.Play(caller.UserId, new Intent(action, payload));
                }
            });
        }
    }

    private static Match? SitDown(Caller caller, int matchId, RunningMatches matches)
    {
        var match = matches.Find(matchId, caller.UserId);
        if (match is null)
        {
            caller.Push("backToMenu", matchId);
        }
        else
        {
            matches.SitDown(caller.UserId, match);
        }

        return match;
    }

    private static GameCharacterRoot PlayersOf(Table table, Caller viewer, IFriendships? friendships) => new()
    {
        playersInfo =
        [
            .. table.Seats.Select(seat => new PlayerInfo
            {
                id = seat.UserId,
                name = seat.Name,
                level = seat.Level,
                character = seat.Character,
                items = seat.Items,
                friendStatus = friendships?.StatusOf(viewer.UserId, seat.UserId) ?? FriendStatus.NotFriend,
            }),
        ],
    };
}
