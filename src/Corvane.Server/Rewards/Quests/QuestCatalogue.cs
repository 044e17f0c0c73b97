namespace Corvane.Server.Rewards;

/// <summary>The three sections of the quest page. The number travels as a box's "type".</summary>
public enum QuestTrack
{
    Weekly = 0,
    Daily = 1,
    Chapter = 2,
}

/// <summary>Bring a tally up to a goal.</summary>
/// <param name="Tally">"played", "won" or "cups"; or, for one game, those or a feat: "ludo:won", "soccer:goals".</param>
public sealed record Mission(string Tally, int Goal, Bilingual Title, Award[] Awards);

/// <summary>Missions, and the bonus for claiming them all.</summary>
public sealed record MissionSet(Mission[] Missions, Award Bonus);

/// <summary>The quests on offer.</summary>
/// <param name="Weekly">A box for each day of play. Only the last may hold more than one award.</param>
/// <param name="Daily">The day's places; the missions of each take turns, day by day.</param>
/// <param name="Chapters">Played in order, and then from the first again.</param>
public sealed record QuestCatalogue(Award[][] Weekly, Mission[][] Daily, Award DailyBonus, MissionSet[] Chapters)
{
    public MissionSet ForDay(int day) => new([.. Daily.Select(missions => missions[day % missions.Length])], DailyBonus);

    public MissionSet ForChapter(int chapter) => Chapters[chapter % Chapters.Length];
}
