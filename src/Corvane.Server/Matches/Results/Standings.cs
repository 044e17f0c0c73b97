using Corvane.Server.Home;

namespace Corvane.Server.Matches;

/// <summary>How far a user has come in one game.</summary>
public readonly record struct Standing(int Xp, int Cups, int Played, int Wins);

/// <summary>Experience, levels and cups. A user's level follows from their experience in all games together.</summary>
public sealed class Standings(Database database, GameCatalogue games) : IPlayerProgress
{
    private const int FirstLevelXp = 100;
    private const int ExtraXpPerLevel = 50;

    /// <summary>The level that this much experience reaches, the experience within it, and what completes it.</summary>
    public static (int Level, int Xp, int MaxXp) LevelFor(int xp)
    {
        var (level, needed) = (1, FirstLevelXp);
        while (xp >= needed)
        {
            xp -= needed;
            level++;
            needed += ExtraXpPerLevel;
        }

        return (level, xp, needed);
    }

    public (int Level, int Xp, int MaxXp) LevelOf(int userId) =>
        LevelFor(database.Find<int>("SELECT coalesce(sum(xp), 0) FROM standings WHERE user_id = @userId", new { userId }));

    public Standing Of(int userId, string game)
    {
        var (xp, cups, played, wins) = database.Find<(int, int, int, int)>(
            "SELECT xp, cups, played, wins FROM standings WHERE user_id = @userId AND game = @game", new { userId, game });
        return new Standing(xp, cups, played, wins);
    }

    /// <summary>Experience from elsewhere than a match, which counts towards the user's level only.</summary>
    public void AddXp(int userId, int xp) => Add(userId, "", new Standing(xp, 0, 0, 0));

    public void Add(int userId, string game, Standing gain) => database.Execute(
        """
        INSERT INTO standings (user_id, game, xp, cups, played, wins) VALUES (@userId, @game, @Xp, @Cups, @Played, @Wins)
        ON CONFLICT DO UPDATE SET xp = xp + @Xp, cups = cups + @Cups, played = played + @Played, wins = wins + @Wins
        """,
        new { userId, game, gain.Xp, gain.Cups, gain.Played, gain.Wins });

    public List<GameData> GamesOf(int userId, Language language)
    {
        var standings = database.Query<(string Game, int Xp, int Cups)>(
            "SELECT game, xp, cups FROM standings WHERE user_id = @userId", new { userId });
        return
        [
            .. from game in games.All
               let standing = standings.Find(row => row.Game == game.Name)
               select new GameData
               {
                   gameName = game.Name,
                   gameId = game.Id,
                   grounds = [.. game.Arenas.Select(arena => arena.AsGround(standing.Cups, language))],
                   playerXPLevel = LevelFor(standing.Xp).Level,
                   playerCupLevel = standing.Cups,
                   playWithBot = true,
               },
        ];
    }
}
