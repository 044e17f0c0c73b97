/*
 * Requests the quests when the page is enabled and lays the answer out as a week, a daily section
 * and a chapter section. A claim travels from ClaimableBox to ChangeStatusAndUpdate, whose answer
 * goes through InitQuestPanel just like the first one. Weekly and bonus boxes are fixed objects
 * that get new values, whereas mission cards are destroyed and instantiated again. Boxes therefore
 * change by what the server returns, not by a local guess.
 */
namespace Corvane.Mono;

/// <summary>The quest page. It keeps no state of its own: opening it and every claim rebuild it from the server's answer.</summary>
public sealed class OuestPannel : Component
{
    public required Label _weeklyMissionRefreshTime;
    public required List<NormalAwardBox> _weeklyBoxes;
    public required WeeklySevenAwardBox _weekly7Box;

    public required CanvasGroup _dailyPanel;
    public required NormalAwardBox _bonusDailyBox;
    public required Label _dailyMissionRefreshTime;
    public required SceneObject _contentDailyMission;
    public required SceneObject dailyStandBy;
    public required Label _disablePanelDailyTime;

    public required CanvasGroup _chapterPanel;
    public required NormalAwardBox _bonusChapterBox;
    public required Label _chapterRefreshTime;
    public required SceneObject _contentChapter;
    public required SceneObject chapterStandBy;
    public required Label _disablePanelChapterTime;

    public required Template<QuestCard> _cardTemplate;
    public required Button _closeButton;
    public required ScrollView sections;
    public required SceneObject waiting;

    /// <summary>
    /// The cards of both sections together, kept so that ClearCards can destroy them before a
    /// rebuild and on closing.
    /// </summary>
    private readonly List<QuestCard> _elements = [];

    public QuestData? questData { get; private set; }

    /// <summary>
    /// Bundles the daily fields, so that ShowMissions can treat both sections with the same code;
    /// Chapter does this for the other one.
    /// </summary>
    private MissionSection Daily =>
        new(_dailyPanel, _dailyMissionRefreshTime, _bonusDailyBox, _contentDailyMission, dailyStandBy, _disablePanelDailyTime);

    private MissionSection Chapter =>
        new(_chapterPanel, _chapterRefreshTime, _bonusChapterBox, _contentChapter, chapterStandBy, _disablePanelChapterTime);

    public static void ShowCollectEffect(CorvaneResource resource, RectFrame source) => CorvaneUIParticle.Instance?.Play(resource, source);

    public void InitQuestPanel(QuestData data)
    {
        // An answer can arrive after the page has gone, and then it must not touch the objects or
        // add cards.
        if (!IsLive)
        {
            return;
        }

        // Old cards go before the new data is shown, as ShowMissions only adds; otherwise a claim
        // would list the missions twice.
        ClearCards();
        questData = data;
        ShowWaiting(false);
        ShowWeek(data.weekly);
        ShowMissions(Daily, data.daily);
        ShowMissions(Chapter, data.chapter);
    }

    /// <summary>
    /// Called by a box when its toggle is turned off. The sound plays at once, without waiting for
    /// the answer that redraws the page. The id and the type together tell the server what is
    /// claimed.
    /// </summary>
    public void ChangeStatusAndUpdate(int id, int boxType)
    {
        CorvaneNetwork.SendWithCallback<CollectRequest, QuestData>("collectQuests", new() { id = id, type = boxType }, InitQuestPanel);
        Log.Info($"ID{id}::Type{boxType}");
        Object.Require<AudioSource>().Play();
    }

    public void Back() => Object.SetActive(false);

    protected override void OnEnabled()
    {
        // The spinner replaces the sections until InitQuestPanel runs, so values from the last
        // opening are not seen meanwhile.
        ShowWaiting(true);
        sections.Offset = 0;
        CorvaneNetwork.SendWithCallback<QuestData>("dailyQuests", InitQuestPanel);
        NavigationBarsManager.Instance?.ActiveNavigationBarsInFloatPanel(true, false);
        _closeButton.Clicked += Back;
    }

    // The bars come back here, because the top bar's links to the shop also close the page.
    protected override void OnDisabled()
    {
        NavigationBarsManager.Instance?.ActiveNavigationBarsInFloatPanel(true, true);
        // OnEnabled adds Back at each opening, so it is removed here to keep the handlers from
        // piling up.
        _closeButton.RemoveAllListeners();
        ClearCards();
    }

    private void ShowWaiting(bool isWaiting)
    {
        waiting.SetActive(isWaiting);
        sections.Content.Object.SetActive(!isWaiting);
    }

    private void ShowWeek(WeeklyQuestData week)
    {
        _weeklyMissionRefreshTime.Text = week.refreshTime;
        foreach (var (index, box) in _weeklyBoxes.Index())
        {
            // Boxes and days are matched by position. With six boxes and four days, the last two
            // boxes are hidden; days beyond the last box are not shown.
            var day = week.normalBoxes.ElementAtOrDefault(index);
            box.Object.SetActive(day is not null);
            if (day is not null)
            {
                box.SetNormalBox(this, day.id, day.type, day.award.resourceType, day.award.value, day.statusBox, day.lootTime);
            }
        }

        var last = week.sevenBox;
        _weekly7Box.Set(this, last.id, last.type, last.awards, last.statusBox, last.lootTime);
    }

    private void ShowMissions(MissionSection section, MissionSectionData data)
    {
        var bonus = data.bonus;
        // A claimed bonus closes the whole section: the stand-by text takes over, and the panel
        // turns transparent and stops taking input rather than being deactivated.
        var isOpen = bonus.status != StatusBox.Deactive;
        section.StandByTime.Text = data.refreshTime;
        section.StandBy.SetActive(!isOpen);
        (section.Panel.Alpha, section.Panel.BlocksPointer, section.Panel.Interactable) = (isOpen ? 1 : 0, isOpen, isOpen);
        // A closed section gets neither bonus values nor cards, and its former cards are already
        // gone through ClearCards.
        if (!isOpen)
        {
            return;
        }

        section.RefreshTime.Text = data.refreshTime;
        section.Bonus.SetBonusBox(this, bonus.title, bonus.id, bonus.type, bonus.award.resourceType, bonus.award.value, bonus.status);
        foreach (var mission in data.boxes)
        {
            var card = _cardTemplate.Instantiate(section.Content);
            card.Set(this, mission.id, mission.type, mission.title, mission.passed, mission.total, mission.awards, mission.statusBox);
            _elements.Add(card);
        }
    }

    private void ClearCards()
    {
        // Destroys the card's whole object, not just the component. Emptying the list afterwards
        // lets this run again, as on closing and then reopening, without destroying a card twice.
        _elements.ForEach(card => card.Object.Destroy());
        _elements.Clear();
    }
}
