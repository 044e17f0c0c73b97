/*
 * Works out a user's quest boxes, the state of each, and the page data that shows them. The
 * QuestSheet constructor reads the progress of the three tracks from the QuestLog, has the
 * catalogue pick missions by day and chapter, and settles each box's status there. ToPage and
 * Claimable only read those boxes, so a sheet doesn't notice a later claim; build a new one after
 * storing anything. In Daily and Chapter the bonus is the last element, and the code that splits
 * it off by index depends on that.
 */
namespace Corvane.Server.Rewards;

/// <summary>A box of the quest page: what it holds, and whether it can be had.</summary>
internal sealed record QuestBox(QuestProgress Progress, int Id, StatusBox Status, Award[] Awards, Mission? Mission = null)
{
    /// <summary>
    /// Ids start again in each track, so a box is identified only by its id and type together.
    /// </summary>
    public int Type => (int)Progress.Track;

    /// <summary>
    /// Capped at the goal, so 5 wins towards a goal of 3 show as 3. A tally not stored yet counts
    /// as 0.
    /// </summary>
    public int Passed => Mission is null ? 0 : Math.Min(Mission.Goal, Progress.Tallies.GetValueOrDefault(Mission.Tally));

    public List<AwardData> AwardData => [.. Awards.Select(award => new AwardData { resourceType = award.Resource, value = award.Amount })];
}

/// <summary>One user's boxes at one moment, and the page that shows them.</summary>
internal sealed class QuestSheet
{
    private static readonly Bilingual DailyBonus = new("Claim every mission for a bonus", "همه را بگیر تا جایزهٔ ویژه باز شود");
    private static readonly Bilingual ChapterBonus = new("Finish the chapter for a bonus", "فصل را تمام کن تا جایزهٔ ویژه باز شود");

    private readonly RewardCalendar _calendar;

    public QuestSheet(QuestCatalogue catalogue, QuestLog log, int userId, RewardCalendar calendar)
    {
        // Has to be set first, because Today reads it in the lines below.
        _calendar = calendar;
        var week = log.Read(userId, QuestTrack.Weekly, Today);
        var day = log.Read(userId, QuestTrack.Daily, Today);
        var chapter = log.Read(userId, QuestTrack.Chapter, Today);
        // The weekly track stores one tally per day played, so counting tallies counts days: with
        // three, boxes 1 to 3 are earned, whichever days those were.
        var daysPlayed = week.Tallies.Count;
        Weekly = [.. catalogue.Weekly.Select((awards, i) => new QuestBox(week, i + 1, week.StatusOf(i + 1, i < daysPlayed), awards))];
        Daily = BoxesOf(catalogue.ForDay(Today), day);
        // The period is the number of chapter bonuses claimed before today, which the catalogue
        // wraps round: with 4 chapters, period 5 gives the one at index 1.
        Chapter = BoxesOf(catalogue.ForChapter(chapter.Period), chapter);
    }

    public int Today => _calendar.Day;

    public QuestBox[] Weekly { get; }

    /// <summary>The missions, then the bonus.</summary>
    public QuestBox[] Daily { get; }

    /// <inheritdoc cref="Daily"/>
    public QuestBox[] Chapter { get; }

    public IEnumerable<QuestBox> Claimable => Weekly.Concat(Daily).Concat(Chapter).Where(box => box.Status == StatusBox.Active);

    public QuestData ToPage(Language language)
    {
        var wait = RewardCalendar.Describe(_calendar.LeftOfDay);
        var number = Chapter[0].Progress.Period + 1;
        var dailyTime = Daily[^1].Status == StatusBox.Deactive
            ? new Bilingual($"New missions in {wait.En}", $"{wait.Fa} تا ماموریت‌های تازه").In(language)
            : RewardCalendar.EndsIn(_calendar.LeftOfDay, language);
        // The period moves on only the day after the bonus is claimed, so until midnight the sheet
        // still holds the finished chapter. With period 0, number is 1 and the text announces
        // Chapter 2.
        var chapterTime = Chapter[^1].Status == StatusBox.Deactive
            ? new Bilingual($"Chapter {number + 1} opens in {wait.En}", $"{wait.Fa} تا آغاز فصل {number + 1}")
            : new Bilingual($"Chapter {number}", $"فصل {number}");
        return new QuestData
        {
            weekly = WeeklySection(language),
            daily = Section<DailyQuestData>(Daily, dailyTime, DailyBonus, language),
            chapter = Section<ChapterQuestData>(Chapter, chapterTime.In(language), ChapterBonus, language),
        };
    }

