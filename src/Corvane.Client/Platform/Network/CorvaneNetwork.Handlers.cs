namespace Corvane.Mono;

// The server events that the app handles centrally, for as long as the socket lives.
public sealed partial class CorvaneNetwork
{
    private static CorvaneApp App => CorvaneApp.instance;

    private static void OnBackToMenu(int gameId)
    {
        if (App._GameIsRun && App.GetGameReference() is { } game && game.GameId == gameId)
        {
            // A match that was entered by an invitation, or resumed, need not be of the game that was last selected.
            var listed = CorvaneRWData.LoadJson<CorvaneData>("data")?.games.Find(row => row.gameName == game.GameName);
            CorvaneAnalytics.instance.OnEndGame(listed?.gameName ?? App.SelectedGameName, listed?.gameId ?? App.SelectedGameID);
            App.BackToMenu();
        }
    }

    private static void OpenLobby()
    {
        CorvaneUIManager.Instance?.LoadPage("panel_lobby");
        CorvaneUIManager.Instance?.DisableAllFloatPage();
    }

    private static void ShowAlert(Alert alert)
    {
        Color? color = alert.alertstatus switch
        {
            AlertStatus.Error => NoticeColors.Error,
            AlertStatus.Warning => NoticeColors.Warning,
            AlertStatus.Successed => NoticeColors.Success,
            _ => null,
        };
        if (!App._GameIsRun && color is { } known)
        {
            Notice.Show(alert.message, 4, known);
        }
    }

    private static void OnCurrencies(PlayerCurrencies currencies)
    {
        if (!App._GameIsRun)
        {
            ShowCurrencies(currencies);
        }
    }

    private static void ShowCurrencies(PlayerCurrencies currencies)
    {
        NavigationBarsManager.Instance?.UpdateDataTopNavigationBar(currencies);
        App.currentPlayerCurrencies = currencies;
    }

    private void ServerCommand()
    {
        Receive<int>("backToMenu", OnBackToMenu);
        Receive("joinMatchmaking", OpenLobby);
        Receive("connect", OnConnected);
        Receive("connecting", () => Log.Info($"Connecting to {URL}"));
        Receive("reconnect", () => ShowDisconnect(false));
        Receive("disconnect", OnDisconnected);
        Receive<CustomError>("connect_error", error => Log.Warning($"Error: {error}"));
        Receive<string>("authentication", OnAuthentication);
        Receive<CorvaneGameConfig>("startGame", StartGameSoon);
        Receive<Alert>("alert", ShowAlert);
        Receive<PlayerCurrencies>("get-currencies", OnCurrencies);
        Receive<PlayEmote>("play_emote", emote => OnGetEmote?.Invoke(emote));
        Receive<CCUpdateResource>("character_inventory", inventory => OnUpdateCharacterCreator?.Invoke(inventory));
        Receive<InAppMessage>("inAppMessage", message => OnInAppMessageReceived?.Invoke(message));
    }

    private void OnConnected()
    {
        ShowDisconnect(false);
        OnServerConnected?.Invoke();
    }

    private void OnDisconnected()
    {
        // The server sends a connection away when another of the same account's comes in. That one does not come back by itself.
        if (socketManager?.IsDismissed == true)
        {
            ShowElsewhere(true);
        }
        else
        {
            ShowDisconnect(true);
        }

        // A reply that was lost with the connection would leave the menu without a page. The new call waits for the reconnection.
        if (_unansweredHome is not null && !App._GameIsRun && !_isElsewhere)
        {
            CallHome();
        }

        OnServerDisconnected?.Invoke();
    }

    private void OnAuthentication(string refused)
    {
        Log.Info($"The server refused: {refused}");
        if (refused == "token")
        {
            AuthenticationWorng();
        }
    }

    private void StartGameSoon(CorvaneGameConfig config)
    {
        var announcedOn = socketManager;

        // The way back to the menu kills every other tween, and the next match may have been announced just before.
        Tweens.After(1, () =>
        {
            if (!App._GameIsRun && socketManager == announcedOn)
            {
                CorvaneVoiceChatManager.Instance.InitializeClientVoiceChat(VoiceSession.NameOf(config.gameId));
                App.StartGame(config);
            }
        }).Persistent();
    }
}
