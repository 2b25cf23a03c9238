using System.Collections.Concurrent;
using System.Net;
using Microsoft.Extensions.Logging.Abstractions;

namespace Drakmoor.Server;

/// <summary>
/// Kestrel turns away a request whose head it cannot read, such as a request line or headers past their limits
/// (400, 414, 431), before any middleware sees it, and tells only its debug log, by connection. This listens to that
/// log, and passes each refusal on to <see cref="Refusals"/> with the address of its connection. So it does with the
/// connections whose TLS handshake fails or takes too long, such as plain HTTP sent to a TLS listener, which Kestrel
/// closes and tells only its debug log of.
/// </summary>
public sealed class KestrelRefusals : ILoggerProvider, ILogger
{
    /// <summary>Where Kestrel logs the requests that it turns away.</summary>
    public const string Category = "Microsoft.AspNetCore.Server.Kestrel.BadRequests";

    /// <summary>Where Kestrel logs the TLS handshakes that fail.</summary>
    public const string HandshakesCategory =
        "Microsoft.AspNetCore.Server.Kestrel.Https.Internal.HttpsConnectionMiddleware";

    /// <summary>The connections whose body Kestrel refused, which the server has told already.</summary>
    private static readonly ConcurrentDictionary<string, bool> Told = new();

    /// <summary>Where the refusals go; until it is set, at the start, they go nowhere.</summary>
    public Refusals? Refusals { get; set; }

    /// <summary>Tells the address of an open connection by its id.</summary>
    public Connections? Connections { get; set; }

    /// <summary>The framework's warnings and errors, which are held to the bounds of the refusals' lines.</summary>
    public FrameworkLines? Framework { get; set; }

    /// <summary>Forgets what was told of a connection that has closed.</summary>
    public static void Forget(string connectionId) => Told.TryRemove(connectionId, out _);

    /// <summary>
    /// Kestrel logs a body that it refused, such as one too large or with a chunk past all bounds, after the server has
    /// turned its request away for it with a line of its own, and then closes the connection: whatever more it logs of
    /// that connection is not told again.
    /// </summary>
    public static void HaveBeenTold(HttpContext context) => Told[context.Connection.Id] = true;

    public ILogger CreateLogger(string categoryName) =>
        categoryName is Category or HandshakesCategory ? this : NullLogger.Instance;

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
        if (HandshakeFailure(eventId) is { } why)
        {
            // The handshake runs in the code of its connection, before any request names it.
            var here = Connections.SenderHere ?? IPAddress.None;
            Refusals?.Log(Refusals.NoPath, here, StatusCodes.Status400BadRequest, why);
            return;
        }
        if (exception is not BadHttpRequestException refusal)
            return;
        string? id =
            (state as IEnumerable<KeyValuePair<string, object?>>)
                ?.FirstOrDefault(value => value.Key == "ConnectionId")
                .Value as string;
        if (id == null || Told.ContainsKey(id))
            return;
        var sender = Connections?.SenderOf(id) ?? IPAddress.None;
        Refusals?.Log(Refusals.NoPath, sender, refusal.StatusCode, refusal.Message);
    }

    public void Dispose() { }

    private static string? HandshakeFailure(EventId eventId) =>
        eventId.Name switch
        {
            "AuthenticationFailed" => "Its TLS handshake failed.",
            "AuthenticationTimedOut" => "Its TLS handshake took too long.",
            _ => null,
        };
}
