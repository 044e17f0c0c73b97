using Topten.RichTextKit;

namespace Corvane.Engine;

// The shaper lays each line out as though no stretch could lie deeper than one change of direction, which is all that a
// plain text needs. An isolated stretch, such as a player's name, can: a Persian name with a number inside an English
// sentence holds left-to-right digits in right-to-left letters in a left-to-right line. Such lines are put in order again
// from the embedding levels, as the bidirectional algorithm orders them, by moving whole runs.
public sealed partial class TextLayout
{
    private static readonly float[] Unmoved = [];

    // For each line, how far each of its runs moves from where the shaper put it; empty for a line that the shaper got right.
    private float[][] _moves = [];

    private float Moved(int line, int run) => _moves.Length > 0 && _moves[line].Length > 0 ? _moves[line][run] : 0;

    /// <summary>The embedding level of each code point: the paragraph's, or that of the isolates around it.</summary>
    private static int[] EmbeddingLevels(string text, List<(int Start, int End)> isolates, int paragraph)
    {
        var byUnit = new int[text.Length];
        Array.Fill(byUnit, paragraph);
        foreach (var (start, end) in isolates.OrderBy(pair => pair.Start))
        {
            var outer = byUnit[start];
            var level = Scripts.StartsRightToLeft(Scripts.OutsideIsolates(text[(start + 1)..end])) ? (outer + 1) | 1 : (outer + 2) & ~1;
            Array.Fill(byUnit, level, start + 1, end - start - 1);
        }

        var (byCodePoint, at) = (new List<int>(text.Length), 0);
        foreach (var letter in text.EnumerateRunes())
        {
            byCodePoint.Add(byUnit[at]);
            at += letter.Utf16SequenceLength;
        }

        return [.. byCodePoint];
    }

    private void PutInOrder(int[] embedding, int paragraph) =>
        _moves = [.. _block.Lines.Select(line => Moves(line, embedding, paragraph))];

    private static float[] Moves(TextLine line, int[] embedding, int paragraph)
    {
        var runs = line.Runs;
        var levels = runs.Select(run => LevelOf(run, embedding, paragraph)).ToArray();
        if (levels.All(level => level <= paragraph + 1))
        {
            return Unmoved;
        }

        // From the deepest level up to the lowest odd one, every stretch of runs at least that deep turns around.
        var order = Enumerable.Range(0, runs.Count).ToArray();
        var lowestOdd = levels.Where(level => level % 2 == 1).DefaultIfEmpty(levels.Max()).Min();
        for (var depth = levels.Max(); depth >= lowestOdd; depth--)
        {
            for (var first = 0; first < order.Length; first++)
            {
                var end = first;
                while (end < order.Length && levels[order[end]] >= depth)
                {
                    end++;
                }

                Array.Reverse(order, first, end - first);
                first = end;
            }
        }

        var (moves, x) = (new float[runs.Count], runs.Min(run => run.XCoord));
        foreach (var index in order)
        {
            moves[index] = x - runs[index].XCoord;
            x += runs[index].Width;
        }

        return moves;
    }

    // A run is as deep as the isolates around it, or one deeper where its direction is the other one.
    private static int LevelOf(FontRun run, int[] embedding, int paragraph)
    {
        if (run.RunKind != FontRunKind.Normal || run.Start >= embedding.Length)
        {
            return paragraph;
        }

        var level = embedding[run.Start];
        return level % 2 == 1 == (run.Direction == TextDirection.RTL) ? level : level + 1;
    }
}
