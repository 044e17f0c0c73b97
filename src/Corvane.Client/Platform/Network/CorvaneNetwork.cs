using Corvane.SocketIO;

namespace Corvane.Mono;

/// <summary>The app's one connection to the game server. Every handler and callback runs on the frame loop.</summary>
public sealed partial class CorvaneNetwork : Component
{
    public int _userId;
    public string _username = "";

    /// <summary>Stands for the latest call of "home" until its reply has come; replies to earlier calls are ignored.</summary>
    private object? _unansweredHome;

    private const float HomeRetrySeconds = 2;

    /// <summary>After each reply of "home" has been handled.</summary>
    public static event Action? OnCallHome;

    /// <summary>Once for each newly built socket, after it has opened and before "home" is called.</summary>
    public event Action? OnServerInitialized;

    /// <summary>At the first connection and at every reconnection.</summary>
    public event Action? OnServerConnected;

    public event Action? OnServerDisconnected;

    public event Action<PlayEmote>? OnGetEmote;

    public event Action<CCUpdateResource>? OnUpdateCharacterCreator;

    public event Action<InAppMessage>? OnInAppMessageReceived;

    public static CorvaneNetwork Instance { get; private set; } = null!;

    public static SocketClient? socket => Instance?.socketManager;

    public Servers server { get; set; }

    /// <summary>
    /// The chosen server's base URL, ending in a slash. It is worked out on each reading, because the embedded server's address is
    /// known only once the scene has been built; until then it is empty.
    /// </summary>
    public string URL => AppConfig.Current.UrlOf(server) ?? "";

    /// <summary>A socket has been built and not shut down.</summary>
    public bool IsServerInitialized { get; private set; }

    /// <summary>The server refused the stored session; the sign-in page says so once, since it is not the user's doing.</summary>
    public bool SessionWasRefused { get; set; }

    public SocketClient? socketManager { get; private set; }

    public string GetURL() => URL;

    public int GetUserID() => _userId;

    public string GetSocketID() => socketManager?.Id ?? "";

    public bool GetNetworkConnectionStatus() => socketManager?.IsConnected ?? false;

    /// <summary>Connects with the stored token, or reuses the connection, and calls "home".</summary>
    public IEnumerator<Wait> ServerInitialize()
    {
        if (!IsServerInitialized)
        {
            var session = CorvaneRWData.LoadJson<AppToken?>("token");
            if (session is not null)
            {
                yield return Wait.FixedStep;
            }

            var built = Connect(session);
            yield return Wait.FixedStep;

            // A refused token shuts the socket down, and the next sign-in brings a routine of its own.
            yield return Wait.Until(() => built.IsConnected || socketManager != built);
            if (socketManager != built)
            {
                yield break;
            }

            OnServerInitialized?.Invoke();
            CorvaneAnalytics.instance.UserOnline();
        }

        CorvaneVoiceChatManager.Instance.InitializVoiceChatManager();
        CallHome();
    }

    public void CallHome()
    {
        var request = _unansweredHome = new object();
        SendWithCallback<string, CorvaneData>("home", CorvaneSettingData.instance.languageId, home =>
        {
            if (_unansweredHome == request)
            {
                _unansweredHome = null;
                ShowHome(home);
            }
        });
    }

    // Until "home" answers, the menu has no page to show, so a reply that could not be read is asked for again.
    private void AskAgainIfHomeWasLost(string eventName)
    {
        var request = _unansweredHome;
        if (eventName == "home" && request is not null)
        {
            Tweens.After(HomeRetrySeconds, () =>
            {
                if (_unansweredHome == request && !App._GameIsRun)
                {
                    CallHome();
                }
            });
        }
    }

    public void ShutDownService()
    {
        CorvaneVoiceChatManager.Instance.StopVoiceChat();

        // The handlers go with the socket: a closed one runs none.
        socketManager?.Close();
        socketManager = null;
        IsServerInitialized = false;
        _unansweredHome = null;
        Device.Links.Hold();
        if (_NetIsDC)
        {
            ShowDisconnect(false);
        }

        if (_isElsewhere)
        {
            ShowElsewhere(false);
        }
    }

    /// <summary>The server refused the token: forget the session and start again from the sign-in page.</summary>
    public void AuthenticationWorng()
    {
        SessionWasRefused = true;
        CorvaneApp.instance.ResetCorvaneAppValue();
        CorvaneRWData.DeleteFile("token");
        CorvaneRWData.DeleteFile("CC");
        CorvaneVoiceChatManager.Instance.StopVoiceChat();
        CorvaneVoiceChatManager.Instance.VoiceChatObjectDestroy();
        ShutDownService();
        Tweens.After(0.5f, CorvaneApp.instance.BackToMenu);
    }

    public void SendRequestEmote(EmoteData emote) => Send("play_emote", emote);

    public void EditCCToServer(CCD avatar) => Send("edit-character", avatar);

    public void LeaveMatch() => Send("leave-match");

    public void SendFCMTokenToServer(FCMToken token) => Send("enable-notification", token);

    protected override void OnCreated()
    {
        Instance ??= this;
        server = AppConfig.Current.Server;
        OnEventLost += AskAgainIfHomeWasLost;
    }

    protected override void OnDestroyed() => socketManager?.Close();

    private void ShowHome(CorvaneData home)
    {
        CorvaneVoiceChatManager.Instance.StopVoiceChat();
        CorvaneRWData.SaveJson("data", home);
        CorvaneUIManager.Instance?.EnableNavigationBar(true);
        CorvaneUIManager.Instance?.LoadPage("panel_games");
        ShowCurrencies(home.currencies);
        StartRoutine(CorvaneApp.instance.GetFCMTokenAsync());
        OnCallHome?.Invoke();
    }

    private SocketClient Connect(AppToken? session)
    {
        SocketAuth? auth = null;
        if (session is { token.Length: >= 2 } valid)
        {
            auth = new SocketAuth { token = valid.token, version = CorvaneApp.instance._appVersion };
            _userId = valid.userId;
            _username = valid.username;
        }

        _bareCommands.Clear();
        socketManager = new SocketClient(new Uri(URL), new SocketClientOptions
        {
            Json = Wire.Options,
            Auth = () => auth,
            Dispatch = Stage.Current.Post,
            ReconnectionTime = AppConfig.Current.ReconnectionTime,
            RandomizationFactor = AppConfig.Current.ReconnectionSpread,
        });
        IsServerInitialized = true;
        ServerCommand();
        socketManager.Connect();
        return socketManager;
    }
}
