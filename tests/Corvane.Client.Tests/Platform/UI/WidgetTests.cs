using Corvane.Core;
using Corvane.Mono;

namespace Corvane.Client.Tests;

public sealed class WidgetTests
{
    [Theory]
    [InlineData("en")]
    [InlineData("fa-IR")]
    public async Task TheMarkerFollowsTheTabsAndEveryShowingStartsOnTheDefault(string language)
    {
        await using var app = Open(() => Kit.Tabs(out _, "Tab Games", "Tab Shop", "Tab Leaderboard").AlongTop(), language);
        var (strip, changes) = (app.Find<TabView2>("Tabs"), new List<int>());
        strip.OnTabChanged += changes.Add;
        await app.Tap("Tab Leaderboard");
        await ExpectMarkerOn("Tab Leaderboard");
        CorvaneLocalization.ChangeCurrentLocale(language == "en" ? "fa-IR" : "en");
        await app.Tap("Tab Games");
        await ExpectMarkerOn("Tab Games");
        await app.Tap("Tab Shop");
        strip.Object.SetActive(false);
        strip.Object.SetActive(true);
        await ExpectMarkerOn("Tab Games");
        Assert.Equal([2, 0, 1, 0], changes);

        async Task ExpectMarkerOn(string tab)
        {
            await app.Wait(0.3f);
            Assert.Equal(app.Find(tab).Position.X, app.Find("Marker").Position.X, 0.5f);
        }
    }

    [Theory]
    [InlineData("en", -300)]
    [InlineData("fa-IR", 300)]
    public async Task ThePagerTurnsInReadingOrderAndStopsAtItsEnds(string language, float swipe)
    {
        await using var app = Open(() => Kit.Pager(out _, 1000, Kit.Box("A"), Kit.Box("B"), Kit.Box("C")).Height(600), language);
        foreach (var (page, arrows) in new[] { ("B", (true, true)), ("C", (true, false)), ("C", (true, false)) })
        {
            await app.Drag(Canvas.Size / 2, Canvas.Size / 2 + new Vector2(swipe, 0));
            await app.Wait(0.6f);
            Assert.Equal(Canvas.Width / 2, app.Find(page).Position.X, 1f);
            Assert.Equal(arrows, (app.Shows("Previous"), app.Shows("Next")));
        }
    }

    [Theory]
    [InlineData(0.3f, 0.25f)]
    [InlineData(0.375f, 0.5f)]
    [InlineData(-0.3f, -0.25f)]
    public void ThePagerSnapsToTheNearestStep(float value, float expected) => Assert.Equal(expected, CorvaneSliderView.GetClosestNumber(value, 0.25f));

    [Fact]
    public async Task TheDropBoxOpensTakesAChoiceAndShuts()
    {
        var cap = Icons.Emoji("🧢");
        await using var app = Open(() => Kit.DropBox("Hats", out _, ("Crown", Icons.Emoji("👑")), ("Cap", cap)));
        var (box, chosen) = (app.Find<CorvaneDropBox>("Hats"), new List<int>());
        box.OnChangeItem += chosen.Add;
        await app.Tap("Title");
        await app.Tap("Cap");
        await app.Wait(0.3f);
        Assert.Equal([1], chosen);
        Assert.Equal((true, false, cap), (box._isCollapsed, app.Shows("Cap"), box._titleRenderer.Sprite));
    }

    [Theory]
    [InlineData(280, 0)]
    [InlineData(330, 1)]
    public async Task OnlyAPullOfTheFullDistanceRefreshesAndOnlyOnRelease(float drag, int expected)
    {
        await using var app = Open(() => Kit.List(out _, Kit.Box("Rows").Height(3000)).Refreshable(out _).Fill());
        var (refresh, refreshes) = (app.Find<CorvaneScrollRefresh>("Scroll"), 0);
        refresh.OnRefresh += () => refreshes++;
        await app.Press(new Vector2(500, 1500));
        await app.MoveTo(new Vector2(500, 1500 - drag), 0.5f);
        await app.Wait(0.3f);
        Assert.Equal(0, refreshes);
        await app.Release();
        await app.Wait(1);
        Assert.Equal((expected, expected == 1), (refreshes, app.Shows("Refreshing")));

        refresh.EndRefreshing();
        await app.Wheel(Canvas.Size / 2, 1);
        await app.Wheel(Canvas.Size / 2, 1);
        Assert.Equal(expected + 1, refreshes);
    }

    [Theory]
    [InlineData(450, -1000)]
    [InlineData(600, 0)]
    public async Task TheSwipePanelSnapsToTheNearerHeight(float drag, float top)
    {
        await using var app = Open(() => Kit.Page("Sheet").With(new CorvaneSwipePanel { _MinExpand = -1000, _stepMove = 1 }));
        app.Find<CorvaneSwipePanel>("Sheet")._currentExpandValue = -1000;
        await app.Drag("Sheet", new Vector2(0, drag));
        await app.Wait(0.3f);
        Assert.Equal(new Rect(0, 0, Canvas.Width, Canvas.Height + top), app.Find("Sheet").Rect.WorldRect);
    }

    [Fact]
    public async Task AParallaxLayerStaysOnItsCircleAndOffItsLockedAxis()
    {
        await using var app = Open(() => Kit.Box("Layer").At(Anchor.MiddleCenter, 5, 5));
        var layer = new CorvaneParallaxLayer(app.Find("Layer").Rect, new MoveSettings(2, 30, lock_Y_axis: true));
        layer.InitializeLayer();
        layer.MoveLayer(new Vector3(4, 4, 0));
        Assert.Equal(new Vector2(-3, 5), layer._imageLayer.AnchoredPosition);
        layer.MoveLayer(new Vector3(100, 4, 0));
        Assert.Equal(new Vector2(-25, 5), layer._imageLayer.AnchoredPosition);
    }

    [Fact]
    public async Task InputBoxesRiseWithTheKeyboardInCanvasUnits()
    {
        await using var app = Open(() => Kit.Page("Boxes",
            Kit.Box("Told").AlongBottom(100).With(new CorvaneKeyboardInfo()),
            Kit.Box("Measuring").AlongBottom(100).With(new ObjectPositionBaseOnVirtualKeyboard())));
        foreach (var (pixels, lift) in new[] { (800, 640), (0, 0) })
        {
            (Device.Screen.PixelSize, Device.Keyboard.Height) = (new Vector2(1350, 2400), pixels);
            await app.Frames(2);
            Assert.Equal((lift, lift), (app.Find("Told").Position.Y, app.Find("Measuring").Position.Y));
        }
    }

    [Fact]
    public void TheEmojiSheetTakesItsCodesAndNamesFromTheList()
    {
        var setter = new CorvaneEmojiSpriteAssetDataSetter
        {
            spriteAsset = [new(Marks.Tick)],
            emojiUnicodeJson = """{"emojis":[{"emoji":{"hexcode":"00a9","annotation":"copyright"}}]}""",
        };
        setter.UpdateSpriteAsset();
        Assert.Equal(new SpriteCharacter(Marks.Tick, 169, "copyright"), setter.spriteAsset[0]);
    }

    private static AppDriver Open(Template widget, string language = "en") => new(stage =>
    {
        CorvaneLocalization.ChangeCurrentLocale(language);
        stage.Add(Kit.Screen("Screen", 0, widget()));
    });
}
