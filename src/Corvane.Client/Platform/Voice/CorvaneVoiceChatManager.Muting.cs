namespace Corvane.Mono;

// The two kinds of mute: the own microphone, and another player for this listener alone.
public sealed partial class CorvaneVoiceChatManager
{
    private readonly List<string> playersMuted = new(4);
    private bool _isMute;

    public void ChangeMuteStatusLocalPlayer(bool muted)
    {
        SetLocalMute(muted);
        Log.Info($"LocalPlayer Is Mute :{muted}");
    }

    public void ChangeMuteStatusLocalPlayer() => ChangeMuteStatusLocalPlayer(!_isMute);

    /// <summary>Lifts the local player's mute.</summary>
    public void Mute() => ChangeMuteStatusLocalPlayer(false);

    /// <summary>Does nothing for a player who is not in the room.</summary>
    public void MuteThisPlayer(int userId, bool mute)
    {
        if (FindPlayer(userId) is { } player)
        {
            player.Voice.IsMuted = mute;
            AddToMutedList(player.Name, mute);
            LogPlayerMute();
        }
    }

    public bool CheckMuteStatus(int userId)
    {
        LogPlayerMute();
        return FindPlayer(userId) is { Voice.IsMuted: true };
    }

    private void LogPlayerMute() => Log.Info($"This Player Locally Is Muted :{_isMute}");

    private void SetLocalMute(bool muted)
    {
        _isMute = muted;
        _comms?.IsMuted = muted;

        // A permission that comes later must not open the microphone unasked.
        if (muted)
        {
            DisableActivatorVoiceChat();
        }
    }

    private void AddToMutedList(string userId, bool mute)
    {
        playersMuted.Remove(userId);
        if (mute)
        {
            playersMuted.Add(userId);
        }
    }

    private void CheckListPlayerMuted(VoicePlayer player) => player.Voice.IsMuted = playersMuted.Contains(player.Name);
}
