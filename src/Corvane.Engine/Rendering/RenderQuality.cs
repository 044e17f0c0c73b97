namespace Corvane.Engine;

/// <summary>How much work 3D is given. Edges are smoothed from <see cref="Medium"/> up.</summary>
public enum RenderQuality
{
    Low,
    Medium,
    High,
}
