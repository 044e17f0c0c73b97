/*
 * Checks the driver that the scenarios rely on: it must reach what a player could reach, refuse
 * what a player could not, and turn faults and vain waits into failures. Small pages built from
 * Kit stand in for the app, and their buttons write into a shared click list, which shows what a
 * tap really hit.
 */
namespace Corvane.Client.Tests;

/// <summary>Every scenario is only as strict as the driver.</summary>
public sealed class AppDriverTests
{
    /// <summary>
    /// Captions in the order of their clicks. xUnit creates a new instance for each case, so the
    /// list starts empty.
    /// </summary>
    private readonly List<string> _clicked = [];

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task A_tap_scrolls_lists_and_strips_to_its_target(bool rightToLeft)
    {
        await using var app = Showing(() =>
            Kit.List(out _, [.. Buttons("Row"), Kit.Strip(out _, Buttons("Tile")).Height(200), .. Buttons("Last")]).Fill());
        // Set in both cases because the direction is static and would otherwise carry over from
        // another test.
        Stage.RightToLeft = rightToLeft;
        await app.Frames();
        Assert.True(app.Sees("Row 0"));
        Assert.False(app.Sees("Row 29"));

        // The thirty tiles share a name, so the index picks one. It lies in a strip inside the
        // list, so both have to scroll; Row 1 then needs the list to scroll back, and must not be
        // confused with Row 10.
        await app.Tap("Page/Tile[25]");
        await app.TapText("Row 1");

        Assert.Equal(["Tile 25", "Row 1"], _clicked);
    }

    [Theory]
    [InlineData("covers it")]
    [InlineData("switched off")]
    [InlineData("faded out")]
    [InlineData("no such object")]
    public async Task A_tap_that_a_player_could_not_make_fails_with_the_reason(string reason)
    {
        var button = Buttons("Play")[0].At(Anchor.MiddleCenter);
        await using var app = Showing(() => button);
        // Each case switches on one obstacle and leaves the rest harmless. The dimmer can be added
        // only now, as the button has no parent before it is on the page, and coming later it lies
        // on top.
        button.Parent!.Add(Kit.Dimmer("Dimmer")).SetActive(reason == "covers it");
        button.Require<Button>().Interactable = reason != "switched off";
        button.Add(new CanvasGroup { Alpha = reason == "faded out" ? 0 : 1 });
        button.SetActive(reason != "no such object");

        Assert.Contains(reason, (await Assert.ThrowsAsync<DriverException>(() => app.Tap("Play"))).Message);
        Assert.Empty(_clicked);
    }

    [Fact]
    public async Task A_fault_or_a_wait_in_vain_fails_the_run()
    {
        await using var app = Showing(() => Kit.Box("Empty"));
        // The exception is thrown on the stage, outside the test's own call, and has to surface
        // from the next Frames.
        app.Stage.Post(() => throw new InvalidOperationException("Broken"));

        Assert.Contains("Broken", (await Assert.ThrowsAsync<DriverException>(() => app.Frames())).Message);
        await Assert.ThrowsAsync<DriverException>(() => app.UntilSees("Anything"));
    }

    [Fact]
    public async Task Pictures_are_letterboxed_and_may_be_taken_from_any_thread()
    {
        await using var app = Showing(() => Kit.Box("Red").With(new Image { Color = Color.Hex(0xFF0000) }).Fill());
        app.Host.WindowSize = new(400, 320);
        await app.Frames();
        app.Host.Draw();

        // LongRunning asks for a thread of its own, so the picture is requested away from the
        // thread that drew it.
        using var picture = await Task.Factory.StartNew(app.Picture, TaskCreationOptions.LongRunning);

        // The red page fills the height of 320 and is 320 × 9 / 16 = 180 wide. The other 220
        // pixels of the middle row are bars, which must not be red.
        Assert.Equal(180, Enumerable.Range(0, 400).Count(x => picture.GetPixel(x, 160).Red == 255));
    }

    private static AppDriver Showing(Func<SceneObject> content) => new(stage => stage.Add(Kit.Screen("Page", 0, content())));

    private SceneObject[] Buttons(string name) => [.. Enumerable.Range(0, 30).Select(index =>
    {
        var built = Kit.Button(name, ButtonStyle.Go, out var button, Kit.Label("Caption", TextLook.Heading, $"{name} {index}"));
        button.Clicked += () => _clicked.Add($"{name} {index}");
        return built;
    })];
}
