/*
 * Points descriptor 2 at /dev/null from construction until disposal, for the whole process,
 * because native libraries write to it directly and Console.SetError would not stop them.
 */
using System.Runtime.InteropServices;

namespace Corvane.Desktop;

/// <summary>Discards standard error for a moment: on a Linux machine without a sound card, ALSA prints a page of complaints.</summary>
internal sealed partial class MutedErrorStream : IDisposable
{
    private const int StandardError = 2;

    /// <summary>
    /// Set before the constructor's body runs. A -1, off Linux or when dup fails, makes
    /// construction and disposal do nothing.
    /// </summary>
    private readonly int _saved = OperatingSystem.IsLinux() ? Duplicate(StandardError) : -1;

    public MutedErrorStream()
    {
        if (_saved >= 0)
        {
            // Descriptor 2 becomes a duplicate with a life of its own, so this handle can close at
            // once.
            using var nowhere = File.OpenHandle("/dev/null", FileMode.Open, FileAccess.Write, FileShare.ReadWrite);
            Replace((int)nowhere.DangerousGetHandle(), StandardError);
        }
    }

    public void Dispose()
    {
        if (_saved >= 0)
        {
            Replace(_saved, StandardError);
            Close(_saved);
        }
    }

    [LibraryImport("libc", EntryPoint = "dup")]
    private static partial int Duplicate(int descriptor);

    [LibraryImport("libc", EntryPoint = "dup2")]
    private static partial int Replace(int source, int target);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int descriptor);
}
