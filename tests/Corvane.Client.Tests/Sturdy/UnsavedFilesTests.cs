/*
 * Plays a guest sign-up while folders block the .new paths of the session and settings files, then
 * checks that the game pages still open, the player is told, one log line names the cause and the
 * settings file keeps its text.
 */
using Corvane.Mono;

namespace Corvane.Client.Tests.Sturdy;

public sealed class UnsavedFilesTests
{
    [Fact]
    public async Task When_the_disk_refuses_every_save_the_app_says_so_once_and_goes_on()
    {
        await using var app = await Scenario.SignedOut();
        var settings = Path.Combine(Device.DataFolder, CorvaneSettingData.FileName + ".json");
        // Taken before the blocking folders exist, for the comparison at the end.
        var before = File.ReadAllText(settings);

        // A folder in the place of each draft stops even root.
        foreach (var name in (string[])["token", "CC", "data"])
        {
            Directory.CreateDirectory(Path.Combine(AppConfig.Current.SessionFolder, name + ".json.new"));
        }

        Directory.CreateDirectory(settings + ".new");
        await app.OpenSignUp();
        await app.Tap("Play As Guest");
        await app.UntilHome();

        await app.Reach("panel_games/yatzy");
        Assert.True(app.Sees("Could not save"));
        Assert.Single(app.Logged, line => line.Text.Contains("full or read-only"));
        Assert.Equal(before, File.ReadAllText(settings));
    }
}
