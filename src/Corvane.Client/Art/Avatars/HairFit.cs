namespace Corvane.Art;

/// <summary>Keeps hair from poking through a hat.</summary>
public sealed class HairFit(Mesh loose, Lazy<Mesh> pressed) : Component
{
    /// <param name="covered">The hat leaves no hair showing at all.</param>
    public void Fit(bool underHat, bool covered)
    {
        var renderer = Object.Require<MeshRenderer>();
        renderer.Mesh = underHat ? pressed.Value : loose;
        renderer.Enabled = !covered;
    }
}
