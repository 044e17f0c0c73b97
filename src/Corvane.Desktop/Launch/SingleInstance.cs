using System.IO.Pipes;
using System.Security.Cryptography;
using System.Text;

namespace Corvane.Desktop;

/// <summary>One process to a data folder. A lock file says who has it, and a pipe carries the links of later launches to that one.</summary>
public sealed class SingleInstance : IDisposable
{
    private const int LongestLink = 2048;
    private const PipeOptions Private = PipeOptions.CurrentUserOnly | PipeOptions.Asynchronous;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    private readonly CancellationTokenSource _stop = new();
    private readonly FileStream _lock;
    private readonly string _folder;

    private SingleInstance(string folder, FileStream held) => (_folder, _lock) = (folder, held);

    /// <summary>Null if another process has the folder. The system lets go of the lock when its holder dies.</summary>
    public static SingleInstance? TryClaim(string folder)
    {
        var path = Path.Combine(folder, "instance.lock");
        try
        {
            return new SingleInstance(folder, new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (IOException) when (File.Exists(path) && IsWritable(folder))
        {
            return null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new IOException($"The data folder {folder} is read-only. Make it writable, or name another with --data.");
        }
    }

    // A lock file that cannot be opened is another process's, unless nothing at all can be written beside it.
    private static bool IsWritable(string folder)
    {
        try
        {
            using var probe = new FileStream(Path.Combine(folder, $"probe-{Environment.ProcessId}.tmp"), FileMode.CreateNew,
                FileAccess.Write, FileShare.None, bufferSize: 1, FileOptions.DeleteOnClose);
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    public static void HandOver(string folder, string link)
    {
        using var pipe = new NamedPipeClientStream(".", PipeName(folder), PipeDirection.Out, Private);
        try
        {
            pipe.Connect(Patience);
        }
        catch (TimeoutException)
        {
            throw new IOException($"{folder} is in use by another Corvane, which does not answer.");
        }

        pipe.Write(Encoding.UTF8.GetBytes(link));
    }

    /// <summary>Calls back, on another thread, with each link that is handed over.</summary>
    public void Listen(Action<string> received) => _ = Task.Run(async () =>
    {
        await using var pipe = new NamedPipeServerStream(PipeName(_folder), PipeDirection.In, 1, PipeTransmissionMode.Byte, Private);
        var buffer = new byte[LongestLink];
        while (true)
        {
            await pipe.WaitForConnectionAsync(_stop.Token);
            var length = await pipe.ReadAtLeastAsync(buffer, buffer.Length, throwOnEndOfStream: false, _stop.Token);
            pipe.Disconnect();
            if (length > 0)
            {
                received(Encoding.UTF8.GetString(buffer, 0, length));
            }
        }
    });

    public void Dispose()
    {
        _stop.Cancel();
        _lock.Dispose();
    }

    private static string PipeName(string folder) => "corvane-" + Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(folder)), 0, 8);
}
