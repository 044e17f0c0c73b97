using SkiaSharp;
using Topten.RichTextKit;

namespace Corvane.Engine;

/// <summary>
/// A text that has been shaped, ordered and broken into lines. It needs no renderer to be measured, and paints on any canvas.
/// Its space has the origin at the top left and y down. Nothing in the text is ever read as markup.
/// </summary>
public sealed partial class TextLayout
{
    /// <summary>The distance between baselines, in font sizes. The font's own leaves room for stacked marks and looks loose.</summary>
    public const float LineSpacing = 1.4f;

    // How far the middle of the letters lies above the baseline, in font sizes. Persian letters hang lower than capitals.
    private const float LatinMiddle = 0.355f;
    private const float PersianMiddle = 0.28f;

    private const char NonJoiner = '\u200C';

    private readonly TextBlock _block;
    private readonly float _letterMiddle;

    public TextLayout(string text, TextStyle style)
    {
        Text = text = Scripts.Printable(text);
        Style = style;
        _letterMiddle = Scripts.HasRightToLeftLetter(text) ? PersianMiddle : LatinMiddle;
        _block = new TextBlock
        {
            FontMapper = Fonts.Mapper,
            BaseDirection = style.RightToLeft ? TextDirection.RTL : TextDirection.LTR,
            Alignment = TextAlignment.Left,
            MaxWidth = style.MaxWidth,
            MaxLines = style.MaxLines,
        };

        var letters = new Style { FontFamily = style.Weight.ToString(), FontSize = style.Size };
        var isolates = Scripts.Isolates(text);
        foreach (var (range, isEmoji) in Scripts.SplitEmoji(text))
        {
            if (isEmoji)
            {
                // Joined emoji fall apart when they are shaped right to left.
                _block.AddText(text.AsSpan(range), letters.Modify(fontFamily: Fonts.EmojiFamily, textDirection: TextDirection.LTR));
            }
            else
            {
                AddLetters(text, range, isolates, letters);
            }
        }

        if (isolates.Count > 0)
        {
            var paragraph = style.RightToLeft ? 1 : 0;
            PutInOrder(EmbeddingLevels(text, isolates, paragraph), paragraph);
        }

        Width = _block.Lines.Select(line => line.Width).DefaultIfEmpty().Max();
        LineCount = Math.Max(1, _block.LineCount + (text.EndsWith('\n') && !_block.Truncated ? 1 : 0));
    }

    public string Text { get; }

    public TextStyle Style { get; }

    /// <summary>The width of the longest line.</summary>
    public float Width { get; }

    public float Height => LineCount * LineHeight;

    public float LineHeight => Style.Size * LineSpacing;

    public int LineCount { get; }

    /// <summary>Whether the text was cut off at its last allowed line.</summary>
    public bool IsTruncated => _block.Truncated;

    /// <summary>Paints the text with its middle at a point; for lettering on textures.</summary>
    public void PaintCentered(SKCanvas canvas, SKPoint center, SKColor color, SKColor outline = default, float outlineWidth = 0)
    {
        canvas.Save();
        canvas.Translate(center.X - Width / 2, center.Y - Height / 2);
        Paint(canvas, 0.5f, color, outline, outlineWidth);
        canvas.Restore();
    }

    /// <summary>Paints the text at the canvas's origin. Shorter lines stand at <paramref name="align"/>: 0 left, 1 right.</summary>
    public void Paint(SKCanvas canvas, float align, SKColor color, SKColor outline = default, float outlineWidth = 0)
    {
        using var paint = new SKPaint { IsAntialias = true };
        if (outlineWidth > 0 && outline.Alpha > 0)
        {
            paint.Color = outline;
            paint.Style = SKPaintStyle.Stroke;
            paint.StrokeWidth = outlineWidth * 2;
            paint.StrokeJoin = SKStrokeJoin.Round;
            PaintRuns(canvas, align, paint);
        }

        paint.Color = color;
        paint.Style = SKPaintStyle.Fill;
        PaintRuns(canvas, align, paint);
    }

    // A run must not reach across the edge of an isolate, whose two sides lie at different depths; a style of its own for each
    // stretch keeps them apart.
    private void AddLetters(string text, Range range, List<(int Start, int End)> isolates, Style letters)
    {
        if (isolates.Count == 0)
        {
            AddLetters(text.AsSpan(range), letters);
            return;
        }

        var (from, length) = range.GetOffsetAndLength(text.Length);
        var to = from + length;
        var edges = isolates.SelectMany(pair => new[] { pair.Start + 1, pair.End }).Where(edge => edge > from && edge < to).Order();
        foreach (var edge in edges.Append(to))
        {
            if (edge > from)
            {
                AddLetters(text.AsSpan(from, edge - from), letters.Modify());
                from = edge;
            }
        }
    }

    // The shaper gives a non-joiner the direction of the paragraph, which in an English one would swap the halves of a Persian word.
    private void AddLetters(ReadOnlySpan<char> text, Style letters)
    {
        while (!Style.RightToLeft && text.IndexOf(NonJoiner) is >= 0 and var at)
        {
            _block.AddText(text[..at], letters);
            _block.AddText(text.Slice(at, 1), letters.Modify(textDirection: TextDirection.RTL));
            text = text[(at + 1)..];
        }

        _block.AddText(text, letters);
    }

    private void PaintRuns(SKCanvas canvas, float align, SKPaint paint)
    {
        for (var index = 0; index < _block.Lines.Count; index++)
        {
            var line = _block.Lines[index];
            var baseline = (index + 0.5f) * LineHeight + _letterMiddle * Style.Size;
            for (var at = 0; at < line.Runs.Count; at++)
            {
                var run = line.Runs[at];
                var isEmoji = run.Style.FontFamily == Fonts.EmojiFamily;
                if (run.RunKind == FontRunKind.TrailingWhitespace || run.Glyphs.Length == 0 || (isEmoji && paint.IsStroke))
                {
                    continue;
                }

                using var font = new SKFont(run.Typeface, Style.Size) { Subpixel = true, Hinting = SKFontHinting.None };
                using var builder = new SKTextBlobBuilder();
                builder.AddPositionedRun(run.Glyphs.AsSpan(), font, run.GlyphPositions.AsSpan());
                using var blob = builder.Build();
                var lift = isEmoji ? (LatinMiddle - _letterMiddle) * Style.Size : 0;
                canvas.DrawText(blob, Shift(line, align) + Moved(index, at), baseline + lift - line.YCoord - line.BaseLine, paint);
            }
        }
    }

    private float Shift(TextLine line, float align) => (Width - line.Width) * align;
}
