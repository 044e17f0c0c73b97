/*
 * Buys, equips and lists goods through the shop commands and checks balances, possessions and the
 * messages pushed to the player. A new account starts with 1000 coins and 25 gems, and the
 * expected balances are worked out from there with the catalogue's prices. Most purchases go
 * through Buy, which sends nothing but an id. Other tests read the catalogues directly to check
 * that prices and stock fit together.
 */
using Corvane.Mono.CharacterCreator;
using Corvane.Server.Avatars;
using Corvane.Server.Economy;
using Corvane.Server.Matches;
using Corvane.Server.Shop;

namespace Corvane.Server.Tests.Shop;

public sealed class ShopTests
{
    /// <summary>
    /// Catalogue ids whose effects the tests count on: the gift adds 150 coins, the five gems cost
    /// 600, and the maple die and the clown nose cost 300 each. A price change in the catalogue
    /// breaks the expected balances.
    /// </summary>
    private const int DailyGift = 110;
    private const int FiveGems = 101;
    private const int LudoMaple = 1001;
    private const int LudoLemon = 1002;
    private const int LudoGold = 1008;
    private const int ClownNose = 6701;

    /// <summary>
    /// The client's record claims a free price, a negative cost and a huge or negative amount; only
    /// its id may matter.
    /// </summary>
    [Theory]
    [InlineData("shop_buyStuff_playStore")]
    [InlineData("shop_buyStuff_bazaar")]
    [InlineData("shop_buyStuff_myket")]
    public async Task A_purchase_takes_the_catalogues_price_and_amount_whatever_the_record_says(string command)
    {
        await using var server = await ServerUnderTest.Start();
        var peer = await server.NewPeer();
        var forged = new BuyStuff { stuffType = StuffType.Coin, priceType = PriceType.Free, priceAmount = -5000, amount = 1_000_000 };

        Assert.False((await peer.Ask<Error>(command, forged with { stuffId = FiveGems })).error);
        Assert.False((await peer.Ask<Error>(command, forged with { stuffId = LudoMaple, amount = -1 })).error);

        // One currency update for each purchase: 1000 - 600 = 400 coins with 25 + 5 gems, then 400
        // - 300 = 100.
        Assert.Equal([(400, 30), (100, 30)],
            peer.Take<PlayerCurrencies>("get-currencies").Select(bar => (bar.soft_currency, bar.hard_currency)));
        // Only the die opens a reveal dialog; the gem bundle brings none, so a single one is
        // expected for both purchases.
        var reveal = Assert.Single(Assert.Single(peer.Take<DialogueRoot>("get_dialogs")).dialogs!);
        Assert.Equal((DialogueType.Shop, "dice_maple"), (reveal.type, reveal.results.Single().item.datasetId));
        Assert.Empty(server.Get<Ledger>().Audit());
    }

    /// <summary>
    /// The maple die is bought first, which leaves 700 coins and makes its second purchase a
    /// refusal. Id 1000 is the classic die, which is worn without being bought and so is not for
    /// sale.
    /// </summary>
    [Theory]
    [InlineData(LudoGold, "You don't have enough gems.")]
    [InlineData(106, "You don't have enough coins.")]
    [InlineData(LudoMaple, "You already own this.")]
    [InlineData(1000, "This is not on sale.")]
    [InlineData(-1, "This is not on sale.")]
    public async Task A_refusal_changes_nothing_and_says_why(int stuffId, string reason)
    {
        await using var server = await ServerUnderTest.Start();
        var peer = await server.NewPeer();
        await Buy(peer, LudoMaple);
        var owned = server.Get<Possessions>().OwnedBy(peer.UserId);

        var reply = await Buy(peer, stuffId);

        // The reason has to arrive twice, in the reply and as an alert.
        Assert.Equal((true, reason, reason), (reply.error, reply.msg, (await peer.Expect<Alert>("alert")).message));
        Assert.Equal((700, 25), server.Get<Ledger>().BalanceOf(peer.UserId));
        Assert.Equal(owned, server.Get<Possessions>().OwnedBy(peer.UserId));
    }

