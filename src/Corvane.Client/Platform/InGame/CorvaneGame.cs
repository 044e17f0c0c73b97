namespace Corvane.Mono;

/// <summary>The root of every game: it knows which match this is, owns the overlay, and tells the server when the table is ready.</summary>
public sealed class CorvaneGame : Component
{
    private const float SecondsBetweenChecks = 3;

    public int GameId;

    /// <summary>Exactly as the server sent it; also the name of the game's socket event.</summary>
    public string GameName = "";

    /// <summary>The arena; 0 in a tutorial.</summary>
    public int SettingID;
    public required Template inGameUI;

    private SceneObject? refl;
    private (int FrameRate, bool KeepAwake) _screenBefore;
    private bool _isOutOfStep;

    public bool IsTutorial => SettingID == 0;

    /// <summary>By seat, which is a player's position in the server's list.</summary>
    public static Color[] GetPlayerColors() => MatchArt.SeatColors;

    public static Color GetPlayerColor(int seat) => GetPlayerColors()[seat];

    public int GetGameID() => GameId;

    public string GetGameName() => GameName;

    public int GetSettingID() => SettingID;

    public void SetGameID(int id) => GameId = id;

    public void SetGameName(string name) => GameName = name;

    public void SetSettingID(int id) => SettingID = id;

    /// <summary>Asks for the game's full state, or first for the players if they are still unknown.</summary>
    public void GameReady()
    {
        if (!InGamePlayerInfo.Instance.hasAvatar)
        {
            InGamePlayerInfo.Instance.SendGameCharacterAck();
            return;
        }

        var config = new CorvaneGameConfig { gameId = GameId, gameName = GameName, settingId = SettingID };
        CorvaneNetwork.SendGameData(GameName, "gameReady", config);
    }

    protected override void OnCreated() => _screenBefore = (Device.Screen.TargetFrameRate, Device.Screen.KeepAwake);

    protected override void OnEnabled()
    {
        CorvaneNetwork.Instance.OnServerConnected += OnServerConnected;
        CorvaneNetwork.Instance.OnEventLost += OnEventLost;
        InvokeRepeating(CatchUp, SecondsBetweenChecks, SecondsBetweenChecks);
        refl = inGameUI.Instantiate(Object);
    }

    protected override void OnDisabled()
    {
        CorvaneNetwork.Instance?.OnServerConnected -= OnServerConnected;
        CorvaneNetwork.Instance?.OnEventLost -= OnEventLost;
        CancelInvoke(CatchUp);
        refl?.Destroy();
    }

    // A table may ask for a frame rate of its own, which the settings page would otherwise store as the user's choice.
    protected override void OnDestroyed() => (Device.Screen.TargetFrameRate, Device.Screen.KeepAwake) = _screenBefore;

    private void OnServerConnected() => GameReady();

    // A lost start of another match, or end of this one, leaves a table whose match is over; the server answers the catch-up
    // for it with the way back to the menu.
    private void OnEventLost(string eventName) =>
        _isOutOfStep |= eventName.StartsWith($"{GameName}_", StringComparison.Ordinal) || eventName is "backToMenu" or "startGame" ||
            !InGamePlayerInfo.Instance.hasAvatar;

    /// <summary>A table that has missed an event would stay wrong, or covered, for good. The full state puts it right.</summary>
    private void CatchUp()
    {
        if (_isOutOfStep)
        {
            _isOutOfStep = false;
            GameReady();
        }
    }
}
