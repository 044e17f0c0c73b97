/*
 * Holds the flags and selections that features share, and passes menu and game changes on to
 * CorvaneMainMenuAndGameInitializer as routines. OnCreated finds the sibling managers, then
 * OnStarted subscribes to the server and launches start-up. When the server is initialized, the
 * settings are loaded and applied before OnInitilizeSettingApp is raised.
 */
namespace Corvane.Mono;

/// <summary>The root of the app: it owns the start-up sequence and the few values that every feature reads.</summary>
public sealed partial class CorvaneApp : Component
{
    /// <summary>Indexed by item tier.</summary>
    public static readonly Color[] RarityColors = TierColors.All;

    /// <summary>
    /// Start-up waits on these values. ResetCorvaneAppValue clears the first five, while
    /// _userHasToken follows the token file through CheckUserToken.
    /// </summary>
    public bool _deviceHasNet;
    public bool _corvaneServerIsOnline;
    public bool _newAppVersionIsAvalible;
    public bool _contentCorvaneIsUpToDate;
    public bool _characterCreatorContentInitilized;
    public bool _userHasToken;
    /// <summary>
    /// True from just before a game is instantiated until RunMainMenu begins. Together with
    /// _GameInitilizerActive, which is true while InitializeGame is at work, it turns away a second
    /// start.
    /// </summary>
    public bool _GameIsRun;
    public bool _GameInitilizerActive;
    public PlayerCurrencies currentPlayerCurrencies;

    public required Button _debug;
    public required SceneObject _debugger;
    public required Label _AppversionDebug;

    private CorvaneContentManager _contentMananger = null!;
    private CorvaneCCInitializerAndUpdateManager _corvaneCCInitializerAndUpdate = null!;
    private CorvaneMainMenuAndGameInitializer _corvaneMainMenuAndGameInitializer = null!;

    /// <summary>The settings record has been replaced and applied.</summary>
    public event Action? OnInitilizeSettingApp;

    /// <summary>A game has been instantiated and given its identity.</summary>
    public event Action<CorvaneGame>? OnInitializeGame;

    public static CorvaneApp instance { get; private set; } = null!;

    public string _appVersion { get; set; } = AppConfig.Current.Version;

    public string SelectedGameName { get; set; } = "";

    public int SelectedGameID { get; set; }

    public int SelectedGroundId { get; set; }

    /// <summary>
    /// Stores the answer as well as returning it, so a caller may ignore the result.
    /// </summary>
    public bool CheckUserToken() => _userHasToken = CorvaneRWData.FileExist("token");

    /// <summary>Makes the next start-up pass repeat every check.</summary>
    public void ResetCorvaneAppValue() =>
        _characterCreatorContentInitilized = _deviceHasNet = _corvaneServerIsOnline = _newAppVersionIsAvalible = _contentCorvaneIsUpToDate = false;

    public void RestartApp()
    {
        // Has to come before the launch, because a pass skips the stages whose flags are still
        // set.
        ResetCorvaneAppValue();
        StartRoutine(AppLauncher());
    }

    public void BackToMenu() => StartRoutine(_corvaneMainMenuAndGameInitializer.RunMainMenu());

    public void StartGame(CorvaneGameConfig config) => StartRoutine(_corvaneMainMenuAndGameInitializer.InitializeGame(config));

    public CorvaneGame? GetGameReference() => _corvaneMainMenuAndGameInitializer.GetGameReference();

    /// <summary>
    /// Low, for example, gives a resolution scale of 0.5, a mip limit of 1 and 30 frames a second.
    /// A value outside the three named ones writes the present settings back and so changes
    /// nothing.
    /// </summary>
    public void ChangeGraphicQuality(CorvaneQuality quality)
    {
        Log.Info(quality.ToString());
        var screen = Device.Screen;
        (screen.ResolutionScale, screen.TextureMipLimit, screen.TargetFrameRate) = quality switch
        {
            CorvaneQuality.Low => (0.5f, 1, 30),
            CorvaneQuality.Medium => (0.8f, 0, 60),
            CorvaneQuality.Hight => (1, 0, 60),
            _ => (screen.ResolutionScale, screen.TextureMipLimit, screen.TargetFrameRate),
        };
    }

