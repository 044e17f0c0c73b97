using SkiaSharp;
using Topten.RichTextKit;

namespace Corvane.Engine;

// Positions in the text count 16-bit units, as strings do; the shaper counts code points.
public sealed partial class TextLayout
{
    /// <summary>The top of the caret that stands before a position in the text.</summary>
    public SKPoint CaretAt(int position, float align)
    {
        if (position >= Text.Length && (Text.Length == 0 || Text[^1] == '\n'))
        {
            return new SKPoint(Width * align, Height - LineHeight);
        }

        var point = CodePointsBefore(position);
        var (index, line) = _block.Lines.Index().LastOrDefault(line => line.Item.Start <= point);
        var run = line?.Runs.Where(run => run.RunKind != FontRunKind.Ellipsis && run.Start <= point).MaxBy(run => run.Start);
        return run is null
            ? new SKPoint(Width * align, index * LineHeight)
            : new SKPoint(run.GetXCoordOfCodePointIndex(Math.Min(point, run.End)) + Shift(line!, align), index * LineHeight);
    }

    /// <summary>The position in the text whose caret is nearest to a point.</summary>
    public int PositionAt(SKPoint point, float align)
    {
        var index = Math.Clamp((int)MathF.Floor(point.Y / LineHeight), 0, LineCount - 1);
        if (index >= _block.Lines.Count)
        {
            return Text.Length;
        }

        var hit = _block.HitTestLine(index, point.X - Shift(_block.Lines[index], align));
        return Text.EnumerateRunes().Take(hit.ClosestCodePointIndex).Sum(rune => rune.Utf16SequenceLength);
    }

    /// <summary>The boxes that cover a stretch of the text: one per line and direction.</summary>
    public IEnumerable<SKRect> Cover(int from, int to, float align)
    {
        var (first, last) = (CodePointsBefore(from), CodePointsBefore(to));
        for (var index = 0; index < _block.Lines.Count; index++)
        {
            var line = _block.Lines[index];
            foreach (var run in line.Runs.Where(run => run.Start < last && run.End > first))
            {
                var one = run.GetXCoordOfCodePointIndex(Math.Max(first, run.Start)) + Shift(line, align);
                var other = run.GetXCoordOfCodePointIndex(Math.Min(last, run.End)) + Shift(line, align);
                yield return new SKRect(one, index * LineHeight, other, (index + 1) * LineHeight).Standardized;
            }
        }
    }

    private int CodePointsBefore(int position) => Text[..Math.Min(position, Text.Length)].EnumerateRunes().Count();
}
