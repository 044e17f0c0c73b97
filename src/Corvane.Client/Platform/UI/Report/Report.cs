namespace Corvane.Mono;

/// <summary>One reason that a report can give. The text is a key of the string table.</summary>
public readonly record struct ReportOption(string optionText, int optionId);

/// <summary>The dialog in which a user, a group or a message is reported. The menu has one, and so has every match.</summary>
public sealed class Report : Component
{
    private const int NotSet = -2;

    public required Button submitButton;
    public required Button closeButton;
    public required TextInput description;
    public required ReportOption[] userReportOptions;
    public required ReportOption[] groupReportOptions;
    public required ReportOption[] messageReportOptions;
    public required Template<ReportOptionInstance> optionTemplate;
    public required SceneObject optionsParent;

    private readonly List<ReportOptionInstance> _reportOptions = [];
    private int _reportedUserId = NotSet;
    private ReportType _reportedType;

    public static Report? Instance { get; private set; }

    /// <summary>Shows the dialog of the match or of the menu, whichever is up, for one target.</summary>
    public static void Open(int id, ReportType type)
    {
        if (CorvaneApp.instance._GameIsRun)
        {
            InGameUI.Instance.report.Object.SetActive(true);
        }
        else
        {
            CorvaneModalManager.Instance?.ShowReportModal();
        }

        Instance?.SetReportData(id, type);
    }

    public void SetReportData(int id, ReportType type)
    {
        Log.Info($"reported user id changed => {id}");
        (_reportedUserId, _reportedType) = (id, type);
        ClearOptions();
        ReportOption[] options = type switch
        {
            ReportType.User => userReportOptions,
            ReportType.Group => groupReportOptions,
            ReportType.Message => messageReportOptions,
            _ => [],
        };
        foreach (var option in options)
        {
            var row = optionTemplate.Instantiate(optionsParent);
            row.SetData(option.optionId, option.optionText);
            row.toggle.Changed += _ => OfferSubmit();
            _reportOptions.Add(row);
        }

        OfferSubmit();
    }

    protected override void OnEnabled()
    {
        Instance ??= this;
        submitButton.Clicked += Submit;
        closeButton.Clicked += () => Object.SetActive(false);
    }

    protected override void OnDisabled()
    {
        submitButton.RemoveAllListeners();
        closeButton.RemoveAllListeners();
        Log.Info("Report Disabled");
        ClearOptions();

        // What was written about one person must not go out with the report of the next.
        description.SetWithoutNotify("");
    }

    private void Submit()
    {
        if (_reportedUserId == NotSet)
        {
            Log.Error("Reported User did not set!");
            return;
        }

        int[] ticked = [.. _reportOptions.Where(row => row.GetOptionStatus()).Select(row => row.GetOptionId())];
        if (ticked.Length == 0)
        {
            return;
        }

        var report = new SubmitReport
        {
            reportedId = _reportedUserId,
            reportedType = _reportedType,
            reportOptions = ticked,
            description = description.Text,
        };
        CorvaneNetwork.Send("report", report);
        JsonLog.Info(report);
        _reportedUserId = NotSet;
        Object.SetActive(false);
    }

    private void ClearOptions()
    {
        optionsParent.DestroyChildren();
        _reportOptions.Clear();
    }

    // A report goes out with at least one reason, so the button stays grey until one is ticked.
    private void OfferSubmit() => submitButton.Interactable = _reportOptions.Any(row => row.GetOptionStatus());
}
