/*
 * Exercises the inventory page by granting the signed-in player Uno items directly in the server's
 * possessions, then tapping tiles and checking the equipped marks and the commands sent. Cards and
 * effects share one section, and a tap on a tab decides which type shows. The grants come before
 * the page is opened, so its tiles can be drawn from them.
 */
using Corvane.Harness;
using Corvane.Mono;
using Corvane.Protocol;
using Corvane.Server.Shop;

namespace Corvane.Client.Tests;

public sealed class InventoryPageTests
{
    [Fact]
    public async Task TilesComeByTierAndEquippingMovesOnlyTheMarkOfItsOwnType()
    {
        await using var player = await Scenario.SignedIn();
        foreach (var item in player.Server.Get<ItemCatalogue>().OnSale<StockGameItem>().Where(item => item.Game == GameType.Uno))
        {
            player.Server.Get<Possessions>().Grant(player.UserId, item);
        }

        await player.OpenInventory("uno");
        Assert.Equal(
            ["cards_classic", "effect_classic", "cards_sunset", "effect_confetti", "cards_turquoise", "effect_hearts", "effect_flames",
                "cards_royal", "effect_stars"],
            player.Find<InventoryCategory>("panel_inventory/Section uno").content.Children.Select(tile => tile.Name));

        await player.Tap("panel_inventory/cards_sunset");
        Assert.Equal((false, true), (player.Shows("cards_classic/Equipped"), player.Shows("cards_sunset/Equipped")));

        await player.Tap("panel_inventory/Section uno/UnoEffect");
        Assert.True(player.Shows("effect_classic/Equipped"));
        await player.Tap("panel_inventory/effect_hearts");
        // A second tap on a tile that is already equipped sends nothing: the list at the end holds
        // a single command for the effect.
        await player.Tap("panel_inventory/effect_hearts");
        Assert.Equal((false, true), (player.Shows("effect_classic/Equipped"), player.Shows("effect_hearts/Equipped")));

        await player.Tap("panel_inventory/Section uno/UnoCard");
        // Equipping an effect left the card's mark alone, and the effect tiles are hidden again
        // under the card tab.
        Assert.Equal((true, false), (player.Shows("cards_sunset/Equipped"), player.Shows("effect_hearts")));
        Assert.Equal(
            ["equip_item 3101", "equip_item 3402"], player.Sent.Where(command => command.StartsWith("equip_item", StringComparison.Ordinal)));
    }
}
