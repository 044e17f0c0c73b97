namespace Corvane.Mono.LuckyWheel;

/// <summary>One of the wheel's sounds.</summary>
public sealed record LuckyWheelAudio(string audioName, AudioClip audioClip);

/// <summary>
/// The hub of the wheel page. Delayed steps run as its routines and replies come through <see cref="WhileOpen"/>, so that
/// nothing of a turn outlives the visit in which it began.
/// </summary>
public sealed class LuckyWheelManager : Component
{
    private const float BarsDelay = 0.75f;

    public required LuckyWheelAudio[] luckyWheelAudio;
    public required AudioSource _audioSource;
    public required LuckyWheelDarkBackground darkBackground;
    public required LuckyWheelPacksPanel luckyWheelPacksPanel;
    public required LuckyWheelCardsPanel luckyWheelCardsPanel;
    public required LuckyWheelStep luckyWheelStep;
    public required LuckyWheelCollectedPrizesPanel luckyWheelCollectedPrizesPanel;
    public required LuckyWheelActionButtonsPanel actionButtons;
    public required Button leaveButton;
    public required LuckyWheelLeave luckyWheelLeave;
    public required LuckyWheelGiveUp luckyWheelGiveUp;
    public required LuckyWheelWin luckyWheelWin;
    public required LuckyWheelFine luckyWheelFine;
    public required LuckyWheelPlay luckyWheelPlay;
    public required LuckyWheelSelect luckyWheelSelect;

    /// <summary>The home page's button that opened the page.</summary>
    public LuckyWheelStart? luckyWheelStart;
    public LuckyWheelCardData? selectedCard;
    public int currentStep;
    public int legendaryRatio;

    private readonly List<AssetReference> _spriteReferenceList = [];
    private int _visit;

    public static LuckyWheelManager? Instance { get; private set; }

    public LuckyWheelTimerPanel? luckyTimerPanel => luckyWheelStart?.luckyWheelTimerPanel;

    /// <summary>A pack has been opened in this visit, and from then on each turn leads to the next by itself.</summary>
    public bool IsPlaying { get; set; }

    public static void GoHome() => CorvaneUIManager.Instance?.LoadPage("panel_games");

    public static void LogRefusal(string message) => Log.Info($"<color=red>{message}</color>");

    public bool IsFinalStep() => luckyWheelPacksPanel.packList.Count == 0;

    public int StepsToNextLegendary() =>
        legendaryRatio <= 0 ? 0 : legendaryRatio * (int)MathF.Ceiling((float)currentStep / legendaryRatio) - currentStep;

    /// <summary>
    /// Fills a page's line of steps to the next legendary pack. The count is 0 on a legendary step and may pass the packs that
    /// are left, and then it means nothing: the line is hidden, as it is once every pack is open.
    /// </summary>
    public void ShowStepsToNextLegendary(Label counter, SceneObject line)
    {
        var steps = StepsToNextLegendary();
        counter.Text = $"{steps}";
        line.SetActive(steps > 0 && steps <= luckyWheelPacksPanel.packList.Count);
    }

    public void PlayAudio(string name)
    {
        if (Array.Find(luckyWheelAudio, row => row.audioName == name) is { } sound)
        {
            _audioSource.PlayOneShot(sound.audioClip);
        }
        else
        {
            Log.Info("Couldn't find requested audio: " + name);
        }
    }

    public AssetLoad<Sprite> LoadSprite(string datasetGroup, string datasetId) =>
        AddressableLoadReference.Instance!.LoadReference<Sprite>(datasetGroup, datasetId, _spriteReferenceList, datasetGroup);

    /// <summary>Wraps a reply's handler so that it does nothing once the page has been left.</summary>
    public Action<T> WhileOpen<T>(Action<T> handler)
    {
        var visit = _visit;
        return reply =>
        {
            if (visit == _visit)
            {
                handler(reply);
            }
        };
    }

    /// <summary>After a paid fine the top bar stays a moment, to show the new balance.</summary>
    public void HideBarsSoon() => StartRoutine(HideBars());

    public void Dispose()
    {
        Component?[] overlays = [luckyWheelGiveUp, luckyWheelLeave, luckyTimerPanel, luckyWheelWin, luckyWheelFine, darkBackground];
        foreach (var page in overlays)
        {
            page?.Object.SetActive(false);
        }
    }

    protected override void OnCreated() => Instance = this;

    protected override void OnEnabled()
    {
        IsPlaying = false;
        leaveButton.Interactable = true;
        actionButtons.Object.SetActive(false);
        CorvaneNetwork.Instance.OnServerConnected += Reopen;
    }

    protected override void OnDisabled()
    {
        _visit++;
        CorvaneNetwork.Instance?.OnServerConnected -= Reopen;
        Object.SelfAndDescendants().ForEach(part => part.KillTweens());
        Dispose();
    }

    private static IEnumerator<Wait> HideBars()
    {
        yield return Wait.Seconds(BarsDelay);
        NavigationBarsManager.Instance?.ShowNavigationBar(false, false);
    }

    // A reply that was lost with the connection would stop the turn for good; the server knows where the run stands.
    private void Reopen()
    {
        GoHome();
        luckyWheelStart?.Acknowledge();
    }
}
