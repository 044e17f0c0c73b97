using System.Collections.Concurrent;

namespace Corvane.Server.Connections;

/// <summary>Who is connected, and the way to reach them. A push never blocks, and one to an offline user or a bot goes nowhere.</summary>
public sealed class Presence(Users users)
{
    private readonly ConcurrentDictionary<int, Caller[]> _online = [];
    private readonly Lock _changing = new();

    public ICollection<int> OnlineUsers => _online.Keys;

    public bool IsOnline(int userId) => _online.ContainsKey(userId);

    public Language LanguageOf(int userId) =>
        ConnectionsOf(userId) is [var first, ..] ? first.Language : users.Find(userId)?.Language ?? Language.Persian;

    public void Push(int userId, string name, object? payload = null)
    {
        foreach (var connection in ConnectionsOf(userId))
        {
            connection.Push(name, payload);
        }
    }

    public void Alert(int userId, Bilingual text, AlertStatus status = AlertStatus.Error)
    {
        foreach (var connection in ConnectionsOf(userId))
        {
            connection.Alert(text, status);
        }
    }

    /// <summary>Stores the language of a locale code; an unknown code changes nothing.</summary>
    internal void ChangeLanguage(int userId, string localeCode)
    {
        if (Bilingual.LanguageOf(localeCode) is { } language && language != LanguageOf(userId))
        {
            users.SetLanguage(userId, language);
            foreach (var connection in ConnectionsOf(userId))
            {
                connection.Language = language;
            }
        }
    }

    internal Caller[] ConnectionsOf(int userId) => _online.GetValueOrDefault(userId, []);

    /// <summary>True if the user was offline.</summary>
    internal bool Add(Caller caller)
    {
        lock (_changing)
        {
            var others = ConnectionsOf(caller.UserId);
            _online[caller.UserId] = [.. others, caller];
            return others.Length == 0;
        }
    }

    /// <summary>True if the user is now offline.</summary>
    internal bool Remove(Caller caller)
    {
        lock (_changing)
        {
            Caller[] others = [.. ConnectionsOf(caller.UserId).Where(other => other != caller)];
            if (others.Length == 0)
            {
                return _online.TryRemove(caller.UserId, out _);
            }

            _online[caller.UserId] = others;
            return false;
        }
    }
}
