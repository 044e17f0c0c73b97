/*
 * Tests the shop page itself: how replies become packs of cards, how chips and categories change
 * what is listed, and how the preview box cleans up after itself. Some tests hand a made-up reply
 * straight to a category of ShopManager, which allows odd, failed or empty replies without the
 * server. Others browse as a player and count the commands sent, to tell a filter on the device
 * from a fetch. Item builds the made-up goods and Packs turns the resulting tree of cards into
 * strings that can be compared.
 */
using Corvane.Mono;
using Corvane.Mono.CharacterCreator;
using Corvane.Protocol;

namespace Corvane.Client.Tests.Platform.UI.Shop;

/// <summary>The shop's lists, chips and previews.</summary>
public sealed class ShopPageTests
{
    /// <summary>
    /// Looked up at each use and not kept in a field, so a test does not hold on to the manager of
    /// an earlier scenario.
    /// </summary>
    private static ShopManager Shop => ShopManager.Instance;

    [Fact]
    public async Task Items_are_sorted_into_packs_with_a_show_all_card_after_every_page()
    {
        await using var player = await Scenario.SignedIn();
        await player.Browse("Games");
        // Sent out of order on purpose. The b-card has the item type of a Uno card but belongs to
        // Backgammon, which shows that the game decides the pack and not the type.
        GameItem[] items =
        [
            Item("y", GameType.Yatzy, ItemTier.Common),
            Item("b-card", GameType.Backgammon, ItemTier.Common, GameItemType.UnoCard),
            Item("u-epic", GameType.Uno, ItemTier.Epic),
            Item("u-rare1", GameType.Uno, ItemTier.Rare),
            Item("u-rare2", GameType.Uno, ItemTier.Rare),
            Item("s", GameType.Soccer, ItemTier.Legendary),
        ];

        Shop.gamesCategory.OnReceiveItemElements(new RootGameItem { allItems = items, limit = 2 });
        // A failed reply must leave the packs of the reply before it standing, as the next
        // comparison shows.
        Shop.gamesCategory.OnReceiveItemElements(new RootGameItem { error = true });
        await player.Frames();
        // With a limit of 2 the Uno pack places its card after the second item: u-rare1, u-rare2,
        // Show All, then u-epic. The rare items come before the epic one although they were sent
        // after it, and equal tiers keep the order in which they were sent.
        Assert.Equal(["s", "u-rare1 u-rare2 Show All u-epic", "b-card", "y"], Packs(Shop.gamesCategory));

        // Unlike an error, a good reply without items does empty the list and brings up the
        // notice.
        Shop.gamesCategory.OnReceiveItemElements(new RootGameItem());
        await player.Wait(0.5f);
        Assert.Empty(Packs(Shop.gamesCategory));
        Assert.True(player.Sees("Nothing is on sale"));
    }

    [Fact]
    public async Task What_a_newer_server_sends_does_no_harm_and_an_item_without_a_price_cannot_be_bought()
    {
        await using var player = await Scenario.SignedIn();
        await player.Browse("Games");
        // The casts make values outside the client's known ones, as a newer server could send.
        // Item derives the game's name from the enum, so an undefined value gives its bare number
        // as the name.
        var odd = Item("odd", (GameType)9, (ItemTier)9, (GameItemType)9);
        odd.prices = [];

        Shop.gamesCategory.OnReceiveItemElements(new RootGameItem { allItems = [odd], limit = 1 });
        await player.Wait(1);
        await player.TapAt(player.Find("odd").Rect.WorldRect.Center);
        // The card is still listed, but without a price it shows none, and the tap on its centre
        // opens no purchase box.
        Assert.Equal((true, false, false), (player.Shows("odd"), player.Shows("odd/Price"), player.Shows("BuyItemModal")));

        await player.Tap("Show All");
        await player.UntilSees("Nothing is on sale", seconds: 1);
    }

    [Fact]
    public async Task Chips_filter_bundles_on_the_device_and_fetch_items_from_the_server()
    {
        await using var player = await Scenario.SignedIn();
        await player.Browse("Bundles");
        await player.Tap("panel_shop/Chips/Coins");
        Assert.Equal((false, true), (player.Shows("Pack Gems"), player.Shows("Pack Coins")));

        await player.Browse("Games");
        await player.Tap("Pack ludo/Show All");
        await player.Frames(2);
        // Single checks that only the ludo pack is left. The nine cards depend on what the server
        // lists for ludo, so a change to the catalogue changes this number.
        Assert.Equal(9, Assert.Single(Shop.gamesCategory.shopItemPacks).itemParent.Children.Count);
        Assert.Equal((false, true), (player.Shows("Chips/Shop All/On"), player.Shows("Chips/ludo/On")));

        await player.Browse("Bundles");
        // Coming back to the bundles drops the chip chosen earlier, and the packs it hid return.
        Assert.Equal((true, true), (player.Shows("Pack Gems"), player.Shows("Chips/Shop All/On")));
        // One request serves both visits and the chip, so the bundles were filtered from what the
        // device already had.
        Assert.Single(player.Sent, "shop_get_all_bundles");
    }

