/*
 * Carries chat lines and emotes to the table where the caller sits now. Each request looks that
 * table up through TableOf, so somebody without one, or who has left the match, is not heard. Chat
 * is also stored in match_messages, from which SendHistory answers; emotes are only broadcast.
 */
namespace Corvane.Server.Matches;

/// <summary>The chat and the emotes of a match.</summary>
internal sealed class TableTalk(RunningMatches matches, Belongings belongings, Database database)
{
    public const int LongestLine = 200;
    private const int LinesKept = 50;

    public void Say(Caller caller, ClientMessage line)
    {
        if (TableOf(caller) is not { } match || string.IsNullOrWhiteSpace(line.message))
        {
            return;
        }

        var text = Shorten(line.message);
        database.Transaction(() =>
        {
            // A line said during the ending is heard, but there is no longer a history to add it to.
            var row = new { match.Id, caller.UserId, text, LinesKept };
            // Once the running_matches row is gone the SELECT yields nothing, so nothing is
            // inserted. The DELETE skips the newest LinesKept lines and removes the rest: a 51st
            // line pushes out the oldest.
            database.Execute(
                """
                INSERT INTO match_messages (match_id, sender_id, text)
                SELECT match_id, @UserId, @text FROM running_matches WHERE match_id = @Id;
                DELETE FROM match_messages
                WHERE id IN (SELECT id FROM match_messages WHERE match_id = @Id ORDER BY id DESC LIMIT -1 OFFSET @LinesKept)
                """,
                row);
        });
        match.Broadcast(caller.UserId, "chat", Line(caller.UserId, text));
    }

    public void SendHistory(Caller caller)
    {
        // Newest line first. Without a table the id is null, which equals no match_id, so an empty
        // history is pushed.
        var lines = database.Query<(int SenderId, string Text)>(
            "SELECT sender_id, text FROM match_messages WHERE match_id = @id ORDER BY id DESC", new { id = TableOf(caller)?.Id });
        caller.Push("getGameMessages", new MessageHistory { messagesList = [.. lines.Select(line => Line(line.SenderId, line.Text))] });
    }

    public void Emote(Caller caller, EmoteData wanted)
    {
        // Exactly one owned emote must match, and that one is sent rather than the client's data.
        if (belongings.EmotesOf(caller.UserId).FindAll(emote => emote.itemId == wanted.itemId) is [var owned])
        {
            TableOf(caller)?.Broadcast(caller.UserId, "play_emote", new PlayEmote { userId = caller.UserId, emote = owned });
        }
    }

    private static ServerMessage Line(int senderId, string text) =>
        new() { senderId = senderId, message = text, enumChatType = (int)ChatType.Game };

    /// <summary>
    /// Cutting between the halves of a surrogate pair would leave a broken character, so if the
    /// 200th char is a high surrogate only 199 are kept.
    /// </summary>
    private static string Shorten(string text) =>
        text.Length <= LongestLine ? text : text[..(char.IsHighSurrogate(text[LongestLine - 1]) ? LongestLine - 1 : LongestLine)];

    private Match? TableOf(Caller caller) =>
        matches.CurrentOf(caller.UserId) is { } match && !match.Progress.Leavers.Contains(match.Table.SeatOf(caller.UserId)) ? match : null;
}
