namespace Corvane.Server.Matches;

/// <summary>A game as the frame sees it, whatever its state looks like. Games derive from <see cref="GameRules{TState, TView}"/>.</summary>
public interface IGameRules
{
    /// <summary>The game's name on the wire, which is also its channel and the name of its arenas file.</summary>
    string Name { get; }

    /// <summary>The actions that a table may send on that channel; any other is dropped.</summary>
    IReadOnlyList<string> Actions { get; }

    /// <summary>Whether newcomers are offered a tutorial. Without one, asking for it starts a free match against a bot.</summary>
    bool HasTutorial { get; }

    /// <summary>The size of the tutorial's table; the person has seat 0.</summary>
    int TutorialSeats { get; }

    /// <summary>How long a table needs to show itself before the first turn's clock and the bots start.</summary>
    double OpeningSeconds { get; }

    /// <summary>How long the ending stays on the table before the players are sent back to the menu.</summary>
    double EndingSeconds { get; }

    /// <summary>Whether only the seat on turn may send this action.</summary>
    bool IsBoundToTurn(string action);

    /// <summary>Whether a table acts on this action before the answer, and so must be put right when it is refused.</summary>
    bool ShowsStateAfterRefusing(string action);

    internal object Load(string json);

    internal string Save(object state);

    internal object Start(Table table, IRandom random);

    internal int SeatOnTurn(object state);

    internal bool Apply(object state, int seat, Intent intent, Step step);

    internal void TimeOut(object state, Step step);

    internal void Forfeit(object state, int seat, Step step);

    internal void MatchClockRanOut(object state, Step step);

    internal IEnumerable<int> Ranking(object state);

    internal void AnnounceEnd(object state, IReadOnlyList<int> ranking, Step step);

    internal void Show(object state, int seat, Step step);

    internal IEnumerable<BotMove> Plan(object state, int seat, Table table, IRandom random);
}
