namespace Corvane.Server.Social;

/// <summary>A friend request, or an invitation into a lobby or a group, that waits for its answer.</summary>
public sealed record Request
{
    public int Id { get; init; }
    public RequestType Type { get; init; }
    public int FromId { get; init; }
    public int ToId { get; init; }
    public int GroupId { get; init; }
    public string LobbyId { get; init; } = "";
}

/// <summary>The waiting requests; every list is newest first.</summary>
public sealed class Requests(Database database)
{
    public const int MostWaiting = 100;

    public Request? Find(int id) => Where("id = @id", new { id }).FirstOrDefault();

    public List<Request> Involving(int userId) => Where("from_id = @userId OR to_id = @userId", new { userId });

    public List<Request> Between(int userId, int otherId) =>
        Where("(from_id = @userId AND to_id = @otherId) OR (from_id = @otherId AND to_id = @userId)", new { userId, otherId });

    public List<Request> ToGroup(int groupId) => Where("group_id = @groupId AND group_id <> 0", new { groupId });

    public List<Request> ToLobby(string lobbyId) => Where("lobby_id = @lobbyId", new { lobbyId });

    /// <summary>Neither the sender's list nor the recipient's is full.</summary>
    public bool HaveRoom(int fromId, int toId) => database.Find<int>(
        "SELECT max((SELECT count(*) FROM requests WHERE from_id = @fromId), (SELECT count(*) FROM requests WHERE to_id = @toId))",
        new { fromId, toId }) < MostWaiting;

    /// <summary>False if the same request is waiting already.</summary>
    public bool Add(Request request) => database.Execute(
        "INSERT OR IGNORE INTO requests (type, from_id, to_id, group_id, lobby_id) VALUES (@Type, @FromId, @ToId, @GroupId, @LobbyId)",
        request) > 0;

    /// <summary>Returns what it was given, for telling the people concerned.</summary>
    public List<Request> Remove(params List<Request> gone)
    {
        gone.ForEach(request => database.Execute("DELETE FROM requests WHERE id = @Id", new { request.Id }));
        return gone;
    }

    /// <summary>For the start of the server, which no lobby outlives.</summary>
    public void ForgetLobbies() => database.Execute("DELETE FROM requests WHERE lobby_id <> ''");

    private List<Request> Where(string condition, object values) =>
        database.Query<Request>($"SELECT * FROM requests WHERE {condition} ORDER BY id DESC", values);
}
