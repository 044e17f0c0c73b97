namespace Corvane.Engine;

// Shaping is the dear part, so each layout is made when it is first needed and kept until what it rests on changes.
public sealed partial class Label
{
    // A rectangle that was sized from the text's own measure must hold it, whatever the rounding.
    private const float Slack = 0.5f;
    private const float ShrinkStep = 0.92f;

    private TextLayout? _natural;
    private TextLayout? _wrapped;
    private TextLayout? _fitted;
    private Vector2 _fittedTo;
    private bool _shapedRightToLeft;

    public float PreferredWidth => MathF.Ceiling(Natural.Width);

    /// <summary>The text as it is shown in the rectangle now: wrapped, shrunk and cut.</summary>
    public TextLayout Layout
    {
        get
        {
            FollowLanguage();
            if (_fitted is null || _fittedTo != Rect.Size)
            {
                _fittedTo = Rect.Size;
                _fitted = Overflows || _fittedTo.X <= 0 ? Wrapped(_fittedTo.X) : Fit(_fittedTo + new Vector2(Slack));
            }

            return _fitted;
        }
    }

    /// <summary>Neither shrinks nor cuts: the text is being edited, and scrolls behind a mask.</summary>
    internal bool Overflows { get; set => Reshape(ref field, value); }

    private TextLayout Natural
    {
        get
        {
            FollowLanguage();
            return _natural ??= Shape(FontSize, null, MaxLines);
        }
    }

    public float PreferredHeight(float width) => MathF.Ceiling(Wrapped(width).Height);

    private TextLayout Wrapped(float width)
    {
        if (Natural.Width <= width + Slack || width <= 0 || !Wrap)
        {
            return Natural;
        }

        return _wrapped = _wrapped?.Style.MaxWidth == width + Slack ? _wrapped : Shape(FontSize, width + Slack, MaxLines);
    }

    private TextLayout Fit(Vector2 room)
    {
        var layout = Wrapped(room.X - Slack);
        var smallest = MathF.Min(MinFontSize, FontSize);
        while (!Fits(layout, room) && layout.Style.Size > smallest)
        {
            var factor = layout.Width > room.X ? 0.995f * room.X / layout.Width : ShrinkStep;
            layout = Shape(MathF.Max(smallest, layout.Style.Size * factor), Wrap ? room.X : null, MaxLines);
        }

        if (Fits(layout, room))
        {
            return layout;
        }

        var lines = room.Y > 1 ? Math.Clamp((int)(room.Y / layout.LineHeight), 1, layout.LineCount) : layout.LineCount;
        return Shape(smallest, room.X, lines);
    }

    // The room above and below the letters may be given up: a single line never shrinks for its height.
    private static bool Fits(TextLayout layout, Vector2 room) =>
        layout.Width <= room.X
        && !layout.IsTruncated
        && (layout.LineCount == 1 || room.Y <= 1 || layout.Height - layout.LineHeight + layout.Style.Size <= room.Y);

    private TextLayout Shape(float size, float? width, int lines)
    {
        var rightToLeft = ForceFix || _markedText is not null || (RightToLeft ?? Scripts.ReadsRightToLeft(_text, Stage.RightToLeft));
        var text = _markedText ?? (ForceFix ? Scripts.SplitNumberGroups(_text) : _text);
        return new TextLayout(text, new TextStyle(size, Weight, rightToLeft, width, lines > 0 ? lines : null));
    }

    private void FollowLanguage()
    {
        if (_shapedRightToLeft != Stage.RightToLeft)
        {
            _shapedRightToLeft = Stage.RightToLeft;
            (_natural, _wrapped, _fitted) = (null, null, null);
        }
    }
}
