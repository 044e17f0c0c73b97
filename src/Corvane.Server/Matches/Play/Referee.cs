namespace Corvane.Server.Matches;

/// <summary>
/// Runs one match of any game: readiness, clocks, bots and forfeits. Each step is stored, then announced.
/// It has no thread or timer of its own: one caller at a time drives it, and calls <see cref="Tick"/> at <see cref="NextDue"/>.
/// </summary>
public sealed partial class Referee
{
    public const int TimeOutsToForfeit = 3;

    /// <summary>Without it, a player who was too slow would find themselves on the podium with no idea why.</summary>
    public static readonly Bilingual TimedOut = new(
        "You missed three turns in a row, so you are out of this match.",
        "سه نوبت پشت سر هم بازی نکردی، برای همین از این بازی کنار گذاشته شدی.");

    /// <summary>It is the rule at work, not a fault, so the notice is not shown as one.</summary>
    public static readonly Bilingual TimedOutTitle = new("Out of the match", "حذف از بازی");

    public static readonly Bilingual TimedOutNotice = new(
        TimedOutTitle.En + Dialogue.TitleBreak + TimedOut.En,
        TimedOutTitle.Fa + Dialogue.TitleBreak + TimedOut.Fa);
    private const int AnswersPerSecond = 30;

    private readonly IGameRules _game;
    private readonly IRandom _random;
    private readonly TimeProvider _time;
    private readonly IMatchHost _host;
    private readonly Outbox _outbox = new();
    private readonly BotSchedule _bots;
    private readonly HashSet<int> _awaited;
    private readonly (long Second, int Count)[] _answers;
    private (int Seat, Intent Intent)? _earlyMove;
    private DateTimeOffset _playbackEnds;
    private DateTimeOffset? _lastStepEnds;
    private DateTimeOffset? _startBy;
    private DateTimeOffset? _turnEnds;
    private DateTimeOffset? _matchEnds;
    private DateTimeOffset? _closeAt;

    /// <summary>Takes over a match, new or stored. Play starts when every person is ready, or after <paramref name="readyWait"/>.</summary>
    public Referee(IGameRules game, Table table, Progress progress, TimeSpan readyWait, IRandom random, TimeProvider time, IMatchHost host)
    {
        (_game, Table, Progress, _random, _time, _host) = (game, table, progress, random, time, host);
        _bots = new BotSchedule(game, table, random);
        _awaited = [.. Playing(progress).Where(seat => !table.Seats[seat].IsBot)];
        _answers = new (long, int)[table.Seats.Count];
        _startBy = Now + (_awaited.Count > 0 ? readyWait : TimeSpan.Zero);
    }

    public Table Table { get; }

    /// <summary>The last step that was stored.</summary>
    public Progress Progress { get; private set; }

    /// <summary>The match is over and everyone has been sent back to the menu.</summary>
    public bool IsClosed => Progress.IsOver && _closeAt is null;

    public DateTimeOffset? NextDue => new[] { _outbox.NextDue, _startBy, _bots.NextDue, _turnEnds, _matchEnds, _closeAt }.Min();

    private DateTimeOffset Now => _time.GetUtcNow();

    public bool IsPlaying(int seat) => seat >= 0 && !Progress.IsOver && !Progress.Leavers.Contains(seat);

    /// <summary>A seat's table is up: it gets the full state, as often as it asks.</summary>
    public void Ready(int seat)
    {
        if (!IsPlaying(seat))
        {
            return;
        }

        _awaited.Remove(seat);
        Show(seat);
        StartIfAllAreReady();
    }

    /// <summary>Plays an intent; false if it was refused, which changes nothing.</summary>
    public bool Play(int seat, Intent intent)
    {
        if (!IsPlaying(seat))
        {
            return false;
        }

        var isBound = _game.IsBoundToTurn(intent.Action);
        if (isBound && seat != Progress.SeatOnTurn)
        {
            return Refuse(seat, intent);
        }

        if (isBound && _startBy is not null)
        {
            // The table already offers the move, so it is kept for the start instead of being lost.
            _earlyMove ??= (seat, intent);
            return true;
        }

        var (state, step) = BeginStep();
        if (!_game.Apply(state, seat, intent, step))
        {
            if (step.ExplainsRefusal && MayAnswer(seat))
            {
                Announce(step, _outbox.ClearAt(Now));
            }

            return Refuse(seat, intent);
        }

        if (step.Finishes || _game.Save(state) != Progress.State)
        {
            Commit(isBound ? Progress.WithTimeOuts(seat, 0) : Progress, state, step);
        }
        else if (MayAnswer(seat))
        {
            Announce(step, _outbox.ClearAt(Now));
        }

        return true;
    }

