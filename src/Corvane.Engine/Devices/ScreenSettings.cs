namespace Corvane.Engine;

/// <summary>How finely and how often the app wants to be drawn; the host follows it from the next frame.</summary>
public sealed class ScreenSettings
{
    /// <summary>The most frames a second.</summary>
    public int TargetFrameRate { get; set; } = 60;

    /// <summary>The share of the full resolution that 3D is drawn at; the interface always has all of it.</summary>
    public float ResolutionScale { get; set; } = 0.8f;

    /// <summary>How many of each texture's finest mipmap levels are left out.</summary>
    public int TextureMipLimit { get; set; }

    /// <summary>Holds the screen saver off.</summary>
    public bool KeepAwake { get; set; }

    /// <summary>The pixels that the canvas covers, set by the host.</summary>
    public Vector2 PixelSize { get; set; } = new(1080, 1920);
}
