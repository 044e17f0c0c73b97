/*
 * Gives each game its own new player, who buys and equips items and is then photographed with them
 * in play. SitWith does everything up to the first move and returns the table. Each table but the
 * last is disposed before the next one is opened.
 */
using Corvane.Harness;

namespace Corvane.Dev;

/// <summary>Items that were bought and equipped, each at its own table.</summary>
public sealed class ShopItemsAtTableStop : TourStop
{
    public override async Task Run(Tour tour)
    {
        (string, string)[] dice = [("ludo", "dice_ladybird"), ("backgammon", "dice_turquoise"), ("yatzy", "dice_melon")];
        foreach (var (game, die) in dice)
        {
            var table = await SitWith(tour, game, die);
            await table.App.Wait(2);
            await table.MakeMove();
            await tour.Shot($"bought-{game}", 1);
            await table.App.DisposeAsync();
        }

        var pitch = await SitWith(tour, "soccer", "marble_crown", "formation_diamond");
        await tour.Shot("bought-soccer", 1.5f);
        await pitch.App.DisposeAsync();

        // The cast is needed for arranging the cards and playing one by name, and holds only while
        // the game is uno.
        var cards = (UnoPlayer)await SitWith(tour, "uno", "cards_sunset", "effect_stars");
        // The hand includes Red:1, which matches Red:5 by colour, so the play below is allowed and
        // sets off the bought effect.
        await cards.Arrange(UnoPositions.Of("Red:5", ["Red:1 Green:2 Blue:8 Yellow:3"]));
        await cards.UntilMyMove();
        await cards.Play("Red:1");
        await tour.Shot("bought-uno", 0.6f);
    }

    private static async Task<TablePlayer> SitWith(Tour tour, string game, params string[] items)
    {
        var player = tour.Use(await Scenario.SignedIn(tour.Language));
        // Funds come before the purchase, and the items are equipped before the table is entered,
        // so that the match starts with them.
        player.Fund(coins: 1000, gems: 200);
        await player.BuyAndEquip(game, items);
        var table = TablePlayer.Of(player, game);
        await table.Enter();
        await table.UntilMyMove();
        return table;
    }
}
