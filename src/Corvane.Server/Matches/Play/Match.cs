using Corvane.Server.Dialogues;

namespace Corvane.Server.Matches;

/// <summary>
/// A live match: its referee, its timer and the connections that watch it. Intents and ticks take turns under one lock, so the
/// match has a single writer, and a command has taken effect by the time its handler returns.
/// </summary>
public sealed class Match : IMatchHost, IDisposable
{
    private static readonly TimeSpan RetryAfterFault = TimeSpan.FromSeconds(2);

    private readonly Lock _turn = new();
    private readonly MatchServices _services;
    private readonly Action<Match> _closed;
    private readonly Referee _referee;
    private readonly Caller?[] _watchers;
    private readonly ITimer _timer;
    private bool _isDisposed;

    internal Match(StoredMatch stored, TimeSpan readyWait, MatchServices services, Action<Match> closed)
    {
        (Id, Game, _services, _closed) = (stored.Id, stored.Game, services, closed);
        _referee = new Referee(Game.Rules, stored.Table, stored.Progress, readyWait, services.Random, services.Time, this);
        _watchers = new Caller?[Table.Seats.Count];
        _timer = services.Time.CreateTimer(_ => Tick(), null, readyWait, Timeout.InfiniteTimeSpan);
    }

    public int Id { get; }

    public GameEntry Game { get; }

    public Table Table => _referee.Table;

    /// <summary>The last step that was stored.</summary>
    public Progress Progress => _referee.Progress;

    public CorvaneGameConfig Config => new() { gameId = Id, gameName = Game.Name, settingId = Table.Arena.Id };

    /// <summary>False for strangers, for those who forfeited, and once the match is over. Takes no lock.</summary>
    public bool IsPlayedBy(int userId) => _referee.IsPlaying(Table.SeatOf(userId));

    /// <summary>What a bot would do in a player's place; lets tests and load runs play any game.</summary>
    public List<Intent> Advise(int userId, IRandom random) => IsPlayedBy(userId)
        ? [.. Game.Rules.Plan(Game.Rules.Load(Progress.State), Table.SeatOf(userId), Table, random).Select(move => move.Intent)]
        : [];

    public void Dispose()
    {
        lock (_turn)
        {
            _isDisposed = true;
            _timer.Dispose();
        }
    }

    /// <summary>Binds the caller's seat to their connection, and sends it the full state.</summary>
    internal void Ready(Caller caller) => Run(caller.UserId, seat =>
    {
        if (_referee.IsPlaying(seat))
        {
            _watchers[seat] = caller;
            _referee.Ready(seat);
        }
        else
        {
            caller.Push("backToMenu", Id);
        }
    });

    /// <summary>The user's table is no longer on screen; the match goes on without them.</summary>
    internal void LookAway(int userId) => Run(userId, seat => _watchers[seat] = null);

    internal void Play(int userId, Intent intent) => Run(userId, seat => _referee.Play(seat, intent));

    internal void Leave(int userId) => Run(userId, seat =>
    {
        _referee.Forfeit(seat);
        _watchers[seat] = null;
    });

    /// <summary>Sends everyone at the table something that is no step of the game.</summary>
    internal void Broadcast(int senderId, string name, object payload) => Run(senderId, _ =>
    {
        foreach (var watcher in _watchers)
        {
            watcher?.Push(name, payload);
        }
    });

    void IMatchHost.Store(Progress progress, Ending? ending)
    {
        if (ending is null)
        {
            _services.Store.Save(Id, progress);
            return;
        }

        _services.Database.Transaction(() =>
        {
            _services.Store.Save(Id, progress);
            _services.Settlement.Settle(new StoredMatch(Id, Game, Table, progress), ending);
        });
    }

    void IMatchHost.Send(TableEvent tableEvent) => _watchers[tableEvent.Seat]?.Push($"{Game.Name}_{tableEvent.Name}", tableEvent.Payload);

    void IMatchHost.Dismiss(int seat)
    {
        _watchers[seat]?.Push("backToMenu", Id);
        _watchers[seat] = null;
    }

    // The app shows no alerts during a match, so the notice waits among the menu's dialogues.
    void IMatchHost.Tell(int seat, Bilingual notice)
    {
        var userId = Table.Seats[seat].UserId;
        _services.Dialogues.Add(userId, DialogueType.Error, notice.In(_services.Presence.LanguageOf(userId)));
    }

    private void Tick() => Run(_referee.Tick);

    private void Run(int userId, Action<int> work)
    {
        if (Table.SeatOf(userId) is >= 0 and var seat)
        {
            Run(() => work(seat));
        }
    }

    private void Run(Action work)
    {
        lock (_turn)
        {
            if (_isDisposed)
            {
                return;
            }

            var shortestWait = TimeSpan.FromMilliseconds(1);
            try
            {
                work();
            }
            catch (Exception fault)
            {
                _services.Log.LogError(fault, "A step of {Game} match {Id} failed and was discarded", Game.Name, Id);
                shortestWait = RetryAfterFault;
            }

            if (_referee.IsClosed)
            {
                Dispose();
                _closed(this);
                return;
            }

            var wait = _referee.NextDue - _services.Time.GetUtcNow();
            _timer.Change(wait < shortestWait ? shortestWait : wait ?? Timeout.InfiniteTimeSpan, Timeout.InfiniteTimeSpan);
        }
    }
}

/// <summary>What every match shares.</summary>
public sealed record MatchServices(
    MatchStore Store,
    Settlement Settlement,
    PendingDialogues Dialogues,
    Presence Presence,
    Database Database,
    IRandom Random,
    TimeProvider Time,
    ILogger<Match> Log);