    // The app hides a section once its bonus is claimed, so the bonus waits until nothing else is left in it.
    private static QuestBox[] BoxesOf(MissionSet set, QuestProgress progress)
    {
        bool IsDone(Mission mission) => progress.Tallies.GetValueOrDefault(mission.Tally) >= mission.Goal;

        var missions = set.Missions
            .Select((mission, i) => new QuestBox(progress, i + 1, progress.StatusOf(i + 1, IsDone(mission)), mission.Awards, mission))
            .ToList();
        // Reaching the goals is not enough: each mission must be claimed, which is what Deactive
        // means here.
        var bonus = progress.StatusOf(QuestLog.BonusBox, missions.TrueForAll(box => box.Status == StatusBox.Deactive));
        return [.. missions, new QuestBox(progress, QuestLog.BonusBox, bonus, [set.Bonus])];
    }

    private static T Section<T>(QuestBox[] boxes, string refreshTime, Bilingual bonusTitle, Language language)
        where T : MissionSectionData, new()
    {
        var bonus = boxes[^1];
        return new T
        {
            refreshTime = refreshTime,
            bonus = new()
            {
                id = bonus.Id,
                type = bonus.Type,
                title = bonusTitle.In(language),
                award = bonus.AwardData[0],
                status = bonus.Status,
            },
            boxes =
            [
                .. boxes[..^1].Select(box => new MissionCardData
                {
                    id = box.Id,
                    type = box.Type,
                    title = box.Mission!.Title.In(language),
                    passed = box.Passed,
                    total = box.Mission.Goal,
                    statusBox = box.Status,
                    awards = box.AwardData,
                }),
            ],
        };
    }

    // The boxes follow the player's own week, which began on the day they joined, and the leaderboard's week ends on a Friday
    // night for everybody: the two waits differ, so this one says whose week it is.
    private static Bilingual OwnWeekEndsIn(TimeSpan wait) =>
        new($"Your week ends in {RewardCalendar.Describe(wait).En}", $"{RewardCalendar.Describe(wait).Fa} تا پایان هفتهٔ تو");

    private WeeklyQuestData WeeklySection(Language language)
    {
        var (last, week) = (Weekly[^1], Weekly[^1].Progress);
        // The period is the first day of the user's week, so this is the first day of the next: a
        // week from day 100 ends as day 107 begins. On day 106 no box shows a wait, since
        // tomorrow's match would count towards a new week.
        var end = week.Period + RewardCalendar.DaysPerWeek;

        // Once today has counted, the next box shows the wait until a match can earn it.
        var waitsForTomorrow = week.Tallies.ContainsKey(QuestLog.TallyOfDay(Today)) && Today + 1 < end;
        // Ids count from 1, so after two days played it is box 3 that shows the seconds left until
        // midnight.
        int LootTime(QuestBox box) => waitsForTomorrow && box.Id == week.Tallies.Count + 1 ? (int)_calendar.LeftOfDay.TotalSeconds : 0;

        return new WeeklyQuestData
        {
            refreshTime = OwnWeekEndsIn(_calendar.Until(end)).In(language),
            normalBoxes =
            [
                .. Weekly[..^1].Select(box => new WeeklyNormalCardData
                {
                    id = box.Id,
                    type = box.Type,
                    lootTime = LootTime(box),
                    award = box.AwardData[0],
                    statusBox = box.Status,
                }),
            ],
            sevenBox = new()
            {
                id = last.Id,
                type = last.Type,
                lootTime = LootTime(last),
                awards = last.AwardData,
                statusBox = last.Status,
            },
        };
    }
}
