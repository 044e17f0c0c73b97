using System.Collections.Concurrent;

namespace Corvane.Server.Voice;

/// <summary>One user's connection to a room.</summary>
internal sealed class VoiceMember(int matchId, int userId)
{
    public int MatchId => matchId;

    public int UserId => userId;

    // Sound runs in real time, whatever the game's clock does.
    public VoiceQueue Outbox { get; } = new(TimeProvider.System);

    /// <summary>Makes the connection look at its room again.</summary>
    public void Wake() => Outbox.Add([]);
}

/// <summary>Who is in which match's room. A room is replaced whole at each change, so reading takes no lock.</summary>
internal sealed class VoiceRooms
{
    private readonly ConcurrentDictionary<int, VoiceMember[]> _rooms = [];
    private readonly Lock _changing = new();

    public VoiceMember[] MembersOf(int matchId) => _rooms.GetValueOrDefault(matchId, []);

    /// <summary>Takes the place of the same user's earlier connection.</summary>
    public void Enter(VoiceMember member) =>
        Change(member.MatchId, room => [.. room.Where(other => other.UserId != member.UserId), member]);

    public void Leave(VoiceMember member) => Change(member.MatchId, room => [.. room.Where(other => other != member)]);

    private void Change(int matchId, Func<VoiceMember[], VoiceMember[]> change)
    {
        lock (_changing)
        {
            var before = MembersOf(matchId);
            var after = change(before);

            // A replaced connection leaves a room that it is no longer in; that is no news for the others.
            if (after.SequenceEqual(before))
            {
                return;
            }

            _rooms[matchId] = after;
            if (after.Length == 0)
            {
                _rooms.TryRemove(matchId, out _);
            }

            foreach (var member in before.Union(after))
            {
                member.Wake();
            }
        }
    }
}
