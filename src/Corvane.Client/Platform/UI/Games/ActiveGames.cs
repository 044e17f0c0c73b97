/*
 * Asks the server for unfinished matches whenever the component is enabled, and shows the first
 * few as rows. The reply goes through GetUserGame, which turns the order round, hides the box when
 * the list is empty and rebuilds the rows. Disabling destroys the rows and hides the box, so no
 * old match is on view while the next reply is awaited.
 */
namespace Corvane.Mono;

/// <summary>The home page's strip of matches that the player can go back to, newest first.</summary>
public sealed class ActiveGames : Component
{
    private const int MostRows = 3;

    public required SceneObject _boxUserGames;
    public required Template<UserGamesElement> _rowTemplate;
    public required SceneObject _contentUserGameElement;
    public required GameImage[] gameImages;

    private readonly List<Element> _elementsUserGame = [];
    private UserGamesData usergames = new();

    public void GetUserGame(UserGamesData data)
    {
        usergames = data;
        // The list is reversed in place, so each call needs fresh data. From [A, B, C, D] the rows
        // become D, C and B.
        usergames.games.Reverse();
        _boxUserGames.SetActive(usergames.games.Count > 0);
        InstantiateUserGameElement();
    }

    protected override void OnEnabled() => CorvaneNetwork.SendWithCallback<UserGamesData>("unfinishedGames", data =>
    {
        // The reply comes later, so the component's state is checked before its objects are
        // touched.
        if (IsLive)
        {
            GetUserGame(data);
        }
    });

    protected override void OnDisabled()
    {
        ClearElementUserGameList();
        _boxUserGames.SetActive(false);
    }

    private void InstantiateUserGameElement()
    {
        ClearElementUserGameList();
        foreach (var game in usergames.games.Take(MostRows))
        {
            var row = _rowTemplate.Instantiate(_contentUserGameElement);
            row.set(game.gameId, Array.FindLast(gameImages, icon => icon.gameName == game.gameName)?.image ?? GameArt.Icon(game.gameName));
            _elementsUserGame.Add(row);
        }
    }

    private void ClearElementUserGameList()
    {
        _elementsUserGame.ForEach(row => row.Object.Destroy());
        _elementsUserGame.Clear();
    }
}
