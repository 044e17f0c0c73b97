/*
 * Follows goods from the shop to the place where they take effect: a die, card or marble texture
 * on a table, a line-up at kick-off, or clothes on the stored avatar. The usual path is to fund
 * the player, buy, equip or wear, enter a table through a TablePlayer of that game, and compare
 * what is rendered with the asset of the item. Other tests stay around the shop and check the
 * daily gift's channel and countdown, links into a pack, and that the server's catalogue and the
 * client's items and pictures match. Commands in player.Sent are counted to prove that a tap
 * bought or equipped something, or did not.
 */
using Corvane.Games.Soccer;
using Corvane.Harness;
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
    public async Task The_prize_of_a_won_match_buys_a_die_that_is_equipped_and_rolled_in_a_match()
    {
        await using var player = await Scenario.SignedIn();
        // Taking 101 coins leaves the purse exactly one coin short of the die's price. The balance
        // checked after the purchase rests on this.
        player.Fund(coins: -101, gems: 0);
        await player.Browse("Games", "yatzy");
        await player.Buy("dice_melon");
        Assert.True(player.Sees("You don't have enough coins."));
        Assert.False(player.Shows("dice_melon/Sold"));

        var cards = new UnoPlayer(player);
        await player.Tap("Tab Games");
        await cards.EnterFromHome();
        // Sets up a table that is one move from its end: a single card that fits the colour, with
        // the turn at the player's seat, so one MakeMove wins the match.
        await cards.Arrange(UnoPositions.Of("Red:5", ["Red:1"]) + (state => state.Turn = cards.Seat));
        await cards.UntilMyMove();
        await cards.MakeMove();
        await WholeMatch.LeavePodium(player);
        await player.Tap("panel_games/Quests");
        await player.Until(() => player.FindAll("Chapter/Mission").Count > 0);
        // The match has counted towards two of the last four quests, while the other two still
        // stand at nought.
        Assert.Equal(["1/5", "1/3", "0/1", "0/1"], player.Stage.Live<QuestCard>().TakeLast(4).Select(card => card._valuPrograssbar.Text));
        await player.Key(Key.Escape);

        var arena = player.Server.ArenaOf("uno");
        await player.Browse("Games", "yatzy");
        await player.Buy("dice_melon");
        Assert.True(player.Shows("dice_melon/Sold"));
        // The purse held the price less 1. The match took Cost and paid WinnerCoin, and the die
        // took its price, which leaves WinnerCoin - Cost - 1.
        Assert.Equal([$"{arena.WinnerCoin - arena.Cost - 1}"], player.VisibleTexts("TopBar/Coins"));

        await player.OpenInventory("yatzy");
        // Three taps may send one command only: the classic die is already in use, and the second
        // tap on the melon die finds it equipped.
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
        // Guards the comparison below: if the texture had not loaded, five dice without a texture
        // would equal five nulls and the test would pass for nothing.
        Assert.NotNull(melon);
        Assert.Equal(Enumerable.Repeat(melon, 5), dice);
    }

    /// <summary>
    /// The last number is the least count of meshes that must wear the skin, for example two for
    /// the backgammon dice and five for the soccer marbles. More are allowed, as the check uses
    /// &gt;=.
    /// </summary>
    [Theory]
    [InlineData("ludo", "dice_ladybird", 1)]
    [InlineData("backgammon", "dice_turquoise", 2)]
    [InlineData("uno", "cards_sunset", 1)]
    [InlineData("soccer", "marble_tide", 5)]
    public async Task A_bought_skin_is_worn_at_its_table(string game, string item, int wearers)
    {
        await using var player = await Scenario.SignedIn();
        player.Fund(coins: 0, gems: 100);
        await player.BuyAndEquip(game, item);
        var table = TablePlayer.Of(player, game);
        await table.Enter();
        await table.UntilMyMove();
        await table.MakeMove();

        var skin = InGameItems.All.Single(cosmetic => cosmetic.Id == item).Asset.Load<Texture>();
        // The texture may still be loading, so a null asset counts as not yet and the wait goes
        // on, instead of matching meshes that have no texture.
        await player.Until(
            () => skin.Asset is { } texture && player.Stage.Live<MeshRenderer>().Count(mesh => mesh.Material.Texture == texture) >= wearers,
            what: item);
    }

    [Fact]
    public async Task A_bought_formation_is_lined_up_for_the_kick_off()
    {
        await using var player = await Scenario.SignedIn();
        await player.BuyAndEquip("soccer", "formation_arrow");
        var table = new SoccerPlayer(player);
        // Side 0 is fixed because the expected places below are worked out for that side. The new
        // peer fills the other one.
        await table.EnterAs(side: 0, (await player.NewPeer()).UserId);
        await table.ExpectTableToMatchServer();

        // A formation's places are written for one direction of play, so they are multiplied by
        // the side's forward direction to become field positions. Both sequences must have the
        // same order, as the first place is compared with the first marble.
        Assert.Equal(
            Formation.Find("formation_arrow").Places.Select(place => place * Field.Forward(0)),
            Field.MarblesOf(0).Select(id => table.State.Pieces[id]));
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
        // The tuxedo is addressed by its position in the list, so adding or reordering body
        // clothes changes which item this tap puts on.
        await player.Tap("Items/Item[8]");
        await player.Tap("Creator Save");
        await player.Wait(1);

        Assert.Equal("m_tuxedo", player.Server.Get<Users>().Get(player.UserId).Avatar.Name_Body);
    }

    /// <summary>
    /// Each store has its own purchase command. The flag says whether the claim must also appear in
    /// the analytics file, which is not so for Google Play.
    /// </summary>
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

        // The inner filter uses the part of the name that the three channels share, so a claim
        // sent twice or on a wrong channel fails here and is not overlooked.
        Assert.StartsWith(command, Assert.Single(player.Sent, sent => sent.StartsWith("shop_buyStuff", StringComparison.Ordinal)));
        Assert.Equal(["1150"], player.VisibleTexts("TopBar/Coins"));
        // Read 0.7 seconds after the claim, when a countdown from 24 hours shows 23:59:59. A
        // longer wait above would change the expected text.
        Assert.Equal(["23:59:59"], player.VisibleTexts("daily_gift/Countdown"));
        // The gift can be claimed again, so its card counts down and must not be marked as sold
        // for good.
        Assert.False(player.Shows("daily_gift/Sold"));
        Assert.NotEmpty(CorvaneUIParticle.Instance!.Object.GetAllInChildren<UIParticleEmitter>());
        Assert.Equal(isReported, File.ReadAllText(Path.Combine(Device.DataFolder, "analytics.jsonl")).Contains("DailyReward"));
    }

    [Fact]
    public async Task What_is_owned_or_counting_down_is_not_offered_until_it_can_be_bought()
    {
        await using var player = await Scenario.SignedIn();
        await player.Browse("Games", "yatzy");
        await player.Buy("dice_melon");
        await player.Tap("panel_shop/dice_melon");
        Assert.Equal(["Owned"], player.VisibleTexts("BuyItemModal/Buy"));
        await player.Key(Key.Escape);

        await player.Browse("Bundles");
        await player.Buy("daily_gift");
        // Leaves about five seconds of the 24 hours. The shop is then left and opened again, so
        // that it shows the time after the jump.
        player.Server.Clock.Advance(TimeSpan.FromHours(24) - TimeSpan.FromSeconds(5));
        await player.Tap("Tab Games");
        await player.Browse("Bundles");
        await player.Tap("panel_shop/daily_gift");
        // The exact second cannot be known beforehand, so the expected text is read from the card:
        // the box and the card have to show the same countdown.
        Assert.Equal(["Again in", .. player.VisibleTexts("daily_gift/Countdown")], player.VisibleTexts("BuyItemModal/Buy"));
        // Taps the bare position while the gift is still locked. Had this bought anything, the
        // count below would be four.
        await player.TapAt(player.Find("BuyItemModal/Buy").Position.XY());
        await player.Wait(5);

        Assert.Equal(["Free"], player.VisibleTexts("BuyItemModal/Buy"));
        await player.Tap("BuyItemModal/Buy");
        await player.Wait(0.7f);
        // The three purchases are the die, the first gift and the gift claimed after the
        // countdown.
        Assert.Equal(3, player.Sent.Count(sent => sent.StartsWith("shop_buyStuff", StringComparison.Ordinal)));
        Assert.Equal(["23:59:59"], player.VisibleTexts("daily_gift/Countdown"));
    }

    [Fact]
    public async Task Links_reach_their_pack_from_another_category_and_from_the_inventory()
    {
        await using var player = await Scenario.SignedIn();
        // Starts away from the bundles, so the tap on the coins has to change the category as well
        // as find the pack.
        await player.Browse("Emotes");
        await player.Tap("TopBar/Coins");
        await player.Wait(1);
        Assert.True(player.Shows("Pack Coins/coins_5"));
        Assert.Equal(0, player.Find<TabView2>("panel_shop/Tabs")._currentTab);

        await player.OpenInventory("yatzy");
        await player.Tap("Inventory More");
        await player.Wait(2);
        // A ludo title in sight would mean that the link had brought the player to the wrong part
        // of the list.
        Assert.Equal((true, false), (player.Shows("Pack yatzy/Title"), player.Shows("Pack ludo/Title")));
        await player.Tap("Tab Games");
        Assert.True(player.Shows("panel_games"));
    }

    [Fact]
    public async Task The_app_has_a_picture_for_everything_that_the_server_lists_and_the_server_lists_every_cosmetic()
    {
        await using var player = await Scenario.SignedIn();
        var catalogue = player.Server.Get<ItemCatalogue>();
        // Bundles carry no group of their own here and get "bundle". Distinct drops entries that
        // share group and name, so a picture is asked for once. ToList starts the loads before the
        // frames below give them time to finish.
        var pictures = catalogue.Items.Select(item => (item.Group, item.Name))
            .Concat(catalogue.Bundles.Select(bundle => (Group: "bundle", bundle.Name))).Distinct()
            .Select(key => AddressableLoadReference.Instance!.LoadReference<Sprite>(key.Group, key.Name, [], key.Group)).ToList();
        await player.Frames(2);

        Assert.All(pictures, picture => Assert.NotNull(picture.Asset));
        // A question mark is a picture too and would pass the null check, so it is ruled out
        // separately.
        Assert.DoesNotContain(Icons.Emoji("❓"), pictures.Select(picture => picture.Asset));
        // Both sides are sorted because only the content matters. Duplicates are dropped on the
        // server's side alone, as the catalogue may list a cosmetic more than once; a double in
        // the client's list would fail.
        Assert.Equal(
            InGameItems.All.Select(item => (item.Group, item.Id)).Order(),
            catalogue.Items.OfType<StockGameItem>().Select(item => (item.Group, item.Name)).Distinct().Order());
    }
}
