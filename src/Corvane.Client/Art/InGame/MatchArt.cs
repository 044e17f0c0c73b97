using SkiaSharp;

namespace Corvane.Art;

/// <summary>The colours and pictures of the overlay that every match shares.</summary>
public static class MatchArt
{
    private const float RingRadius = 58;

    // A channel above 1 shows as 1. It makes the blend of the two pass through a clear yellow instead of a brown.
    public static readonly Color RingFull = new(0.28f, 1.6f, 0.42f);
    public static readonly Color RingEmpty = new(1.6f, 0.2f, 0.32f);
    public static readonly TextLook Announcement = TextLook.Banner with { Size = 120, OutlineWidth = 5 };
    public static readonly TextLook AnnouncementRim = Announcement with { OutlineWidth = 16 };
    public static readonly TextLook PlayerName = TextLook.Tag.Outlined();
    public static readonly TextLook Bubble = new TextLook(36, FontWeight.Medium).In(Theme.Ink).Wrapped;
    public static readonly TextLook ChatLine = new TextLook(39, FontWeight.Medium).Start.Wrapped;

    public static Color[] SeatColors =>
        [Color.Bytes(137, 2, 223), Color.Bytes(125, 202, 2), Color.Bytes(1, 221, 198), Color.Bytes(252, 68, 105)];

    /// <summary>The rim of a portrait and the track of its turn ring; opaque, so that a green ring also shows over grass.</summary>
    public static Sprite CardFrame => Surfaces.Flat(Theme.Raised.Lighter(0.08f), RingRadius);

    public static Sprite Ring => Surfaces.Outline(RingRadius, 12);

    public static float FaceRadius => RingRadius - 16;

    /// <summary>The white light around a turn ring, to tint.</summary>
    public static Sprite RingGlow { get; } = Sprite.Surface(
        (canvas, area) => canvas.Box(area, RingRadius, Brush.Blurred(Color.White.WithAlpha(0.55f), 8).Stroked(10)),
        overhang: 28);

    /// <summary>A pale plate, which takes a seat's colour by tinting.</summary>
    public static Sprite NamePlate =>
        Surfaces.Glossy(new ButtonStyle(Color.White, Color.White.Darker(0.18f), Color.White.Darker(0.5f)), 24, lip: 6);

    public static Sprite BubbleBody => Surfaces.Flat(Color.White);

    public static Sprite BubbleTail { get; } =
        Sprite.Painted(new Vector2(100), canvas => canvas.Shape("M0 100 L42 34 Q50 24 58 34 L100 100 Z", Brush.Solid(Color.White)));

    public static Sprite LessonCard => Surfaces.Glossy(ButtonStyle.Paper, Theme.SmallRadius, lip: 8);

    public static Sprite OwnLine => Surfaces.Flat(ButtonStyle.Secondary.Bottom, 36);

    public static Sprite OtherLine => Surfaces.Flat(Theme.Raised, 36);

    /// <summary>The dark band that action banners slide along.</summary>
    public static Sprite Band { get; } = Sprite.Surface((canvas, area) =>
    {
        var (dark, gold) = (Theme.Well.WithAlpha(0.88f), Theme.Gold);
        canvas.Box(area, 0, Across(area, dark.WithAlpha(0.45f), dark, dark, dark.WithAlpha(0.45f)));
        canvas.Box(area with { Bottom = area.Top + 6 }, 0, Across(area, gold.WithAlpha(0), gold, gold.WithAlpha(0)));
        canvas.Box(area with { Top = area.Bottom - 6 }, 0, Across(area, gold.WithAlpha(0), gold, gold.WithAlpha(0)));
    });

    public static Sprite VoiceBadge => Surfaces.Glossy(ButtonStyle.Go, Surfaces.Round, lip: 5);

    /// <summary>White while on, to be tinted.</summary>
    public static (Sprite On, Sprite Off) Microphone { get; } = Switched("microphone", Color.White);

    public static (Sprite On, Sprite Off) Speaker { get; } = Switched("speaker-high");

    public static (Sprite On, Sprite Off) Music { get; } = Switched("music-notes");

    public static (Sprite On, Sprite Off) Friend { get; } = (Glyph("user-check", Theme.Good), Glyph("user-plus", Theme.Text));

    /// <summary>The edge of an announcement's letters: a dark colour gets a light one, or it would sink into its dark rim.</summary>
    public static Color EdgeFor(Color text) => 0.3f * text.R + 0.6f * text.G + 0.1f * text.B < 0.4f ? Color.White : Theme.Well;

    public static Sprite FaceBackground(Color seat) =>
        Surfaces.Glossy(new ButtonStyle(seat.Lighter(0.2f), seat.Darker(0.1f), seat), FaceRadius, lip: 0, shine: 0);

    private static SKPaint Across(SKRect area, params Color[] colors) => Brush.Linear(new(area.Left, 0), new(area.Right, 0), colors);

    public static (Sprite On, Sprite Off) Switched(string glyph, Color? on = null) =>
        (Glyph(glyph, on ?? Theme.Good), Glyph(glyph, Theme.Quiet, struck: true));

    private static Sprite Glyph(string name, Color color, bool struck = false) => Sprite.Painted(new Vector2(100), canvas =>
    {
        Icons.PaintGlyph(canvas, name, new SKRect(0, 0, 100, 100), color);
        if (struck)
        {
            canvas.Shape("M14 12 L86 88", Brush.Stroke(ButtonStyle.Quiet.Bottom, 22));
            canvas.Shape("M14 12 L86 88", Brush.Stroke(Theme.Bad, 10));
        }
    });
}
