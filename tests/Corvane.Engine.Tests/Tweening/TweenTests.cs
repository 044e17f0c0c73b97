/*
 * Checks tweens, sequences, curves and paths by stepping a stage by hand. A tween made in a test
 * advances only as _stage is stepped, mostly through Run, which turns seconds into frames of a
 * sixtieth. Callbacks made by Note write their names to _calls, so that list shows both which ones
 * ran and in what order. The stage is disposed after each test.
 */
using System.Numerics;

namespace Corvane.Engine.Tests;

public sealed class TweenTests : IDisposable
{
    private readonly Stage _stage = new(seed: 1);
    private readonly SceneObject _box;
    private readonly List<string> _calls = [];

    public TweenTests() => _box = _stage.Add(new SceneObject("Box"));

    public void Dispose() => _stage.Dispose();

    /// <summary>
    /// An ease left unset is not linear: halfway it gives 1 - 0.5 * 0.5 = 0.75. Tests that look at
    /// a value midway therefore ask for Ease.Linear. InBack goes below 0 before it rises, so
    /// progress is not confined to 0..1.
    /// </summary>
    [Theory]
    [InlineData(Ease.Linear, 0.25f, 0.25f)]
    [InlineData(default(Ease), 0.5f, 0.75f)]
    [InlineData(Ease.InOutSine, 0.25f, 0.1464f)]
    [InlineData(Ease.OutCubic, 0.5f, 0.875f)]
    [InlineData(Ease.OutExpo, 0.5f, 0.9688f)]
    [InlineData(Ease.InBack, 0.5f, -0.0877f)]
    [InlineData(Ease.OutBounce, 0.5f, 0.7656f)]
    [InlineData(Ease.OutBounce, 0.9f, 0.9881f)]
    public void EasesHaveTheirKnownValues(Ease ease, float progress, float expected) => Assert.Equal(expected, ease.At(progress), 1e-3f);

    [Fact]
    public void StartValueIsReadAfterTheDelayAndCallbacksComeInOrder()
    {
        _box.MoveTo(Axis.X, 20, 1).Eased(Ease.Linear).Delayed(0.5f).OnStart(Note("start")).Then(Note("end")).Finally(Note("over"));
        Run(0.25f);
        // Moved during the delay, the box starts from 10. One second after the call the tween has
        // run for 0.5 of its 1 second, so X is 10 + (20 - 10) / 2 = 15; a start read at once would
        // give 10. Y keeps its 3, since only one axis is tweened.
        _box.Position = new Vector3(10, 3, 0);
        Run(0.75f);
        Assert.Equal(15, _box.Position.X, 1e-3f);
        Run(0.5f);
        Assert.Equal(new Vector3(20, 3, 0), _box.Position);
        Assert.Equal(["start", "end", "over"], _calls);
    }

    /// <summary>
    /// After 1.25 seconds the second round is a quarter done. Restart gives 2.5 again, BackAndForth
    /// returns from 10 to 7.5, and Continue adds to the first round for 12.5. The long run
    /// afterwards shows that the value rests once both rounds are over.
    /// </summary>
    [Theory]
    [InlineData(LoopKind.Restart, 2.5f, 10)]
    [InlineData(LoopKind.BackAndForth, 7.5f, 0)]
    [InlineData(LoopKind.Continue, 12.5f, 20)]
    public void LoopKindsDifferInTheSecondRound(LoopKind kind, float inSecondRound, float atEnd)
    {
        var value = 0f;
        Tweens.Value(0, 10, 1, v => value = v).Eased(Ease.Linear).Looped(2, kind);
        Run(1.25f);
        Assert.Equal(inSecondRound, value, 1e-3f);
        Run(5);
        Assert.Equal(atEnd, value);
    }

    /// <summary>
    /// Killing with complete: true jumps to the end value and runs Then. A plain kill skips the
    /// action but still runs Finally, hence "killed" without "swallowed". Persistent exempts a call
    /// from KillAll.
    /// </summary>
    [Fact]
    public void KillingStopsCompletingJumpsAndPersistentTweensSurviveKillAll()
    {
        _box.ScaleTo(3, 1).Named("grow").Then(Note("grown"));
        Tweens.After(1, Note("swallowed")).Finally(Note("killed"));
        Tweens.After(1, Note("survivor")).Persistent();
        Tweens.Kill("grow", complete: true);
        Tweens.KillAll();
        Run(1);
        Assert.Equal(new Vector3(3), _box.LocalScale);
        Assert.Equal(["grown", "killed", "survivor"], _calls);
    }

    /// <summary>
    /// With its target gone a tween runs neither Then nor Finally, unlike one that is killed. A
    /// sequence holding such a tween stops before its next call. Tweens.After has no target, so it
    /// still fires.
    /// </summary>
    [Fact]
    public void DestroyedTargetEndsItsTweensQuietlyButNotDelayedCalls()
    {
        _box.ScaleTo(2, 1).Then(Note("tween")).Finally(Note("tween over"));
        Tweens.Sequence().Append(_box.MoveTo(Vector3.One, 1)).Call(Note("sequence"));
        Tweens.After(1, Note("delayed"));
        _box.Destroy();
        Run(2);
        Assert.Equal(["delayed"], _calls);
    }

