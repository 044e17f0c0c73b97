using Corvane.Mono;
using Corvane.Mono.CharacterCreator;
using Corvane.Protocol;
using Corvane.Server.Accounts;
using Corvane.Server.Shop;

namespace Corvane.Client.Tests.Platform.UI.Shop;

/// <summary>From the shop to where a purchase is seen.</summary>
public sealed class ShopJourneyTests
{
    [Fact]
    public async Task Coins_that_were_earned_buy_a_die_that_is_equipped_and_rolled_in_a_match()
    {
        await using var player = await Scenario.SignedIn();
        player.Fund(coins: -200, gems: 0);
        await player.Browse("Games", "yatzy");
        await player.Buy("dice_melon");
        Assert.True(player.Sees("You don't have enough coins."));
        Assert.False(player.Shows("dice_melon/Sold"));

        await player.Browse("Bundles");
        await player.Buy("daily_gift");
        await player.Browse("Games", "yatzy");
        await player.Buy("dice_melon");
        Assert.True(player.Shows("dice_melon/Sold"));
        Assert.Equal(["50"], player.VisibleTexts("TopBar/Coins"));

        await player.OpenInventory("yatzy");
        await player.Tap("panel_inventory/dice_classic");
        await player.Tap("panel_inventory/dice_melon");
        await player.Tap("panel_inventory/dice_melon");
        Assert.Equal((false, true), (player.Shows("dice_classic/Equipped"), player.Shows("dice_melon/Equipped")));
        Assert.Single(player.Sent, command => command.StartsWith("equip_item", StringComparison.Ordinal));
        await player.Key(Key.Escape);
        await player.Tap("Tab Games");

        var table = new YatzyPlayer(player);
        await table.Enter();
        await table.UntilMyMove();
        var melon = DiceSkins.All.Single(skin => skin.Id == "dice_melon").Asset.Load<Texture>().Asset;
        var dice = player.Stage.Root.GetAllInChildren<InGameMaterialItem>()
            .Select(die => die.Object.Require<MeshRenderer>().Material.Texture);
        Assert.NotNull(melon);
        Assert.Equal(Enumerable.Repeat(melon, 5), dice);
    }

    [Fact]
    public async Task Clothes_that_were_bought_can_be_worn()
    {
        await using var player = await Scenario.SignedIn(new ScenarioSetup { Avatar = new CCD { gender = _Gender.Men } });
        await player.Browse("Avatar");
        await player.Buy("m_tuxedo");

        await player.Tap("Tab Profile");
        await player.Tap("Edit Style");
        await player.Tap("Editor/Tabs/Body");
        await player.Tap("Items/Item[8]");
        await player.Tap("Creator Save");
        await player.Wait(1);

        Assert.Equal("m_tuxedo", player.Server.Get<Users>().Get(player.UserId).Avatar.Name_Body);
    }

    [Theory]
    [InlineData(StoreType.GooglePlayStore, "shop_buyStuff_playStore", false)]
    [InlineData(StoreType.CafeBazaarStore, "shop_buyStuff_bazaar", true)]
    [InlineData(StoreType.MyketStore, "shop_buyStuff_myket", true)]
    public async Task The_daily_gift_is_claimed_on_the_builds_channel_and_counts_down(StoreType store, string command, bool isReported)
    {
        await using var player = await Scenario.SignedIn(new ScenarioSetup { Configure = config => config.Store = store });
        await player.Browse("Bundles");
        await player.Tap("panel_shop/gems_1");
        Assert.Equal(["Buy for", "600"], player.VisibleTexts("BuyItemModal/Buy"));
        await player.Key(Key.Escape);
        await player.Tap("panel_shop/daily_gift");
        Assert.Equal(["Free"], player.VisibleTexts("BuyItemModal/Buy"));

        await player.Tap("BuyItemModal/Buy");
        await player.Wait(0.7f);

        Assert.StartsWith(command, Assert.Single(player.Sent, sent => sent.StartsWith("shop_buyStuff", StringComparison.Ordinal)));
        Assert.Equal(["1150"], player.VisibleTexts("TopBar/Coins"));
        Assert.Equal(["23:59:59"], player.VisibleTexts("daily_gift/Countdown"));
        Assert.False(player.Shows("daily_gift/Sold"));
        Assert.NotEmpty(CorvaneUIParticle.Instance!.Object.GetAllInChildren<UIParticleEmitter>());
        Assert.Equal(isReported, File.ReadAllText(Path.Combine(Device.DataFolder, "analytics.jsonl")).Contains("DailyReward"));
    }

    [Fact]
    public async Task Links_reach_their_pack_from_another_category_and_from_the_inventory()
    {
        await using var player = await Scenario.SignedIn();
        await player.Browse("Emotes");
        await player.Tap("TopBar/Coins");
        await player.Wait(1);
        Assert.True(player.Shows("Pack Coins/coins_5"));
        Assert.Equal(0, player.Find<TabView2>("panel_shop/Tabs")._currentTab);

        await player.OpenInventory("yatzy");
        await player.Tap("Inventory More");
        await player.Wait(2);
        Assert.Equal((true, false), (player.Shows("Pack yatzy/Title"), player.Shows("Pack ludo/Title")));
        await player.Tap("Tab Games");
        Assert.True(player.Shows("panel_games"));
    }

    [Fact]
    public async Task The_app_has_a_picture_for_everything_that_the_server_lists_and_the_server_lists_every_cosmetic()
    {
        await using var player = await Scenario.SignedIn();
        var catalogue = player.Server.Get<ItemCatalogue>();
        var pictures = catalogue.Items.Select(item => (item.Group, item.Name))
            .Concat(catalogue.Bundles.Select(bundle => (Group: "bundle", bundle.Name))).Distinct()
            .Select(key => AddressableLoadReference.Instance!.LoadReference<Sprite>(key.Group, key.Name, [], key.Group)).ToList();
        await player.Frames(2);

        Assert.All(pictures, picture => Assert.NotNull(picture.Asset));
        Assert.DoesNotContain(Icons.Emoji("❓"), pictures.Select(picture => picture.Asset));
        Assert.Equal(
            InGameItems.All.Select(item => (item.Group, item.Id)).Order(),
            catalogue.Items.OfType<StockGameItem>().Select(item => (item.Group, item.Name)).Distinct().Order());
    }
}
