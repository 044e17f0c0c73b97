/*
 * Copies the ball's position, not its rotation, each late frame and sets the spark rate from the
 * distance covered; it does nothing until Initialize has supplied the ball.
 */
namespace Corvane.Games.Soccer;

/// <summary>Follows the ball without rolling with it, and sheds the more sparks the faster it goes.</summary>
public sealed class TrailBall : Component
{
    private const float SlowestSparkingSpeed = 5;
    private const float SparksPerUnit = 4;

    public required ParticleEffect _trailEffect;

    private SceneObject? _ball;

    public void Initialize(SceneObject ball)
    {
        _ball = ball;
        Object.SetActive(true);
    }

    public void EnableTrail(float duration)
    {
        _trailEffect.Play();
        Tweens.After(duration, () => _trailEffect.Play(withChildren: false)).For(Object);
    }

    protected override void OnCreated() => Object.SetActive(false);

    protected override void OnLateFrame()
    {
        if (_ball is not null && Time.Delta > 0)
        {
            // Measured before the position is copied below, or the distance would be zero.
            var speed = Vector3.Distance(Object.Position, _ball.Position) / Time.Delta;
            // At 8 units a second the rate is (8 - 5) * 4 = 12; at 5 or slower it is 0.
            _trailEffect.Rate = MathF.Max(0, speed - SlowestSparkingSpeed) * SparksPerUnit;
            Object.Position = _ball.Position;
        }
    }
}