    [Fact]
    public async Task A_reply_that_finds_the_shop_closed_leaves_it_to_fetch_again()
    {
        await using var player = await Scenario.SignedIn();
        // The shop is opened and left without a frame in between, so the reply to its first
        // request finds the page closed.
        CorvaneUIManager.Instance!.LoadPage("panel_shop");
        CorvaneUIManager.Instance.LoadPage("panel_games");
        await player.Wait(1);

        await player.Browse("Bundles");

        // One request for each opening: the second must not wait for, or count on, the reply that
        // came while the shop was closed.
        Assert.Equal(2, player.Sent.Count(command => command == "shop_get_all_bundles"));
        Assert.Equal((true, false), (player.Shows("gems_1"), player.Shows("panel_shop/Spinner")));
    }

    [Fact]
    public async Task A_countdown_that_ends_while_its_category_is_hidden_frees_the_card()
    {
        await using var player = await Scenario.SignedIn();
        await player.Browse("Bundles");
        // Puts a countdown of two seconds on the daily gift, whose id is 110. The visits below
        // have to outlast it while the card is hidden, so the card must notice on its return that
        // the time is over.
        Shop.bundleCategory.UpdateItem(110, remainingTime: 2, sold: false);
        Assert.True(player.Shows("daily_gift/Countdown"));

        await player.Browse("Emotes");
        await player.Browse("Bundles");

        Assert.Equal((true, false), (player.Shows("daily_gift"), player.Shows("daily_gift/Countdown")));
    }

    [Fact]
    public async Task There_is_one_preview_at_a_time_and_one_that_loads_too_late_is_dropped()
    {
        await using var player = await Scenario.SignedIn();
        await player.Browse("Games", "uno");
        await player.Tap("effect_hearts");
        var studio = player.Find("BuyItemModal/Studio");
        // Two replays in quick succession must replace the running effect and not stack up, so one
        // effect and one mesh are left.
        await player.Tap("BuyItemModal/Replay");
        await player.Tap("BuyItemModal/Replay");
        await player.Wait(1);
        Assert.Single(studio.GetAllInChildren<ParticleEffect>());
        Assert.Single(studio.GetAllInChildren<MeshRenderer>());

        var modals = CorvaneModalManager.Instance!;
        // Three previews are begun with no time to load in between: the first is closed by the
        // key, the second is overtaken by the third. Only the formation may remain.
        modals.InitializeBuyItem(new BuyStuff { type = ShopItemType.Marble }, null, "flags", "marble_bolt", 0, 1);
        await player.Key(Key.Escape);
        modals.InitializeBuyItem(new BuyStuff { type = ShopItemType.CharacterItem }, null, "hat", "m_crown", 0, 1);
        modals.InitializeBuyItem(new BuyStuff { type = ShopItemType.Formation }, null, "formations", "formation_wall", 0, 1);
        await player.Wait(1);
        // The formation itself puts no mesh here, so one that is found must be the marble or the
        // hat arriving late.
        Assert.Empty(studio.GetAllInChildren<MeshRenderer>());
        Assert.False(player.Shows("BuyItemModal/Replay"));
    }

    [Theory]
    [InlineData("Avatar", "m_tuxedo", true)]
    [InlineData("Emotes", "angry", false)]
    public async Task Without_a_stored_avatar_clothes_go_on_a_stand_in_and_an_emote_on_nobody(string tab, string card, bool hasAvatar)
    {
        // An avatar without a gender counts as none stored. Clothes still need a body to be shown
        // on, while an emote is previewed without one.
        await using var player = await Scenario.SignedIn(new ScenarioSetup { Avatar = new CCD { gender = _Gender.None } });
        await player.Browse(tab);

        await player.Tap(card);
        await player.Wait(0.5f);

        Assert.Equal((true, hasAvatar), (player.Shows("BuyItemModal"), player.FindAll("Studio/Avatar").Count == 1));
    }

    /// <summary>
    /// Builds goods that differ only in what the sorting looks at. The price of 5 makes them
    /// purchasable; a test that needs an item without a price empties the list afterwards.
    /// </summary>
    private static GameItem Item(string name, GameType game, ItemTier tier, GameItemType type = GameItemType.Dice) => new()
    {
        datasetGroup = "dice",
        datasetId = name,
        gameId = game,
        gameName = game.ToString().ToLowerInvariant(),
        tier = tier,
        gameItemType = type,
        prices = [new ShopPrice { amount = 5 }],
    };

    /// <summary>
    /// Gives one string for each pack, with its cards' names in display order, so the place of a
    /// Show All card can be compared too.
    /// </summary>
    private static IEnumerable<string> Packs(ShopCategory category) =>
        category.itemPackParent.GetAllInChildren<ShopItemPack>()
            .Select(pack => string.Join(' ', pack.itemParent.Children.Select(card => card.Name)));
}
