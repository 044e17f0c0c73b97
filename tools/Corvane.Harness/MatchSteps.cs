using Corvane.Protocol;
using Corvane.Server.Accounts;
using Corvane.Server.Matches;
using Corvane.Server.Matchmaking;

namespace Corvane.Harness;

/// <summary>Short cuts to a running match, for tests that are not about the way there.</summary>
public static class MatchSteps
{
    public static Arena ArenaOf(this ServerUnderTest server, string game, int index = 0) =>
        server.Get<GameCatalogue>().Find(game)!.Arenas[index];

    /// <summary>A new account for one of the server's cast of bots.</summary>
    public static User NewBot(this ServerUnderTest server, int number = 0) =>
        server.Get<Users>().CreateBot(BotCast.All[number].Name, BotCast.All[number].Avatar);

    /// <summary>Starts a match of these users, in this seat order, as a full lobby would; bots take the other seats.</summary>
    public static Match StartMatch(this ServerUnderTest server, string game, int arenaIndex, params int[] userIds)
    {
        var users = server.Get<Users>();
        var arena = server.ArenaOf(game, arenaIndex);
        var bots = Enumerable.Range(0, arena.Capacity - userIds.Length).Select(server.NewBot);
        return server.Get<RunningMatches>().Start(server.Get<GameCatalogue>().Find(game)!, arena, [.. userIds.Select(users.Get), .. bots])
            ?? throw new InvalidOperationException("Somebody cannot pay the stake.");
    }

    /// <summary>Sends "gameReady" and returns the full state that answers it.</summary>
    public static Task<TGame> SitDown<TGame>(this Peer peer, CorvaneGameConfig match)
    {
        peer.SendGame(match.gameName, "gameReady", match);
        return peer.Expect<TGame>($"{match.gameName}_game");
    }

    public static async Task<Dialogue[]> Dialogues(this Peer peer)
    {
        peer.Send("get_dialogs");
        return (await peer.Expect<DialogueRoot>("get_dialogs")).dialogs ?? [];
    }
}
