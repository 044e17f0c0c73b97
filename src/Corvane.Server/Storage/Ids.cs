namespace Corvane.Server.Storage;

/// <summary>The one sequence that users, groups and the support chat draw from, because the app tells them apart by id alone.</summary>
public sealed class Ids(Database database)
{
    public int Next() => database.Insert("INSERT INTO ids DEFAULT VALUES");
}
