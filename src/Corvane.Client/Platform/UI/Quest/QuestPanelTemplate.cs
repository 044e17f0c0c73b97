/*
 * Assembles the quest page and the small strip that stands for it elsewhere. Build creates the
 * week's boxes and two mission sections, puts them in a scrolling list under a header, and hands
 * the parts to OuestPannel. Missions returns a section's panel and passes its changeable parts out
 * as a MissionSection, which Build spreads over the page's fields. Strip wires its bar, count and
 * click area to a QuestSummray in the same way.
 */
namespace Corvane.Mono;

/// <summary>The quest page, and its strip for the home page.</summary>
public static class QuestPanelTemplate
{
    /// <summary>
    /// The days before the last one. They are numbered 1 to 6, and the last box gets 6 + 1 = 7, so
    /// changing this number renumbers the week.
    /// </summary>
    private const int SmallBoxes = 6;
    private const float HeaderHeight = 130;

    public static SceneObject Build()
    {
        // ToList creates the boxes once, so the grid and OuestPannel use the same objects. A lazy
        // query would build new ones when read again, and the page would fill boxes nobody sees.
        var days = Enumerable.Range(1, SmallBoxes).Select(QuestBoxTemplates.Day).ToList();
        var lastDay = QuestBoxTemplates.LastDay(SmallBoxes + 1);
        var week = Kit.Panel(
            Heading("📅", "Quest Weekly", out var weekTime),
            Kit.Text("Quest Weekly Hint", TextLook.Quiet.Start.Wrapped),
            Kit.Grid(3, 230, [.. days.Select(day => day.Object)]),
            lastDay.Object).Named("Weekly");
        // The two sections differ only in name and emoji.
        var list = Kit.List(out var scroll, week, Missions("Daily", "🎯", out var daily), Missions("Chapter", "📖", out var chapter));
        var header = Kit.Row(Kit.Emoji("🎁", 90), Kit.Text("Quest Title", TextLook.Title.Start).Grow(), Kit.CloseButton(out var close));
        // The list starts below both the top bar and the header, which is placed under that bar.
        // Going back clicks the close button, so both ways out run OuestPannel.Back. The
        // AudioSource must be on this object, because OuestPannel requires it there when something
        // is claimed.
        return Kit.Cover("panel_quest",
                header.AlongTop(HeaderHeight, Theme.TopBarHeight, Theme.Margin),
                list.Fill(new Insets(0, Theme.TopBarHeight + HeaderHeight, 0, 0)),
                Kit.Spinner().Keep(out var waiting))
            .OnBack(close.Click)
            .With(new AudioSource { Clip = Sounds.Coins })
            .With(new OuestPannel
            {
                _weeklyMissionRefreshTime = weekTime,
                _weeklyBoxes = days,
                _weekly7Box = lastDay,
                _dailyPanel = daily.Panel,
                _bonusDailyBox = daily.Bonus,
                _dailyMissionRefreshTime = daily.RefreshTime,
                _contentDailyMission = daily.Content,
                dailyStandBy = daily.StandBy,
                _disablePanelDailyTime = daily.StandByTime,
                _chapterPanel = chapter.Panel,
                _bonusChapterBox = chapter.Bonus,
                _chapterRefreshTime = chapter.RefreshTime,
                _contentChapter = chapter.Content,
                chapterStandBy = chapter.StandBy,
                _disablePanelChapterTime = chapter.StandByTime,
                _cardTemplate = QuestBoxTemplates.Card,
                _closeButton = close,
                sections = scroll,
                waiting = waiting,
            });
    }

    /// <summary>
    /// The strip as a whole is clickable, and the badge is anchored to its upper right corner
    /// rather than built into the text column.
    /// </summary>
    public static SceneObject Strip() =>
        Kit.Row(
                Kit.Emoji("🎁", 96),
                Kit.Column(Kit.Text("Quest Daily", TextLook.Strong.Start), Kit.ProgressBar(ButtonStyle.Reward, out var fill, out var count))
                    .Spaced(4).Grow(),
                NotificationBadgeTemplate.Build("quests").CenteredAt(Anchor.UpperRight, -30, -18))
            .Named("Quests").Padded(new Insets(Theme.Gap, 0, Theme.Margin, Theme.Lip + 6)).On(Surfaces.Panel).Clickable(out var open)
            .With(new QuestSummray { _prograssbarDaily = fill, _prograssbarValue = count, _questPanelButton = open });

    /// <summary>
    /// The time label is passed out because its text comes with the server's data; the caption is
    /// found by its key.
    /// </summary>
    private static SceneObject Heading(string emoji, string key, out Label time) =>
        Kit.Row(
                Kit.Emoji(emoji, 68),
                Kit.Text(key, TextLook.Heading.Start).Grow(),
                Kit.Label("Time", TextLook.Tag.In(Theme.Accent), out time))
            .Spaced(16);

    /// <summary>
    /// The name is part of the text keys: Daily gives Quest Daily for the heading and Quest Daily
    /// Done for the stand-by, so a new section needs both texts.
    /// </summary>
    private static SceneObject Missions(string name, string emoji, out MissionSection section)
    {
        var bonus = QuestBoxTemplates.Bonus();
        // The canvas group sits on this inner column and not on the panel, so OuestPannel can make
        // heading, cards and bonus transparent while the stand-by beside them stays visible.
        var open = Kit.Column(Heading(emoji, $"Quest {name}", out var time), Kit.Column().Spaced(18).Keep(out var cards), bonus.Object)
            .With(new CanvasGroup(), out var group);
        // Fills the panel and floats, so it lies over the open column instead of being stacked
        // below it.
        var standBy = Kit.Row(
                Kit.Emoji("🎉", 150),
                Kit.Column(
                        Kit.Text($"Quest {name} Done", TextLook.Heading.Start),
                        Kit.Label("Time", TextLook.Quiet.Start, out var standByTime))
                    .Spaced(6).Grow())
            .Named("StandBy").Spaced(Theme.Margin).Padded(new Insets(60, 0)).Fill().Floating();
        section = new MissionSection(group, time, bonus, cards, standBy, standByTime);
        // The stand-by starts hidden and is switched by OuestPannel.ShowMissions once the status
        // of the bonus is known.
        return Kit.Panel(open, standBy.Hidden()).Named(name);
    }
}
