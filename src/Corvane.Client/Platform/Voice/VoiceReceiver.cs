/*
 * While enabled, adds the voice of a player who enters the session's room to the current mixer,
 * provided that room's name equals RoomName exactly.
 */
namespace Corvane.Mono;

/// <summary>Plays the voices of a room.</summary>
public sealed class VoiceReceiver : Component
{
    public required VoiceSession session;

    public string RoomName { get; set; } = "";

    protected override void OnEnabled() => session.PlayerEnteredRoom += Play;

    protected override void OnDisabled() => session.PlayerEnteredRoom -= Play;

    private void Play(VoicePlayer player, string room)
    {
        if (room == RoomName)
        {
            Mixer.Current.Add(player.Voice);
        }
    }
}
