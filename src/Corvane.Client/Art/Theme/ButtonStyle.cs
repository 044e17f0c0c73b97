namespace Corvane.Art;

/// <summary>The three tones of something glossy: its face from top to bottom, and the lip it stands on.</summary>
public sealed record ButtonStyle(Color Top, Color Bottom, Color Lip)
{
    /// <summary>The one main action of a screen.</summary>
    public static readonly ButtonStyle Go = new(Color.Hex(0x5CF07F), Color.Hex(0x2CC957), Color.Hex(0x1D9440));
    public static readonly ButtonStyle Secondary = new(Color.Hex(0x5FC8FF), Color.Hex(0x2B8FF5), Color.Hex(0x1A5FB8));
    public static readonly ButtonStyle Reward = new(Color.Hex(0xFFD95A), Color.Hex(0xFFAB1F), Color.Hex(0xC47600));
    public static readonly ButtonStyle Danger = new(Color.Hex(0xFF7A8A), Color.Hex(0xE2384F), Color.Hex(0x8F1A33));
    public static readonly ButtonStyle Magic = new(Color.Hex(0xB45CFF), Color.Hex(0x8902DF), Color.Hex(0x560A96));

    /// <summary>For buttons that should not draw the eye.</summary>
    public static readonly ButtonStyle Quiet = new(Color.Hex(0x304EA3), Color.Hex(0x243D86), Color.Hex(0x111E4A));

    /// <summary>For what belongs to the device rather than the game, such as a notification.</summary>
    public static readonly ButtonStyle Paper = new(Color.White, Color.Hex(0xE6ECFF), Color.Hex(0x8E9FD6));

    public static ButtonStyle Of(Color color) => new(color.Lighter(0.25f), color, color.Darker(0.38f));
}
