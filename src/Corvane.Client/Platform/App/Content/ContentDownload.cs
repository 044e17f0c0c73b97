/*
 * Runs a download planned by ContentCache, which supplies the missing files and the store and
 * commit callbacks. RunAsync fetches one file at a time, and commits only after the last is
 * stored. Files stored before a failure remain, so a later plan finds them intact and skips them.
 */
namespace Corvane.Mono;

/// <summary>Fetches the missing files of a label, checks each against the manifest, and commits once all are there.</summary>
internal sealed class ContentDownload(string address, List<ContentFile> missing, Action<ContentFile, byte[]> store, Action commit)
{
    /// <summary>
    /// Limits the wait for the next bytes, not the whole download, so a slow but steady transfer
    /// can finish.
    /// </summary>
    private static readonly TimeSpan LongestSilence = TimeSpan.FromSeconds(30);

    private readonly CancellationTokenSource _abort = new();
    private long _received;

    /// <summary>In bytes.</summary>
    public long Size { get; } = missing.Sum(file => file.size);

    /// <summary>From 0 to 1.</summary>
    public float Percent => Size == 0 ? 1 : (float)Interlocked.Read(ref _received) / Size;

    public void Abort() => _abort.Cancel();

    /// <summary>Returns the number of bytes fetched.</summary>
    public async Task<long> RunAsync()
    {
        foreach (var file in missing)
        {
            var bytes = await FetchAsync(file);
            // The throw is evaluated before store is called, so damaged bytes are never written.
            store(file, ContentCache.Matches(file, bytes) ? bytes : throw new InvalidDataException($"{file.path} arrived damaged."));
        }

        // Catches an abort after the last file arrived, or when nothing was missing and no fetch
        // checked the token.
        _abort.Token.ThrowIfCancellationRequested();
        commit();
        return Size;
    }

    private async Task<byte[]> FetchAsync(ContentFile file)
    {
        using var silence = CancellationTokenSource.CreateLinkedTokenSource(_abort.Token);
        silence.CancelAfter(LongestSilence);
        var url = $"{address}/{string.Join('/', file.path.Split('/').Select(Uri.EscapeDataString))}";
        await using var body = await Web.Client.GetStreamAsync(url, silence.Token);
        var bytes = new byte[file.size];
        for (var filled = 0; filled < bytes.Length;)
        {
            // A minimum of 1 returns as soon as some data arrives, so progress and the time limit
            // are updated per chunk. A body that ends early throws.
            var count = await body.ReadAtLeastAsync(bytes.AsMemory(filled), 1, throwOnEndOfStream: true, silence.Token);
            filled += count;
            Interlocked.Add(ref _received, count);
            silence.CancelAfter(LongestSilence);
        }

        return bytes;
    }
}
