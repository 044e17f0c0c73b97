/*
 * Checks how the menu moves between pages, floating pages and overlays, by tab, by code and by the
 * back key, and how the fade screen ends. The menu tests start from WithPlainPages, which signs a
 * player in and swaps the real pages for empty ones, so that only the switching is tested. The
 * other two build a small stage of their own, without a server.
 */
using Corvane.Mono;

namespace Corvane.Client.Tests;

public sealed class PageTests
{
    private static CorvaneUIManager Menu => CorvaneUIManager.Instance!;

    [Fact]
    public async Task ATabSwitchesThePageItsBarsAndTheMarker()
    {
        await using var player = await WithPlainPages();
        Menu.LoadFloatPage("First");
        await player.Tap("Tab Shop");
        // The second tap falls on the tab that is already chosen and must change nothing.
        await player.Tap("Tab Shop");
        await player.Wait(0.6f);

        Assert.Equal(["panel_shop"], Menu.pageLayer.Children.Where(page => page.ActiveSelf).Select(page => page.Name));
        Assert.Equal((false, false, true), (player.Shows("First"), player.Shows("TopBar"), player.Shows("BottomBar")));
        Assert.Equal(player.Find("Tab Shop").Position.X, player.Find("BottomBar/Marker").Position.X, 0.5f);
        Assert.Equal(["Shop"], player.VisibleTexts("BottomBar"));
        Assert.Equal(1, player.Find<NavigationBarInstance>("Tab Shop").nameCanvasGroup.Alpha);

        // A tab without a page leaves the user where they are; a wrong name in code leaves no page at all.
        await player.Tap("Tab Leaderboard");
        Assert.True(player.Shows("panel_shop"));
        Menu.LoadPage("nowhere");
        // The failed load hides the page but keeps its name as the current one.
        Assert.Equal((false, "panel_shop"), (player.Shows("panel_shop"), Menu._currentPage));
    }

    [Fact]
    public async Task EachPressOfTheBackKeyClosesOneThing()
    {
        await using var player = await WithPlainPages();
        Menu.LoadPage("panel_shop");
        Menu.LoadFloatPage("Second");
        Menu.LoadFloatPage("First");

        string[] watched = ["First", "Second", "panel_shop", "panel_games", "ExitModal"];
        // One entry for each press: First closes, then Second, then the shop gives way to the home
        // page, then the question about leaving opens, and the fifth press closes that again. The
        // names come in the order of the watched list, not in that of opening.
        foreach (var expected in new[] { "Second panel_shop", "panel_shop", "panel_games", "panel_games ExitModal", "panel_games" })
        {
            await player.Key(Key.Escape);
            Assert.Equal(expected, string.Join(' ', watched.Where(player.Shows)));
        }

        await player.Key(Key.Escape);
        Assert.False(Device.IsQuitting);
        await player.Tap("ExitModal/Yes");
        Assert.True(Device.IsQuitting);
    }

    [Fact]
    public async Task InAMatchOnlyTheNewestOverlayAnswersTheBackKey()
    {
        await using var app = new AppDriver(stage => stage.Add(Kit.Screen("Table", 0, Overlay("First", true), Overlay("Second", true))));

        await app.Key(Key.Escape);
        Assert.Equal((true, false), (app.Shows("First"), app.Shows("Second")));
    }

    [Fact]
    public async Task TheFadeEndsUncoveredEvenIfInterruptedAndEveryTweenIsKilled()
    {
        await using var app = new AppDriver(stage => stage.Add(FadeScreenTemplate.Build()));
        var fade = CorvaneFadeScreen.Instance!;
        fade.FadeIn();
        await app.Wait(0.1f);
        Assert.InRange(fade.FadeCanvas.Alpha, 0.3f, 0.7f);

        // Turns round a fade that is half done and then kills its tweens, so the screen can be
        // hidden in time only if that doesn't hang on a tween finishing.
        fade.FadeOut();
        Tweens.KillAll();
        await app.Wait(0.25f);
        Assert.False(fade.Object.ActiveSelf);
    }

    private static SceneObject Overlay(string name, bool inGame = false) =>
        Kit.Page(name).Keep(out var overlay).OnBack(() => overlay.SetActive(false), inGame);

    private static async Task<Scenario> WithPlainPages()
    {
        var player = await Scenario.SignedIn();
        // What sign-in has loaded goes first, as it was built from the lists that are replaced
        // next.
        Menu.UnloadAllPage();
        // The shop has no top bar, and the leaderboard has no entry, which gives the tests a tab
        // without a page.
        Menu._pages =
            [new("panel_games", () => Kit.Page(""), top: true, bottom: true), new("panel_shop", () => Kit.Page(""), bottom: true)];
        Menu._floatPages = [new("First", () => Overlay("")), new("Second", () => Overlay(""))];
        Menu.LoadPage("panel_games");
        return player;
    }
}
