namespace Corvane.Server.Accounts;

/// <summary>Session tokens. Only their hashes are stored, so a copy of the database signs nobody in.</summary>
public sealed class Sessions(Database database, TimeProvider time)
{
    public AppToken Open(User user)
    {
        var token = Secrets.NewToken();
        database.Execute(
            "INSERT INTO sessions (token_hash, user_id, created_at) VALUES (@hash, @Id, @now)",
            new { hash = Secrets.Hash(token), user.Id, now = time.GetUtcNow().ToUnixTimeMilliseconds() });
        return new AppToken { token = token, userId = user.Id, username = user.Name, character = user.Avatar };
    }

    public User? UserOf(string token) => database.Find<User>(
        "SELECT users.* FROM sessions JOIN users ON users.id = user_id WHERE token_hash = @hash", new { hash = Secrets.Hash(token) });
}
