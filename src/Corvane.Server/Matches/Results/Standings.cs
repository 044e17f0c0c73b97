using Corvane.Server.Home;

namespace Corvane.Server.Matches;

/// <summary>How far a user has come in one game.</summary>
public readonly record struct Standing(int Xp, int Cups, int Played, int Wins);

/// <summary>Experience, levels and cups. A user's level follows from their experience in all games together.</summary>
public sealed class Standings(Database database, GameCatalogue games) : IPlayerProgress
{
    private const int FirstLevelXp = 100;
    private const int ExtraXpPerLevel = 50;

    // Most players share their standing in most games with many others: a newcomer's in all of them, for a start.
    private const int MostShownGames = 2048;

    private static readonly Statement AllStandings = new("SELECT game, xp, cups FROM standings WHERE user_id = @userId");

    private readonly Renderings<ShownGame> _shown = new(MostShownGames, shown => Show(games.All[shown.Index], shown));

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

    public (IReadOnlyList<RenderedJson> Games, (int Level, int Xp, int MaxXp) Level) HomeOf(int userId, Language language)
    {
        // One read gives both: the level counts the experience of every game, and of the row for experience from elsewhere.
        var standings = database.Query<(string Game, int Xp, int Cups)>(AllStandings, new { userId });
        var shown = new RenderedJson[games.All.Count];
        for (var index = 0; index < shown.Length; index++)
        {
            var standing = standings.Find(row => row.Game == games.All[index].Name);
            shown[index] = _shown.Of(new ShownGame(index, language, LevelFor(standing.Xp).Level, standing.Cups));
        }

        return (shown, LevelFor(standings.Sum(row => row.Xp)));
    }

    private static GameData Show(GameEntry game, ShownGame shown) => new()
    {
        gameName = game.Name,
        gameId = game.Id,
        grounds = [.. game.Arenas.Select(arena => arena.AsGround(shown.Cups, shown.Language))],
        playerXPLevel = shown.XpLevel,
        playerCupLevel = shown.Cups,
        playWithBot = true,
    };

    /// <summary>Everything that a game's tile on the home page depends on.</summary>
    private readonly record struct ShownGame(int Index, Language Language, int XpLevel, int Cups);
}
