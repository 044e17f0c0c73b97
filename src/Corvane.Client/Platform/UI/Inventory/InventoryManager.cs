/*
 * Requests the inventory of one game, builds a tile per item and keeps track of which item is
 * equipped. ChangeGameCategory starts the request, Show rebuilds the tiles from the reply, and
 * ChangeFilter then leaves one item type visible. A press on a tile reaches OnSelectItem, which
 * moves the mark and informs the server. _selectedItemId links these steps: it names the tile that
 * loses its mark at the next choice. Filter chips reach the manager through Instance, which is set
 * on enabling.
 */
namespace Corvane.Mono;

/// <summary>Lists what the user owns for one game at a time, and equips a choice without waiting for the server.</summary>
public sealed class InventoryManager : Component
{
    public required Template<InventoryItemInstance> itemInstance;
    public required Button _closeButton;
    public required SceneObject loadingObject;

    /// <summary>Entry n - 1 is the section of the game with the number n.</summary>
    public required InventoryCategory[] categories;

    /// <summary>By <see cref="ItemTier"/>.</summary>
    public required Sprite[] backgroundSprites;

    private readonly List<InventoryItemInstance> _itemsList = [];
    /// <summary>
    /// Collects the references that LoadSprite takes while the page is open, so that OnDisabled can
    /// release them together.
    /// </summary>
    private readonly List<AssetReference> _spriteReferenceList = [];
    private int _selectedItemId;

    public static InventoryManager Instance { get; private set; } = null!;

    /// <summary>The <see cref="GameType"/> last asked for.</summary>
    public int _selectedGame { get; private set; }

    public void ChangeGameCategory(int game)
    {
        _selectedGame = game;
        loadingObject.SetActive(true);
        CorvaneNetwork.SendWithCallback<int, Inventory>("inventory", game, inventory =>
        {
            if (IsLive)
            {
                // Game numbers start at 1 and the array at 0, so game 1 uses entry 0.
                Show(inventory, categories[game - 1]);
            }
        });
    }

    public void ChangeFilter(GameItemType type)
    {
        // Equipped items are tracked by type. When the filter goes from UnoCard to UnoEffect, the
        // equipped effect's id replaces the card's, so the next choice unmarks the old effect and
        // leaves the card marked. If no tile of the type is marked, the id stays as it was.
        _selectedItemId = _itemsList.FindLast(tile => tile.gameItemType == type && tile.equip)?.id ?? _selectedItemId;
        _itemsList.ForEach(tile => tile.Object.SetActive(tile.gameItemType == type));
    }

    public void OnSelectItem(int id)
    {
        // Pressing the item that is already selected sends nothing.
        if (id != _selectedItemId)
        {
            // Must come before _selectedItemId changes, as that still names the tile to unmark.
            _itemsList.Find(tile => tile.id == _selectedItemId)?.SetActiveStatus(false);
            CorvaneNetwork.Send("equip_item", id);
            _selectedItemId = id;
        }
    }

    public void BackInventory() => Object.SetActive(false);

    public AssetLoad<Sprite> LoadSprite(string datasetGroup, string datasetId, string type) =>
        AddressableLoadReference.Instance!.LoadReference<Sprite>(datasetGroup, datasetId, _spriteReferenceList, type);

    protected override void OnEnabled()
    {
        ChangeGameCategory((int)GameType.Uno);
        NavigationBarsManager.Instance?.ActiveNavigationBarsInFloatPanel(false, false);
        Instance = this;
    }

    protected override void OnStarted() => _closeButton.Clicked += BackInventory;

    // The bars come back here and not with the close button alone, since a link into the shop also closes the page.
    protected override void OnDisabled()
    {
        NavigationBarsManager.Instance?.ActiveNavigationBarsInFloatPanel(true, true);
        ClearTiles();
        _spriteReferenceList.ReleaseAll();
    }

    private static string PictureLabelOf(GameItemType type) => type switch
    {
        GameItemType.Dice => "dice",
        GameItemType.Marble => "marble",
        GameItemType.Formation => "soccerFormation",
        GameItemType.UnoEffect => "unoeffect",
        _ => "Sprites",
    };

    private void Show(Inventory inventory, InventoryCategory category)
    {
        JsonLog.Info(inventory);
        loadingObject.SetActive(false);
        // The tiles of all games share _itemsList, so those of the previous game go before new
        // ones are added.
        ClearTiles();
        foreach (var item in inventory.allItems.OrderBy(item => item.tier))
        {
            var tile = itemInstance();
            category.content.Add(tile.Object.Named(item.datasetId).Hidden());
            _itemsList.Add(tile);
            _selectedItemId = item.equip ? item.id : _selectedItemId;
            var picture = LoadSprite(item.datasetGroup, item.datasetId, PictureLabelOf(item.gameItemType));
            // A tier with no sprite of its own gets the first background, so the array must hold
            // at least one entry.
            var background = backgroundSprites.ElementAtOrDefault((int)item.tier) ?? backgroundSprites[0];
            tile.SetData(item.id, item.gameItemType, picture, background, item.equip, OnSelectItem);
        }

        // Tiles were added hidden, and this shows those of the section's first type. It needs the
        // full list, so it follows the loop; the tab view is then set to the same first entry.
        ChangeFilter(category.filterInstances[0].gameItemType);
        category.filtersTabView.OnTabClicked(0);
    }

    private void ClearTiles()
    {
        _itemsList.ForEach(tile => tile.Object.Hidden().Destroy());
        _itemsList.Clear();
    }
}
