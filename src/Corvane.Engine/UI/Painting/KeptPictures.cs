using System.Buffers.Binary;
using System.Security.Cryptography;
using System.Text;
using SkiaSharp;

namespace Corvane.Engine;

/// <summary>
/// Sprites that are costly to paint, such as photographs of 3D models, kept in the data folder from one run to the next. A picture
/// is found again only by the same build of the painter, the engine and Skia, with the same fonts, drawing with the same renderer at
/// the same size, so it is the picture that painting it anew would give. Each build keeps its pictures in a folder of its own, and
/// the first picture kept by a build removes those of every other; within one, the newest few dozen stay.
/// </summary>
internal static class KeptPictures
{
    private const string FolderName = "pictures";
    private const int HeaderBytes = 12;
    private const uint Magic = 0x43504b31;

    /// <summary>Each size of the window has pictures of its own; beyond this many, those written longest ago go.</summary>
    private const int MostKept = 64;

    private static readonly Lock Gate = new();
    private static readonly HashSet<string> Cleared = [];

    /// <summary>The engine, Skia and the fonts, which every picture depends on.</summary>
    private static readonly Lazy<string> Build = new(() =>
    {
        var text = new StringBuilder($"{typeof(KeptPictures).Module.ModuleVersionId}|{typeof(SKCanvas).Module.ModuleVersionId}");
        var fonts = new DirectoryInfo(Path.GetDirectoryName(Fonts.AssetPath("fonts", "-"))!);
        if (fonts.Exists)
        {
            foreach (var font in fonts.EnumerateFiles().OrderBy(file => file.Name, StringComparer.Ordinal))
            {
                text.Append($"|{font.Name} {font.Length} {font.LastWriteTimeUtc.Ticks}");
            }
        }

        return Hash(text.ToString())[..16];
    });

    /// <summary>What names the pictures of this build: null while no renderer is drawing, when a photograph would be blank.</summary>
    /// <param name="keptAs">Names the sprite, and the build of the code that paints it.</param>
    public static string? Name(string keptAs, SKSizeI pixels, int margin, float scale) => FrameRenderer.Drawing is { } renderer
        ? Hash(FormattableString.Invariant($"{keptAs}|{pixels.Width}x{pixels.Height}|{margin}|{scale:R}|{renderer.Identity}"))
        : null;

    public static SKImage? Find(string name)
    {
        var path = PathOf(name);
        try
        {
            if (!File.Exists(path))
            {
                return null;
            }

            var bytes = File.ReadAllBytes(path);
            if (bytes.Length < HeaderBytes || BinaryPrimitives.ReadUInt32LittleEndian(bytes) != Magic)
            {
                return null;
            }

            var width = BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(4));
            var height = BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(8));
            var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
            return width > 0 && height > 0 && bytes.Length == HeaderBytes + info.BytesSize
                ? SKImage.FromPixelCopy(info, bytes.AsSpan(HeaderBytes))
                : null;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>Writes the picture beside the frame loop; a picture that is not written is only painted again next time.</summary>
    public static unsafe void Keep(string name, SKImage image)
    {
        var info = new SKImageInfo(image.Width, image.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        var bytes = new byte[HeaderBytes + info.BytesSize];
        fixed (byte* pixels = &bytes[HeaderBytes])
        {
            if (!image.ReadPixels(info, (nint)pixels, info.RowBytes))
            {
                return;
            }
        }

        BinaryPrimitives.WriteUInt32LittleEndian(bytes, Magic);
        BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(4), info.Width);
        BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(8), info.Height);
        var path = PathOf(name);
        _ = Task.Run(() =>
        {
            try
            {
                ClearOtherBuilds(Path.GetDirectoryName(path)!);
                var draft = $"{path}.{Environment.ProcessId}.new";
                var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
                if (!OperatingSystem.IsWindows())
                {
                    options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
                }

                using (var file = new FileStream(draft, options))
                {
                    file.Write(bytes);
                }

                File.Move(draft, path, overwrite: true);
                KeepNewest(Path.GetDirectoryName(path)!);
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                Log.Warning($"A picture could not be kept: {failure.Message}");
            }
        });
    }

    private static string PathOf(string name) => Path.Combine(Device.DataFolder, FolderName, Build.Value, name);

    private static void ClearOtherBuilds(string folder)
    {
        lock (Gate)
        {
            if (!Cleared.Add(folder))
            {
                return;
            }

            Directory.CreateDirectory(folder);
            foreach (var other in Directory.EnumerateDirectories(Path.GetDirectoryName(folder)!))
            {
                if (other != folder)
                {
                    Directory.Delete(other, recursive: true);
                }
            }
        }
    }


    private static void KeepNewest(string folder)
    {
        lock (Gate)
        {
            foreach (var old in new DirectoryInfo(folder).GetFiles().OrderByDescending(file => file.LastWriteTimeUtc).Skip(MostKept))
            {
                old.Delete();
            }
        }
    }

    private static string Hash(string text) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(text)));
}
