namespace Corvane.Server.Storage;

/// <summary>
/// Applies each file of Storage/Migrations once, in the order of their names. Features number theirs in hundreds of their own:
/// 0xx accounts, 1xx matches, 2xx social, 3xx economy. A file that has been released is never edited.
/// </summary>
internal static class Migrations
{
    private const string Folder = "Storage/Migrations/";

    public static void Apply(Database database) => database.Transaction(() =>
    {
        database.Execute("CREATE TABLE IF NOT EXISTS migrations (name TEXT PRIMARY KEY)");
        foreach (var name in DataFiles.In(Folder).Except(database.Query<string>("SELECT name FROM migrations")))
        {
            database.Execute(DataFiles.Text(Folder + name));
            database.Execute("INSERT INTO migrations (name) VALUES (@name)", new { name });
        }
    });
}
