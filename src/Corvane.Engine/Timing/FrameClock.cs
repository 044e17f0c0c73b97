namespace Corvane.Engine;

/// <summary>The stage's time, advanced only by its host.</summary>
internal sealed class FrameClock(TimeProvider calendar)
{
    // After a long stall, catching up on every fixed step would only cause the next stall.
    private const float LongestCatchUp = 1 / 3f;

    private double _untakenFixedTime;

    public TimeProvider Calendar => calendar;

    public float Scale { get; set; } = 1;

    public float Delta { get; private set; }

    public float UnscaledDelta { get; private set; }

    public double Elapsed { get; private set; }

    public double UnscaledElapsed { get; private set; }

    public long Frame { get; private set; }

    public void Advance(float seconds)
    {
        UnscaledDelta = seconds;
        Delta = seconds * Scale;
        UnscaledElapsed += UnscaledDelta;
        Elapsed += Delta;
        _untakenFixedTime += MathF.Min(Delta, LongestCatchUp);
        Frame++;
    }

    public bool TakeFixedStep()
    {
        if (_untakenFixedTime < Time.FixedDelta)
        {
            return false;
        }

        _untakenFixedTime -= Time.FixedDelta;
        return true;
    }
}
