/*
 * Drives interface widgets as a player would, by taps, drags, wheel turns and the passing of time,
 * and checks where things end up and which events were raised. Open is the common way in: it sets
 * the language, puts a template on a screen and returns the driver that the test then operates.
 * The tile and camera tests run a whole player scenario instead, while the snapping and emoji
 * tests call the code directly without an app. Widgets move over time, so positions are mostly
 * compared after a wait.
 */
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
        // The language changes while the strip is open, so the later checks need the marker to
        // find the tabs wherever the new language puts them.
        CorvaneLocalization.ChangeCurrentLocale(language == "en" ? "fa-IR" : "en");
        await app.Tap("Tab Games");
        await ExpectMarkerOn("Tab Games");
        await app.Tap("Tab Shop");
        strip.Object.SetActive(false);
        strip.Object.SetActive(true);
        await ExpectMarkerOn("Tab Games");
        // The taps give 2, 0 and 1. The last 0 comes from switching the strip off and on while the
        // shop tab was chosen: falling back to the default must raise the event too.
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
        // Three equal swipes over three pages: the first reaches B, where both arrows show, the
        // second reaches C, where Next is gone, and the third must change nothing. The swipe's
        // sign differs by language because the next page lies on the other side in Persian.
        foreach (var (page, arrows) in new[] { ("B", (true, true)), ("C", (true, false)), ("C", (true, false)) })
        {
            await app.Drag(Canvas.Size / 2, Canvas.Size / 2 + new Vector2(swipe, 0));
            await app.Wait(0.6f);
            Assert.Equal(Canvas.Width / 2, app.Find(page).Position.X, 1f);
            Assert.Equal(arrows, (app.Shows("Previous"), app.Shows("Next")));
        }
    }

    /// <summary>
    /// In steps of 0.25 the values are 1.2, 1.5 and -1.2, which snap to 1, 2 and -1 steps. The
    /// second case lies exactly halfway and must go up.
    /// </summary>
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
        // The box is shut again, the row of the choice is out of sight, and the title has taken
        // over the picture of the chosen item.
        Assert.Equal((true, false, cap), (box._isCollapsed, app.Shows("Cap"), box._titleRenderer.Sprite));
    }

    /// <summary>
    /// The two distances lie on either side of the pull that is needed. Nothing may fire while the
    /// pointer is still down, however far it has gone.
    /// </summary>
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

        // Once refreshing has ended, two turns of the wheel must add exactly one refresh, whether
        // or not the pull had caused one before.
        refresh.EndRefreshing();
        await app.Wheel(Canvas.Size / 2, 1);
        await app.Wheel(Canvas.Size / 2, 1);
        Assert.Equal(expected + 1, refreshes);
    }

    /// <summary>
    /// The panel starts at -1000. A drag of 450 leaves it at -550, nearer to -1000, so it goes
    /// back; a drag of 600 leaves it at -400, nearer to 0, so it opens fully.
    /// </summary>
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
        // The layer moves against the input at twice its size: 5 - 4 * 2 = -3. The later input of
        // 100 would give 200 but is held to 30, and counts from the starting place, not from the
        // last one: 5 - 30 = -25. The locked Y stays at 5.
        layer.MoveLayer(new Vector3(4, 4, 0));
        Assert.Equal(new Vector2(-3, 5), layer._imageLayer.AnchoredPosition);
        layer.MoveLayer(new Vector3(100, 4, 0));
        Assert.Equal(new Vector2(-25, 5), layer._imageLayer.AnchoredPosition);
    }

    [Theory]
    [InlineData("en", true)]
    [InlineData("fa-IR", true)]
    [InlineData("en", false)]
    public async Task TheTilesPicturesDriftAgainstThePointerIfAllowedAndThenRest(string language, bool allowed)
    {
        await using var player = await Scenario.SignedIn(language);
        CorvaneSettingData.instance.gyroScopeOn = allowed;
        await player.MoveTo(new Vector2(200, 900));
        await player.Wait(1);
        var picture = player.Find("panel_games/yatzy/Banner");
        var before = picture.Position.X;

        await player.MoveTo(new Vector2(900, 900), 0.3f);
        await player.Wait(1);
        var after = picture.Position;
        await player.Wait(0.5f);

        // With movement forbidden the range shrinks to exactly 0. Only the size of the drift is
        // checked here, not its direction; the next assertion shows that it has come to rest.
        Assert.InRange(MathF.Abs(after.X - before), allowed ? 10 : 0, allowed ? 36 : 0);
        Assert.Equal(after, picture.Position);
    }

    [Fact]
    public async Task AConfirmationForgetsItsListenerWhenHidden()
    {
        // Assigned only when Open runs the template, hence the null until then.
        CorvaneConfirmModal modal = null!;
        await using var app = Open(() => Kit.Confirm("Question", out modal));
        var confirmed = 0;
        foreach (var answer in new[] { "Confirm No", "Confirm Yes" })
        {
            modal.SetModal("Sure?", "It cannot be undone.");
            // A listener is added on both rounds. Had the one from the declined round survived the
            // hiding, the single Yes would count 2 instead of 1.
            modal._confirmButton.Clicked += () => confirmed++;
            await app.Tap(answer);
            Assert.Equal(answer == "Confirm Yes", app.Sees("It cannot be undone."));
        }

        Assert.Equal(1, confirmed);
    }

    [Fact]
    public async Task TheInfoBoxOpensByOneButtonAndShutsByTheOther()
    {
        await using var app = Open(() => Kit.Page("Help",
                Kit.GlyphButton("Info", "bug", ButtonStyle.Quiet, out var info).At(Anchor.UpperLeft),
                Kit.Dialog(Kit.Label("Text", TextLook.Body, out var text), Kit.CloseButton(out var close)).Hidden().Keep(out var box))
            .With(new InfoBox { _context = text, _infoBoxObject = box, _infoButton = info, _close = close }));
        var help = app.Find<InfoBox>("Help");
        // The text is set while the box is still hidden, so opening it must show what was set
        // beforehand.
        help.Set("Roll a six to start.", help._context, help._infoBoxObject);
        await app.Tap("Info");
        await app.UntilSees("Roll a six to start.");
        await app.Tap(help._close.Object);
        Assert.False(app.Sees("Roll a six to start."));
    }

    [Fact]
    public async Task RotatorsAndTheScalerFollowTheClock()
    {
        await using var app = Open(() => Kit.Page("Toys",
            Kit.Box("Turning").With(new CorvaneRotator { speed = new Vector3(0, 0, 200) }),
            Kit.Box("Swinging").With(new CorvaneRotator { speed = new Vector3(0, 0, MathF.PI / 4), useSinMovement = true, sinThreshold = 30 }),
            Kit.Box("Breathing").With(new CorvaneScaler { speed = MathF.PI / 4 })));
        await app.Wait(2);
        // After 2 seconds the plain rotator has turned 400 degrees, which reads as 40. The other
        // two have reached a sine of pi / 2, their peak, where a slight error in time hardly
        // shows; that is why their tolerances can be so much tighter.
        Assert.Equal(40, app.Find("Turning").LocalEuler.Z, 4f);
        Assert.Equal(30, app.Find("Swinging").LocalEuler.Z, 0.1f);
        Assert.Equal(1.1f, app.Find("Breathing").LocalScale.X, 0.001f);
    }

    [Fact]
    public async Task ThePlaceholderCameraGivesWayToTheMenu()
    {
        await using var player = await Scenario.Start();
        var camera = player.Stage.Add(new SceneObject("Placeholder").With(new def_cam()));
        // A few frames alone must not remove the camera; only the arrival of the menu may.
        await player.Frames(2);
        Assert.False(camera.IsDestroyed);
        await player.UntilHome();
        Assert.True(camera.IsDestroyed);
    }

    [Fact]
    public async Task InputBoxesRiseWithTheKeyboardInCanvasUnits()
    {
        await using var app = Open(() => Kit.Page("Boxes",
            Kit.Box("Told").AlongBottom(100).With(new CorvaneKeyboardInfo()),
            Kit.Box("Measuring").AlongBottom(100).With(new ObjectPositionBaseOnVirtualKeyboard())));
        // 800 of 2400 pixels is a third of the screen, and at 0.8 canvas units to the pixel that
        // is 640. The second round closes the keyboard and expects both boxes back at the bottom.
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
        // The code is read as hexadecimal: a9 is 10 * 16 + 9 = 169. The glyph itself must stay as
        // it was.
        setter.UpdateSpriteAsset();
        Assert.Equal(new SpriteCharacter(Marks.Tick, 169, "copyright"), setter.spriteAsset[0]);
    }

    /// <summary>
    /// The language is set before the template runs, so the widget is built in it. Setting it on
    /// every call also keeps a language left behind by an earlier test from leaking in.
    /// </summary>
    private static AppDriver Open(Template widget, string language = "en") => new(stage =>
    {
        CorvaneLocalization.ChangeCurrentLocale(language);
        stage.Add(Kit.Screen("Screen", 0, widget()));
    });
}
