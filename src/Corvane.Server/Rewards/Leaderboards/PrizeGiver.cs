using Microsoft.Extensions.Hosting;

namespace Corvane.Server.Rewards;

/// <summary>Closes the boards' periods: at start, for those that ended meanwhile, and then whenever the date has changed.</summary>
internal sealed partial class PrizeGiver(Leaderboards leaderboards, TimeProvider time, ILogger<PrizeGiver> log) : IHostedService
{
    // One long wait until midnight would overrun by however long the machine slept.
    private static readonly TimeSpan Interval = TimeSpan.FromMinutes(1);

    private ITimer? _timer;
    private int _checkedDay;

    public Task StartAsync(CancellationToken cancellationToken)
    {
        Check();
        _timer = time.CreateTimer(_ => Check(), null, Interval, Interval);
        return Task.CompletedTask;
    }

    public Task StopAsync(CancellationToken cancellationToken) => _timer?.DisposeAsync().AsTask() ?? Task.CompletedTask;

    private void Check()
    {
        var calendar = new RewardCalendar(time.GetUtcNow());
        if (calendar.Day == _checkedDay)
        {
            return;
        }

        try
        {
            leaderboards.CloseEndedPeriods(calendar);
            _checkedDay = calendar.Day;
        }
        catch (Exception fault)
        {
            LogFailure(fault);
        }
    }

    [LoggerMessage(LogLevel.Error, "The leaderboard prizes could not be paid; they are tried again in a minute.")]
    private partial void LogFailure(Exception fault);
}
