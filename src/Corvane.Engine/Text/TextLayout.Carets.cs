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
        var run = line?.Runs.Index()
            .Where(run => run.Item.RunKind != FontRunKind.Ellipsis && run.Item.Start <= point)
            .MaxBy(run => run.Item.Start);
        return run is not var (at, found) || found is null
            ? new SKPoint(Width * align, index * LineHeight)
            : new SKPoint(XOf(index, at, Math.Min(point, found.End)) + Shift(line!, align), index * LineHeight);
    }

    /// <summary>The position in the text whose caret is nearest to a point.</summary>
    public int PositionAt(SKPoint point, float align)
    {
        var index = Math.Clamp((int)MathF.Floor(point.Y / LineHeight), 0, LineCount - 1);
        if (index >= _block.Lines.Count)
        {
            return Text.Length;
        }

        var x = point.X - Shift(_block.Lines[index], align);
        var closest = _moves.Length > 0 && _moves[index].Length > 0
            ? ClosestInMovedLine(index, x)
            : _block.HitTestLine(index, x).ClosestCodePointIndex;
        return Text.EnumerateRunes().Take(closest).Sum(rune => rune.Utf16SequenceLength);
    }

    /// <summary>The boxes that cover a stretch of the text: one per line and direction.</summary>
    public IEnumerable<SKRect> Cover(int from, int to, float align)
    {
        var (first, last) = (CodePointsBefore(from), CodePointsBefore(to));
        for (var index = 0; index < _block.Lines.Count; index++)
        {
            var line = _block.Lines[index];
            foreach (var (at, run) in line.Runs.Index().Where(run => run.Item.Start < last && run.Item.End > first))
            {
                var one = XOf(index, at, Math.Max(first, run.Start)) + Shift(line, align);
                var other = XOf(index, at, Math.Min(last, run.End)) + Shift(line, align);
                yield return new SKRect(one, index * LineHeight, other, (index + 1) * LineHeight).Standardized;
            }
        }
    }

    private float XOf(int line, int run, int codePoint) =>
        _block.Lines[line].Runs[run].GetXCoordOfCodePointIndex(codePoint) + Moved(line, run);

    // The shaper's own hit test knows nothing of runs that were moved.
    private int ClosestInMovedLine(int line, float x) => _block.Lines[line].Runs.Index()
        .Where(run => run.Item.RunKind != FontRunKind.Ellipsis)
        .SelectMany(run => Enumerable.Range(run.Item.Start, run.Item.Length + 1).Select(point => (Point: point, X: XOf(line, run.Index, point))))
        .MinBy(candidate => MathF.Abs(candidate.X - x)).Point;

    private int CodePointsBefore(int position) => Text[..Math.Min(position, Text.Length)].EnumerateRunes().Count();
}
