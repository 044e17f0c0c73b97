/*
 * Checks the clock timer and the simpler number timer by letting simulated time pass and reading
 * the label. The timer, its label and its bar image are all found under the name "Clock". The
 * constructor sets English and counts finishes before each test, and a test sets any options
 * before it calls Set, which starts the run.
 */
using Corvane.Core;
using Corvane.Mono;

namespace Corvane.Client.Tests;

public sealed class TimerTests : IAsyncDisposable
{
    private readonly AppDriver _app = new(stage => stage.Add(Kit.Screen("Screen", 0, Kit.Clock(out _))));
    /// <summary>
    /// Raised by the handler from the constructor, so it also counts the finish of a run that a
    /// handler started.
    /// </summary>
    private int _finished;

    public TimerTests()
    {
        CorvaneLocalization.ChangeCurrentLocale("en");
        Timer.OnFinished += () => _finished++;
    }

    private CorvaneTimer Timer => _app.Find<CorvaneTimer>("Clock");

    private string Text => _app.Find<Label>("Clock").Text;

    public ValueTask DisposeAsync() => _app.DisposeAsync();

    /// <summary>
    /// The first tick is taken on the first frame, so 10 shows 9 at once and 8 a second later.
    /// Minutes are not capped at 60 without an hours field: 4000 becomes 3999, which is 66 times 60
    /// plus 39. Persian puts the seconds first, and a negative time stays at zero.
    /// </summary>
    [Theory]
    [InlineData(10, true, TimerType.Seconds, "en", "9", "8")]
    [InlineData(120, true, TimerType.MinutesSeconds, "en", "01:59", "01:58")]
    [InlineData(120, true, TimerType.MinutesSeconds, "fa-IR", "59:01", "58:01")]
    [InlineData(4000, true, TimerType.MinutesSeconds, "en", "66:39", "66:38")]
    [InlineData(3601, true, TimerType.HoursMinutesSeconds, "en", "01:00:00", "00:59:59")]
    [InlineData(-5, true, TimerType.MinutesSeconds, "en", "00:00", "00:00")]
    [InlineData(118, false, TimerType.MinutesSeconds, "en", "00:59", "01:00")]
    public async Task TheFirstTickComesAtOnce(float time, bool down, TimerType type, string language, string first, string second)
    {
        CorvaneLocalization.ChangeCurrentLocale(language);
        Timer.Set(time, down, type, ":");
        await _app.Frames();
        Assert.Equal(first, Text);
        await _app.Wait(1);
        Assert.Equal(second, Text);
    }

    [Fact]
    public async Task ARestartedTimerFinishesOnceWithItsReplacementText()
    {
        var calls = 0;
        (Timer.secondAlter, Timer.timerCallbackInSecond, Timer.timerCallback) = ([new(0, true, "Go!", "برو!")], 2, _ => calls++);
        Timer.sfx = Sounds.Tick;
        Timer.Set(100, true, TimerType.Seconds, ":");
        await _app.Wait(0.5f);
        Timer.Set(4, true, TimerType.Seconds, ":");
        // The second run shows 3, 2 and 1 at 0, 1 and 2 seconds, so after 2.9 seconds it still
        // reads 1 and has not finished.
        await _app.Wait(2.9f);
        Assert.Equal(("1", 0), (Text, _finished));
        await _app.Wait(3);
        // The tick at zero shows the replacement text. The five sounds are one from the abandoned
        // first run and four from 3, 2, 1 and 0.
        Assert.Equal(("Go!", 1, 2, 5), (Text, _finished, calls, _app.SoundsPlayed.Count));
    }

    [Fact]
    public async Task EachTickPulsesTheTextWhileTheBarDrains()
    {
        var (text, bar) = (_app.Find<Label>("Clock").Object, _app.Find<Image>("Clock"));
        (Timer.useAnimation, Timer.timerProgress) = (true, bar);
        Timer.Set(4, true, TimerType.Seconds, ":");
        await _app.Wait(2.06f);
        // The bar follows elapsed time, not the number shown: after 2.06 of 4 seconds about 0.485
        // is left, although the label already reads 1. The pulse is caught just after the tick at
        // 2 seconds.
        Assert.Equal(0.5f, bar.FillAmount, 0.03f);
        Assert.True(text.LocalScale.X > 1.4f && text.Require<CanvasGroup>().Alpha < 0.3f);
        await _app.Wait(2.2f);
        Assert.Equal((0, 1, 1), (bar.FillAmount, text.LocalScale.X, text.Require<CanvasGroup>().Alpha));
    }

    [Fact]
    public async Task TheNumberTimerStopsAtZero()
    {
        var timer = Timer.Object.Add(new UiNumberTimer { numberText = _app.Find<Label>("Clock"), preText = "in " });
        timer.CountDown(3.4f);
        await _app.Frames(2);
        Assert.Equal("in 3", Text);
        // The wait runs well past the 3.4 seconds, to show that the count does not go below zero.
        await _app.Wait(5);
        Assert.Equal("in 0", Text);
        timer.CountUp(0);
        await _app.Wait(2);
        Assert.Equal("in 2", Text);
    }

    [Fact]
    public async Task CancellingKeepsTheTextAndAFinishHandlerMayStartAgain()
    {
        // This handler runs besides the counting one and starts a run of 10 from inside the finish
        // event. The new run reaches 7 before it is cancelled; the long wait afterwards shows that
        // it neither ticks on nor finishes.
        Timer.OnFinished += () => Timer.Set(10, true, TimerType.Seconds, ":");
        Timer.Set(0.5f, true, TimerType.Seconds, ":");
        await _app.Wait(2.5f);
        Timer.Cancel();
        await _app.Wait(10);
        Assert.Equal(("7", 1), (Text, _finished));
    }
}
