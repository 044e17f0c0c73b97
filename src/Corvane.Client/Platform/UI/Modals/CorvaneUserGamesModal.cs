/*
 * Loads its list anew on each opening: enabling the object shows the spinner and sends the
 * request, and the reply reaches GetUserGame, which swaps the spinner for rows or for the empty
 * note. Disabling it drops the data and the rows.
 */
namespace Corvane.Mono;

/// <summary>Lists the matches that the user can return to.</summary>
public sealed class CorvaneUserGamesModal : Component
{
    public required Template<UserGamesElement> rowTemplate;
    public required SceneObject _content;
    public required Button _close_Button;
    public required SceneObject waiting;
    public required SceneObject empty;

    private readonly List<Element> _elements = [];

    public UserGamesData? usergames { get; private set; }

    public void Show() => Object.SetActive(true);

    public void GetUserGame(UserGamesData data)
    {
        // The reply to an earlier opening may come after the modal was closed, or opened again.
        if (!IsLive)
        {
            return;
        }

        // Two quick openings can bring two replies while the modal is open; without this, three
        // matches would be listed as six rows.
        ClearRows();
        usergames = data;
        waiting.SetActive(false);
        empty.SetActive(data.games.Count == 0);
        foreach (var game in data.games)
        {
            var row = rowTemplate.Instantiate(_content);
            row.set(game.gameId, GameArt.Icon(game.gameName), game.gameName);
            _elements.Add(row);
        }
    }

    protected override void OnCreated() => _close_Button.Clicked += () => Object.SetActive(false);

    protected override void OnEnabled()
    {
        waiting.SetActive(true);
        empty.SetActive(false);
        CorvaneNetwork.SendWithCallback<UserGamesData>("unfinishedGames", GetUserGame);
    }

    protected override void OnDisabled()
    {
        usergames = null;
        ClearRows();
        Log.Info("Clear User Game Modal");
    }

    private void ClearRows()
    {
        // The objects go first, since the list is what this class finds its rows by.
        _elements.ForEach(row => row.Object.Destroy());
        _elements.Clear();
    }
}
