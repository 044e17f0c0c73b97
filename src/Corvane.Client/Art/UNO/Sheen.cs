namespace Corvane.Art;

/// <summary>While it is enabled, these materials mirror the lamp; otherwise they are matt, and cheaper to draw.</summary>
public sealed class Sheen(params Material[] materials) : Component
{
    private const float Lacquer = 0.8f;

    protected override void OnEnabled() => Array.ForEach(materials, material => material.Gloss = Lacquer);

    protected override void OnDisabled() => Array.ForEach(materials, material => material.Gloss = 0);
}
