using System.Diagnostics;
using System.Net;
using System.Text;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Connections.Features;

namespace Drakmoor.Server;

/// <summary>
/// Keeps the open connections well within the descriptors that the server may have, so that a flood of them can
/// neither make it fail to accept nor starve it of threads: so many in all, and so many for one client. A client is
/// the address of a connection straight to the server, or the address that a named proxy reports for the request that
/// its connection carries, or carried last; so each client of a proxy holds places as an address of its own would,
/// alone and in all. A proxy's connection that comes when every place is taken waits for its first request, which
/// tells whose it is, before it takes a place or is turned away. Which place a newcomer takes is told by
/// <see cref="PlaceFor"/>. A connection that sends nothing at all for a few seconds is closed.
/// </summary>
/// <param name="proxies">Whose connections carry many clients, each told by the address that they report.</param>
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

    /// <summary>
    /// How long a connection just opened keeps its place from any newcomer: a player's request follows its connection
    /// at once, but may come in a moment after the server has taken it in. Under a flood of connections that send
    /// nothing, places turn over far slower than this, and newcomers find theirs.
    /// </summary>
    public static readonly TimeSpan JustOpened = TimeSpan.FromMilliseconds(5);

    /// <summary>
    /// How many connections may wait in the system's queue to be accepted, which costs the server nothing: as many as the
    /// system allows, so that a flood that fills the places and the queue leaves a player's connection waiting its turn
    /// rather than dropped and tried again a second later. Kestrel's own would queue 512.
    /// </summary>
    public const int Queue = ushort.MaxValue;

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

    /// <summary>The connections that hold places, by their client, save a proxy's before its first request.</summary>
    private readonly Dictionary<IPAddress, List<Connection>> byClient = [];

    /// <summary>How many connections hold places, a proxy's before its first request among them.</summary>
    private int placed;

    /// <summary>The requests being answered that named proxies forward, by the client's address that they report.</summary>
    private readonly Dictionary<IPAddress, int> forwardedUnderWay = [];

    /// <summary>The connection that the code running now serves, for what the framework logs of it without its id.</summary>
    private static readonly AsyncLocal<Connection?> Serving = new();

    /// <summary>The connections that hold places and have sent nothing yet, the longest silent first.</summary>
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

    /// <summary>The address that a connection comes from, if it is open.</summary>
    public IPAddress? SenderOf(string connectionId)
    {
        lock (turn)
            return byId.GetValueOrDefault(connectionId)?.Sender;
    }

    /// <summary>The address that the connection whose code is running now comes from, if any.</summary>
    public static IPAddress? SenderHere => Serving.Value?.Sender;

    /// <summary>Why the connection whose code is running now was closed for a newcomer, if it was.</summary>
    public static string? GivenAwayHere => Serving.Value?.GivenAway;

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
                if (await SendsSomething(context, connection))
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
    /// Marks the connection as busy for as long as a request of it is answered. A request that a named proxy forwards
    /// tells whose the connection is now: it is turned away if its client has as many under way as one address may
    /// have connections, and a proxy's connection that waits for a place takes one as a newcomer of that client would.
    /// </summary>
    public async Task Watch(HttpContext context, RequestDelegate next)
    {
        Connection? connection;
        IPAddress? forwarded = null;
        (Connection Place, string Why)? givenAway = null;
        (int Status, string Reason)? refusal = null;
        lock (turn)
        {
            if ((connection = byId.GetValueOrDefault(context.Connection.Id)) is { IsProxy: true })
            {
                forwarded = Senders.Of(context);
                int underWay = forwardedUnderWay.GetValueOrDefault(forwarded);
                if (underWay >= mostFromOne)
                    refusal = (StatusCodes.Status429TooManyRequests, "Too many requests under way from the address.");
                else if (!connection.HasPlace && placed >= mostInAll && (givenAway = PlaceFor(forwarded)) == null)
                    refusal = (StatusCodes.Status503ServiceUnavailable, "Too many connections.");
                else
                {
                    if (givenAway is var (place, why))
                        GiveAway(place, why);
                    Serve(connection, forwarded);
                    forwardedUnderWay[forwarded] = underWay + 1;
                }
            }
            if (refusal == null && connection != null)
                connection.Requests++;
        }
        CloseForNewcomer(givenAway);
        if (refusal is var (status, reason))
        {
            context.Response.StatusCode = status;
            Bodies.CloseAfterAnswer(context);
            Refusals?.Log(context, status, reason);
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
                    connection.HasBeenAnswered = true;
                    connection.IdleSince = Environment.TickCount64;
                    if (forwarded != null && --forwardedUnderWay[forwarded] == 0)
                        forwardedUnderWay.Remove(forwarded);
                }
                // Cut off where nothing else told why, such as while it waited for its turn.
                if (connection.GivenAway is { } why && !context.Response.HasStarted && !Refusals.HasLine(context))
                    Refusals?.Log(context, StatusCodes.Status503ServiceUnavailable, why);
            }
        }
    }

    /// <summary>
    /// Takes the connection in, making room for it if need be; null if it is in, or why it is not. A named proxy's
    /// connection that finds every place taken is let in to wait for its first request, which tells whose it is.
    /// </summary>
    private (byte[] Answer, int Status, string Reason)? Admit(Connection connection)
    {
        (Connection Place, string Why)? givenAway = null;
        lock (turn)
        {
            if (!connection.IsProxy)
            {
                if (Holding(connection.Sender) >= mostFromOne)
                    return (
                        TooManyFromOne,
                        StatusCodes.Status429TooManyRequests,
                        "Too many connections from the address."
                    );
                if (placed >= mostInAll)
                {
                    if ((givenAway = PlaceFor(connection.Sender)) is not var (place, why))
                        return (Full, StatusCodes.Status503ServiceUnavailable, "Too many connections.");
                    GiveAway(place, why);
                }
            }
            byId[connection.Context.ConnectionId] = connection;
            if (!connection.IsProxy || placed < mostInAll)
                Place(connection, connection.IsProxy ? null : connection.Sender);
        }
        CloseForNewcomer(givenAway);
        return null;
    }

    /// <summary>
    /// The place that a newcomer of the client takes when every place is taken, and why; null if it is turned away.
    /// The rules are tried in this order, and the first that finds a place gives it:
    /// <list type="number">
    /// <item>the connection that has sent nothing for longest, if for a second or more, of whatever client;</item>
    /// <item>an idle connection of the client that holds the most of those that have one, if it holds more than one
    /// more than the newcomer's;</item>
    /// <item>the connection that has sent nothing for longest, if for a few milliseconds or more, of whatever
    /// client;</item>
    /// <item>an idle connection of the client that holds the most of those that have one, if it holds more than the
    /// newcomer's;</item>
    /// <item>only when no place is idle and the client that holds the most holds more than one more than the newcomer's,
    /// the connection that has sent nothing for longest, however young;</item>
    /// <item>failing that, the oldest connection of that client.</item>
    /// </list>
    /// None of them takes a connection whose bytes wait to be read: it has sent its request, which the server is
    /// still to see.
    /// </summary>
    private (Connection Place, string Why)? PlaceFor(IPAddress client)
    {
        int holds = Holding(client);
        Crowd? counted = null;
        return Rule(LongestSilent(SilentAfter), "Its connection that had sent nothing for longest")
            ?? Rule(Crowd().IdleOfMost(beyond: holds + 1), IdleOfMost)
            ?? Rule(LongestSilent(JustOpened), NothingYet)
            ?? Rule(Crowd().IdleOfMost(beyond: holds), IdleOfMost)
            ?? Rule(BusyOneWouldGo() ? LongestSilent(TimeSpan.Zero) : null, NothingYet)
            ?? Rule(
                BusyOneWouldGo() ? Crowd().OldestOfMost(beyond: holds + 1) : null,
                "Its oldest connection, of the most,"
            );

        Crowd Crowd() => counted ??= new Crowd(byClient.Values);

        bool BusyOneWouldGo() => !Crowd().HasIdle && Crowd().OldestOfMost(beyond: holds + 1) != null;

        static (Connection, string)? Rule(Connection? place, string whose) =>
            place == null ? null : (place, $"{whose} was closed for a newcomer.");
    }

    private const string IdleOfMost = "An idle connection of it, of the most,";

    private const string NothingYet = "Its connection just opened, which had sent nothing yet,";

    /// <summary>
    /// The connection that has sent nothing for longest, if for so long; one whose bytes wait to be read has sent
    /// something, though the server is still to see it.
    /// </summary>
    private Connection? LongestSilent(TimeSpan atLeast)
    {
        while (silent.First?.Value is { } longest && Stopwatch.GetElapsedTime(longest.OpenedAt) >= atLeast)
        {
            if (!longest.HasBytesWaiting)
                return longest;
            Unsilence(longest);
        }
        return null;
    }

    /// <summary>What the clients hold, as the rules for newcomers ask it, found in one pass.</summary>
    private sealed class Crowd
    {
        private readonly List<Connection>? most;
        private readonly List<Connection>? mostWithIdle;

        public Crowd(IEnumerable<List<Connection>> clients)
        {
            foreach (var own in clients)
            {
                bool hasIdle = own.Exists(IsIdle);
                if (own.Count > (most?.Count ?? 0))
                    most = own;
                if (hasIdle && own.Count > (mostWithIdle?.Count ?? 0))
                    mostWithIdle = own;
                HasIdle |= hasIdle;
            }
        }

        /// <summary>Whether any client has an idle connection.</summary>
        public bool HasIdle { get; }

        /// <summary>
        /// The longest idle connection of the client that holds the most of those with one, if it holds more; one whose
        /// next request waits in its socket is not idle.
        /// </summary>
        public Connection? IdleOfMost(int beyond) =>
            mostWithIdle?.Count > beyond
                ? mostWithIdle.Where(IsIdle).OrderBy(other => other.IdleSince).FirstOrDefault(IsQuiet)
                : null;

        /// <summary>The oldest connection of the client that holds the most, if it holds more.</summary>
        public Connection? OldestOfMost(int beyond) =>
            most?.Count > beyond ? most.MinBy(other => other.OpenedAt) : null;

        /// <summary>
        /// Has had a request answered, and waits for its next. One that has sent something and had nothing answered
        /// yet is still sending its first request, which is on its way to be answered.
        /// </summary>
        private static bool IsIdle(Connection other) => other.Requests == 0 && other.HasBeenAnswered;

        private static bool IsQuiet(Connection other) => !other.HasBytesWaiting;
    }

    private int Holding(IPAddress client) => byClient.GetValueOrDefault(client)?.Count ?? 0;

    /// <summary>Lets the connection's place go to a newcomer; it is closed once the turn is let go.</summary>
    private void GiveAway(Connection place, string why)
    {
        place.GivenAway = why;
        place.WasServing = place.Requests > 0;
        Forget(place);
    }

    /// <summary>
    /// Closes a connection whose place went to a newcomer. One that was serving a request leaves its line to the
    /// request, which tells its path.
    /// </summary>
    private void CloseForNewcomer((Connection Place, string Why)? givenAway)
    {
        if (givenAway is not var (place, why))
            return;
        place.Context.Abort(new ConnectionAbortedException("Its place went to a newcomer."));
        if (!place.WasServing)
            Refusals?.Log(Refusals.NoPath, place.Client ?? place.Sender, StatusCodes.Status503ServiceUnavailable, why);
    }

    /// <summary>Gives a place to a connection that has sent nothing yet.</summary>
    private void Place(Connection connection, IPAddress? client)
    {
        Serve(connection, client);
        connection.Silence = silent.AddLast(connection);
    }

    /// <summary>Counts the connection as the client's, and gives it a place if it has none yet.</summary>
    private void Serve(Connection connection, IPAddress? client)
    {
        if (!connection.HasPlace)
            (placed, connection.HasPlace) = (placed + 1, true);
        if (Equals(connection.Client, client))
            return;
        Unserve(connection);
        connection.Client = client;
        if (client == null)
            return;
        if (!byClient.TryGetValue(client, out var own))
            byClient[client] = own = [];
        own.Add(connection);
    }

    private void Unserve(Connection connection)
    {
        if (connection.Client is not { } client)
            return;
        var own = byClient[client];
        own.Remove(connection);
        if (own.Count == 0)
            byClient.Remove(client);
        connection.Client = null;
    }

    /// <summary>Marks the connection as one that has sent something, whose place goes to a newcomer only if none is silent.</summary>
    private void Heard(Connection connection)
    {
        lock (turn)
        {
            Unsilence(connection);
            connection.FirstReadDone = null;
        }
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
        Unserve(connection);
        if (connection.HasPlace)
            placed--;
        connection.HasPlace = false;
    }

    /// <summary>
    /// Waits for the first bytes, and leaves them to be read; false if none came in time. Until they are seen, the
    /// rules for newcomers can tell from the read whether they are in, for the code that waits for them may not have
    /// been told yet.
    /// </summary>
    private async Task<bool> SendsSomething(ConnectionContext context, Connection connection)
    {
        using var late = CancellationTokenSource.CreateLinkedTokenSource(context.ConnectionClosed);
        late.CancelAfter(silence);
        try
        {
            var reading = context.Transport.Input.ReadAsync(late.Token);
            if (!reading.IsCompleted)
            {
                lock (turn)
                    connection.FirstReadDone = () => reading.IsCompleted;
            }
            var first = await reading;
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

        /// <summary>The address that the connection comes from.</summary>
        public IPAddress Sender => sender;

        public bool IsProxy => isProxy;

        /// <summary>
        /// Whose places it counts among: its own address's, or the client's whose request a proxy's carries or carried
        /// last; none for a proxy's before its first request.
        /// </summary>
        public IPAddress? Client { get; set; }

        /// <summary>Whether it holds a place; a proxy's that came when all were taken waits for its first request.</summary>
        public bool HasPlace { get; set; }

        /// <summary>When it was taken in, as a timestamp of the stopwatch, for a few milliseconds count.</summary>
        public long OpenedAt { get; } = Stopwatch.GetTimestamp();

        public long IdleSince { get; set; } = Environment.TickCount64;

        /// <summary>How many of its requests are being answered.</summary>
        public int Requests { get; set; }

        /// <summary>Whether a request of it has been answered, after which it waits for the next.</summary>
        public bool HasBeenAnswered { get; set; }

        /// <summary>Its place among the silent connections, until it has sent something.</summary>
        public LinkedListNode<Connection>? Silence { get; set; }

        /// <summary>Why its place went to a newcomer, once it has.</summary>
        public volatile string? GivenAway;

        /// <summary>Whether it was serving a request when its place went to a newcomer, which then tells of it.</summary>
        public bool WasServing { get; set; }

        /// <summary>Its first read, which is done as soon as its first bytes are in, before its code is told.</summary>
        public Func<bool>? FirstReadDone { get; set; }

        /// <summary>Whether bytes that it sent wait to be read, in its socket or already taken from it.</summary>
        public bool HasBytesWaiting
        {
            get
            {
                try
                {
                    return FirstReadDone?.Invoke() is true
                        || context.Features.Get<IConnectionSocketFeature>()?.Socket is { Available: > 0 };
                }
                catch (ObjectDisposedException)
                {
                    return false;
                }
                catch (InvalidOperationException)
                {
                    // The read has been seen already, which takes it for done.
                    return true;
                }
            }
        }
    }
}
