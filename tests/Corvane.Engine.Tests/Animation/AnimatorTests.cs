/*
 * Checks which clip an animator shows by the position of one arm. Clips made by Still hold the arm
 * at a fixed offset from its rest at X = 10, so Shift reads as the number of the clip that plays,
 * or a fraction during a blend. The tests advance the animator directly instead of stepping the
 * stage.
 */
namespace Corvane.Engine.Tests;

public sealed class AnimatorTests : IDisposable
{
    private readonly Stage _stage = new();
    private readonly SceneObject _arm = new("Arm") { LocalPosition = new Vector3(10, 0, 0) };

    private float Shift => _arm.LocalPosition.X - 10;

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void TheLatestBoolPlaysAndEverythingBlendsBackToRest()
    {
        var animator = Animate(new AnimatorController().While("a", Still(1)).While("b", "pick", [Still(2), Still(3)]));

        animator.SetBool("a", true);
        animator.Advance(0.1f);
        // Halfway from rest to clip 1; the later waits of 0.3 s let a blend finish.
        Assert.Equal(0.5f, Shift, 3);

        animator.SetBool("b", true);
        Assert.Equal(2, After(animator, 0.3f));
        // There are only two clips to pick from, so 7 lands on the last.
        animator.SetFloat("pick", 7);
        Assert.Equal(3, After(animator, 0.3f));
        animator.SetBool("b", false);
        Assert.Equal(1, After(animator, 0.3f));
        animator.SetBool("a", false);
        Assert.Equal(0, After(animator, 0.3f));
    }

    [Fact]
    public void ATriggerPlaysThroughOnceAndAHeldOneStays()
    {
        var calls = 0;
        var jump = Still(2).At(0.5f, _ => calls++);
        var animator = Animate(new AnimatorController().While("walk", Still(1)).On("jump", jump).On("six", Still(6), hold: true));

        animator.SetTrigger("jump");
        animator.SetBool("walk", true);
        // The jump lasts 1 s, so it still covers the walk at 0.8 s and is over by 1.8 s.
        Assert.Equal(2, After(animator, 0.8f));
        Assert.Equal(1, After(animator, 1));
        Assert.Equal(1, calls);

        animator.SetTrigger("six");
        Assert.Equal(6, After(animator, 5));
    }

    [Fact]
    public void ALoopRaisesItsEventOnEveryLap()
    {
        var calls = 0;

        // A clip of 1 s at speed 2 makes four laps in 2 s.
        After(Animate(new AnimatorController(Still(1).At(0.5f, _ => calls++).Copy(speed: 2, looping: true))), 2);

        Assert.Equal(4, calls);
    }

    private static AnimationClip Still(float shift) => new AnimationClip("still", 1).Move("Arm", _ => new Vector3(shift, 0, 0));

    private Animator Animate(AnimatorController controller) =>
        _stage.Add(new SceneObject("Model").With(_arm)).Add(new Animator(controller));

    private float After(Animator animator, float seconds)
    {
        for (var frame = 0; frame < seconds * 50; frame++)
        {
            animator.Advance(0.02f);
        }

        return Shift;
    }
}
