using System.Text.Json;

namespace Corvane.Server.Dialogues;

/// <summary>What each user is still to be told. A dialogue stays until it is accepted; accepting it pays nothing by itself.</summary>
public sealed class PendingDialogues(Database database, Presence presence, News news)
{
    private const int MostListed = 50;

    /// <summary>Stores a dialogue, which the app finds on its next visit to the home page, or at once after <see cref="Push"/>.</summary>
    public int Add(int userId, DialogueType type, string message = "", params Result[] results) => database.Insert(
        "INSERT INTO dialogues (user_id, type, message, results_json) VALUES (@userId, @type, @message, @json)",
        new { userId, type, message, json = JsonSerializer.Serialize(results, Wire.FieldsOnly) });

    /// <summary>Sends the user their list, once the current transaction (if any) is stored.</summary>
    public void Push(int userId) => database.AfterCommit(() => presence.Push(userId, "get_dialogs", Of(userId)));

    /// <summary>Oldest first, but news last: the app shows nothing that is listed after an article.</summary>
    public DialogueRoot Of(int userId)
    {
        DeliverNews(userId);
        var rows = database.Query<(int Id, DialogueType Type, string Message, string Results)>(
            "SELECT id, type, message, results_json FROM dialogues WHERE user_id = @userId ORDER BY type = @last, id LIMIT @MostListed",
            new { userId, last = DialogueType.News, MostListed });
        return new DialogueRoot
        {
            dialogs =
            [
                .. rows.Select(row => new Dialogue
                {
                    id = row.Id,
                    type = row.Type,
                    message = row.Message,
                    results = JsonSerializer.Deserialize<Result[]>(row.Results, Wire.FieldsOnly)!,
                }),
            ],
        };
    }

    public void Accept(int userId, int id) =>
        database.Execute("DELETE FROM dialogues WHERE id = @id AND user_id = @userId", new { id, userId });

    private void DeliverNews(int userId) => database.Transaction(() =>
    {
        foreach (var article in news.Articles)
        {
            if (database.Execute("INSERT OR IGNORE INTO delivered_news VALUES (@userId, @Id)", new { userId, article.Id }) > 0)
            {
                Add(userId, DialogueType.News, article.Id);
            }
        }
    });
}
