/*
 * Checks the order of component hooks, how a tree is copied and how transforms combine. Probe
 * writes the hooks it receives, with its object's name, to the _calls list that the probes of a
 * test share, so the list gives the order across objects. Calls returns that list as text and
 * empties it, so the next reading holds only what happened since.
 */
namespace Corvane.Engine.Tests;

public sealed class LifecycleTests : StageTest
{
    private readonly List<string> _calls = [];

    [Fact]
    public void AWholeTreeIsCreatedBeforeAnyOfItIsEnabledAndGoesAtTheEndOfTheFrame()
    {
        // The hidden child appears in neither list below: not even its creation hook is called.
        var tree = Probed("a").With(Probed("b"), Probed("hidden").Hidden());
        Assert.Empty(_calls);

        Stage.Add(tree);
        Assert.Equal("a created, b created, a enabled, b enabled", Calls());

        // Destruction waits for the end of a frame, so the tree still starts and gets one frame,
        // though two are stepped.
        tree.Destroy();
        Assert.False(tree.IsDestroyed);
        Frames(2);
        Assert.Equal("a started, b started, a frame, b frame, a disabled, b disabled, a destroyed, b destroyed", Calls());
        Assert.Empty(Stage.Root.Children);
        // Probe has no code to clear its static instance, so the engine must do it.
        Assert.Null(Probe.Instance);
    }

    [Fact]
    public void AnObjectThatHidesItselfWhenCreatedIsNeverEnabled()
    {
        var shy = new SceneObject("shy");
        Stage.Add(shy.With(new Probe(_calls) { WhenCreated = () => shy.SetActive(false) }));
        Frames();
        Assert.Equal("shy created", Calls());
    }

    [Fact]
    public void AFaultInOneHookLeavesTheOthersRunning()
    {
        // The parent fails while it is being created; its child must still be enabled.
        Stage.Add(new SceneObject("bad").With(new Probe(_calls) { WhenCreated = () => throw new InvalidOperationException("boom") }).With(Probed("good")));
        Assert.Contains("good enabled", _calls);
        Assert.Contains("boom", Assert.Single(Faults));
        Faults.Clear();
    }

    [Fact]
    public void ACopyRefersToItselfAndSharesWhatLiesOutside()
    {
        var outside = new SceneObject("outside");
        var child = new SceneObject("child") { LocalPosition = Vector3.One };
        var original = Stage.Add(new SceneObject("original").With(child).With(new Probe(_calls) { Targets = [child, outside] }));

        var copy = original.Copy();

        // A reference to an object within the copied tree now points to its copy; one to an object
        // outside is kept.
        Assert.Equal([copy.Children[0], outside], copy.Require<Probe>().Targets);
        Assert.Equal([child, outside], original.Require<Probe>().Targets);
        Assert.Equal(Vector3.One, copy.Children[0].LocalPosition);
        Assert.False(copy.Require<Probe>().IsLive);
    }

    [Fact]
    public void TransformsComposeInALeftHandedSpaceAndSurviveReparenting()
    {
        var parent = Stage.Add(new SceneObject { LocalPosition = new(1, 0, 0), LocalEuler = new(0, 90, 0), LocalScale = new(2) });
        var child = parent.Add(new SceneObject { LocalPosition = Vector3.UnitZ });
        // The child's (0, 0, 1) is scaled to (0, 0, 2), turned to (2, 0, 0) and moved by 1 to X =
        // 3.
        AssertNear(new(3, 0, 0), child.Position);

        parent.LocalPosition = Vector3.Zero;
        child.SetParent(null, keepWorld: true);
        AssertNear(new(2, 0, 0), child.LocalPosition);
        AssertNear(Vector3.UnitX, child.Forward);

        child.Rotation = Maths.Euler(20, 130, 300);
        AssertNear(new(20, 130, 300), child.LocalEuler);
        // Straight down is the hard case, as it is parallel to the up axis.
        child.LookAt(new(2, -5, 0));
        AssertNear(-Vector3.UnitY, child.Forward);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) => Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"{actual}");

    private SceneObject Probed(string name) => new SceneObject(name).With(new Probe(_calls));

    private string Calls()
    {
        var calls = string.Join(", ", _calls);
        _calls.Clear();
        return calls;
    }

    private sealed class Probe(List<string> calls) : Component
    {
        public static Probe? Instance { get; private set; }

        public Action? WhenCreated { get; init; }

        public List<SceneObject> Targets { get; init; } = [];

        protected override void OnCreated()
        {
            Instance = this;
            // Noted before the callback runs, so the call is on record even if the callback
            // throws.
            Note("created");
            WhenCreated?.Invoke();
        }

        protected override void OnEnabled() => Note("enabled");

        protected override void OnStarted() => Note("started");

        protected override void OnFrame() => Note("frame");

        protected override void OnDisabled() => Note("disabled");

        protected override void OnDestroyed() => Note("destroyed");

        private void Note(string hook) => calls.Add($"{Object.Name} {hook}");
    }
}