    /// <summary>A seat gives up. The others play on, or win.</summary>
    public void Forfeit(int seat)
    {
        if (!IsPlaying(seat))
        {
            return;
        }

        var next = Progress with { Leavers = [.. Progress.Leavers, seat] };
        var (state, step) = BeginStep();
        var others = Playing(next).ToList();
        if (others.Count < 2 || (!Table.Seats[seat].IsBot && others.All(other => Table.Seats[other].IsBot)))
        {
            step.Finish();
        }
        else
        {
            _game.Forfeit(state, seat, step);
        }

        Commit(next, state, step);
        _outbox.Drop(seat);
        _awaited.Remove(seat);
        StartIfAllAreReady();
    }

    /// <summary>Does whatever has fallen due, oldest first.</summary>
    public void Tick()
    {
        while (NextDue is { } due && due <= Now)
        {
            if (due == _outbox.NextDue)
            {
                _outbox.Deliver(Now, _host);
            }
            else if (due == _startBy)
            {
                Start();
            }
            else if (due == _closeAt)
            {
                _closeAt = null;
                Playing(Progress).ToList().ForEach(_host.Dismiss);
            }
            else if (due == _matchEnds)
            {
                EndMatchClock();
            }
            else if (due == _bots.NextDue)
            {
                var (seat, intent) = _bots.TakeNext();
                Play(seat, intent);
            }
            else
            {
                TimeOut();
            }
        }
    }

    private IEnumerable<int> Playing(Progress progress) => Table.SeatNumbers.Except(progress.Leavers);

    private void StartIfAllAreReady()
    {
        if (_startBy is not null && _awaited.Count == 0)
        {
            Start();
        }
    }

    private void Start()
    {
        _startBy = null;
        _playbackEnds = Now.AddSeconds(_game.OpeningSeconds);
        _matchEnds = Progress.MatchSecondsLeft > 0 ? Now.AddSeconds(Progress.MatchSecondsLeft) : null;
        RestartTurnClock();
        _bots.Plan(Progress, _playbackEnds);
        if (_earlyMove is var (seat, intent))
        {
            Play(seat, intent);
        }
    }

    private void TimeOut()
    {
        var seat = Progress.SeatOnTurn;
        var inARow = Progress.TimeOuts[seat] + 1;
        if (inARow >= TimeOutsToForfeit && !Table.Seats[seat].IsBot)
        {
            _host.Tell(seat, TimedOutNotice);
            Forfeit(seat);
            _host.Dismiss(seat);
            return;
        }

        var (state, step) = BeginStep();
        step.RestartTurnClock();
        _game.TimeOut(state, step);
        Commit(Progress.WithTimeOuts(seat, inARow), state, step);
    }

    private void EndMatchClock()
    {
        // A move that was made in time is seen to its end first.
        if (_playbackEnds > Now)
        {
            _matchEnds = _playbackEnds;
            return;
        }

        var (state, step) = BeginStep();
        step.SetMatchClock(0);
        _game.MatchClockRanOut(state, step);
        Commit(Progress, state, step);
    }

    private bool Refuse(int seat, Intent intent)
    {
        if (_game.ShowsStateAfterRefusing(intent.Action) && MayAnswer(seat))
        {
            Show(seat);
        }

        return false;
    }

    /// <summary>Bounds the traffic that a seat can cause without moving the match on.</summary>
    private bool MayAnswer(int seat)
    {
        var second = Now.ToUnixTimeSeconds();
        _answers[seat] = (second, _answers[seat].Second == second ? _answers[seat].Count + 1 : 1);
        return _answers[seat].Count <= AnswersPerSecond;
    }
}
