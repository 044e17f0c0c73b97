namespace Corvane.Engine.Tests;

/// <summary>A test with a stage of its own on a hand-stepped clock. A fault that the test does not take fails it.</summary>
public abstract class StageTest : IDisposable
{
    protected const float FrameSeconds = 1 / 64f;

    protected StageTest() => Log.Written += Note;

    protected Stage Stage { get; } = new(seed: 1);

    protected List<string> Faults { get; } = [];

    public void Dispose()
    {
        Stage.Dispose();
        Log.Written -= Note;
        GC.SuppressFinalize(this);
        Assert.Empty(Faults);
    }

    protected void Frames(int count = 1)
    {
        for (var frame = 0; frame < count; frame++)
        {
            Stage.Step(FrameSeconds);
        }
    }

    protected void Seconds(float seconds) => Frames((int)MathF.Round(seconds / FrameSeconds));

    private void Note(LogLevel level, string text)
    {
        if (level == LogLevel.Fault)
        {
            Faults.Add(text);
        }
    }
}
