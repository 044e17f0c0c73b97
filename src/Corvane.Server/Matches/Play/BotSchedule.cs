namespace Corvane.Server.Matches;

/// <summary>The moves that a match's bots have planned, and when each is to be made.</summary>
internal sealed class BotSchedule(IGameRules game, Table table, IRandom random)
{
    private readonly List<(DateTimeOffset Due, int Seat, Intent Intent)> _moves = [];

    public DateTimeOffset? NextDue => _moves.Min(move => (DateTimeOffset?)move.Due);

    /// <summary>Forgets what was planned for an earlier state and asks every bot that still plays again.</summary>
    public void Plan(Progress progress, DateTimeOffset from)
    {
        _moves.Clear();
        foreach (var seat in table.SeatNumbers.Except(progress.Leavers).Where(seat => table.Seats[seat].IsBot && !progress.IsOver))
        {
            var due = from;
            foreach (var move in game.Plan(game.Load(progress.State), seat, table, random))
            {
                due = due.AddSeconds(move.ThinkSeconds);
                _moves.Add((due, seat, move.Intent));
            }
        }
    }

    public (int Seat, Intent Intent) TakeNext()
    {
        var index = _moves.FindIndex(move => move.Due == NextDue);
        var (_, seat, intent) = _moves[index];
        _moves.RemoveAt(index);
        return (seat, intent);
    }
}
