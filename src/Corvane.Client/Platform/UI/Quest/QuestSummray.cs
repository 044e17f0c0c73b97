/*
 * Shows the day's passed and total quests as a label and a bar, and opens the quest page on a tap.
 * Each time the strip is enabled it asks the server for fresh numbers, and the reply lands in
 * GetDailyQuestSummry. Disabling clears the button's listeners, so enabling again doesn't stack
 * them.
 */
namespace Corvane.Mono;

/// <summary>The home page's strip with the day's progress, which opens the quest page.</summary>
public sealed class QuestSummray : Component
{
    public required Image _prograssbarDaily;
    public required Label _prograssbarValue;
    public required Button _questPanelButton;

    public static void QuestPanel() => CorvaneUIManager.Instance?.LoadFloatPage("panel_quest");

    public void GetDailyQuestSummry(DailyQuestSummaryData summary)
    {
        CorvaneUiText.UpdateText(_prograssbarValue, $"{summary.passed}", $"{summary.total}", "/", -1);
        _prograssbarDaily.FillAmount = summary.passed / summary.total;
    }

    protected override void OnEnabled()
    {
        _questPanelButton.Clicked += QuestPanel;
        CorvaneNetwork.SendWithCallback<DailyQuestSummaryData>("dailyQuestSummary", GetDailyQuestSummry);
    }

    protected override void OnDisabled() => _questPanelButton.RemoveAllListeners();
}
