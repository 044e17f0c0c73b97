/*
 * Walks a signed-out newcomer through the avatar creator, from the shuffle to the saved avatar, in
 * one app.
 */
namespace Corvane.Dev;

/// <summary>A newcomer's first screen: the shuffle, each tab of the creator, and the dance after saving.</summary>
public sealed class CreatorStop : TourStop
{
    public override async Task Run(Tour tour)
    {
        var player = tour.Use(await Scenario.SignedOut(tour.Language));
        await tour.Shot("creator-shuffle", settleSeconds: 1.2f);
        await player.Tap("CreatorSpace/Avatar[0]");
        await tour.Shot("creator-body");
        foreach (var tab in (string[])["Head", "Hair", "Eye", "EyeBrow", "Beard", "Hat", "Glass", "Mask"])
        {
            await player.Tap($"Editor/Tabs/{tab}");
            // Picks the same index on each tab, so each needs at least three items. The choices
            // add up, and later pictures show the earlier ones too.
            await player.Tap("Items/Item[2]");
            await tour.Shot($"creator-{tab}".ToLowerInvariant());
        }

        await player.Tap("Gender/Title");
        await tour.Shot("creator-gender");
        await player.Tap("Gender/Women");
        // Gives the change of body time to finish before saving.
        await player.Wait(0.6f);
        await player.Tap("Creator Save");
        await tour.Shot("creator-saved", settleSeconds: 1);
    }
}
