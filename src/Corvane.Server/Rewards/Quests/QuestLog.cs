using Corvane.Server.Matches;

namespace Corvane.Server.Rewards;

/// <summary>What a user has done and claimed in one track's current period.</summary>
public sealed record QuestProgress(QuestTrack Track, int Period, Dictionary<string, int> Tallies, List<int> Claimed)
{
    public StatusBox StatusOf(int box, bool isEarned) =>
        Claimed.Contains(box) ? StatusBox.Deactive : isEarned ? StatusBox.Active : StatusBox.Next;
}

/// <summary>The stored side of quests. A period follows from the clock alone, so nothing has to run when one ends.</summary>
public sealed class QuestLog(Database database, TimeProvider time)
{
    /// <summary>The box that closes a section of missions; the others count from 1.</summary>
    public const int BonusBox = 0;

    /// <summary>The weekly track has one tally for each day with a match.</summary>
    public static string TallyOfDay(int day) => $"day:{day}";

    /// <summary>The first day of the user's week. Weeks count from the day they joined, so that a newcomer can reach every box.</summary>
    public int WeekOf(int userId, int today)
    {
        var createdAt = database.Find<long>("SELECT created_at FROM users WHERE id = @userId", new { userId });
        var joined = new RewardCalendar(DateTimeOffset.FromUnixTimeMilliseconds(createdAt)).Day;
        return today - Math.Max(0, today - joined) % RewardCalendar.DaysPerWeek;
    }

    public QuestProgress Read(int userId, QuestTrack track, int today)
    {
        var key = new { userId, track, period = PeriodOf(userId, track, today) };
        var tallies = database.Query<(string, int)>(
            "SELECT tally, count FROM quest_tallies WHERE user_id = @userId AND track = @track AND period = @period", key);
        var claimed = database.Query<int>(
            "SELECT box FROM quest_claims WHERE user_id = @userId AND track = @track AND period = @period", key);
        return new QuestProgress(track, key.period, tallies.ToDictionary(), claimed);
    }

    public void Claim(int userId, QuestProgress progress, int box, int today) => database.Execute(
        "INSERT INTO quest_claims VALUES (@userId, @Track, @Period, @box, @today)",
        new { userId, progress.Track, progress.Period, box, today });

    /// <summary>Counts a match towards every track, unless the player walked out of it.</summary>
    public void Record(MatchFinished match)
    {
        if (match.Forfeited)
        {
            return;
        }

        var today = new RewardCalendar(time.GetUtcNow()).Day;
        (string Name, int Count)[] results = [("played", 1), ("won", match.Won ? 1 : 0), ("cups", match.Reward.Cups)];
        var ofGame = results.Concat(match.Counters.Select(feat => (Name: feat.Key, Count: feat.Value)))
            .Select(tally => ($"{match.Game}:{tally.Name}", tally.Count));
        Add(match.UserId, QuestTrack.Weekly, today, [(TallyOfDay(today), 1)]);
        Add(match.UserId, QuestTrack.Daily, today, [.. results, .. ofGame]);
        Add(match.UserId, QuestTrack.Chapter, today, [.. results, .. ofGame]);
    }

    private void Add(int userId, QuestTrack track, int today, (string Name, int Count)[] tallies)
    {
        var period = PeriodOf(userId, track, today);
        database.Execute(
            "DELETE FROM quest_tallies WHERE user_id = @userId AND track = @track AND period < @period", new { userId, track, period });
        database.Execute(
            "INSERT INTO quest_tallies VALUES (@userId, @track, @period, @Name, @Count) ON CONFLICT DO UPDATE SET count = count + @Count",
            tallies.Where(tally => tally.Count > 0).Select(tally => new { userId, track, period, tally.Name, tally.Count }));
    }

    private int PeriodOf(int userId, QuestTrack track, int today) => track switch
    {
        QuestTrack.Daily => today,
        QuestTrack.Weekly => WeekOf(userId, today),

        // A chapter opens on the day after the bonus of the one before was claimed.
        _ => database.Find<int>(
            "SELECT count(*) FROM quest_claims WHERE user_id = @userId AND track = @track AND box = @BonusBox AND day < @today",
            new { userId, track, BonusBox, today }),
    };
}
