/*
 * Reads back the pictures that a stop has saved and draws them, captioned with their file names,
 * onto sheets of a few columns. The longest row decides how many sheets are written, and each
 * sheet is composed, saved and disposed before the next. The size of a sheet's cells comes from
 * its first picture, so the pictures are expected to share one shape.
 */
using SkiaSharp;

namespace Corvane.Dev;

/// <summary>Lays a stop's pictures side by side, a row to each language, so that many can be judged at a glance.</summary>
internal static class ContactSheet
{
    private const int Columns = 4;
    private const int Side = 680;
    private const int Gap = 8;
    private const int Caption = 24;

    /// <returns>The files written.</returns>
    public static List<string> Write(List<List<string>> rows, string pathStem)
    {
        List<string> sheets = [];
        // Nine pictures in the longest row give starts at 0, 4 and 8, and so sheets 1 to 3. If all
        // rows are empty, nothing is written.
        for (var first = 0; first < rows.Max(row => row.Count); first += Columns)
        {
            sheets.Add($"{pathStem}-{first / Columns + 1}.png");
            // A row that has run out stays in the list as an empty one, so each language keeps its
            // place on every sheet.
            using var sheet = Compose(rows.ConvertAll(row => row.Skip(first).Take(Columns).ToList()));
            sheet.SavePng(sheets[^1]);
        }

        return sheets;
    }

    private static SKBitmap Compose(List<List<string>> rows)
    {
        var original = SKBitmap.DecodeBounds(rows.SelectMany(row => row).First());
        // The longer side is brought down to Side and small pictures are not enlarged: 680 by 1360
        // becomes 340 by 680.
        var scale = Math.Min(1, (float)Side / Math.Max(original.Width, original.Height));
        var (width, height) = ((int)(original.Width * scale), (int)(original.Height * scale));
        // Four columns 340 wide need 4 * 348 + 8 = 1400 pixels. The caller has to dispose the
        // bitmap.
        var sheet = new SKBitmap(rows.Max(row => row.Count) * (width + Gap) + Gap, rows.Count * (height + Caption) + Gap);
        using var canvas = new SKCanvas(sheet);
        using var font = new SKFont(Fonts.Typeface(FontWeight.Bold), 16);
        using var ink = new SKPaint { Color = SKColors.White };
        canvas.Clear(new SKColor(0xFF181818));
        foreach (var (y, row) in rows.Index())
        {
            foreach (var (x, path) in row.Index())
            {
                var cell = SKRect.Create(Gap + x * (width + Gap), Caption + y * (height + Caption), width, height);
                using var picture = SKImage.FromEncodedData(path);
                canvas.DrawImage(picture, cell, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
                canvas.DrawText(Path.GetFileNameWithoutExtension(path), cell.Left, cell.Top - 6, SKTextAlign.Left, font, ink);
            }
        }

        return sheet;
    }
}
