namespace Corvane.Mono.LuckyWheel;

/// <summary>The wheel that turns behind the start button. It fades and comes to rest once cards are played.</summary>
public sealed class LuckyWheelScenery : LuckyWheelPart
{
    private const float DegreesPerSecond = 24;
    private const float RestingAlpha = 0.16f;

    public required SceneObject wheel;
    public required CanvasGroup group;

    private float _liveliness;

    protected override void OnEnabled() => _liveliness = 1;

    protected override void OnFrame()
    {
        _liveliness = Maths.Clamp01(_liveliness + (Hub.IsPlaying ? -Time.UnscaledDelta : Time.UnscaledDelta));
        group.Alpha = float.Lerp(RestingAlpha, 1, _liveliness);
        wheel.LocalEuler -= new Vector3(0, 0, DegreesPerSecond * _liveliness * Time.UnscaledDelta);
    }
}
