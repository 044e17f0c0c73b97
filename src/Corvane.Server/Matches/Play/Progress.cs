namespace Corvane.Server.Matches;

/// <summary>Everything about a match that changes: stored whole after each step, and enough to resume from.</summary>
public sealed record Progress
{
    /// <summary>The game's own state, as JSON.</summary>
    public required string State { get; init; }

    public required int SeatOnTurn { get; init; }

    /// <summary>For each seat, how many of its turns in a row have run out.</summary>
    public required int[] TimeOuts { get; init; }

    /// <summary>For each seat, the feats that the game has counted.</summary>
    public required Dictionary<string, int>[] Counters { get; init; }

    /// <summary>The seats that have forfeited, in the order in which they did.</summary>
    public int[] Leavers { get; init; } = [];

    public double MatchSecondsLeft { get; init; }

    public bool IsOver { get; init; }

    /// <summary>A match that is about to begin from <paramref name="state"/>, which is of the game's own state type.</summary>
    public static Progress Begin(IGameRules game, Table table, object state) => new()
    {
        State = game.Save(state),
        SeatOnTurn = game.SeatOnTurn(state),
        TimeOuts = new int[table.Seats.Count],
        Counters = [.. table.Seats.Select(_ => new Dictionary<string, int>())],
        MatchSecondsLeft = table.Arena.MatchSeconds,
    };

    internal Progress WithTimeOuts(int seat, int count) =>
        this with { TimeOuts = [.. TimeOuts.Select((old, index) => index == seat ? count : old)] };

    internal Progress WithCounts(IReadOnlyList<(int Seat, string Counter, int Amount)> counts)
    {
        if (counts.Count == 0)
        {
            return this;
        }

        var counters = Counters.Select(old => new Dictionary<string, int>(old)).ToArray();
        foreach (var (seat, counter, amount) in counts)
        {
            counters[seat][counter] = counters[seat].GetValueOrDefault(counter) + amount;
        }

        return this with { Counters = counters };
    }
}

/// <summary>The match has ended for <paramref name="Seats"/>; <paramref name="Ranking"/> lists every seat, best first.</summary>
public sealed record Ending(IReadOnlyList<int> Ranking, IReadOnlyList<int> Seats);
