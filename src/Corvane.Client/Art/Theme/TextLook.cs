/*
 * Describes text settings as immutable values that ToLabel turns into a Label. The properties and
 * methods that vary a look return copies, so the shared named looks stay as they are and calls can
 * be chained.
 */
namespace Corvane.Art;

/// <summary>How a text is set. Templates take one of the named looks and vary it with the methods here.</summary>
public sealed record TextLook(float Size, FontWeight Weight)
{
    /// <summary>
    /// Also the floor for shrinking in ToLabel, so raising it affects more than the looks that use
    /// it as their size.
    /// </summary>
    public const float Smallest = 33;

    /// <summary>Announcements and results, outlined so that they read on any table.</summary>
    public static readonly TextLook Banner = new TextLook(110, FontWeight.Black).Outlined();
    public static readonly TextLook Logo = new TextLook(190, FontWeight.Black).Outlined();
    public static readonly TextLook Display = new(84, FontWeight.Black);
    public static readonly TextLook Title = new(60, FontWeight.Black);
    public static readonly TextLook Heading = new(48, FontWeight.Black);
    public static readonly TextLook Strong = new(42, FontWeight.Black);
    public static readonly TextLook Body = new(42, FontWeight.Medium);
    public static readonly TextLook Quiet = new(36, FontWeight.Medium) { Color = Theme.Quiet };
    public static readonly TextLook Small = new(Smallest, FontWeight.Medium) { Color = Theme.Quiet };
    public static readonly TextLook Tag = new(Smallest, FontWeight.Black);

    public Color Color { get; init; } = Theme.Text;

    public TextAlign Align { get; init; } = TextAlign.Center;

    public bool Wraps { get; init; }

    public Color Outline { get; init; }

    public float OutlineWidth { get; init; }

    /// <summary>Aligned with the side on which reading begins.</summary>
    public TextLook Start => this with { Align = TextAlign.Start };

    public TextLook End => this with { Align = TextAlign.End };

    public TextLook Wrapped => this with { Wraps = true };

    public TextLook In(Color color) => this with { Color = color };

    /// <summary>
    /// The width is worked out from the size at the time of the call: 110 gives about 7.9, and
    /// sizes below 42 get 3. Changing Size afterwards leaves the old width.
    /// </summary>
    public TextLook Outlined(Color? color = null) => this with { Outline = color ?? Theme.Well, OutlineWidth = MathF.Max(3, Size / 14) };

    /// <summary>
    /// The label may shrink to 55% of its size but not below Smallest: 110 goes down to 60.5, 42 to
    /// 33, and a look already at 33 cannot shrink.
    /// </summary>
    public Label ToLabel(string text = "") => new()
    {
        Text = text,
        FontSize = Size,
        MinFontSize = MathF.Max(Smallest, Size * 0.55f),
        Weight = Weight,
        Color = Color,
        Align = Align,
        Wrap = Wraps,
        Outline = Outline,
        OutlineWidth = OutlineWidth,
    };
}
