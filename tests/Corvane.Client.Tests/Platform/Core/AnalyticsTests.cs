/*
 * Walks a guest through sign-up, friends, leaderboard, profile, shop and a game, then compares
 * what was written to analytics.jsonl with the expected steps. The file holds one JSON object per
 * line with a kind, a name and a value. Events reads the lines of one user as text, and Entries
 * reads all lines, which the last assertion uses for those that are not events. The order of the
 * taps matters, since the expected list follows it.
 */
using System.Text.Json;
using Corvane.Mono;

namespace Corvane.Client.Tests;

public sealed class AnalyticsTests
{
    [Fact]
    public async Task A_walk_through_the_app_reports_each_step_with_its_parameters()
    {
        await using var player = await Scenario.SignedOut();
        await player.OpenSignUp();
        await player.Tap("Play As Guest");
        await player.UntilHome();
        // The news may or may not open on the home screen; if it does, it would cover the tabs.
        if (player.Shows("NewsDialogue"))
        {
            await player.Key(Key.Escape);
        }

        await player.Tap("Tab Friends");
        await player.Tap("Tab Leaderboard");
        await player.Wait(0.5f);
        await player.Tap("Tab Profile");
        await player.Tap("Edit Style");
        await player.Tap("Creator Save");
        // The chip is null where the tab has no further choice to make. Escape closes the opened
        // card before the next round.
        foreach (var (tab, chip, card) in new[] { ("Bundles", null, "gems_1"), ("Bundles", null, "coins_1"), ("Games", "yatzy", "dice_melon") })
        {
            await player.Browse(tab, chip);
            await player.Tap($"panel_shop/{card}");
            await player.Key(Key.Escape);
        }

        await player.Tap("Tab Games");
        await player.Tap("panel_games/ludo");
        await player.SitAtBareTable();
        // The server message ends the running game, which produces the final GameCompleted event.
        await player.Push("backToMenu", CorvaneApp.instance.GetGameReference()!.GameId);

        string[] expected =
        [
            "LoginMethod Guest", "UserOnline", "ChatIconClicked", "LeaderBoardIconClicked", "LeaderBoardSectionClicked",
            "ProfileIconClicked panel_leaderboard panel_CCAndLogin", "ProfileEditStyleclick", "ProfileEditStyleDone",
            "ShopIconClicked panel_leaderboard panel_CCAndLogin", "GemItemClick", "CoinItemClick", "ShopGameIconClick 1000 25",
            "ShopGamesItemClick", "GameIconClicked ludo panel_shop panel_games", "GameStarted yatzy", "GameCompleted yatzy",
        ];
        // Number and order must match exactly, but each expected text need only be the start of
        // the actual line, so values such as prices can follow. A value of UserID, LoginMethod
        // "Guest" and date becomes "LoginMethod Guest", because Events drops the ids and the date.
        Assert.Equal(expected, Events(player.UserId), (start, line) => line.StartsWith(start, StringComparison.Ordinal));

        // The one socket of the walk tells the services once which store the build is for.
        Assert.Equal(["userProperty Market3 Google", "customDimension 1 Google", "userProfile id Google"], Entries().Where(entry => !entry.StartsWith("event ")));
    }

    private static IEnumerable<string> Entries() =>
        from line in File.ReadLines(Path.Combine(Device.DataFolder, "analytics.jsonl"))
        let entry = JsonSerializer.Deserialize<JsonElement>(line)
        select $"{entry.GetProperty("kind")} {entry.GetProperty("name")} {entry.GetProperty("value")}";

    /// <summary>Each event as its name and values, without those that are ids or the date.</summary>
    private static IEnumerable<string> Events(int userId) =>
        from line in File.ReadLines(Path.Combine(Device.DataFolder, "analytics.jsonl"))
        let entry = JsonSerializer.Deserialize<JsonElement>(line)
        where entry.GetProperty("kind").ValueEquals("event") && entry.GetProperty("value").GetProperty("UserID").GetInt32() == userId
        let values = entry.GetProperty("value").EnumerateObject().Where(pair => pair.Name is not ("UserID" or "GameId" or "date"))
        select $"{entry.GetProperty("name")} {string.Join(' ', values.Select(pair => pair.Value))}";
}
