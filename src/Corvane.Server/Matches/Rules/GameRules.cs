using System.Text.Json;

namespace Corvane.Server.Matches;

/// <summary>
/// The rules of one game: no sockets, clock or database. Every method gets its own copy of the state and may change it freely;
/// the copy is stored, and the step's events are sent, only if the step succeeds.
/// </summary>
/// <typeparam name="TState">Everything about a match in play. It must survive JSON: public fields or settable properties.</typeparam>
/// <typeparam name="TView">What one seat may know of it, which is all that a bot gets to see.</typeparam>
public abstract class GameRules<TState, TView> : IGameRules
    where TState : class
{
    public abstract string Name { get; }

    public abstract IReadOnlyList<string> Actions { get; }

    public virtual bool HasTutorial => false;

    public virtual int TutorialSeats => 2;

    public virtual double OpeningSeconds => 1.5;

    public virtual double EndingSeconds => 4;

    /// <summary>The state in which a match begins.</summary>
    public abstract TState Start(Table table, IRandom random);

    /// <summary>Whose turn clock runs. It starts afresh whenever this changes.</summary>
    public abstract int SeatOnTurn(TState state);

    /// <summary>
    /// Plays an intent, or returns false to refuse it, which discards every change and event. An intent that is accepted
    /// without changing the state (a question, a live aim) is only answered: nothing is stored, and its rate is bounded.
    /// </summary>
    public abstract bool Apply(TState state, int seat, Intent intent, Step step);

    /// <summary>Plays or passes the turn of a seat whose clock ran out.</summary>
    public abstract void TimeOut(TState state, Step step);

    /// <summary>Takes a seat out of a match that two or more others play on. If it was on turn, the turn must pass.</summary>
    public virtual void Forfeit(TState state, int seat, Step step)
    {
    }

    /// <summary>For arenas with a match clock. A game that plays on calls <see cref="Step.SetMatchClock"/>.</summary>
    public virtual void MatchClockRanOut(TState state, Step step) => step.Finish();

    /// <summary>Every seat, best first, as things stand. Those who forfeited are moved to the end afterwards.</summary>
    public abstract IEnumerable<int> Ranking(TState state);

    /// <summary>Tells the tables how the match ended, whatever ended it.</summary>
    public abstract void AnnounceEnd(TState state, IReadOnlyList<int> ranking, Step step);

    /// <summary>Sends one seat its full state, from which its table can be rebuilt.</summary>
    public abstract void Show(TState state, int seat, Step step);

    public abstract TView View(TState state, int seat, Table table);

    /// <summary>What a bot means to do next, in order. Every bot is asked again after each change of the state, on turn or not.</summary>
    public abstract IEnumerable<BotMove> Plan(TView view, IRandom random);

    public virtual bool IsBoundToTurn(string action) => true;

    public virtual bool ShowsStateAfterRefusing(string action) => false;

    /// <summary>Reads a stored state.</summary>
    public TState Load(string json) => JsonSerializer.Deserialize<TState>(json, Wire.Options)!;

    object IGameRules.Load(string json) => Load(json);

    string IGameRules.Save(object state) => JsonSerializer.Serialize((TState)state, Wire.Options);

    object IGameRules.Start(Table table, IRandom random) => Start(table, random);

    int IGameRules.SeatOnTurn(object state) => SeatOnTurn((TState)state);

    bool IGameRules.Apply(object state, int seat, Intent intent, Step step) => Apply((TState)state, seat, intent, step);

    void IGameRules.TimeOut(object state, Step step) => TimeOut((TState)state, step);

    void IGameRules.Forfeit(object state, int seat, Step step) => Forfeit((TState)state, seat, step);

    void IGameRules.MatchClockRanOut(object state, Step step) => MatchClockRanOut((TState)state, step);

    IEnumerable<int> IGameRules.Ranking(object state) => Ranking((TState)state);

    void IGameRules.AnnounceEnd(object state, IReadOnlyList<int> ranking, Step step) => AnnounceEnd((TState)state, ranking, step);

    void IGameRules.Show(object state, int seat, Step step) => Show((TState)state, seat, step);

    IEnumerable<BotMove> IGameRules.Plan(object state, int seat, Table table, IRandom random) =>
        Plan(View((TState)state, seat, table), random);
}
