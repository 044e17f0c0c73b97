/*
 * Serves the quest page, its summary and its badge, and pays for claimed boxes. Each call builds a
 * new QuestSheet from the stored progress and the clock, so nothing is kept between calls.
 */
using Corvane.Server.Home;

namespace Corvane.Server.Rewards;

/// <summary>Answers the quest page, and pays each box once.</summary>
public sealed class Quests(QuestCatalogue catalogue, QuestLog log, Payouts payouts, Notifier notifier, Database database, TimeProvider time)
    : IBadgeSource
{
    public QuestData PageOf(Caller caller) => SheetOf(caller.UserId).ToPage(caller.Language);

    public DailyQuestSummaryData SummaryOf(Caller caller)
    {
        // Leaves out the bonus at the end. A mission counts as passed once its goal is reached,
        // claimed or not.
        var missions = SheetOf(caller.UserId).Daily[..^1];
        return new DailyQuestSummaryData { passed = missions.Count(box => box.Status != StatusBox.Next), total = missions.Length };
    }

    /// <summary>Pays the box if it can be claimed. Either way the answer is the page as it now stands.</summary>
    public QuestData Collect(Caller caller, CollectRequest request)
    {
        // The status is read inside the transaction that stores the claim and pays, so a repeated
        // request finds the box already claimed and pays nothing.
        database.Transaction(() =>
        {
            var sheet = SheetOf(caller.UserId);
            if (sheet.Claimable.FirstOrDefault(box => box.Id == request.id && box.Type == request.type) is { } claimed)
            {
                // The day matters for a chapter's bonus: the next chapter opens only when this day
                // is past.
                log.Claim(caller.UserId, claimed.Progress, claimed.Id, sheet.Today);
                payouts.Pay(caller.UserId, claimed.Awards, $"quest:{claimed.Progress.Track}:{claimed.Progress.Period}:{claimed.Id}");
                notifier.PushBadges(caller.UserId);
            }
        });
        return PageOf(caller);
    }

    public IEnumerable<PlatformNotifications> BadgesOf(int userId) =>
        SheetOf(userId).Claimable.Count() is > 0 and var count ? [new PlatformNotifications { name = "quests", count = count }] : [];

    private QuestSheet SheetOf(int userId) => new(catalogue, log, userId, new RewardCalendar(time.GetUtcNow()));
}
