using Microsoft.Extensions.Logging.Abstractions;
using Microsoft.Extensions.Logging.Console;

namespace Drakmoor.Server;

/// <summary>
/// Writes the warnings and errors of ASP.NET Core and Kestrel as they would be written, but within the lines a minute
/// that the log of refusals takes, for a client can cause them as it can cause refusals: a fault of the server's own
/// that a request meets, or a request that the framework finds fault with, writes a line each time. Until the log of
/// refusals is there, at the start, they are all written.
/// </summary>
/// <param name="written">Where the lines that are let through go; the console by default.</param>
public sealed class FrameworkLines(ILoggerFactory? written = null) : ILoggerProvider
{
    /// <summary>Where the framework's lines come from.</summary>
    public const string Category = "Microsoft.AspNetCore";

    private readonly ILoggerFactory console =
        written ?? LoggerFactory.Create(logging => logging.SetMinimumLevel(LogLevel.Warning).AddSimpleConsole(Lines));

    /// <summary>Whether the log may take another line now; until it is set, it may.</summary>
    public Func<bool>? MayWrite { get; set; }

    /// <summary>How the server's lines are written, the framework's alike.</summary>
    public static void Lines(SimpleConsoleFormatterOptions console) => console.SingleLine = true;

    /// <summary>Takes the framework's lines in place of the console, which takes the server's own.</summary>
    public static void AddTo(ILoggingBuilder logging, FrameworkLines lines)
    {
        logging
            .AddProvider(lines)
            .AddFilter<FrameworkLines>(Category, LogLevel.Warning)
            .AddFilter<ConsoleLoggerProvider>(Category, LogLevel.None);
    }

    public ILogger CreateLogger(string categoryName) =>
        categoryName.StartsWith(Category, StringComparison.Ordinal)
            ? new Capped(console.CreateLogger(categoryName), this)
            : NullLogger.Instance;

    public void Dispose() => console.Dispose();

    private sealed class Capped(ILogger written, FrameworkLines lines) : ILogger
    {
        public IDisposable? BeginScope<TState>(TState state)
            where TState : notnull => written.BeginScope(state);

        public bool IsEnabled(LogLevel logLevel) => written.IsEnabled(logLevel);

        public void Log<TState>(
            LogLevel logLevel,
            EventId eventId,
            TState state,
            Exception? exception,
            Func<TState, Exception?, string> formatter
        )
        {
            if (written.IsEnabled(logLevel) && lines.MayWrite?.Invoke() != false)
                written.Log(logLevel, eventId, state, exception, formatter);
        }
    }
}
