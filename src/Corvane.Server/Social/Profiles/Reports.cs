/*
 * Checks a report, copies the evidence for it and stores both in one row. EvidenceOf does double
 * duty: it finds the text to keep, and its null means that the reporter may not report this thing.
 * Each refusal ends in the same alert, whatever the cause.
 */
namespace Corvane.Server.Social;

/// <summary>Stores reports for whoever runs the server. Only what the reporter can see may be reported.</summary>
internal sealed class Reports(
    Database database, Users users, Groups groups, Messages messages, Conversations conversations, Limits limits, TimeProvider time)
{
    /// <summary>
    /// A report needs at least one reason as well.
    /// </summary>
    private const int MostReasons = 10;

    public void Submit(Caller caller, SubmitReport report)
    {
        // Checked from left to right, so the limiter is asked only about a report that is
        // otherwise acceptable.
        if (report is not { reportOptions.Length: > 0 and <= MostReasons, description.Length: <= SubmitReport.LongestDescription }
            || EvidenceOf(caller.UserId, report.reportedType, report.reportedId) is not { } evidence
            || !limits.AllowsWriting(caller.UserId))
        {
            caller.Alert(Say.BadReport);
            return;
        }

        database.Execute(
            """
            INSERT INTO reports (reporter_id, type, reported_id, reasons, description, evidence, at)
            VALUES (@UserId, @reportedType, @reportedId, @reasons, @description, @evidence, @now)
            """,
            new
            {
                caller.UserId,
                report.reportedType,
                report.reportedId,
                reasons = string.Join(',', report.reportOptions),
                report.description,
                evidence,
                now = time.GetUtcNow().ToUnixTimeMilliseconds(),
            });
        caller.Alert(Say.Reported, AlertStatus.Successed);
    }

    /// <summary>
    /// The text is copied at the time of reporting, so a later change of name does not alter it.
    /// Users cannot report themselves, a group takes membership, and a message must be in a
    /// conversation that the reporter can find.
    /// </summary>
    private string? EvidenceOf(int reporterId, ReportType type, int id) => type switch
    {
        ReportType.User when id != reporterId => users.Find(id)?.Name,
        ReportType.Group when groups.RoleOf(id, reporterId) != ChatRole.NotInGroup => groups.Find(id)?.Name,
        ReportType.Message when messages.Find(id) is { } message && conversations.Find(reporterId, message) is not null =>
            $"{message.SenderName} ({message.SenderId}): {message.Text}",
        _ => null,
    };
}
