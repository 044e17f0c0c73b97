/*
 * Walks through the shop in two stops. The first visits the categories, makes real purchases and
 * then looks at an inventory that was filled on the server. The second opens the buy modal for one
 * item after another, and later returns to two of them once they can no longer be bought.
 * Purchases change what later steps see, so their order matters.
 */
using Corvane.Mono.CharacterCreator;
using Corvane.Server.Shop;

namespace Corvane.Dev;

/// <summary>The shop's categories, a purchase of each kind, and the inventory.</summary>
public sealed class ShopStop : TourStop
{
    /// <summary>
    /// The wheel acts on what lies under this point, so it has to be over the page's scrolling
    /// part.
    /// </summary>
    private static readonly Vector2 Middle = new(540, 960);

    public override async Task Run(Tour tour)
    {
        var player = tour.Use(await Scenario.SignedIn(tour.Language));
        await player.Browse("Bundles");
        await tour.Shot("shop-bundles");
        await player.Tap("TopBar/Coins");
        await player.Wait(1);
        await player.Buy("daily_gift");
        await tour.Shot("shop-daily-claimed");
        await player.Wait(3);
        await player.Browse("Games");
        await tour.Shot("shop-games");
        await player.Wheel(Middle, -10);
        await tour.Shot("shop-games-further");
        await player.Browse("Games", "yatzy");
        await player.Buy("dice_lemon");
        await tour.Shot("shop-one-game");
        // This purchase is refused for its price. The shot comes after only 0.1 seconds to catch
        // the message, and the wait after it lets the message go before the next page.
        await player.Buy("dice_prism");
        await tour.Shot("shop-too-dear", settleSeconds: 0.1f);
        await player.Wait(4);
        await player.Browse("Games", "soccer");
        await tour.Shot("shop-soccer");
        await player.Browse("Avatar");
        await tour.Shot("shop-avatar");
        await player.Wheel(Middle, -30);
        await tour.Shot("shop-avatar-further");
        await player.Browse("Emotes");
        await tour.Shot("shop-emotes");

        // Gives the player each game item that is on sale without paying, so the inventory has
        // full sections. It must happen before the inventory is opened.
        foreach (var item in player.Server.Get<ItemCatalogue>().OnSale<StockGameItem>())
        {
            player.Server.Get<Possessions>().Grant(player.UserId, item);
        }

        await player.OpenInventory("uno");
        await tour.Shot("inventory-cards");
        await player.Tap("panel_inventory/Tabs/backgammon");
        // Gives the newly chosen tab half a second before something on it is tapped.
        await player.Wait(0.5f);
        await player.Tap("panel_inventory/dice_turquoise");
        await tour.Shot("inventory-dice");
        await player.Tap("panel_inventory/Tabs/soccer");
        await player.Wait(0.5f);
        await player.Tap("panel_inventory/Section soccer/Formation");
        await tour.Shot("inventory-formations");
    }
}

/// <summary>The buy modal with each kind of preview, and with nothing to offer.</summary>
public sealed class BuyModalStop : TourStop
{
    public override async Task Run(Tour tour)
    {
        var player = tour.Use(await Scenario.SignedIn(new ScenarioSetup
        {
            Language = tour.Language,
            Avatar = new CCD { gender = _Gender.Women, Name_Hair = CatalogueItem.FreeName, CIS_Hair = 2 },
        }));
        (string Tab, string? Chip, string Card, float Seconds)[] previews =
        [
            ("Bundles", null, "gems_6", 0.5f),
            ("Bundles", null, "daily_gift", 0.5f),
            ("Games", "ludo", "dice_neon", 1.5f),
            ("Games", "uno", "cards_royal", 0.5f),
            ("Games", "soccer", "marble_flame", 0.5f),
            ("Games", "uno", "effect_hearts", 1.15f),
            ("Avatar", "Cloth", "f_gown", 0.8f),
            ("Avatar", "Cloth", "m_astronaut", 0.8f),
            ("Avatar", "Hat", "m_wizard", 0.5f),
            ("Avatar", "Mask", "m_bandana", 0.5f),
            ("Emotes", null, "flex", 0.9f),
        ];
        // Each entry leads to a card by tab and chip, where null means that no chip is chosen. The
        // seconds say how long the preview runs before the shot: the neon dice get 1.5, the royal
        // cards 0.5.
        foreach (var (tab, chip, card, seconds) in previews)
        {
            await player.Browse(tab, chip);
            await player.Tap($"panel_shop/{card}");
            // Shot names use hyphens, so dice_neon becomes buy-dice-neon.
            await tour.Shot($"buy-{card.Replace('_', '-')}", settleSeconds: seconds);
            // The modal covers the shop, so it is closed before the next card is looked for.
            await player.Tap("BuyItemModal/Close");
        }

        await player.Browse("Avatar", "Glasses");
        await player.Tap("panel_shop/f_hearts");
        await player.Wait(0.3f);
        // Drags 320 units sideways at one height, which turns the model in the preview.
        await player.Drag(new Vector2(400, 900), new Vector2(720, 900));
        await tour.Shot("buy-glasses-turned");
        // Really buys the glasses. The shot of an owned item further down opens the same card and
        // depends on this.
        await player.Tap("BuyItemModal/Buy");
        await tour.Shot("buy-revealed", settleSeconds: 1);
        await player.Tap("PrizePanel/Continue");
        await player.Browse("Games", "soccer");
        await player.Tap("panel_shop/formation_arrow");
        await tour.Shot("buy-formation");

        // Neither what is owned nor a bundle that counts down is offered.
        await player.Tap("BuyItemModal/Close");
        await player.Browse("Avatar", "Glasses");
        await player.Tap("panel_shop/f_hearts");
        await tour.Shot("buy-owned", settleSeconds: 0.5f);
        await player.Tap("BuyItemModal/Close");
        await player.Browse("Bundles");
        // Claiming the gift starts its countdown, so opening the same card again shows the modal
        // with nothing to offer.
        await player.Buy("daily_gift");
        await player.Tap("panel_shop/daily_gift");
        await tour.Shot("buy-daily-gift-again", settleSeconds: 0.5f);
    }
}
