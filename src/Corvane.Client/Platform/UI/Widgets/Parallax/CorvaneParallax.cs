/*
 * Turns the gyroscope's rate in each fixed step into one small shift for all layers, which noted
 * their starting places on enabling and limit their own travel.
 */
namespace Corvane.Mono;

/// <summary>Shifts layers of a picture against the turning of the device, which gives it depth.</summary>
public sealed class CorvaneParallax : Component
{
    public required List<CorvaneParallaxLayer> _parallaxLayers;
    public float sensivity = 0.1f;

    protected override void OnEnabled()
    {
        _parallaxLayers.ForEach(layer => layer.InitializeLayer());
        Device.Gyroscope.Enabled = true;
    }

    protected override void OnFixedStep()
    {
        if (CorvaneSettingData.IsLoaded && !CorvaneSettingData.instance.gyroScopeOn)
        {
            return;
        }

        var rate = Device.Gyroscope.RotationRate;
        // Each axis of turning drives the other axis of movement: a rate of (0, 2, 0) at sensivity
        // 0.1 gives (-0.2, 0, 0).
        var move = new Vector3(-rate.Y, rate.X, 0) * sensivity;
        foreach (var layer in _parallaxLayers)
        {
            layer.MoveLayer(move);
        }
    }
}
