namespace Corvane.Server.Home;

/// <summary>What the home page shows of a player's matches.</summary>
public interface IPlayerProgress
{
    /// <summary>The games on offer with their arenas and the user's standing in each, rendered, and the user's level.</summary>
    (IReadOnlyList<RenderedJson> Games, (int Level, int Xp, int MaxXp) Level) HomeOf(int userId, Language language);

    (int Level, int Xp, int MaxXp) LevelOf(int userId);
}
