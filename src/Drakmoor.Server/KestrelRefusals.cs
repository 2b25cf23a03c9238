using System.Collections.Concurrent;
using System.Net;
using Microsoft.AspNetCore.Connections;

namespace Drakmoor.Server;

/// <summary>
/// Kestrel turns away a request whose head it cannot read, such as a request line or headers past their limits
/// (400, 414, 431), before any middleware sees it, and tells only its debug log, by connection. This listens to that
/// log, and passes each refusal on to <see cref="Refusals"/> with the address of its connection.
/// </summary>
public sealed class KestrelRefusals : ILoggerProvider, ILogger
{
    /// <summary>Where Kestrel logs the requests that it turns away.</summary>
    public const string Category = "Microsoft.AspNetCore.Server.Kestrel.BadRequests";

    private readonly ConcurrentDictionary<string, IPAddress> addresses = new();

    /// <summary>Where the refusals go; until it is set, at the start, they go nowhere.</summary>
    public Refusals? Refusals { get; set; }

    /// <summary>A connection middleware that keeps each open connection's address by its id.</summary>
    public ConnectionDelegate Track(ConnectionDelegate next) =>
        async connection =>
        {
            if (connection.RemoteEndPoint is IPEndPoint { Address: var address })
                addresses[connection.ConnectionId] = address;
            try
            {
                await next(connection);
            }
            finally
            {
                addresses.TryRemove(connection.ConnectionId, out _);
            }
        };

    public ILogger CreateLogger(string categoryName) =>
        categoryName == Category ? this : Microsoft.Extensions.Logging.Abstractions.NullLogger.Instance;

    public bool IsEnabled(LogLevel logLevel) => true;

    public IDisposable? BeginScope<TState>(TState state)
        where TState : notnull => null;

    public void Log<TState>(
        LogLevel logLevel,
        EventId eventId,
        TState state,
        Exception? exception,
        Func<TState, Exception?, string> formatter
    )
    {
        if (exception is not BadHttpRequestException refusal)
            return;
        string? connection =
            (state as IEnumerable<KeyValuePair<string, object?>>)
                ?.FirstOrDefault(value => value.Key == "ConnectionId")
                .Value as string;
        var address = connection != null && addresses.TryGetValue(connection, out var known) ? known : IPAddress.None;
        Refusals?.Log(Refusals.NoPath, Senders.Of(address), refusal.StatusCode, refusal.Message);
    }

    public void Dispose() { }
}
