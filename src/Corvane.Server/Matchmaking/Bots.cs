namespace Corvane.Server.Matchmaking;

/// <summary>The accounts that the server plays under. Each can sit at any number of tables.</summary>
internal sealed class Bots(Users users, Database database, IRandom random)
{
    private List<User>? _all;

    public List<User> Pick(int count, IEnumerable<int> except)
    {
        var free = (_all ??= database.Transaction(LoadOrCreate)).ExceptBy(except, bot => bot.Id).ToList();
        random.Shuffle(free);
        return free[..count];
    }

    private List<User> LoadOrCreate()
    {
        var known = users.Bots();
        return [.. known, .. BotCast.All.Skip(known.Count).Select(bot => users.CreateBot(bot.Name, bot.Avatar))];
    }
}
