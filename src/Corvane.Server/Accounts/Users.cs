using System.Text.Json;

namespace Corvane.Server.Accounts;

/// <summary>The stored accounts, of people and of bots.</summary>
public sealed class Users(Database database, Ids ids, TimeProvider time, DomainEvents events)
{
    private static readonly Statement AmongIds = new("SELECT * FROM users WHERE id IN (SELECT value FROM json_each(@ids))");

    public User? Find(int id) => database.Find<User>("SELECT * FROM users WHERE id = @id", new { id });

    /// <summary>Those of the ids that are users', in one read, by id.</summary>
    public Dictionary<int, User> FindAll(IEnumerable<int> ids) =>
        database.Query<User>(AmongIds, new { ids = JsonSerializer.Serialize(ids) }).ToDictionary(user => user.Id);

    /// <summary>For an id that is known to be a user's, such as a caller's.</summary>
    public User Get(int id) => Find(id) ?? throw new KeyNotFoundException($"There is no user {id}.");

    public User? FindByInviteCode(string code) => database.Find<User>("SELECT * FROM users WHERE invite_code = @code", new { code });

    public User? FindByName(string name) =>
        database.Find<User>("SELECT * FROM users WHERE name_key = @key", new { key = UserNames.KeyOf(UserNames.Tidy(name)) });

    /// <summary>The people whose names hold a text: first those that begin with it, and the shortest of them first.</summary>
    public List<User> Search(string text, int except, int most) => database.Query<User>(
        """
        SELECT * FROM users WHERE instr(name_key, @key) > 0 AND id <> @except AND NOT is_bot
        ORDER BY instr(name_key, @key), length(name_key), name_key LIMIT @most
        """,
        new { key = UserNames.KeyOf(text), except, most });

    public int CountPeople() => database.Find<int>("SELECT count(*) FROM users WHERE NOT is_bot");

    public User? FindByPhone(string phone) => database.Find<User>("SELECT * FROM users WHERE phone = @phone", new { phone });

    public User? FindByGoogleId(string id) => database.Find<User>("SELECT * FROM users WHERE google_id = @id", new { id });

    public List<User> Bots() => database.Query<User>("SELECT * FROM users WHERE is_bot ORDER BY id");

    /// <summary>A person's account, under a name that is theirs alone until they choose one.</summary>
    public User Create(CCD avatar) => Add(UserNames.ForNewcomer, avatar, isBot: false);

    /// <summary>A bot's account. A name that is taken gets a number.</summary>
    public User CreateBot(string name, CCD avatar) => Add(_ => name, avatar, isBot: true);

    /// <summary>False if somebody else has that name.</summary>
    public bool Rename(int id, string name) => database.Execute(
        "UPDATE OR IGNORE users SET name = @name, name_key = @key WHERE id = @id", new { id, name, key = UserNames.KeyOf(name) }) > 0;

    public void SetAvatar(int id, CCD avatar) =>
        database.Execute("UPDATE users SET avatar_json = @json WHERE id = @id", new { id, json = ToJson(avatar) });

    public void SetLanguage(int id, Language language) =>
        database.Execute("UPDATE users SET language = @language WHERE id = @id", new { id, language });

    /// <summary>False if the switch already stood so.</summary>
    public bool SetShowsOnline(int id, bool on) =>
        database.Execute("UPDATE users SET shows_online = @on WHERE id = @id AND shows_online <> @on", new { id, on }) > 0;

    public void SetNotifications(int id, bool on) =>
        database.Execute("UPDATE users SET notifications = @on WHERE id = @id AND notifications <> @on", new { id, on });

    public void SetPushToken(int id, string token, string device) =>
        database.Execute("UPDATE users SET push_token = @token, push_device = @device WHERE id = @id", new { id, token, device });

    /// <summary>False if the number is somebody else's.</summary>
    public bool LinkPhone(int id, string phone) =>
        database.Execute("UPDATE OR IGNORE users SET phone = @phone WHERE id = @id", new { id, phone }) > 0;

    /// <summary>False if the Google account is somebody else's.</summary>
    public bool LinkGoogle(int id, string googleId, string email) => database.Execute(
        "UPDATE OR IGNORE users SET google_id = @googleId, email = @email WHERE id = @id", new { id, googleId, email }) > 0;

    private static string ToJson(CCD avatar) => JsonSerializer.Serialize(avatar, Wire.FieldsOnly);

    private User Add(Func<int, string> wantedName, CCD avatar, bool isBot) => database.Transaction(() =>
    {
        var id = ids.Next();
        var name = FreeName(wantedName(id));
        database.Execute(
            """
            INSERT INTO users (id, name, name_key, avatar_json, is_bot, created_at, invite_code)
            VALUES (@id, @name, @key, @json, @isBot, @now, @code)
            """,
            new
            {
                id,
                name,
                key = UserNames.KeyOf(name),
                json = ToJson(avatar),
                isBot,
                now = time.GetUtcNow().ToUnixTimeMilliseconds(),
                code = Secrets.NewLinkCode(),
            });
        events.Raise(new UserCreated(id, isBot));
        return Get(id);
    });

    private bool IsTaken(string name) =>
        database.Find<bool>("SELECT 1 FROM users WHERE name_key = @key", new { key = UserNames.KeyOf(name) });

    private string FreeName(string wanted)
    {
        var name = wanted;
        for (var number = 2; IsTaken(name); number++)
        {
            name = wanted + number;
        }

        return name;
    }
}
