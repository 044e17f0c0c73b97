namespace Corvane.Mono;

/// <summary>A slot of the lobby: where its avatar stands, and the button that invites someone into it.</summary>
public readonly record struct PlayerHolder(SceneObject playerHolderTransform, Button? addFriendButton);

/// <summary>The page on which a player waits while the server assembles a match.</summary>
public sealed partial class LobbyManager : Component
{
    public const string GameTexture = "_GameTexture";

    public required SceneObject cameraTransform;
    public required SceneObject lobbyCameraPosition;
    public required CorvaneAvatarInGame avatar;
    public required Template maleAvatar;
    public required Template femaleAvatar;
    public required Label gameName;
    public required Label arenaIndex;
    public required Button cancelButton;
    public required Button backToMenuButton;
    public required Button shareLinkButton;
    public required Button[] addFriendButtons;
    public required SceneObject lobbyEnvironment;
    public required PlayerHolder[] playerHolders;
    public required Template<CorvanePlayWithFriendElement> botUserObject;
    public required Material portalMaterial;
    public required LobbyAdd lobbyAdd;

    private string _lobbyShareLink = "";
    private bool _isAdmin;
    private bool _isFull;
    private int _capacity;

    public void SetData(string lobbyGameName, int lobbyArenaIndex, int adminId, string shareLink, int capacity)
    {
        gameName.SetReferenceByKey(lobbyGameName);
        arenaIndex.Text = $"{lobbyArenaIndex}";
        (_lobbyShareLink, _isAdmin, _capacity) = (shareLink, adminId == CorvaneNetwork.Instance._userId, capacity);
        if (GameArt.Games.Contains(lobbyGameName))
        {
            portalMaterial.SetTexture(GameTexture, GameArt.Portal(lobbyGameName));
        }

        ShowButtons();
    }

    public void OnLobbyReady()
    {
        _isFull = true;

        // With no seat left to offer, the friend list would only hide the countdown.
        CorvaneUIManager.Instance?.DisableAllFloatPage();
        ShowButtons();
    }

    public void AddFriend()
    {
        CorvaneUIManager.Instance?.LoadFloatPage("FriendsList");
        var (list, app) = (CorvanePlayWithFriends.Instance, CorvaneApp.instance);
        list.RequestFriendsForLobby(FriendButtonClick, app.SelectedGameName, app.SelectedGroundId);
        list.AddDefaultElementAtTop(botUserObject, FriendButtonClick);
    }

    /// <summary>Invites a friend, or with user id 0 asks for a bot.</summary>
    public void FriendButtonClick(int userId) => CorvaneNetwork.SendWithCallback<int, Error>("playWithFriendRequest", userId, answer =>
    {
        if (answer.error)
        {
            Log.Error(answer.msg);
        }
    });

    public void CancelLobby() => CorvaneNetwork.SendWithCallback<LeaveMatchmaking>("leaveMatchmaking", answer =>
    {
        if (answer.error)
        {
            Log.Info(answer.msg);
        }
        else if (IsLive)
        {
            Log.Info("<color=green> Matchmaking Successfully Canceled </color>");
            BackToMenu();
        }
    });

    /// <summary>Leaves the page without telling the server, for when the server has already let the player go.</summary>
    public void BackToMenu() => CorvaneUIManager.Instance?.LoadPage("panel_games");

    public void ShareLink()
    {
        Log.Info(_lobbyShareLink);
        CorvaneShare.Share("Corvane", _lobbyShareLink);
    }

    public void OnDisconnectFromServer() => BackToMenu();

    protected override void OnStarted()
    {
        cancelButton.Clicked += CancelLobby;

        // A player who walks away from a lobby that the server still counts them in would be seated, and charged, without knowing.
        backToMenuButton.Clicked += CancelLobby;
        shareLinkButton.Clicked += ShareLink;
    }

    protected override void OnEnabled()
    {
        Tweens.KillAll();
        lobbyEnvironment.SetActive(true);
        PlaceCamera();
        CorvaneNetwork.Instance.OnServerDisconnected += OnDisconnectFromServer;
        CorvaneNetwork.Receive("cancel_lobby", BackToMenu);
        Array.ForEach(addFriendButtons, button => button.Clicked += AddFriend);
        (_isAdmin, _isFull) = (false, false);
        ShowButtons();
    }

    protected override void OnDisabled()
    {
        lobbyEnvironment.SetActive(false);
        ClearAvatars();
        CorvaneNetwork.Instance?.OnServerDisconnected -= OnDisconnectFromServer;
        CorvaneNetwork.RemoveNetworkEvent("cancel_lobby");
        Array.ForEach(addFriendButtons, button => button.RemoveAllListeners());
        Tweens.KillAll();
    }

    private void ShowButtons()
    {
        backToMenuButton.Object.SetActive(!_isFull);
        cancelButton.Object.SetActive(!_isFull);
        shareLinkButton.Object.SetActive(_isAdmin && !_isFull);
        for (var slot = 0; slot < playerHolders.Length; slot++)
        {
            playerHolders[slot].addFriendButton?.Object.SetActive(_isAdmin && slot < _capacity && !IsTaken(slot));
        }
    }
}