    /// <summary>
    /// Sixteen purchases race, two from each of eight connections. Different rules stop the
    /// repeats: the gift rests, an item is already owned, and after one gem bundle the 400 coins
    /// left do not cover another 600.
    /// </summary>
    [Theory]
    [InlineData(DailyGift, 1150, 25)]
    [InlineData(LudoMaple, 700, 25)]
    [InlineData(ClownNose, 700, 25)]
    [InlineData(FiveGems, 400, 30)]
    public async Task Of_a_race_from_many_connections_only_one_purchase_goes_through(int stuffId, int coins, int gems)
    {
        await using var server = await ServerUnderTest.Start();
        var session = server.NewAccount();
        var peers = await Task.WhenAll(Enumerable.Range(0, 8).Select(_ => server.Connect(session)));

        var replies = await Task.WhenAll(peers.Concat(peers).Select(peer => Buy(peer, stuffId)));

        Assert.Single(replies, reply => !reply.error);
        Assert.Equal((coins, gems), server.Get<Ledger>().BalanceOf(session.userId));
        Assert.Empty(server.Get<Ledger>().Audit());
    }

    /// <summary>
    /// The clock moves while the server is stopped, so the rest must be measured from a stored time
    /// and not by a running timer.
    /// </summary>
    [Fact]
    public async Task The_daily_gift_rests_for_a_day_also_across_a_restart()
    {
        await using var server = await ServerUnderTest.Start();
        var peer = await server.NewPeer();
        Assert.Equal(86_400, (await Buy(peer, DailyGift)).data.remainingTime);

        await server.Stop();
        // Leaves half a second, which must be listed as 1 and not rounded down to 0, since 0 would
        // show the gift as ready while it is still refused.
        server.Clock.Advance(TimeSpan.FromSeconds(86_399.5));
        await server.Restart();
        peer = await server.Connect(peer.Session);
        var listed = (await peer.Ask<RootBundle>("shop_get_all_bundles")).allBundles;
        Assert.Equal([(DailyGift, 1)],
            listed.Where(bundle => bundle.remainingTime != 0).Select(bundle => (bundle.id, bundle.remainingTime)));
        Assert.True((await Buy(peer, DailyGift)).error);

        server.Clock.Advance(TimeSpan.FromSeconds(0.5));
        Assert.False((await Buy(peer, DailyGift)).error);
        // Two gifts of 150 on top of 1000; the refused one added nothing.
        Assert.Equal(1300, server.Get<Ledger>().BalanceOf(peer.UserId).Coins);
    }

    /// <summary>
    /// Gems buy only coins and coins only gems, so a profitable chain would have to gain on one
    /// round trip. The product of the best rates is that gain: with 5 gems for 600 coins, a gem may
    /// fetch at most 118 coins, as 118 * 5 / 600 is 0.983.
    /// </summary>
    [Fact]
    public void No_chain_of_bundles_makes_a_profit()
    {
        var byPrice = new ItemCatalogue().Bundles.ToLookup(bundle => bundle.Price.Type);
        // Max throws on an empty group, so the test also fails if nothing is sold for gems or for
        // coins.
        double BestRate(PriceType paidIn) => byPrice[paidIn].Max(bundle => (double)bundle.Amount / bundle.Price.Amount);

        // A free bundle without a rest could be taken over and over.
        Assert.All(byPrice[PriceType.Free], bundle => Assert.True(bundle.RestHours > 0));
        Assert.All(byPrice[PriceType.Gem], bundle => Assert.Equal(StuffType.Coin, bundle.Type));
        Assert.All(byPrice[PriceType.Coin], bundle => Assert.Equal(StuffType.Gem, bundle.Type));
        Assert.InRange(BestRate(PriceType.Gem) * BestRate(PriceType.Coin), 0, 0.99);
    }

