namespace Corvane.Mono;

/// <summary>Voice chat for the whole app. Each match is a room named by its id, and each player is named by their user id.</summary>
public sealed partial class CorvaneVoiceChatManager : Component
{
    public required VoiceNetwork network;
    public required Template<VoiceSession> CorvaneVoiceChatCoreObject;
    public required Func<VoiceSession, VoiceSender> senderTemplate;
    public required Func<VoiceSession, VoiceReceiver> receiverTemplate;

    private string _localID = "0";
    private string currentRoom = "";
    private VoiceSession? _comms;
    private VoiceSender? _sender;
    private VoiceReceiver? _receiver;

    public static CorvaneVoiceChatManager Instance { get; private set; } = null!;

    public bool VoiceChatObjetsInitilized { get; private set; }

    /// <summary>The microphone was started in this match.</summary>
    public bool startedVoiceChat { get; private set; }

    private static bool HasPermission => Device.Permissions.IsGranted(Permission.Microphone);

    /// <summary>Builds the voice objects for the signed-in user, unless they exist.</summary>
    public void InitializVoiceChatManager()
    {
        if (!VoiceChatObjetsInitilized)
        {
            SetVoiceChatID();
            StartRoutine(InstantiatVoiceObjects());
            VoiceChatObjetsInitilized = true;
        }
    }

    public void InitializeClientVoiceChat(string roomName)
    {
        // A match can follow the last one before any "home" has ended that one's mutes.
        StopVoiceChat();
        currentRoom = roomName;
        _sender?.RoomName = roomName;
        _receiver?.RoomName = roomName;
        network.StartClient(roomName);
    }

    public void StartVoiceChat()
    {
        if (HasPermission)
        {
            AllowTalking();
            startedVoiceChat = true;
        }
        else
        {
            Device.Permissions.Request(null, Permission.Microphone);
            EnableActivatorVoiceChat();
        }
    }

    public bool CheckSpeakThisUser(int userId) =>
        VoiceSession.NameOf(userId) != _localID && FindPlayer(userId) is { Voice.IsSpeaking: true };

    public bool CheckTransmittingLocalUser(out Color quality)
    {
        // Without a microphone the switch would otherwise glow as if the others could hear.
        quality = _sender is { FoundNoMicrophone: true } ? VoiceArt.QualityColor(null) : network.QualityColor;
        return _sender?.IsTransmitting ?? false;
    }

    /// <summary>Leaves the room. The room-entry handler stays, since the next match needs it too.</summary>
    public void StopVoiceChat()
    {
        if (network.IsActive)
        {
            startedVoiceChat = false;
            playersMuted.Clear();
            network.StopClient();
            ChangeMuteStatusLocalPlayer(true);
        }
    }

    /// <summary>Makes the next set-up build everything anew, for whoever is signed in then.</summary>
    public void VoiceChatObjectDestroy()
    {
        StopAllRoutines();
        DisableActivatorVoiceChat();
        _sender?.Object.Destroy();
        _receiver?.Object.Destroy();
        _comms?.Object.Destroy();
        (_sender, _receiver, _comms) = (null, null, null);
        VoiceChatObjetsInitilized = false;
    }

    protected override void OnCreated() => Instance ??= this;

    private VoicePlayer? FindPlayer(int userId) => _comms?.FindPlayer(VoiceSession.NameOf(userId));

    private void SetVoiceChatID()
    {
        _comms = CorvaneVoiceChatCoreObject.Instantiate(Object);
        _localID = _comms.LocalPlayerName = VoiceSession.NameOf(CorvaneNetwork.Instance.GetUserID());
        _comms.Enabled = true;
        ChangeMuteStatusLocalPlayer(true);
        _comms.PlayerEnteredRoom += (player, _) => CheckListPlayerMuted(player);
    }

    private IEnumerator<Wait> InstantiatVoiceObjects()
    {
        InstantiateVoiceReceiver();
        yield return Wait.EndOfFrame;
        if (HasPermission)
        {
            InstantiateVoiceSender();
            Log.Info("<color=green>--------------- Voice Chat Sender Object Instantiated! ------------</color>");
        }
        else
        {
            Log.Info(
                "<color=red>---------------  Voice Chat Sender Object Not Instantiated!!!! Because No Permission ------------</color>");
        }
    }

    private void InstantiateVoiceReceiver()
    {
        if (_receiver is null && _comms is not null)
        {
            _receiver = receiverTemplate(_comms);
            Object.Add(_receiver.Object);
        }
    }

    private void InstantiateVoiceSender()
    {
        if (_sender is null && _comms is not null)
        {
            _sender = senderTemplate(_comms);
            _sender.RoomName = currentRoom;
            Object.Add(_sender.Object);
        }
    }

    // The sender is missing if the permission came after the set-up, from the prompt or from the settings page.
    private void AllowTalking()
    {
        InstantiateVoiceSender();
        SetLocalMute(false);
        _comms?.IsDeafened = false;
    }

    private void EnableActivatorVoiceChat()
    {
        DisableActivatorVoiceChat();
        InvokeRepeating(RestartVoiceChatInMiddelGame, 0, 1);
    }

    private void DisableActivatorVoiceChat() => CancelInvoke(RestartVoiceChatInMiddelGame);

    private void RestartVoiceChatInMiddelGame()
    {
        if (HasPermission)
        {
            AllowTalking();
            _sender?.ResetCapture();
            DisableActivatorVoiceChat();
        }
    }
}
