using System.Collections.Concurrent;
using System.Globalization;

namespace Corvane.Mono;

/// <summary>Somebody else in the voice room, named by their user id.</summary>
public sealed record VoicePlayer(string Name, RemoteVoice Voice);

/// <summary>The local player's part in voice chat: their name, their two switches, and the others in their room.</summary>
public sealed class VoiceSession : Component
{
    private readonly ConcurrentDictionary<int, VoicePlayer> _players = [];

    /// <summary>Raised with the room's name, before anything of the player can be heard.</summary>
    public event Action<VoicePlayer, string>? PlayerEnteredRoom;

    public VoiceNetwork Network { get; private set; } = null!;

    public string LocalPlayerName { get; set; } = "0";

    /// <summary>The microphone is closed.</summary>
    public bool IsMuted { get; set; }

    /// <summary>Nobody is heard.</summary>
    public bool IsDeafened { get; set; }

    public static string NameOf(int id) => id.ToString(CultureInfo.InvariantCulture);

    public static int IdOf(string name) => int.Parse(name, CultureInfo.InvariantCulture);

    public VoicePlayer? FindPlayer(string name) => _players.GetValueOrDefault(IdOf(name));

    protected override void OnEnabled()
    {
        Network = Object.GetInParents<VoiceNetwork>()!;
        Network.RosterChanged += FollowRoster;
        Network.Heard += Hear;
    }

    protected override void OnDisabled()
    {
        Network.RosterChanged -= FollowRoster;
        Network.Heard -= Hear;
        FollowRoster([]);
    }

    private void FollowRoster(int[] roster)
    {
        foreach (var id in _players.Keys.Except(roster))
        {
            _players.TryRemove(id, out var left);
            left?.Voice.End();
        }

        foreach (var id in roster.Except([IdOf(LocalPlayerName), .. _players.Keys]))
        {
            var player = new VoicePlayer(NameOf(id), new RemoteVoice());
            PlayerEnteredRoom?.Invoke(player, Network.Link!.Room);
            _players[id] = player;
        }
    }

    // On the connection's worker.
    private void Hear(int speaker, ushort sequence, ReadOnlySpan<byte> opus)
    {
        if (!IsDeafened && _players.TryGetValue(speaker, out var player))
        {
            player.Voice.Receive(sequence, opus);
        }
    }
}
