using System.Runtime.InteropServices;

namespace Corvane.Dev;

/// <summary>The number of files, sockets among them, that this process and those it starts may hold open.</summary>
internal static class OpenFiles
{
    private const int Limit = 7;

    /// <summary>Raises the limit to at least <paramref name="count"/>, as far as this user may; the processes started later inherit it.</summary>
    public static void Allow(ulong count)
    {
        if (!OperatingSystem.IsLinux() || getrlimit(Limit, out var limit) != 0 || limit.Soft >= count)
        {
            return;
        }

        var raised = new Bounds { Soft = Math.Max(count, limit.Soft), Hard = Math.Max(count, limit.Hard) };
        if (setrlimit(Limit, raised) != 0)
        {
            // Only the soft limit can be raised without the right to raise the hard one.
            raised = limit with { Soft = Math.Min(count, limit.Hard) };
            if (setrlimit(Limit, raised) != 0 || raised.Soft < count)
            {
                throw new IOException($"This needs {count} open files, and the hard limit is {limit.Hard}: raise it (ulimit -Hn) and try again.");
            }
        }
    }

    [DllImport("libc", ExactSpelling = true, SetLastError = true)]
    private static extern int getrlimit(int resource, out Bounds limit);

    [DllImport("libc", ExactSpelling = true, SetLastError = true)]
    private static extern int setrlimit(int resource, in Bounds limit);

    [StructLayout(LayoutKind.Sequential)]
    private record struct Bounds(ulong Soft, ulong Hard);
}
