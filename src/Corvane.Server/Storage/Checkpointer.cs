using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Hosting;

namespace Corvane.Server.Storage;

/// <summary>Moves the write-ahead log into the database off the writers' turn, so that no match has to wait for the disk.</summary>
internal sealed class Checkpointer(Database database, ILogger<Checkpointer> log) : BackgroundService
{
    protected override async Task ExecuteAsync(CancellationToken stoppingToken)
    {
        // Real time: this is housekeeping, and a test's clock must not hurry it.
        using var timer = new PeriodicTimer(TimeSpan.FromSeconds(1));
        using var stop = stoppingToken.Register(timer.Dispose);
        while (await timer.WaitForNextTickAsync(CancellationToken.None))
        {
            try
            {
                database.Find<int>("PRAGMA wal_checkpoint(PASSIVE)");
            }
            catch (SqliteException fault)
            {
                log.LogWarning("A checkpoint failed: {Reason}", fault.Message);
            }
        }
    }
}
