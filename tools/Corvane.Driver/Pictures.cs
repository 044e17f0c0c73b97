/*
 * Writes bitmaps to disk as PNG and detects single-colour frames by comparing each pixel with the
 * first.
 */
using SkiaSharp;

namespace Corvane.Driver;

/// <summary>Saving and judging rendered frames.</summary>
public static class Pictures
{
    public static void SavePng(this SKBitmap picture, string path)
    {
        // The full path gives even a bare file name a directory, so CreateDirectory gets a usable
        // argument.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var pixels = picture.PeekPixels();
        using var file = File.Create(path);
        pixels.Encode(file, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2));
    }

    /// <summary>Whether the whole picture is one colour.</summary>
    public static bool IsBlank(this SKBitmap picture) => picture.Pixels is var pixels && !pixels.AsSpan().ContainsAnyExcept(pixels[0]);
}
