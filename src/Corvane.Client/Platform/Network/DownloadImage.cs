using SkiaSharp;

namespace Corvane.Mono;

/// <summary>The download of one picture. Nothing is cached: the receiver owns the texture.</summary>
public sealed class DownloadImage
{
    // A small file can claim a huge picture.
    private const int MaxSide = 4096;

    internal DownloadImage(string url) => BackgroundWork.Current.Run(
        async () => Decode(await Web.Client.GetByteArrayAsync(url)),
        image => completed?.Invoke(new DownloadImageData(Sprite.From(image), true, null)),
        error => completed?.Invoke(new DownloadImageData(null, false, error.Message)));

    public event Action<DownloadImageData>? completed;

    private static SKImage Decode(byte[] file) => SKImage.FromEncodedData(file) is { Width: <= MaxSide, Height: <= MaxSide } image
        ? image.ToRasterImage(ensurePixelData: true) ?? throw new InvalidDataException("The picture is damaged.")
        : throw new InvalidDataException("The file is not a picture of a usable size.");
}

/// <summary>The outcome of a <see cref="DownloadImage"/>.</summary>
public readonly record struct DownloadImageData(Sprite? texture, bool succeed, string? error);
