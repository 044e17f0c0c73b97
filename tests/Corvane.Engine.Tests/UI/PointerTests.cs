/*
 * Checks clicks, drags, the wheel and loss of focus on a button inside a scroll view. The
 * constructor puts a button 400 high at the top of content 3000 high, seen through a masked view
 * of 1000, which leaves 2000 to scroll. Events go to Stage.Input and take effect as frames run;
 * _clicks counts what reached the button.
 */
namespace Corvane.Engine.Tests;

public sealed class PointerTests : StageTest
{
    private static readonly Vector2 OnButton = new(540, 1700);

    private readonly SceneObject _screen;
    private readonly ScrollView _scroll;
    private readonly Button _button;
    private int _clicks;

    public PointerTests()
    {
        var button = new SceneObject().With(new Button(), out _button).AlongTop(400);
        var content = new SceneObject().With(button).AlongTop(3000);
        _screen = Stage.Add(new SceneObject().With(new Canvas()));
        _screen.Add(new SceneObject().With(content).With(new Mask()).With(new ScrollView { Content = content.Rect }, out _scroll).AlongTop(1000));
        _button.Clicked += () => _clicks++;
    }

    /// <summary>
    /// A cover holds back the click only while its CanvasGroup blocks the pointer; with that off,
    /// the click passes even though the image itself has BlocksPointer set.
    /// </summary>
    [Theory]
    [InlineData("plain", 1)]
    [InlineData("switched off", 0)]
    [InlineData("in a locked group", 0)]
    [InlineData("covered", 0)]
    [InlineData("covered by something see-through", 1)]
    [InlineData("pressed near its edge", 1)]
    public void AClickReachesOnlyAUsableButtonInView(string situation, int clicks)
    {
        // The layout must have run before WorldRect is read for the press near the edge.
        Frames();
        // A pressed button shrinks; a press just inside its resting edge is still a press on it.
        var point = situation == "pressed near its edge" ? _button.Object.Rect.WorldRect.Min + new Vector2(4) : OnButton;
        _button.Interactable = situation != "switched off";
        _screen.Add(new CanvasGroup { Interactable = situation != "in a locked group" });
        if (situation.StartsWith("covered", StringComparison.Ordinal))
        {
            _screen.Add(new SceneObject().With(new Image { BlocksPointer = true }).With(new CanvasGroup { BlocksPointer = situation == "covered" }).Fill());
        }

        // Press and release arrive before the same frame, yet are reported over two, Began and
        // then Ended, so a quick tap is not lost. The scale of one at the end shows that the
        // button has sprung back.
        Stage.Input.Press(point);
        Stage.Input.Release(point);
        Frames();
        Assert.Equal(TouchPhase.Began, Assert.Single(Input.Touches).Phase);
        Frames();
        Assert.Equal(TouchPhase.Ended, Assert.Single(Input.Touches).Phase);
        Assert.Equal((clicks, Vector3.One), (_clicks, _button.Object.LocalScale));
    }

    [Fact]
    public void ADragScrollsInsteadOfClickingThenCoastsAndSpringsBackAtTheEnds()
    {
        // The drag covers 8 * 20 = 160 units. The button travels with the content under the
        // pointer, so only the scroll view's claim on the gesture keeps the release from being a
        // click. The offset must then grow by over 100 more without a touch.
        Drag(20, steps: 8);
        var released = _scroll.Offset;
        Seconds(3);
        Assert.True(released > 100 && _scroll.Offset > released + 100, $"{released}, then {_scroll.Offset}");

        _scroll.Progress = 0;
        Drag(-40, steps: 8);
        // The pointer went 320 units past the start but the content followed by less, as it
        // resists beyond its ends. It then returns to exactly 0.
        Assert.InRange(_scroll.Offset, -300, -50);
        Seconds(2);
        Assert.Equal((0f, 0), (_scroll.Offset, _clicks));

        Stage.Input.Wheel(OnButton, new Vector2(0, -100));
        Seconds(2);
        Assert.Equal(2000, _scroll.Offset);
    }

    /// <summary>
    /// The release comes after the focus is lost and must not revive the press: the touch ends as
    /// Canceled, without a click.
    /// </summary>
    [Fact]
    public void LosingTheFocusCancelsAPress()
    {
        Stage.Input.Press(OnButton);
        Stage.Input.LoseFocus();
        Stage.Input.Release(OnButton);
        Frames(2);
        Assert.Equal(TouchPhase.Canceled, Assert.Single(Input.Touches).Phase);
        Frames();
        Assert.Equal((0, false), (_clicks, _button.IsPressed));
    }

    private void Drag(float step, int steps)
    {
        var point = OnButton;
        Stage.Input.Press(point);
        for (var i = 0; i < steps; i++)
        {
            // A frame runs between moves, so that the drag is spread over time and has a speed to
            // coast with when released.
            Frames();
            Stage.Input.Move(point += new Vector2(0, step));
        }

        Stage.Input.Release(point);
        Frames();
    }
}
