using System.Net;
using System.Text;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Connections.Features;

namespace Drakmoor.Server;

/// <summary>
/// Keeps the open connections well within the descriptors that the server may have, so that a flood of them can
/// neither make it fail to accept nor starve it of threads: so many from one address, and so many in all. When all
/// are taken, a newcomer gets the place of the connection that has been silent longest, whatever its address: one
/// that has sent nothing for a second costs nobody a request, while one just opened may have its request waiting to
/// be read. Only when no place is held by such a one does it get the place of an idle connection of the address that
/// holds the most, or else of that address's oldest, a named proxy's last; an address that holds as many as any other
/// is turned away instead. A connection that sends nothing at all for a few seconds is closed. The requests that a
/// named proxy forwards for one client are held to as many at once as one address's connections.
/// </summary>
/// <param name="proxies">Whose connections carry many clients, and so count only in all.</param>
public sealed class Connections(
    int mostInAll,
    int mostFromOne,
    TimeSpan silence,
    IReadOnlyCollection<IPAddress> proxies
)
{
    /// <summary>How long a new connection may take to send its first byte, which the game's does at once.</summary>
    public static readonly TimeSpan UsualSilence = TimeSpan.FromSeconds(5);

    /// <summary>
    /// How long a connection must have been open, with nothing read from it, before it is taken for silent: one just
    /// opened may have its request waiting while the server is too busy to read it at once.
    /// </summary>
    public static readonly TimeSpan SilentAfter = TimeSpan.FromSeconds(1);

    /// <summary>How long a connection is kept open for its next request, against Kestrel's 130 s.</summary>
    public static readonly TimeSpan KeepAlive = TimeSpan.FromSeconds(10);

    /// <summary>
    /// Descriptors kept for what the server opens once it has started, such as its database and its journal, and the
    /// pipes and timers of the runtime.
    /// </summary>
    private const int Reserve = 128;

    /// <summary>However many descriptors there are; each connection may also hold a read-ahead buffer.</summary>
    private const int MostEver = 2048;

    private static readonly byte[] TooManyFromOne = Answer("429 Too Many Requests");
    private static readonly byte[] Full = Answer("503 Service Unavailable");

    private readonly Lock turn = new();
    private readonly Dictionary<string, Connection> byId = [];
    private readonly Dictionary<IPAddress, List<Connection>> bySender = [];

    /// <summary>The requests being answered that named proxies forward, by the client's address that they report.</summary>
    private readonly Dictionary<IPAddress, int> forwardedUnderWay = [];

    /// <summary>The connection that the code running now serves, for what the framework logs of it without its id.</summary>
    private static readonly AsyncLocal<Connection?> Serving = new();

    /// <summary>The connections that have sent nothing yet, the longest silent first.</summary>
    private readonly LinkedList<Connection> silent = [];

    /// <summary>Where the refusals go; until it is set, at the start, they go nowhere.</summary>
    public Refusals? Refusals { get; set; }

    /// <summary>
    /// The bounds for a server that may have so many descriptors open, and has so many open already: half of what is
    /// left beyond those and the reserve, and a sixteenth of that from one address, which is still far more than a
    /// player's game opens.
    /// </summary>
    public static (int InAll, int FromOne) BoundsFor(long descriptors, long openAlready)
    {
        int inAll = (int)Math.Clamp((descriptors - openAlready - Reserve) / 2, 16, MostEver);
        return (inAll, Math.Max(2, inAll / 16));
    }

    /// <summary>
    /// How many sockets may be accepted at once: the connections, and room beyond them for newcomers that are still to
    /// be taken in or turned away.
    /// </summary>
    public static int PlacesFor(int inAll) => inAll + Math.Max(16, inAll / 4);

    /// <summary>The address that the limits count a connection's requests by, if it is open.</summary>
    public IPAddress? SenderOf(string connectionId)
    {
        lock (turn)
            return byId.GetValueOrDefault(connectionId)?.Sender;
    }

    /// <summary>The address that the limits count the connection by whose code is running now, if any.</summary>
    public static IPAddress? SenderHere => Serving.Value?.Sender;

    /// <summary>
    /// A connection middleware, for every endpoint, before anything else reads from the connection, TLS included.
    /// </summary>
    /// <param name="isTls">
    /// Whether the endpoint speaks TLS, so that a connection turned away is closed without a word: a TLS client would
    /// read a plain answer as a broken handshake.
    /// </param>
    public ConnectionDelegate Track(ConnectionDelegate next, Func<bool> isTls) =>
        async context =>
        {
            var address = Senders.Plain(
                context.RemoteEndPoint is IPEndPoint { Address: var known } ? known : IPAddress.None
            );
            var connection = new Connection(context, Senders.Of(address), isProxy: proxies.Contains(address));
            if (Admit(connection) is { } refusal)
            {
                await TurnAway(
                    context,
                    connection.Sender,
                    isTls() ? null : refusal.Answer,
                    refusal.Status,
                    refusal.Reason
                );
                return;
            }
            Serving.Value = connection;
            try
            {
                if (await SendsSomething(context))
                {
                    Heard(connection);
                    await next(context);
                }
                else
                    Refusals?.Log(
                        Refusals.NoPath,
                        connection.Sender,
                        StatusCodes.Status408RequestTimeout,
                        $"The connection sent nothing for {silence.TotalSeconds:0.#} s."
                    );
            }
            finally
            {
                Remove(connection);
                KestrelRefusals.Forget(context.ConnectionId);
            }
        };

    /// <summary>
    /// Marks the connection as busy for as long as a request of it is answered; and turns away a request that a named
    /// proxy forwards for a client that has as many under way as one address may have connections, so that a proxy
    /// that streams bodies as they come lends none of its clients more places than a client of its own would have.
    /// </summary>
    public async Task Watch(HttpContext context, RequestDelegate next)
    {
        Connection? connection;
        IPAddress? forwarded = null;
        lock (turn)
        {
            if ((connection = byId.GetValueOrDefault(context.Connection.Id)) != null)
            {
                if (connection.IsProxy)
                {
                    forwarded = Senders.Of(context);
                    int underWay = forwardedUnderWay.GetValueOrDefault(forwarded);
                    if (underWay >= mostFromOne)
                        connection = null;
                    else
                        forwardedUnderWay[forwarded] = underWay + 1;
                }
                if (connection != null)
                    connection.Requests++;
            }
        }
        if (connection == null && forwarded != null)
        {
            context.Response.StatusCode = StatusCodes.Status429TooManyRequests;
            Bodies.CloseAfterAnswer(context);
            Refusals?.Log(
                context,
                StatusCodes.Status429TooManyRequests,
                "Too many requests under way from the address."
            );
            return;
        }
        try
        {
            await next(context);
        }
        finally
        {
            if (connection != null)
            {
                lock (turn)
                {
                    connection.Requests--;
                    connection.IdleSince = Environment.TickCount64;
                    if (forwarded != null && --forwardedUnderWay[forwarded] == 0)
                        forwardedUnderWay.Remove(forwarded);
                }
            }
        }
    }

    /// <summary>Takes the connection in, making room for it if need be; null if it is in, or why it is not.</summary>
    private (byte[] Answer, int Status, string Reason)? Admit(Connection connection)
    {
        Connection? dropped = null;
        string? why = null;
        lock (turn)
        {
            var own = bySender.GetValueOrDefault(connection.Sender);
            int ownCount = own?.Count ?? 0;
            if (!connection.IsProxy && ownCount >= mostFromOne)
                return (TooManyFromOne, StatusCodes.Status429TooManyRequests, "Too many connections from the address.");
            if (byId.Count >= mostInAll)
            {
                (dropped, why) =
                    LongestSilent() is { } longestSilent
                        ? (longestSilent, "Its connection that had sent nothing for longest was closed for a newcomer.")
                    : (Room(ownCount, idleBeyond: 1) ?? JustOpened(ownCount) ?? Room(ownCount, idleBeyond: 0))
                        is { } other
                        ? (
                            other,
                            other.Silence != null
                                ? "Its connection just opened, which had sent nothing yet, was closed for a newcomer; it had more."
                            : other.Requests > 0 ? "Its oldest connection was closed for a newcomer; it had the most."
                            : "An idle connection of it was closed for a newcomer; it had the most."
                        )
                    : default;
                if (dropped == null)
                    return (Full, StatusCodes.Status503ServiceUnavailable, "Too many connections.");
                Forget(dropped);
            }
            Add(connection);
        }
        if (dropped != null)
        {
            dropped.Context.Abort(new ConnectionAbortedException("Its place went to a newcomer."));
            Refusals?.Log(Refusals.NoPath, dropped.Sender, StatusCodes.Status503ServiceUnavailable, why!);
        }
        return null;
    }

    /// <summary>
    /// The connection that has been silent longest, if it has been silent for long enough. One whose bytes wait in its
    /// socket has sent something, though they are still to be read.
    /// </summary>
    private Connection? LongestSilent()
    {
        long now = Environment.TickCount64;
        while (silent.First?.Value is { } longest && now - longest.OpenedAt >= SilentAfter.TotalMilliseconds)
        {
            if (!longest.HasBytesWaiting)
                return longest;
            Unsilence(longest);
        }
        return null;
    }

    /// <summary>
    /// The connection just opened that has been silent longest, of an address that holds more than the newcomer's; it
    /// goes only when no address holds clearly the most, for its request may be waiting to be read.
    /// </summary>
    private Connection? JustOpened(int newcomersCount)
    {
        for (var node = silent.First; node != null; node = node.Next)
        {
            if (
                !node.Value.IsProxy
                && bySender[node.Value.Sender].Count > newcomersCount
                && !node.Value.HasBytesWaiting
            )
                return node.Value;
        }
        return null;
    }

    /// <summary>
    /// The connection to close for a newcomer whose address has so many; null if there is none to close: an idle one
    /// of the address that holds the most, if it holds more than the newcomer's and so many more besides, or else the
    /// oldest of an address that holds more than one more. A named proxy holds the most by nature, for its connections
    /// carry many players, and it bounds them itself: its connections go only when no other address has one to give.
    /// </summary>
    private Connection? Room(int newcomersCount, int idleBeyond) =>
        RoomAmong(bySender.Values.Where(own => !own.Exists(other => other.IsProxy)), newcomersCount, idleBeyond)
        ?? RoomAmong(bySender.Values.Where(own => own.Exists(other => other.IsProxy)), newcomersCount, idleBeyond);

    private static Connection? RoomAmong(IEnumerable<List<Connection>> senders, int newcomersCount, int idleBeyond)
    {
        List<Connection>? most = null;
        List<Connection>? mostWithIdle = null;
        foreach (var own in senders)
        {
            if (own.Count > (most?.Count ?? 0))
                most = own;
            if (own.Count > (mostWithIdle?.Count ?? 0) && own.Exists(IsIdle))
                mostWithIdle = own;
        }
        if (mostWithIdle != null && mostWithIdle.Count > newcomersCount + idleBeyond)
            return mostWithIdle.Where(IsIdle).MinBy(other => other.IdleSince);
        return most != null && most.Count > newcomersCount + 1 ? most.MinBy(other => other.OpenedAt) : null;

        static bool IsIdle(Connection other) => other.Requests == 0;
    }

    private void Add(Connection connection)
    {
        byId[connection.Context.ConnectionId] = connection;
        if (!bySender.TryGetValue(connection.Sender, out var own))
            bySender[connection.Sender] = own = [];
        own.Add(connection);
        connection.Silence = silent.AddLast(connection);
    }

    /// <summary>Marks the connection as one that has sent something, whose place goes to a newcomer only if none is silent.</summary>
    private void Heard(Connection connection)
    {
        lock (turn)
            Unsilence(connection);
    }

    private void Unsilence(Connection connection)
    {
        if (connection.Silence is { List: not null } node)
            silent.Remove(node);
        connection.Silence = null;
    }

    private void Remove(Connection connection)
    {
        lock (turn)
            Forget(connection);
    }

    private void Forget(Connection connection)
    {
        if (!byId.Remove(connection.Context.ConnectionId))
            return;
        Unsilence(connection);
        var own = bySender[connection.Sender];
        own.Remove(connection);
        if (own.Count == 0)
            bySender.Remove(connection.Sender);
    }

    /// <summary>Waits for the first bytes, and leaves them to be read; false if none came in time.</summary>
    private async Task<bool> SendsSomething(ConnectionContext context)
    {
        using var late = CancellationTokenSource.CreateLinkedTokenSource(context.ConnectionClosed);
        late.CancelAfter(silence);
        try
        {
            var first = await context.Transport.Input.ReadAsync(late.Token);
            context.Transport.Input.AdvanceTo(first.Buffer.Start);
            return true;
        }
        catch (OperationCanceledException) when (!context.ConnectionClosed.IsCancellationRequested)
        {
            return false;
        }
        catch (Exception gone) when (gone is OperationCanceledException or IOException)
        {
            // The client is gone, or reset the connection; Kestrel finds that for itself.
            return true;
        }
    }

    /// <summary>Answers plainly, if at all, and closes, at no more cost than the accept.</summary>
    private async Task TurnAway(ConnectionContext context, IPAddress sender, byte[]? answer, int status, string reason)
    {
        Refusals?.Log(Refusals.NoPath, sender, status, reason);
        try
        {
            using var brief = new CancellationTokenSource(TimeSpan.FromSeconds(1));
            if (answer != null)
                await context.Transport.Output.WriteAsync(answer, brief.Token);
            await context.Transport.Output.CompleteAsync();
        }
        catch (Exception failure)
            when (failure is OperationCanceledException or IOException or ConnectionResetException)
        {
            // Nobody is listening; the connection is closed all the same.
            context.Abort();
        }
    }

    private static byte[] Answer(string status) =>
        Encoding.ASCII.GetBytes($"HTTP/1.1 {status}\r\nContent-Length: 0\r\nConnection: close\r\n\r\n");

    private sealed class Connection(ConnectionContext context, IPAddress sender, bool isProxy)
    {
        public ConnectionContext Context => context;

        public IPAddress Sender => sender;

        public bool IsProxy => isProxy;

        public long OpenedAt { get; } = Environment.TickCount64;

        public long IdleSince { get; set; } = Environment.TickCount64;

        /// <summary>How many of its requests are being answered.</summary>
        public int Requests { get; set; }

        /// <summary>Its place among the silent connections, until it has sent something.</summary>
        public LinkedListNode<Connection>? Silence { get; set; }

        /// <summary>Whether bytes that it sent wait in its socket to be read.</summary>
        public bool HasBytesWaiting
        {
            get
            {
                try
                {
                    return context.Features.Get<IConnectionSocketFeature>()?.Socket is { Available: > 0 };
                }
                catch (ObjectDisposedException)
                {
                    return false;
                }
            }
        }
    }
}
