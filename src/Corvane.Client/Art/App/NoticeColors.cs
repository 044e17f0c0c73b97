namespace Corvane.Art;

/// <summary>The colours that give a notice its meaning.</summary>
public static class NoticeColors
{
    public static readonly Color Error = new(1, 0, 0, 1);
    public static readonly Color Warning = new(1, 235 / 255f, 4 / 255f, 1);
    public static readonly Color Success = new(0, 1, 0, 1);
}
