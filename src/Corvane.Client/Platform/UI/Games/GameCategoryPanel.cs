/*
 * Reads the catalogue from local storage when enabled, builds one tile for each game that
 * qualifies, and drops both tiles and data when disabled. InstantiateElementInUI clears the old
 * tiles first, so it can be called again at any time. It leaves the position of a tile to
 * GameTilesTemplate.Place.
 */
namespace Corvane.Mono;

/// <summary>
/// The game tiles of the home page, or of the chat's game list, built from the stored catalogue each time they are shown.
/// </summary>
public sealed class GameCategoryPanel : Component
{
    public bool _inChatPanel;
    public required Template<GameTitle> _tileTemplate;
    public required SceneObject _content;
    public required GameImage[] gameImages;

    private readonly List<Element> _elements = [];
    private CorvaneData? primarydata;
    private List<GameData>? gamedata;

    /// <summary>
    /// Sends no request: it rebuilds the tiles from the list that OnEnabled loaded. While the panel
    /// is disabled that list is null, so no tile is made.
    /// </summary>
    public void GetGameCategoryDataFromServer() => InstantiateElementInUI();

    protected override void OnEnabled()
    {
        primarydata = CorvaneRWData.LoadJson<CorvaneData>("data");
        gamedata = primarydata?.games;
        InstantiateElementInUI();
    }

    protected override void OnDisabled()
    {
        (gamedata, primarydata) = (null, null);
        ClearElementList();
    }

    private void InstantiateElementInUI()
    {
        ClearElementList();
        // In a chat, a game needs at least one ground of type "friendly" to be listed; elsewhere
        // the whole catalogue is.
        var listed = gamedata?.FindAll(game => !_inChatPanel || game.grounds.Exists(ground => ground.type == "friendly")) ?? [];
        foreach (var game in listed)
        {
            var tile = _tileTemplate.Instantiate(_content);
            var banner = Array.Find(gameImages, row => row.gameName == game.gameName)?.image ?? GameArt.Illustration(game.gameName);
            tile.Set(game.gameId, banner, game.gameName, game.playerXPLevel, game.playerCupLevel, _inChatPanel, game.playWithBot);
            // The count of tiles made so far is this tile's index, so it must be placed before it
            // is added. The total is that of the filtered list, since it decides the number of
            // rows.
            GameTilesTemplate.Place(tile.Object, _elements.Count, listed.Count);
            _elements.Add(tile);
        }
    }

    private void ClearElementList()
    {
        _elements.ForEach(tile => tile.Object.Destroy());
        _elements.Clear();
    }
}