    /// <summary>
    /// If either permission is missing, both are named in the request: a granted microphone is
    /// listed again when only notifications are lacking.
    /// </summary>
    public void CheckPermissions()
    {
        string[] needed = [Permission.Notifications, Permission.Microphone];
        if (!needed.All(Device.Permissions.IsGranted))
        {
            Device.Permissions.Request(null, needed);
        }
    }

    /// <summary>Gives the server this device's push token. A failure waits for the next "home".</summary>
    public IEnumerator<Wait> GetFCMTokenAsync()
    {
        // The task is polled once a frame, because a routine cannot await it. The loop yields at
        // least once, even if the task is already complete.
        var request = Device.Push.GetTokenAsync();
        do
        {
            yield return Wait.EndOfFrame;
        }
        while (!request.IsCompleted);

        // Covers a cancelled task as well as a failed one. Past this point GetResult returns at
        // once and cannot throw.
        if (!request.IsCompletedSuccessfully)
        {
            yield break;
        }

        var token = new FCMToken { token = request.GetAwaiter().GetResult(), device = $"{Device.Name} {Device.Model}" };
        yield return Wait.EndOfFrame;
        CorvaneNetwork.Instance.SendFCMTokenToServer(token);
        CorvaneSettingData.instance.sentTokenFCM = true;
        CorvaneSettingData.SaveSetting();
        Log.Info("The push token is registered.");
    }

    /// <summary>Shows or hides the button of the developer console.</summary>
    public void CheatCodeDebug() => _debug.Object.SetActive(!_debug.Object.ActiveSelf);

    public void DebuggerActive() => _debugger.SetActive(!_debugger.ActiveSelf);

    /// <summary>
    /// Deleting "token" makes the next CheckUserToken false, which brings up the login page. The
    /// flag itself does not change here.
    /// </summary>
    public void DeleteSavedData()
    {
        CorvaneRWData.DeleteFile("CC");
        CorvaneRWData.DeleteFile("data");
        CorvaneRWData.DeleteFile("token");
    }

    /// <summary>
    /// Only the declaring class can raise an event, so the initializer announces its game through
    /// this method.
    /// </summary>
    internal void AnnounceGame(CorvaneGame game) => OnInitializeGame?.Invoke(game);

    protected override void OnCreated()
    {
        // A second copy leaves before it touches anything, and the first stays the instance.
        if (instance is not null)
        {
            return;
        }

        instance = this;
        // The three managers must sit on the same object as this component; MainSceneTemplate puts
        // them there.
        _contentMananger = Object.Require<CorvaneContentManager>();
        _corvaneCCInitializerAndUpdate = Object.Require<CorvaneCCInitializerAndUpdateManager>();
        _corvaneMainMenuAndGameInitializer = Object.Require<CorvaneMainMenuAndGameInitializer>();
        _AppversionDebug.Text = "AppVersion:" + _appVersion;
    }

    protected override void OnStarted()
    {
        // Subscribed before the launch, so that the pass cannot initialize the server with nobody
        // listening.
        CorvaneNetwork.Instance.OnServerInitialized += InitializeSettingApp;
        StartRoutine(AppLauncher());
        _debug.Clicked += DebuggerActive;
    }

    /// <summary>
    /// The order matters, as the quality also sets a frame rate. With Low, 30 is written first, and
    /// a defined frame rate of 60 then replaces it; an undefined one leaves the 30.
    /// </summary>
    private void InitializeSettingApp()
    {
        CorvaneSettingData.initialize();
        ChangeGraphicQuality(CorvaneSettingData.instance.corvaneQuality);
        if (Enum.IsDefined(CorvaneSettingData.instance.corvaneFramerate))
        {
            Device.Screen.TargetFrameRate = (int)CorvaneSettingData.instance.corvaneFramerate;
        }

        CorvaneAnalytics.instance.SetUserStore(AppConfig.Current.Store);
        // Raised last, so that listeners find the settings already in force.
        OnInitilizeSettingApp?.Invoke();
    }
}
