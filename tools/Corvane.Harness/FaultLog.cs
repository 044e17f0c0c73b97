/*
 * Serves as its own logger for all categories, so that errors from anywhere in the server end up
 * in the one queue its creator passed in.
 */
using System.Collections.Concurrent;
using Microsoft.Extensions.Logging;

namespace Corvane.Harness;

/// <summary>Keeps whatever the server logs as an error.</summary>
internal sealed class FaultLog(ConcurrentQueue<string> faults) : ILoggerProvider, ILogger
{
    public ILogger CreateLogger(string categoryName) => this;

    public bool IsEnabled(LogLevel logLevel) => logLevel >= LogLevel.Error;

    public void Log<TState>(
        LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        // Log can be called without asking IsEnabled first, so the level is checked here too.
        if (IsEnabled(logLevel))
        {
            faults.Enqueue($"{formatter(state, exception)} {exception}");
        }
    }

    public IDisposable? BeginScope<TState>(TState state)
        where TState : notnull => null;

    public void Dispose()
    {
    }
}
