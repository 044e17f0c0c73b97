namespace Corvane.Engine;

/// <summary>A desktop cannot be tilted, so the pointer stands in: moving it across the canvas turns the "phone" a little.</summary>
public sealed class Gyroscope : IFrameService
{
    private const float RadiansPerUnit = 0.0006f;
    private const float SecondsToFollow = 0.12f;

    private Vector2? _pointer;
    private Vector2 _turnAhead;

    public bool Enabled { get; set; }

    /// <summary>Radians a second about each axis; exactly zero at rest.</summary>
    public Vector3 RotationRate { get; private set; }

    /// <summary>Called by the host with the pointer's place on the canvas.</summary>
    public void Follow(Vector2 pointer)
    {
        if (Enabled)
        {
            _turnAhead += (pointer - (_pointer ?? pointer)) * RadiansPerUnit;
        }

        _pointer = pointer;
    }

    void IFrameService.Step()
    {
        if (!Enabled || _turnAhead.Length() < 0.001f)
        {
            _turnAhead = Vector2.Zero;
        }

        var rate = _turnAhead / SecondsToFollow;
        _turnAhead -= rate * Math.Min(Time.UnscaledDelta, SecondsToFollow);
        RotationRate = new Vector3(-rate.Y, rate.X, 0);
    }
}
