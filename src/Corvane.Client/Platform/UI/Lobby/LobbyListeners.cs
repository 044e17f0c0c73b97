namespace Corvane.Mono;

/// <summary>Asks for the lobby's full state when the page is shown, and applies every one that comes.</summary>
public sealed class LobbyUpdate : Component
{
    public required LobbyManager lobbyManager;

    public void OnGetLobbyUpdate(JoinToLobby lobbyData)
    {
        lobbyManager.lobbyAdd.ReceiveAddToLobbyEvent();
        lobbyManager.SetData(lobbyData.gameName, lobbyData.arenaLevel, lobbyData.adminId, lobbyData.shareLink, lobbyData.capacity);
        foreach (var player in lobbyData.players)
        {
            lobbyManager.SpawnCharacter(player, player.playerId);
        }
    }

    protected override void OnEnabled()
    {
        CorvaneNetwork.Send("update_lobby");
        CorvaneNetwork.Receive<JoinToLobby>("update_lobby", OnGetLobbyUpdate);
    }

    protected override void OnDisabled() => CorvaneNetwork.RemoveNetworkEvent("update_lobby");
}

/// <summary>Brings in the players who arrive after the first full state.</summary>
public sealed class LobbyAdd : Component
{
    public LobbyManager lobbyManager = null!;

    public void ReceiveAddToLobbyEvent()
    {
        CorvaneNetwork.RemoveNetworkEvent("add_to_lobby");
        CorvaneNetwork.Receive<LobbyPlayerInfo>("add_to_lobby", OnAddToLobby);
    }

    public void OnAddToLobby(LobbyPlayerInfo player) => lobbyManager.SpawnCharacter(player, player.playerId);

    protected override void OnDisabled() => CorvaneNetwork.RemoveNetworkEvent("add_to_lobby");
}

/// <summary>Takes out the players who leave.</summary>
public sealed class LobbyRemove : Component
{
    public required LobbyManager lobbyManager;

    public void OnRemoveFromLobby(int playerId)
    {
        Log.Info($"REMOVE => {playerId}");
        lobbyManager.DeSpawnCharacter(playerId);
    }

    protected override void OnEnabled() => CorvaneNetwork.Receive<int>("remove_from_lobby", OnRemoveFromLobby);

    protected override void OnDisabled() => CorvaneNetwork.RemoveNetworkEvent("remove_from_lobby");
}

/// <summary>Swaps the waiting sign for a countdown once the lobby is full.</summary>
public sealed class LobbyReady : Component
{
    public required CorvaneTimer lobbyCountDown;
    public required SceneObject _countDownBox;
    public required SceneObject lobbyLoading;
    public required LobbyManager lobbyManager;

    /// <summary>Shown from the end of the countdown until the match takes the screen, which takes a moment more.</summary>
    public required SceneObject lobbyStarting;

    public void OnLobbyReady(LobbyReadyData timeData)
    {
        Show(_countDownBox);

        // The timer's first tick comes at once and takes off a second, so it starts one higher to show the server's seconds.
        lobbyCountDown.Set(timeData.time + 1, true, TimerType.Seconds, ":");
        lobbyManager.OnLobbyReady();
    }

    protected override void OnCreated() => lobbyCountDown.OnFinished += () => Show(lobbyStarting);

    protected override void OnEnabled()
    {
        Show(lobbyLoading);
        CorvaneNetwork.Receive<LobbyReadyData>("lobby_is_filled", OnLobbyReady);
    }

    protected override void OnDisabled()
    {
        CorvaneNetwork.RemoveNetworkEvent("lobby_is_filled");

        // Its ticks go on while hidden, and would finish over the next visit's waiting sign.
        lobbyCountDown.Cancel();
    }

    private void Show(SceneObject sign)
    {
        foreach (var one in new[] { lobbyLoading, _countDownBox, lobbyStarting })
        {
            one.SetActive(one == sign);
        }
    }
}
