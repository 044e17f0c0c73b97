namespace Corvane.Games.Soccer;

/// <summary>The ball. The server gives only its way; it rolls by how far it has come.</summary>
public sealed class CorvaneSoccerBall : MovableObject
{
    /// <summary>The radius that it rolls on.</summary>
    public float _stepRotateBall = Field.BallRadius;

    /// <summary>Seconds of each step's turn. What has not been turned by the next step is lost, so it is shorter than a step.</summary>
    public float _durationStep = Time.FixedDelta / 2;
    public Vector3 _normal = -Vector3.UnitZ;
    public bool _useCustomeTrail = true;
    public required TrailBall _trailBall;

    private Vector3 _lastPosition;

    public override bool _IsBall => true;

    public override void RunFrame() => PlayFrames(frame => MoveThrough(frame, SecondsOf(_frames[0])));

    public override void RotateBall()
    {
        var way = Object.Position - _lastPosition;
        _lastPosition = Object.Position;
        if (Vector3.Cross(_normal, way) is var axis && axis.Length() > 0.00001f)
        {
            var degrees = way.Length() * Maths.RadiansToDegrees / _stepRotateBall;
            Object.RotateTo(Maths.Euler(axis.Normalized() * degrees) * Object.Rotation, _durationStep).Eased(Ease.Linear);
        }
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        if (_useCustomeTrail)
        {
            _trailBall.Initialize(Object);
        }
    }

    protected override void OnFixedStep() => RotateBall();
}
