namespace Corvane.Games.Soccer;

/// <summary>The stadium's answer to a goal: a jolt of the picture, a burst from the net, the point, and a crowd on its feet.</summary>
public sealed class GoalFeedback : Component
{
    private const float JoltDegrees = 1.3f;
    private const float JoltSeconds = 0.55f;

    public required SceneObject Ball;
    public required Camera Camera;
    public required ParticleEffect Burst;
    public required FloatingText Words;
    public required Crowd Crowd;

    private Tween? _jolt;

    public void Play()
    {
        _jolt?.Complete();
        var view = Camera.FieldOfView;
        _jolt = Tweens.Value(1, 0, JoltSeconds, left => Camera.FieldOfView = view + JoltDegrees * left * left * float.SinPi(5 * left - 1))
            .Eased(Ease.Linear).For(Object);
        Burst.Object.Position = Ball.Position;
        Burst.Play();
        Words.Value = "+1";
        Words.Play(Ball.Position with { Y = Ball.Position.Y * 0.78f }, 1.2f);
        Crowd.Cheer();
    }
}