    /// <summary>
    /// The choices build on each other. The gold die is not owned and the clown nose is not a Ludo
    /// item, so both leave the die worn before them; they account for the two alerts expected at
    /// the end.
    /// </summary>
    [Fact]
    public async Task Only_an_owned_item_is_equipped_and_only_in_its_own_game()
    {
        await using var server = await ServerUnderTest.Start();
        var peer = await server.NewPeer();
        await Buy(peer, LudoMaple);
        await Buy(peer, LudoLemon);
        await Buy(peer, ClownNose);

        (int Id, string Worn)[] choices =
        [
            (LudoGold, "dice_classic"), (LudoMaple, "dice_maple"), (LudoLemon, "dice_lemon"),
            (ClownNose, "dice_lemon"), (1000, "dice_classic"),
        ];
        foreach (var (id, worn) in choices)
        {
            peer.Send("equip_item", id);
            var items = (await peer.Ask<Inventory>("inventory", GameType.Ludo)).allItems;
            // Three items are the classic, maple and lemon dice; the clown nose, though owned,
            // must not be listed for Ludo.
            Assert.Equal((3, worn), (items.Length, items.Single(item => item.equip).datasetId));
            // Yatzy keeps its classic die whatever is chosen for Ludo.
            Assert.Equal((worn, "dice_classic"), (DieAt("ludo"), DieAt("yatzy")));
        }

        Assert.Equal(2, peer.Take("alert").Count);
        Assert.Empty((await peer.Ask<Inventory>("inventory", 99)).allItems);

        string DieAt(string game) =>
            server.Get<Belongings>().EquippedFor(peer.UserId, game).Single(item => item.type == InGameItemType.DiceSkin).datasetId;
    }

    [Fact]
    public async Task A_unisex_item_unlocks_both_catalogues_and_an_emote_joins_the_panel()
    {
        await using var server = await ServerUnderTest.Start();
        var peer = await server.NewPeer();

        await Buy(peer, ClownNose);
        await Buy(peer, 6);

        // The wardrobe may have been pushed before, so only the last push is sure to include the
        // purchase.
        var wardrobe = peer.Take<CCUpdateResource>("character_inventory")[^1];
        Assert.Equal(["m_clown", "f_clown"], [.. wardrobe.man.masks, .. wardrobe.woman.masks]);
        Assert.Equal(["wave", "laugh", "clap", "cry", "angry"],
            (await peer.Ask<Emotes>("my_emotes")).emotes.Select(emote => emote.datasetId));
    }

    /// <summary>
    /// Compares the locked names with what the stock unlocks, as sorted lists and not as sets, so
    /// an item sold twice fails as well as one not sold.
    /// </summary>
    [Fact]
    public async Task Every_locked_avatar_item_is_on_sale_once()
    {
        await using var server = await ServerUnderTest.Start();
        // LastFree is an index, so with a value of 2 the first three names are free and skipped.
        var locked =
            from gender in (_Gender[])[_Gender.Men, _Gender.Women]
            from category in Enum.GetValues<AvatarCategory>()
            let list = server.Get<AvatarCatalogue>().ListOf(gender, category)
            from name in list.Names.Skip(list.LastFree + 1)
            select new AvatarItem(gender, category, name);

        var sold = server.Get<ItemCatalogue>().OnSale<StockAvatarItem>().SelectMany(item => item.Unlocks());

        Assert.Equal(locked.OrderBy(item => item.Name), sold.OrderBy(item => item.Name));
    }

    /// <summary>
    /// The app places its card by counting, so a type must end on a multiple of the limit exactly
    /// when it is cut short. With a limit of 4, a type showing 4 of 9 ends at 4; a complete type of
    /// 3 then ends at 7, and a cut one after it must end at 8 or 12.
    /// </summary>
    [Fact]
    public async Task A_type_that_is_cut_short_ends_where_the_app_puts_a_show_all_card()
    {
        await using var server = await ServerUnderTest.Start();
        var peer = await server.NewPeer();
        var front = await peer.Ask<RootGameItem>("v2/shop_get_items_by_games");

        foreach (var game in front.allItems.GroupBy(item => item.gameId))
        {
            // The count runs on across the types of one game and starts again for the next game.
            var counted = 0;
            foreach (var page in game.GroupBy(item => item.gameItemType).OrderBy(page => page.Key))
            {
                var group = new OneGameItemSendData { gameId = (int)game.Key, gameItemType = (int)page.Key };
                var all = await peer.Ask<RootGameItem>("v2/shop_get_items_by_games/more", group);
                counted += page.Count();
                Assert.Equal(all.allItems.Length > page.Count(), counted % front.limit == 0);
                Assert.Equal(0, all.limit);
            }
        }

        Assert.Equal(5, front.allItems.DistinctBy(item => item.gameId).Count());
    }

    private static Task<ReceiveStuffBuyDetail> Buy(Peer peer, int stuffId) =>
        peer.Ask<ReceiveStuffBuyDetail>("shop_buyStuff_bazaar", new BuyStuff { stuffId = stuffId });
}
