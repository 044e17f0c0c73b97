namespace Corvane.Engine;

/// <summary>A desktop cannot buzz, so the picture is nudged instead.</summary>
public sealed class Vibration : IFrameService
{
    private const float Seconds = 0.2f;
    private const float Reach = 9;
    private const float Hertz = 17;

    private float _left;

    /// <summary>Where the host draws the picture, relative to its place, in canvas units.</summary>
    public Vector2 Offset { get; private set; }

    public bool IsRunning => _left > 0;

    public void Pop() => _left = Seconds;

    void IFrameService.Step()
    {
        if (IsRunning)
        {
            _left = Math.Max(_left - Time.UnscaledDelta, 0);
            Offset = new Vector2(MathF.Sin(_left * Hertz * MathF.Tau) * Reach * _left / Seconds, 0);
            Stage.Current.Invalidate();
        }
    }
}
