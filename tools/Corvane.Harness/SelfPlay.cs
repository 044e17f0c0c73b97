using Corvane.Protocol;
using Corvane.Server.Hosting;
using Corvane.Server.Matches;
using Microsoft.Extensions.Time.Testing;

namespace Corvane.Harness;

/// <summary>
/// One seeded match of any game under the real referee, with no server and a clock that jumps.
/// Bots play every seat but those named as people, whose moves a test makes through <see cref="Play"/>.
/// </summary>
public sealed class SelfPlay<TState, TView> : IMatchHost
    where TState : class
{
    private static readonly TimeSpan LongestMatch = TimeSpan.FromHours(6);

    private readonly GameRules<TState, TView> _rules;
    private readonly FakeTimeProvider _clock = new();

    /// <summary><paramref name="arrange"/> may change the opening state into the position under test.</summary>
    public SelfPlay(GameRules<TState, TView> rules, int seed, Arena? arena = null, int[]? people = null, Action<TState>? arrange = null)
    {
        _rules = rules;
        arena ??= new GameEntry(rules).Arenas[0];
        var random = new SeededRandom(seed);
        var table = new Table(arena, [.. Enumerable.Range(0, arena.Capacity).Select(seat => SeatAt(seat, people?.Contains(seat) != true))]);
        var state = rules.Start(table, random);
        arrange?.Invoke(state);
        Referee = new Referee(rules, table, Progress.Begin(rules, table, state), TimeSpan.Zero, random, _clock, this);
        foreach (var seat in table.SeatNumbers)
        {
            Referee.Ready(seat);
        }
    }

    /// <summary>Raised with every state that is stored, before its events are sent: the place to check invariants.</summary>
    public event Action<TState>? Stepped;

    /// <summary>Raised for every event that a table would receive after the opening full states.</summary>
    public event Action<TableEvent>? Sent;

    public Referee Referee { get; }

    /// <summary>A fresh copy of the stored state.</summary>
    public TState State => _rules.Load(Referee.Progress.State);

    /// <summary>Everything sent so far, in order.</summary>
    public List<TableEvent> Events { get; } = [];

    /// <summary>The seats, best first; empty until the match is over.</summary>
    public IReadOnlyList<int> Ranking { get; private set; } = [];

    public TimeSpan Elapsed => _clock.GetUtcNow() - _clock.Start;

    /// <summary>The user id of a seat, which differs from the seat's number so that a mix-up shows.</summary>
    public static int UserIdOf(int seat) => 100 + seat;

    /// <summary>False if the intent was refused.</summary>
    public bool Play(int seat, string action, object? payload = null) =>
        Referee.Play(seat, payload is null ? new Intent(action) : Intent.Of(action, payload));

    /// <summary>The events of one name that a seat has received.</summary>
    public List<T> Received<T>(int seat, string name) =>
        [.. Events.Where(sent => sent.Seat == seat && sent.Name == name).Select(sent => sent.Read<T>())];

    public void Advance(double seconds)
    {
        var end = _clock.GetUtcNow().AddSeconds(seconds);
        while (Referee.NextDue <= end)
        {
            TickNext();
        }

        _clock.SetUtcNow(end);
    }

    /// <summary>Runs until the condition holds; throws if the match stalls, closes or goes on for hours without it.</summary>
    public void Until(Func<bool> condition)
    {
        while (!condition())
        {
            if (Referee.NextDue is null || Elapsed > LongestMatch)
            {
                throw new TimeoutException($"After {Elapsed} the match stands at {Referee.Progress.State}");
            }

            TickNext();
        }
    }

    /// <summary>Plays the match out. A bot that lets its turn run out has no legal plan, which is a fault.</summary>
    public SelfPlay<TState, TView> ToTheEnd()
    {
        Until(() => Referee.IsClosed || Referee.Table.SeatNumbers.Any(BotRanOutOfTime));
        return Referee.IsClosed ? this : throw new InvalidOperationException($"A bot ran out of time at {Referee.Progress.State}");
    }

    void IMatchHost.Store(Progress progress, Ending? ending)
    {
        Ranking = progress.IsOver ? ending!.Ranking : [];
        Stepped?.Invoke(_rules.Load(progress.State));
    }

    void IMatchHost.Send(TableEvent tableEvent)
    {
        Events.Add(tableEvent);
        Sent?.Invoke(tableEvent);
    }

    void IMatchHost.Dismiss(int seat) => Events.Add(new TableEvent(seat, "backToMenu", null, 0));

    void IMatchHost.Tell(int seat, Bilingual notice) => Events.Add(new TableEvent(seat, "notice", notice.En, 0));

    private static Seat SeatAt(int seat, bool isBot) =>
        new(UserIdOf(seat), $"Seat {seat}", 1, new CCD(), [.. Belongings.DefaultItems], isBot);

    private bool BotRanOutOfTime(int seat) => Referee.Table.Seats[seat].IsBot && Referee.Progress.TimeOuts[seat] > 0;

    private void TickNext()
    {
        _clock.SetUtcNow(new[] { Referee.NextDue!.Value, _clock.GetUtcNow() }.Max());
        Referee.Tick();
    }
}

/// <summary>Starts a <see cref="SelfPlay{TState, TView}"/> without spelling out its types.</summary>
public static class SelfPlay
{
    public static SelfPlay<TState, TView> Of<TState, TView>(
        GameRules<TState, TView> rules, int seed = 1, Arena? arena = null, int[]? people = null, Action<TState>? arrange = null)
        where TState : class => new(rules, seed, arena, people, arrange);

    /// <summary>The game's tutorial, with the person in seat 0.</summary>
    public static SelfPlay<TState, TView> TutorialOf<TState, TView>(GameRules<TState, TView> rules, int seed = 1)
        where TState : class => new(rules, seed, new GameEntry(rules).Tutorial, people: [0]);
}