    [Fact]
    public void OnlyDelayedCallsRunWhileTimeStandsStill()
    {
        Time.Scale = 0;
        _box.ScaleTo(2, 0.5f).Then(Note("scaled"));
        Tweens.After(0.5f, Note("real"));
        Run(1);
        Assert.Equal(["real"], _calls);
    }

    /// <summary>
    /// One round lasts 0.02 + 0.01 + 0.01 = 0.04 seconds, because Join runs beside the step before
    /// it and the longer of the two counts. Both rounds fit into the single step of 0.1, and the
    /// call must still see the box at 4,2 each time, not at a later place.
    /// </summary>
    [Fact]
    public void SequenceSkipsNoStepInOneLongFrameAndRepeatsItsCalls()
    {
        Tweens.Sequence()
            .Append(_box.MoveTo(Axis.X, 4, 0.01f))
            .Join(_box.MoveTo(Axis.Y, 2, 0.02f))
            .Call(() => _calls.Add($"{_box.Position.X},{_box.Position.Y}"))
            .Wait(0.01f)
            .Append(_box.MoveTo(Axis.X, 9, 0.01f))
            .Looped(2)
            .Then(Note("done"));
        _stage.Step(0.1f);
        Assert.Equal(["4,2", "4,2", "done"], _calls);
        Assert.Equal(9, _box.Position.X);
    }

    [Fact]
    public void SequenceKilledByItsOwnStepGoesNoFurther()
    {
        // The name is given after the killing call is added but before a frame runs it, so Kill
        // finds the sequence by then.
        Tweens.Sequence().Call(() => Tweens.Kill("walk")).Call(Note("late")).Named("walk").Then(Note("done"));
        Run(0.1f);
        Assert.Empty(_calls);
    }

    [Fact]
    public void JumpPeaksAtItsHeightAndPunchEndsWhereItBegan()
    {
        _box.LocalEuler = new Vector3(90, 0, 0);
        var face = _box.LocalRotation;
        _box.JumpTo(new Vector3(8, 0, 0), height: 2, count: 2, 1);
        _box.PunchRotation(new Vector3(300, 260, 410), 1).Eased(Ease.OutQuart);
        // A quarter of the time is the middle of the first of two jumps: 2 of 8 units along and at
        // the full height of 2.
        Run(0.25f);
        Assert.True(Vector3.Distance(new Vector3(2, 2, 0), _box.Position) < 1e-3f);
        Assert.NotEqual(face, _box.LocalRotation);
        Run(0.75f);
        Assert.Equal((new Vector3(8, 0, 0), face), (_box.Position, _box.LocalRotation));
    }

    /// <summary>
    /// Before the first key and after the last the curve holds their values. The steep rise to 1
    /// followed by a nearly flat stretch is where a smooth curve would easily swing above its
    /// highest key, so values are sampled every 0.01.
    /// </summary>
    [Fact]
    public void CurvePassesItsKeysWithoutOvershoot()
    {
        var curve = new Curve((0, 0), (0.1f, 1), (1, 1.1f), (2, 0));
        Assert.Equal([0, 1, 1.1f, 0], new[] { -1, 0.1f, 1, 3 }.Select(curve.At));
        Assert.All(Enumerable.Range(0, 200), i => Assert.InRange(curve.At(i / 100f), 0, 1.1f));
    }

    /// <summary>
    /// Four seats share a lap of 1, so each takes 0.25. Whole laps drop out, 1.5 being seat 2, and
    /// negative time runs backwards, -0.25 being seat 3. Setting ElapsedTime moves the box without
    /// a frame.
    /// </summary>
    [Fact]
    public void PathMeetsItsKnotsAtEqualSharesOfALapInBothDirections()
    {
        Vector3[] seats = [Vector3.UnitZ, Vector3.UnitX, -Vector3.UnitZ, -Vector3.UnitX];
        var animator = _box.Add(new PathAnimator { Path = new ClosedSpline(seats) });
        foreach (var (time, seat) in new[] { (0.25f, 1), (1.5f, 2), (-0.25f, 3) })
        {
            animator.ElapsedTime = time;
            Assert.Equal(seats[seat], _box.Position);
        }

        animator.ElapsedTime = 0.125f;
        // A straight line between two seats would pass at a distance of about 0.71 from the
        // centre, so 0.85 or more shows that the path is rounded.
        Assert.InRange(_box.Position.Length(), 0.85f, 1);
    }

    private Action Note(string call) => () => _calls.Add(call);

    private void Run(float seconds)
    {
        for (var frame = 0; frame < MathF.Round(seconds * 60); frame++)
        {
            _stage.Step(1 / 60f);
        }
    }
}
