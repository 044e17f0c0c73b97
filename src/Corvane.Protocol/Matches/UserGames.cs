namespace Corvane.Protocol;

/// <summary>The reply of "unfinishedGames".</summary>
public sealed class UserGamesData
{
    public List<UserGames> games = [];
}

/// <summary>A match that the user can return to.</summary>
public sealed class UserGames
{
    public int gameId;
    public string gameName = "";
}
