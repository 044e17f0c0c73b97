namespace Corvane.Server.Matches;

// How a step of the rules is stored and announced. Nothing changes before the store succeeds, so a fault loses nothing.
public sealed partial class Referee
{
    private (object State, Step Step) BeginStep()
    {
        var turnSeconds = Table.Arena.TurnSeconds;
        var turnSecondsLeft = Math.Min(turnSeconds, SecondsUntil(_turnEnds) ?? turnSeconds);
        var step = new Step(Table, _random, (int)Math.Ceiling(turnSecondsLeft), (int)Math.Ceiling(MatchSecondsLeft()))
        {
            EarlierPlaybackSeconds = SecondsUntil(_lastStepEnds) ?? 0,
        };
        return (_game.Load(Progress.State), step);
    }

    private void Show(int seat)
    {
        var (state, step) = BeginStep();
        _game.Show(state, seat, step);
        if (_game.Save(state) is var saved && saved != Progress.State)
        {
            Store(Progress with { State = saved }, ending: null);
        }

        // The full state already holds whatever was still waiting to be played back.
        _outbox.Drop(seat);
        Announce(step, Now);
    }

    private void Commit(Progress next, object state, Step step)
    {
        var leavers = next.Leavers.Except(Progress.Leavers).ToList();
        Ending? ending = null;
        if (step.Finishes || leavers.Count > 0)
        {
            int[] ranking = [.. _game.Ranking(state).Except(next.Leavers), .. next.Leavers.Reverse()];
            ending = new Ending(ranking, step.Finishes && !IsDeserted(next) ? [.. Playing(Progress)] : leavers);
            if (step.Finishes)
            {
                _game.AnnounceEnd(state, ranking, step);
            }
        }

        var turn = _game.SeatOnTurn(state);
        var isNewTurn = step.RestartsTurnClock || turn != Progress.SeatOnTurn;
        Store(next.WithCounts(step.Counts) with
        {
            State = _game.Save(state),
            SeatOnTurn = turn,
            MatchSecondsLeft = step.NewMatchSeconds ?? MatchSecondsLeft(),
            IsOver = step.Finishes,
        }, ending);

        var start = _outbox.ClearAt(Now);
        _lastStepEnds = new[] { _lastStepEnds, start.AddSeconds(step.PlaybackSeconds) }.Max();
        _playbackEnds = new[] { _playbackEnds, _lastStepEnds!.Value }.Max();
        SetClocks(step, isNewTurn);
        Announce(step, start);
        if (_startBy is null)
        {
            _bots.Plan(Progress, _playbackEnds);
        }
    }

    /// <summary>
    /// The last person has given up, and several bots are left: their places among themselves would be made up, since nobody
    /// played them out, so the match ends for them without a result. A single bot left has won by the forfeit.
    /// </summary>
    private bool IsDeserted(Progress next) => Playing(next).ToList() is { Count: > 1 } left && left.All(seat => Table.Seats[seat].IsBot);

    private void SetClocks(Step step, bool isNewTurn)
    {
        if (step.Finishes)
        {
            _startBy = _turnEnds = _matchEnds = null;
            _closeAt = _playbackEnds.AddSeconds(_game.EndingSeconds);
        }
        else if (_startBy is null)
        {
            if (step.NewMatchSeconds is { } seconds)
            {
                _matchEnds = seconds > 0 ? Now.AddSeconds(seconds) : null;
            }

            if (isNewTurn)
            {
                RestartTurnClock();
            }
        }
    }

    private void Store(Progress next, Ending? ending)
    {
        _host.Store(next, ending);
        Progress = next;
    }

    private void Announce(Step step, DateTimeOffset start)
    {
        _outbox.Add(step.Events.Where(tableEvent => !Progress.Leavers.Contains(tableEvent.Seat)), start);
        _outbox.Deliver(Now, _host);
    }

    private void RestartTurnClock() => _turnEnds = Table.IsTutorial ? null : _playbackEnds.AddSeconds(Table.Arena.TurnSeconds);

    // A running clock is never stored as 0, which would read as "no clock" after a restart.
    private double MatchSecondsLeft() => SecondsUntil(_matchEnds) is { } left ? Math.Max(left, 0.001) : Progress.MatchSecondsLeft;

    private double? SecondsUntil(DateTimeOffset? moment) => moment is { } due ? Math.Max(0, (due - Now).TotalSeconds) : null;
}
