namespace Corvane.Protocol;

/// <summary>Whether a quest box has been claimed, can be claimed, or is still to be earned.</summary>
public enum StatusBox
{
    Deactive = 0,
    Active = 1,
    Next = 2,
}

/// <summary>The reply of "dailyQuests" and "collectQuests".</summary>
public sealed class QuestData
{
    public WeeklyQuestData weekly = new();
    public DailyQuestData daily = new();
    public ChapterQuestData chapter = new();
}

/// <summary>The week's row of boxes.</summary>
public sealed class WeeklyQuestData
{
    public string refreshTime = "";
    public List<WeeklyNormalCardData> normalBoxes = [];
    public Weekly7CardData sevenBox = new();
}

/// <summary>One of the week's small boxes.</summary>
public sealed class WeeklyNormalCardData
{
    public int id;
    public int type;

    /// <summary>The seconds that its countdown shows; none runs for 0 or less.</summary>
    public int lootTime;
    public AwardData award = new();
    public StatusBox statusBox;
}

/// <summary>The week's last, large box, with up to three awards.</summary>
public sealed class Weekly7CardData
{
    public int id;
    public int type;
    public int lootTime;
    public List<AwardData> awards = [];
    public StatusBox statusBox;
}

/// <summary>A list of missions and the bonus for doing them all.</summary>
public abstract class MissionSectionData
{
    public string refreshTime = "";
    public List<MissionCardData> boxes = [];
    public BonusData bonus = new();
}

/// <summary>The day's missions.</summary>
public sealed class DailyQuestData : MissionSectionData;

/// <summary>The missions of the player's current chapter.</summary>
public sealed class ChapterQuestData : MissionSectionData;

/// <summary>The box that closes a section of missions.</summary>
public sealed class BonusData
{
    public int id;
    public int type;
    public string title = "";
    public AwardData award = new();
    public StatusBox status;
}

/// <summary>One mission, with up to three awards.</summary>
public sealed class MissionCardData
{
    public int id;
    public int type;
    public string title = "";
    public int passed;
    public int total;
    public StatusBox statusBox;
    public List<AwardData> awards = [];
}

/// <summary>An amount of something to be had from a quest.</summary>
public sealed class AwardData
{
    public CorvaneResource resourceType;
    public int value;
}

/// <summary>The payload of "collectQuests": a box, named exactly as the server sent it.</summary>
public record struct CollectRequest
{
    public int id;
    public int type;
}

/// <summary>The reply of "dailyQuestSummary": how many of the day's missions are done.</summary>
public record struct DailyQuestSummaryData
{
    public float passed;
    public float total;
}
