namespace Corvane.Engine;

/// <summary>Cuts off its object's children, for drawing and for the pointer, at the object's rectangle.</summary>
public sealed class Mask : Component
{
    public float Radius { get; set => SetVisual(ref field, value); }
}
