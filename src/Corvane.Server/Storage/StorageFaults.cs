using Microsoft.Data.Sqlite;
using static SQLitePCL.raw;

namespace Corvane.Server.Storage;

/// <summary>Tells the faults of the disk from those of the program, and puts them in an operator's words.</summary>
internal static class StorageFaults
{
    public static bool IsOutOfRoom(Exception fault) => fault is SqliteException { SqliteErrorCode: SQLITE_FULL };

    /// <summary>One line that names the file and what to do about it; null for any other fault.</summary>
    public static string? Explain(Exception fault, string dataFolder)
    {
        var trouble = (fault as SqliteException)?.SqliteErrorCode switch
        {
            SQLITE_CORRUPT or SQLITE_NOTADB => "is damaged, and has been left as it is. Restore a copy, or move it away to start afresh.",
            SQLITE_FULL or SQLITE_IOERR => "cannot be written: the disk is full or failing.",
            SQLITE_READONLY or SQLITE_CANTOPEN or SQLITE_PERM => "cannot be written: it or its folder is read-only.",
            _ => null,
        };
        return trouble is null ? null : $"The database {Path.Combine(dataFolder, Database.FileName)} {trouble}";
    }
}
