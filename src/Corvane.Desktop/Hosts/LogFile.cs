/*
 * Listens to the log from construction until disposal. Each entry is cleaned and cut to length
 * outside the lock; under it, warnings and errors go to the terminal and the stamped line goes to
 * Append, which opens the file on first use and rotates it when full. The lock keeps lines from
 * different threads whole and guards the file and the closed flag.
 */
using System.Text;

namespace Corvane.Desktop;

/// <summary>Writes the log to a file in the data folder, and its warnings and errors to the terminal. One older file is kept.</summary>
public sealed class LogFile : IDisposable
{
    public const string Name = "corvane.log";
    public const int MostBytes = 1 << 20;

    private const int LongestLine = 8000;

    private readonly Lock _gate = new();
    private readonly string _path;
    private readonly TextWriter _terminal;
    private FileStream? _file;
    /// <summary>
    /// Set by disposal and by a failed write. Append then does nothing, while warnings still reach
    /// the terminal.
    /// </summary>
    private bool _isClosed;

    public LogFile(string folder, TextWriter terminal)
    {
        (_path, _terminal) = (Path.Combine(folder, Name), terminal);
        Log.Written += Write;
    }

    public void Dispose()
    {
        Log.Written -= Write;
        // A write under way on another thread finishes first; one that comes later finds the flag
        // set and does not reopen the file.
        lock (_gate)
        {
            _isClosed = true;
            _file?.Dispose();
        }
    }

    private void Write(LogLevel level, string text)
    {
        // Logged text may come from other players, who must not be able to send escape codes to a terminal.
        var plain = string.Concat(Log.StripTags(text).Take(LongestLine).Where(c => !char.IsControl(c) || c is '\n' or '\t'));
        var line = $"{level.ToString().ToLowerInvariant()}: {plain}";
        lock (_gate)
        {
            if (level >= LogLevel.Warning)
            {
                _terminal.WriteLine(line);
            }

            try
            {
                Append(Encoding.UTF8.GetBytes(FormattableString.Invariant($"{TimeProvider.System.GetLocalNow():yyyy-MM-ddTHH:mm:ss.fff} {line}\n")));
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                _isClosed = true;
                _terminal.WriteLine($"warning: the log file cannot be written: {failure.Message}");
            }
        }
    }

    private void Append(byte[] line)
    {
        if (_isClosed)
        {
            return;
        }

        _file ??= Open();
        // Append mode starts Position at the file's end, so what earlier runs wrote counts too.
        // With 1,048,000 bytes there, a line of 576 still fits, and one of 577 goes to a new file.
        if (_file.Position + line.Length > MostBytes)
        {
            _file.Dispose();
            File.Move(_path, _path + ".old", overwrite: true);
            _file = Open();
        }

        _file.Write(line);
    }

    private FileStream Open() => new(_path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
}
