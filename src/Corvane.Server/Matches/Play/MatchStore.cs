/*
 * Splits a match over two tables: "matches" keeps its game and seating, and "running_matches"
 * keeps its latest progress only until it is over. Add writes both rows, Save replaces or deletes
 * the second, and Running joins them to rebuild unfinished matches, passing over those whose game
 * is not in the catalogue.
 */
using System.Text.Json;

namespace Corvane.Server.Matches;

/// <summary>A match as the database holds it.</summary>
public sealed record StoredMatch(int Id, GameEntry Game, Table Table, Progress Progress);

/// <summary>The stored matches: who sat at each table, and how far the running ones have come.</summary>
public sealed class MatchStore(Database database, GameCatalogue games, TimeProvider time)
{
    /// <summary>
    /// One transaction, because a match without its progress row would be missed by the join in
    /// Running.
    /// </summary>
    public StoredMatch Add(GameEntry game, Table table, Progress progress) => database.Transaction(() =>
    {
        var id = database.Insert(
            "INSERT INTO matches (game, table_json, started_at) VALUES (@Name, @json, @now)",
            new { game.Name, json = ToJson(table), now = time.GetUtcNow().ToUnixTimeMilliseconds() });
        database.Execute("INSERT INTO running_matches VALUES (@id, @json)", new { id, json = ToJson(progress) });
        return new StoredMatch(id, game, table, progress);
    });

    /// <summary>
    /// The final progress is not kept: its row is deleted. When a step ends the match for someone,
    /// Match calls this in the same transaction as the settlement, so a failed settlement also
    /// undoes the delete.
    /// </summary>
    public void Save(int id, Progress progress) => database.Execute(
        progress.IsOver
            ? "DELETE FROM running_matches WHERE match_id = @id"
            : "UPDATE running_matches SET progress_json = @json WHERE match_id = @id",
        new { id, json = ToJson(progress) });

    /// <summary>The matches that were being played when the server last stopped, oldest first.</summary>
    public IEnumerable<StoredMatch> Running() =>
        from row in database.Query<(int Id, string Game, string Table, string Progress)>(
            "SELECT id, game, table_json, progress_json FROM running_matches JOIN matches ON id = match_id ORDER BY id")
        let game = games.Find(row.Game)
        where game is not null
        select new StoredMatch(row.Id, game, FromJson<Table>(row.Table), FromJson<Progress>(row.Progress));

    /// <summary>
    /// Works for finished matches too, since Save leaves this row alone; the id must exist.
    /// </summary>
    public Table TableOf(int id) => FromJson<Table>(database.Find<string>("SELECT table_json FROM matches WHERE id = @id", new { id })!);

    private static string ToJson<T>(T value) => JsonSerializer.Serialize(value, Wire.Options);

    private static T FromJson<T>(string json) => JsonSerializer.Deserialize<T>(json, Wire.Options)!;
}
