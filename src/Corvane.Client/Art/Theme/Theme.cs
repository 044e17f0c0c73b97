namespace Corvane.Art;

/// <summary>The colours and measures of the interface: glossy toys on a night-blue table. Measures are canvas units.</summary>
public static class Theme
{
    public const float Margin = 36;
    public const float Gap = 24;
    public const float Radius = 48;
    public const float SmallRadius = 30;
    public const float Lip = 12;

    /// <summary>The least side of anything that can be pressed.</summary>
    public const float Target = 110;
    public const float ButtonHeight = 132;
    public const float HeaderHeight = 170;
    public const float TopBarHeight = 150;
    public const float BottomBarHeight = 190;

    public static readonly Color GroundLight = Color.Hex(0x2A4AA8);
    public static readonly Color GroundMiddle = Color.Hex(0x16275C);
    public static readonly Color Ground = Color.Hex(0x0F1B3D);
    public static readonly Color Well = Color.Hex(0x0A1330);
    public static readonly Color Panel = Color.Hex(0x1F3474);
    public static readonly Color Raised = Color.Hex(0x2B4796);
    public static readonly Color Dim = Color.Hex(0x050A1C, 0.78f);

    public static readonly Color Text = Color.White;
    public static readonly Color Quiet = Color.Hex(0xA9B8E8);
    public static readonly Color Ink = Color.Hex(0x16204A);
    public static readonly Color Accent = Color.Hex(0x5FD8FF);
    public static readonly Color Gold = Color.Hex(0xFFC93C);
    public static readonly Color Good = Color.Hex(0x4BE874);
    public static readonly Color Bad = Color.Hex(0xFF6B7D);

    /// <summary>The colour of a game's tile, by the game's name in any case.</summary>
    public static Color GameColor(string? gameName) => GameList.Find(gameName)?.Color ?? Raised;
}
