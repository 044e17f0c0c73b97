/*
 * Checks what the client writes to its data folder and how it reads it back, including damaged,
 * incomplete and very large content. Tests save through CorvaneRWData, CorvaneSettingData or
 * CorvaneAnalytics and then look at the files themselves, or plant a file by hand and load it.
 */
using Corvane.Driver;
using Corvane.Engine;
using Corvane.Mono;
using Corvane.Protocol;

namespace Corvane.Client.Tests;

/// <summary>The records in the data folder, and the analytics beside them.</summary>
public sealed class StoredFilesTests : IAsyncDisposable
{
    /// <summary>
    /// A new driver is made for each test and disposed of after it. The stage is empty, as only the
    /// analytics test puts something on it.
    /// </summary>
    private readonly AppDriver _app = new(_ => { });

    public ValueTask DisposeAsync() => _app.DisposeAsync();

    [Fact]
    public void A_save_replaces_the_whole_file_and_keeps_it_from_other_users()
    {
        CorvaneRWData.SaveJson("token", new AppToken { token = new string('x', 500) });
        // The second record is much shorter than the first on purpose: if the file were
        // overwritten without being cut, the rest of the 500 letters would remain after it.
        CorvaneRWData.SaveJson("token", new AppToken { token = "t", userId = 4, username = "آرمان" });

        var path = Assert.Single(Directory.GetFiles(Device.DataFolder));
        Assert.StartsWith("""{"token":"t","userId":4,"username":"آرمان","character":{""", File.ReadAllText(path));
        Assert.Equal("آرمان", CorvaneRWData.LoadJson<AppToken>("token").username);
        if (!OperatingSystem.IsWindows())
        {
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(path));
        }
    }

    /// <summary>
    /// The cases are an empty file, JSON cut off in the middle, and valid JSON that is an array
    /// where an object is needed.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"token\":\"ab")]
    [InlineData("[1]")]
    public void A_damaged_file_is_set_aside_and_counts_as_absent(string text)
    {
        var path = Path.Combine(Device.DataFolder, "token.json");
        File.WriteAllText(path, text);

        // The existence check itself reads the content and moves a damaged file to a name ending
        // in ".bad", with its text unchanged.
        Assert.False(CorvaneRWData.FileExist("token"));
        Assert.Equal(text, File.ReadAllText(path + ".bad"));
    }

    [Fact]
    public void Storing_a_language_writes_the_defaults_but_an_older_file_keeps_its_gaps()
    {
        CorvaneSettingData.StoreLanguage("en");
        CorvaneSettingData.initialize();
        Assert.True(CorvaneSettingData.instance is { languageId: "en", musicOn: true, corvaneQuality: CorvaneQuality.Medium });
        Assert.Equal(Locale.English, Localization.Current.Selected);

        File.WriteAllText(Path.Combine(Device.DataFolder, "CorvaneSettings.json"), """{"sfxsoundOn":true}""");
        CorvaneSettingData.StoreLanguage("fa-IR");
        CorvaneSettingData.initialize();
        // A missing value is not filled with the default of a new file: musicOn was true above and
        // reads false here.
        Assert.True(CorvaneSettingData.instance is { musicOn: false, sfxsoundOn: true, corvaneFramerate: CorvaneFrameRate._60FPS });
    }

    [Fact]
    public void Analytics_keep_their_parameter_order_and_a_bounded_size()
    {
        var analytics = _app.Stage.Add(new SceneObject()).Add(new CorvaneAnalytics());
        for (var i = 0; i < 10_000; i++)
        {
            analytics.LoginMethod(LoginMethod.PhoneNumber, 12);
        }

        // Each line has at least 90 characters, so 10,000 complete lines would exceed 900,000
        // bytes. The sum covers every file in the folder, so moving old lines to another file does
        // not get round the limit.
        Assert.InRange(new DirectoryInfo(Device.DataFolder).GetFiles().Sum(file => file.Length), 1, 600_000);
        Assert.Contains(
            """{"UserID":12,"LoginMethod":"PhoneNumber","date":""", File.ReadLines(Path.Combine(Device.DataFolder, "analytics.jsonl")).Last());
    }
}
