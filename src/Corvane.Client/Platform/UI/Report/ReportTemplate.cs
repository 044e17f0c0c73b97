/*
 * Builds the report dialog and hands its controls to a Report component, together with the reasons
 * for each kind of target. Report picks one of the three lists when a target is set, and makes its
 * rows with Reason. The order inside a list is the order of the rows, which need not follow the
 * ids: the user list runs 1, 3, 4, 2, 7.
 */
namespace Corvane.Mono;

/// <summary>The report dialog and its three lists of reasons.</summary>
public static class ReportTemplate
{
    // Stored reports hold these ids, so an id keeps its meaning for good.
    private static readonly ReportOption Abuse = new("Report Abuse", 1);
    private static readonly ReportOption Spam = new("Report Spam", 2);
    private static readonly ReportOption Cheating = new("Report Cheating", 3);
    private static readonly ReportOption BadName = new("Report Name", 4);
    private static readonly ReportOption Indecent = new("Report Indecent", 5);
    private static readonly ReportOption Scam = new("Report Scam", 6);
    private static readonly ReportOption Other = new("Report Other", 7);

    /// <summary>
    /// The controls come out of the Kit calls as out variables, so the component has to be attached
    /// last, once they are all assigned.
    /// </summary>
    public static SceneObject Build(bool inGame = false) =>
        Kit.Modal("ReportModal", "Report Title", out var close,
            Kit.Text("Report Question", TextLook.Quiet.Wrapped),
            Kit.Column().Named("Reasons").Spaced(0).Keep(out var reasons),
            Kit.TextArea("Description", "Report Description", SubmitReport.LongestDescription, out var description),
            Kit.Button("Report Submit", ButtonStyle.Danger, out var submit))
        .OnBack(close.Click, inGame)
        .With(new Report
        {
            submitButton = submit,
            closeButton = close,
            description = description,
            userReportOptions = [Abuse, Cheating, BadName, Spam, Other],
            groupReportOptions = [BadName, Indecent, Scam, Spam, Other],
            messageReportOptions = [Abuse, Indecent, Scam, Spam, Other],
            optionTemplate = Reason,
            optionsParent = reasons,
        });

    /// <summary>
    /// The text and toggle are created along with the row, but the wording and id are missing until
    /// SetData is called.
    /// </summary>
    private static ReportOptionInstance Reason() =>
        Kit.Checkbox("Reason", out var toggle, Kit.Label("Text", TextLook.Body.Start, out var text))
            .Add(new ReportOptionInstance { optionText = text, toggle = toggle });
}
