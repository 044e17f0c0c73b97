namespace CorvaneUNO;

/// <summary>The trail of light that runs round the table to whoever is on turn.</summary>
public sealed class CorvaneUNOChangeTurnEffect : Component
{
    /// <summary>The path time from one seat to the next.</summary>
    private const float _moveValue = 1f / TableSides.Count;

    public required PlayerHandCard[] _playerInWorld;
    public required ParticleEffect _turnChangeparticle;
    public required TrailRenderer _trailRenderer;
    public required PathAnimator _splineAnimate;
    public float _duration = 0.6f;
    public Ease _ease = Ease.InOutSine;
    public float _durationForStopEffect = 1;

    private SidePlayersInWorld previousSide;
    private Tween? t;

    public void SyncPlaceEffectWithOutNotify(SidePlayersInWorld side)
    {
        t?.Kill();
        _trailRenderer.Enabled = false;
        _splineAnimate.ElapsedTime = side.PathTime();
        _trailRenderer.Enabled = true;
        previousSide = side;
    }

    public void move(RotateDirection direction, SidePlayersInWorld side)
    {
        SyncPlaceEffectWithOutNotify(previousSide);
        if (Array.Exists(_playerInWorld, seat => seat._Side == side && seat._character is not null))
        {
            t = Tweens.After(0.01f, () => Travel(direction, side)).For(Object);
        }
    }

    public void ParticleEffectStop() => Tweens.After(_durationForStopEffect, () => _turnChangeparticle.Stop()).For(Object);

    private void Travel(RotateDirection direction, SidePlayersInWorld side)
    {
        _turnChangeparticle.Play();
        if (direction != RotateDirection.None)
        {
            // Seats are counted in the direction of play; the path is closed, so its time may run past either end.
            var sign = direction == RotateDirection.ClockWise ? 1 : -1;
            var steps = ((sign * (side.Stop() - previousSide.Stop())) + TableSides.Count) % TableSides.Count;
            var start = previousSide.PathTime();
            t = Tweens.Value(start, start + (sign * steps * _moveValue), _duration, time => _splineAnimate.ElapsedTime = time)
                .Eased(_ease).For(Object);
        }

        previousSide = side;
    }
}
