using System.Collections.Concurrent;
using Microsoft.Extensions.Logging;

namespace Server.Tests;

/// <summary>Keeps what the server logs, so a test can see that a rule was applied for the reason it expects.</summary>
public sealed class CapturedLog : ILoggerProvider
{
    public ConcurrentQueue<string> Lines { get; } = new();
    /// <summary>Errors and everything logged with an exception: a peer's frame must never lead to one.</summary>
    public ConcurrentQueue<string> Failures { get; } = new();

    public void Install(ILoggingBuilder logging)
    {
        logging.ClearProviders();
        logging.AddProvider(this);
    }

    public ILogger CreateLogger(string categoryName) => new Logger(this);

    public void Dispose()
    {
    }

    private sealed class Logger(CapturedLog log) : ILogger
    {
        public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

        public bool IsEnabled(LogLevel logLevel) => logLevel >= LogLevel.Information;

        public void Log<TState>(LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
        {
            var line = formatter(state, exception);
            log.Lines.Enqueue(line);
            if (logLevel >= LogLevel.Error || exception is not null) log.Failures.Enqueue(line + " " + exception);
        }
    }
}
